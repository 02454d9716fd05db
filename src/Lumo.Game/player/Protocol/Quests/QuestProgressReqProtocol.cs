namespace Quillmar.Game.Net;

/// <summary>Pushes the progress gathered since the last push.</summary>
public sealed class QuestProgressReqProtocol : KeyedReqProtocol
{
    public List<stReqProgressPushData> progressInfo = [];
}
