namespace Quillmar.Game.User;

/// <summary>
/// The keyed calls that wait for their reply, oldest first. A call is kept before it is first sent, so that neither a failure nor a
/// closed game loses it, and it is sent again with the same key until the server has answered it.
/// </summary>
public sealed class UserRequests : User
{
    [JsonField] private List<KeptRequest> _kept = [];

    public UserRequests()
    {
        GetData();
        _kept.RemoveAll(request => request is null || request.key.Length == 0 || !ServerPaths.TryGetRequestType(request.path, out _));
    }

    public override eDataKeyType DataKey => eDataKeyType.Requests;

    public IReadOnlyList<KeptRequest> Kept => _kept;

    /// <summary>Keeps a new call, saved at once.</summary>
    public KeptRequest Keep(string path, string body)
    {
        var request = new KeptRequest { path = path, body = body, key = Guid.NewGuid().ToString() };
        _kept.Add(request);
        SaveChange();
        return request;
    }

    /// <summary>The kept call with this path and body, which a new call of the same content goes on.</summary>
    public KeptRequest? Find(string path, string body) => _kept.Find(request => request.path == path && request.body == body);

    public bool IsKept(string key) => _kept.Exists(request => request.key == key);

    /// <summary>The server has answered the call, so it is never sent again.</summary>
    public void Forget(string key)
    {
        if (_kept.RemoveAll(request => request.key == key) > 0)
        {
            SaveChange();
        }
    }

    public override string ToString() => $"[Requests] {_kept.Count} waiting";
}
