namespace Quillmar.Game.AppEvent;

/// <summary>What a shot was, for the analytics.</summary>
public enum eShootBubbleType
{
    NORMAL_BUBBLE,
    ITEM_BUBBLE,
    SKILL_BUBBLE,
}
