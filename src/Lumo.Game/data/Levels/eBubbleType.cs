namespace LUMO_INGAME;

/// <summary>The kind of a cell or shot: a base kind (the bits of <see cref="OVER"/>) and at most one overlay bit.</summary>
public enum eBubbleType : uint
{
    EMPTY = 0,
    NORMAL = 1,
    RANDOM = 2,
    RED = 3,
    YELLOW = 4,
    BLUE = 5,
    GREEN = 6,
    PURPLE = 7,

    SPECIAL = 64,
    SKILL = 65,
    FAIRY = 66,
    SWAP = 67,
    RAINBOW = 68,
    UPWARD = 69,
    HARD = 70,
    BURST = 71,
    BONUS = 72,
    MOVE_BUST = 73,
    SKILL_CIRCLE = 74,
    SKILL_VERTICAL = 75,
    SKILL_HORIZONTAL = 76,
    SKILL_V = 77,
    NEEDLE = 78,
    POPPING = 79,

    ITEM = 128,
    ITEM_LINE = 129,
    ITEM_BOMB = 130,
    ITEM_LASER = 131,

    OVER = 255,
    CHANGE = 256,
    RESCUE = 512,
    MOVE = 1024,
    VINE = 2048,
    HIDDEN = 4096,
    COVER_OPEN = 8192,
    COVER_CLOSE = 16384,
    MIRROR = 32768,
    MAKER_SWAP = 65536,
    MAKER_HIDDEN = 131072,
    MAKER_POPPING = 262144,
}
