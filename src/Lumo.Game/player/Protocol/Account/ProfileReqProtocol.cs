namespace Quillmar.Game.Net;

/// <summary>Stores the display name and picture.</summary>
public sealed class ProfileReqProtocol : ReqProtocolBase
{
    public string nickname = "";
    public string icon = "";
}
