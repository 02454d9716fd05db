namespace Quillmar.Game.Data;

/// <summary>When a quest's progress counts.</summary>
public enum eQuestCheckType
{
    NONE,
    ALWAYS,
    INGAME_CLEAR,
}
