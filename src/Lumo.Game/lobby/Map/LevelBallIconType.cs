namespace Quillmar.Game.Widget;

/// <summary>Whether an icon appears only ahead of the player, or wherever its ball is.</summary>
public enum LevelBallIconType
{
    ONLY_NONE_CLEAR_SHOW,
    ALL_SHOW,
}
