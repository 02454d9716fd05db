namespace Quillmar.Game.User;

/// <summary>A keyed call that the game has decided on and the server has not answered yet.</summary>
public sealed class KeptRequest
{
    /// <summary>The call's path below the game server's address, such as "user/use_jewel".</summary>
    public string path = "";

    /// <summary>The request record as JSON, without its key, sender and version, which are filled in as it leaves.</summary>
    public string body = "";

    public string key = "";
}
