namespace Quillmar.Manager;

/// <summary>One step of the short mission.</summary>
public sealed class ShortMissionEventRewardLevelData
{
    public uint Level { get; set; }

    public bool isGetReward { get; set; }
}
