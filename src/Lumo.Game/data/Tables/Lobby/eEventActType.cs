namespace Quillmar.Game.Data;

/// <summary>The acts of the lobby's queue. Those after <see cref="TABLE_EVENT"/> come from the lobby event table.</summary>
public enum eEventActType
{
    NONE,
    STATIC_EVENT,
    LOCKINPUT,
    SHOWSTAR,
    MOVELEVEL,
    LEVELREWARD,
    MOVESTAGE,
    GAMESTARTPOPUP,
    RELEASEINPUT,
    EVENT_REWARD,
    DAILYBONUS,
    EVENT_SHORTMISSION,
    LUMOSATRADD,
    LUMOSATRREWARD,
    QUEST,
    SURVEY,
    FIRSTATTEMPTLEVEL,
    QUEST_PROTOCOL,

    /// <summary>The box of what an earlier run earned and did not open.</summary>
    KEPTREWARD,

    TABLE_EVENT = 256,
    LUMOCOIN,
    LOBBYDIALOGUE,
    SKIN,
    CHARACTER,
    SKINTUTORIAL,
    SKINUNLOCK,
}
