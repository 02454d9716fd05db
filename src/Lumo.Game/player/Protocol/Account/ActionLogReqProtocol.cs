namespace Quillmar.Game.Net;

/// <summary>Reports one analytics event.</summary>
public sealed class ActionLogReqProtocol : ReqProtocolBase
{
    public string deviceType = "";
    public stReqLog logs = new();
}
