namespace LUMO_INGAME;

/// <summary>Where a shot is in its flight.</summary>
public enum eShootBubbleStatusType
{
    NONE,
    READY_MAIN,
    READY_SUB,
    MOVING,
    MOVE_END,
}
