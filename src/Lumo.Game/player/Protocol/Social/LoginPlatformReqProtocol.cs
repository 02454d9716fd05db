namespace Quillmar.Game.Net;

/// <summary>Links a social account to the player and names its friends.</summary>
public sealed class LoginPlatformReqProtocol : ReqProtocolBase
{
    public string type = "";
    public string platformId = "";
    public string nickname = "";
    public List<string> arrFriends = [];
}
