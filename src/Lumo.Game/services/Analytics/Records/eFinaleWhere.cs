namespace Quillmar.Game.AppEvent;

/// <summary>The result view's step at which the player skipped the finale.</summary>
public enum eFinaleWhere
{
    NON,
    STEP_1,
    STEP_2,
    STEP_3,
}
