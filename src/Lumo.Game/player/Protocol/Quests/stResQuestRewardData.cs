namespace Quillmar.Game.Net;

/// <summary>The reward for completing <see cref="questCount"/> quests in a week.</summary>
public sealed class stResQuestRewardData
{
    public string refType = "";
    public int refId;
    public int value;
    public int questCount;

    public override string ToString() =>
        $"\t[ stQuestRewardData ] => refType : {refType}, refId : {refId}, value : {value}, questCount : {questCount}";
}
