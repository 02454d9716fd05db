namespace Quillmar.Game.Net;

/// <summary>The gauge of quests completed this week.</summary>
public sealed class stResWeeklyQuestData
{
    public int successCount;
    public int leftResetTime;

    /// <summary>One reward for each bundle of the gauge, in bundle order: a missing one keeps its bundle's place.</summary>
    [JsonInPlace]
    public List<stResQuestRewardData?> rewardListData = [];

    public override string ToString() => $"\t[ stWeeklyQuestData ] => successCount : {successCount}, leftResetTime : {leftResetTime}";
}
