namespace Quillmar.Game.Net;

/// <summary>The gauge of quests completed this week.</summary>
public sealed class stResWeeklyQuestData
{
    public int successCount;
    public int leftResetTime;
    public List<stResQuestRewardData> rewardListData = [];

    public override string ToString() => $"\t[ stWeeklyQuestData ] => successCount : {successCount}, leftResetTime : {leftResetTime}";
}
