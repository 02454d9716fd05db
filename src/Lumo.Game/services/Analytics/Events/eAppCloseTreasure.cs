namespace Quillmar.Game.AppEvent;

/// <summary>Which treasure, if any, analytics name when the app is closed.</summary>
public enum eAppCloseTreasure
{
    NO,
    FIRST,
    SECOND,
    THIRD,
}
