namespace Quillmar.Manager;

/// <summary>One of the short mission's three steps.</summary>
public sealed class ShortMissionEventRewardLevelData
{
    public int Index { get; init; }

    /// <summary>The level that carries the gift; 0 when there is no such step.</summary>
    public uint Level { get; init; }

    /// <summary>The step has been rewarded, or is absent.</summary>
    public bool isGetReward { get; set; }
}
