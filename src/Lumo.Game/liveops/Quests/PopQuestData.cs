namespace Quillmar.Manager;

/// <summary>The weekly count of completed quests and its rewards.</summary>
public sealed class PopQuestData(int successCount, List<stResQuestRewardData?> rewardListData)
{
    /// <summary>The steps that the gauge has already shown.</summary>
    public int PrevSuccessCount { get; private set; } = successCount;

    public int SuccessCount { get; private set; } = successCount;

    /// <summary>One reward for each bundle of the gauge.</summary>
    public List<stResQuestRewardData?> RewardList { get; private set; } = rewardListData;

    /// <summary>The weekly rewards that the server has granted, until their box has been opened.</summary>
    public List<stResRewards> GetRewardList { get; private set; } = [];

    public void UpdateData(int successCount, List<stResQuestRewardData?> rewardListData) =>
        (PrevSuccessCount, SuccessCount, RewardList) = (SuccessCount, successCount, rewardListData);

    public void SetGetRewardData(List<stResRewards> list) => GetRewardList = list;

    public void UpdatePrevSuccessCount(int steps) => PrevSuccessCount += steps;
}
