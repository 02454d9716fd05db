namespace Quillmar.Manager;

/// <summary>The daily login bonus.</summary>
public sealed class DailyBonusEvent : EventManagerBase
{
    public List<RewardItemData> RewardDataList { get; set; } = [];

    public List<RewardItemData> TodayReward { get; } = [];

    public int DailyBoxSize { get; set; }

    public int DailyBonusGroup { get; set; }

    public int RewardDay { get; set; }

    public void RequestReward(Action<bool> protocolEnd) =>
        Global.RequestDailyBonusReward((_, _) => protocolEnd(true), () => protocolEnd(false));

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
