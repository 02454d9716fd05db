namespace Quillmar.Game.Net;

/// <summary>The progress one quest has gained.</summary>
public sealed class stReqProgressPushData
{
    public int questId;
    public int addProgress;
}
