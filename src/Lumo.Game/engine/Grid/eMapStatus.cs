namespace LUMO_INGAME;

/// <summary>Where the field's scroll stands.</summary>
public enum eMapStatus
{
    NONE,
    MAP_MOVE,
    COMPLETE,
}
