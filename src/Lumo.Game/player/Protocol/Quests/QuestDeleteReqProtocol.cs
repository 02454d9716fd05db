namespace Quillmar.Game.Net;

/// <summary>Drops a quest.</summary>
public sealed class QuestDeleteReqProtocol : KeyedReqProtocol
{
    public int deleteId;
}
