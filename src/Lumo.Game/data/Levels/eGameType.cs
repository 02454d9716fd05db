namespace Quillmar.Game.Data;

/// <summary>A level's difficulty.</summary>
public enum eGameType
{
    NORMAL,
    HARD,
}
