using System.Net.Http.Headers;
using System.Text;

namespace Lumo.Platform;

/// <summary>
/// HTTP for the main thread. Nothing is cached or retried, and nothing throws: a call completes in a later frame, and calls whose
/// replies arrive between the same two frames complete in the order they were sent.
/// </summary>
public static class Http
{
    private static readonly List<(HttpCall Call, Task<HttpReply> Transfer, Action<HttpCall>? Done)> Open = [];

    /// <summary>How many calls have not completed yet.</summary>
    public static int Pending => Open.Count;

    /// <summary>How many of the pending calls are still without their reply.</summary>
    public static int Unanswered => Open.Count(entry => !entry.Transfer.IsCompleted);

    public static HttpCall Get(string address, Action<HttpCall>? done = null) => Send(new(HttpMethod.Get, address), done);

    public static HttpCall Post(string address, string body, string contentType, Action<HttpCall>? done = null)
    {
        var content = new StringContent(body, Encoding.UTF8, MediaTypeHeaderValue.Parse(contentType));
        return Send(new(HttpMethod.Post, address) { Content = content }, done);
    }

    /// <summary>Posts named texts as multipart/form-data, in their order.</summary>
    public static HttpCall PostForm(string address, IEnumerable<(string Name, string Value)> fields, Action<HttpCall>? done = null)
    {
        var form = new MultipartFormDataContent();
        foreach (var (name, value) in fields)
        {
            form.Add(new StringContent(value, Encoding.UTF8), $"\"{name}\"");
        }

        return Send(new(HttpMethod.Post, address) { Content = form }, done);
    }

    public static HttpCall Send(OutgoingRequest request, Action<HttpCall>? done = null)
    {
        var call = new HttpCall(request.Address);
        var host = HostServices.Options;
        var transfer = Task.Run(() => HttpTransfer.Run(request, host, call.Cancellation.Token));
        Open.Add((call, transfer, done));
        if (Open.Count == 1)
        {
            Runtime.Post(Deliver);
        }

        return call;
    }

    /// <summary>
    /// Blocks until every pending call has its reply, so that the next frame completes them all. A headless host calls it before
    /// each frame, which makes a run independent of the network's speed.
    /// </summary>
    public static void WaitForReplies()
    {
        foreach (var (_, transfer, _) in Open)
        {
            transfer.Wait();
        }
    }

    internal static void Close()
    {
        foreach (var (call, _, _) in Open)
        {
            call.Abort();
        }

        Open.Clear();
    }

    // Runs once a frame for as long as calls are pending.
    private static void Deliver()
    {
        var arrived = Open.FindAll(entry => entry.Transfer.IsCompleted);
        Open.RemoveAll(arrived.Contains);
        if (Open.Count > 0)
        {
            Runtime.Post(Deliver);
        }

        foreach (var (call, transfer, done) in arrived)
        {
            call.Complete(transfer.Result);
            Logbook.Guard(() => done?.Invoke(call));
        }
    }
}
