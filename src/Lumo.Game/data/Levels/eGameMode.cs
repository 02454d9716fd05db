namespace Quillmar.Game.Data;

/// <summary>A level's goal.</summary>
public enum eGameMode
{
    NONE,
    RESCUE,
    UPWARD,
    ALL_CLEAR,
}
