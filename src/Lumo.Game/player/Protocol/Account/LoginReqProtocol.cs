namespace Quillmar.Game.Net;

/// <summary>Logs in by user id or, while that is 0, by device id.</summary>
public sealed class LoginReqProtocol : ReqProtocolBase
{
    public string deviceType = "";
    public string deviceId = "";
    public string adId = "";
}
