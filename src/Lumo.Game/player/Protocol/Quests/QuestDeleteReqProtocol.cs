namespace Quillmar.Game.Net;

/// <summary>Drops a quest.</summary>
public sealed class QuestDeleteReqProtocol : ReqProtocolBase
{
    public int deleteId;
}
