namespace Quillmar.Game.Widget;

/// <summary>Where the contents of a gift box come from.</summary>
public enum eRewardType
{
    NONE,
    LEVEL_CLEAR,
    EVENT_REWARD,
    QUEST_REWARD,
    POP_QUEST_REWARD,
    LUMOSTAR_REWARD,

    /// <summary>The items of level and quest boxes that an earlier run did not open.</summary>
    KEPT_REWARD,
}
