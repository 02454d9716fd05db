/*
 * Holds a quest's progress and a leftTime in seconds from now, which needs the moment of receipt
 * to become a clock time.
 */
namespace Quillmar.Game.Net;

/// <summary>One running quest.</summary>
public sealed class stResQuestData
{
    public int questId;
    public int progress;
    public int leftTime;

    public override string ToString() => $"\t[ stQuestData ] => questId : {questId}, progress : {progress}, leftTime : {leftTime}";
}
