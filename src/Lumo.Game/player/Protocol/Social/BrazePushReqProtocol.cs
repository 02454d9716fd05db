namespace Quillmar.Game.Net;

/// <summary>Triggers a push campaign of the engagement service.</summary>
public sealed class BrazePushReqProtocol : ReqProtocolBase
{
    public string api_key = "";
    public string campaign_id = "";
    public List<stReqRecipients> recipients = [];
}
