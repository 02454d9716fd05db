namespace LUMO_INGAME;

/// <summary>The part of the screen that a press belongs to.</summary>
public enum eTouchArea
{
    NONE,
    GAME_TOP_AREA,
    GAME_BOTTOM_AREA,
    SHOOTER,
    SKILL_GAUGE,
}
