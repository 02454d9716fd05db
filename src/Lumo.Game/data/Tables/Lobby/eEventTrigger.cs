namespace Quillmar.Game.Data;

/// <summary>What sets a lobby event step off.</summary>
public enum eEventTrigger
{
    NONE,
    LEVELCLEAR,
}
