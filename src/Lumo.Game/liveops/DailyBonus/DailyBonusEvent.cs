namespace Quillmar.Manager;

/// <summary>The daily login bonus.</summary>
public sealed class DailyBonusEvent : EventManagerBase
{
    public List<RewardItemData> RewardDataList { get; set; } = [];

    public List<RewardItemData> TodayReward { get; } = [];

    public void SetCreateTime(string createDate)
    {
    }

    public void SetRewardData(List<stResRewards> rewardDataList)
    {
    }

    public void SendBrazeAttributes()
    {
    }
}
