namespace Quillmar.Manager;

/// <summary>One quest as the server last described it, with the progress counted since.</summary>
public sealed class NormalQuestData
{
    public int QuestId { get; set; }

    public int Progress { get; set; }

    public int LeftTime { get; set; }

    public QuestDataSheet? DataSheet { get; set; }

    public int AddProgress { get; set; }

    public stResRewards RewardDataStruct { get; set; } = new();

    public bool isComplete() => Progress + AddProgress >= DataSheet?.TargetCount;
}
