namespace Quillmar.Game.AppEvent;

/// <summary>A short mission's gift and the level that earned it.</summary>
public sealed class FBAppEventData_LumoGiftReward : FBAppEventData
{
    /// <summary>The extra-moves pieces bought in the current level.</summary>
    public int CountLevelMoreMove { get; set; }

    /// <summary>The rewarded step, 1 to 3.</summary>
    public int RewardTypeNumber { get; set; }

    /// <summary>The id of the mission's reward.</summary>
    public int RewardTypeIndex { get; set; }

    public int RewardLevel { get; set; }

    /// <summary>The mission's remaining seconds.</summary>
    public int RemainTime { get; set; }

    public void Initlize() => CountLevelMoreMove = 0;
}
