namespace LUMO_INGAME;

/// <summary>The class of a flight direction, which limits the cells a shot may land in.</summary>
public enum eShootBubbleDirType
{
    NONE,
    UP,
    UP_RIGHT,
    UP_LEFT,
    DOWN,
    DOWN_RIGHT,
    DOWN_LEFT,
}
