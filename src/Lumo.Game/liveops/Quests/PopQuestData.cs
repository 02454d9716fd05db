namespace Quillmar.Manager;

/// <summary>The weekly count of completed quests and its rewards.</summary>
public sealed class PopQuestData
{
    public int SuccessCount { get; set; }

    public List<stResRewards> GetRewardList { get; set; } = [];
}
