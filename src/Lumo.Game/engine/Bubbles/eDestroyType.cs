namespace LUMO_INGAME;

/// <summary>How a bubble leaves the field. It selects the effect, and whether points and quest progress are given.</summary>
public enum eDestroyType
{
    NONE,
    NORMAL,
    FINAL,
    FLOATING,
    SKILL,
    HIT_ITEM,
    BURST,
    POPPING,
    MIRROR,
    BOMB_ITEM,
    LINE_ITEM,
}
