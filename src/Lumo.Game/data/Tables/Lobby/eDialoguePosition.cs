namespace Quillmar.Game.Data;

/// <summary>Where a dialogue stands in relation to the level's reward.</summary>
public enum eDialoguePosition
{
    beforeReward,
    afterReward,
}
