using System.Collections;

namespace KESTIL;

/// <summary>Form posting, for the replay traffic.</summary>
public static class TNetwork
{
    /// <summary>A routine that posts the fields and reports true with the reply's text, or false with what went wrong.</summary>
    public static IEnumerator PostServer(
        string postUrl,
        IEnumerable<(string Name, string Value)> postForm,
        Action<bool, string>? postCompleteCallback)
    {
        var call = Http.PostForm(postUrl, postForm);
        while (!call.IsDone)
        {
            yield return null;
        }

        postCompleteCallback?.Invoke(call.IsSuccess, call.IsSuccess ? call.Text : call.Error);
    }
}
