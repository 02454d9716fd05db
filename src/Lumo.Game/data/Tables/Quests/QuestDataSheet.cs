/*
 * Converts a stored quest into a row, turning its text codes into enums through two fixed
 * mappings. The other values are copied as they are, with no check of ranges such as MinLevel
 * against MaxLevel.
 */
namespace Quillmar.Game.Data;

/// <summary>A quest that the server can hand out, and its reward.</summary>
public sealed class QuestDataSheet(QuestDataSheetSerializable record) : DataSheet((uint)record.id)
{
    public int QuestGroup { get; } = record.questGroup;

    /// <summary>
    /// A record with an unknown type still becomes a row, with NONE here.
    /// </summary>
    public eQuestType QuestType { get; } = getQuestType(record.questType);

    public int DifficultLevel { get; } = record.difficulty;

    public int TargetCount { get; } = record.targetCount;

    public int MinLevel { get; } = record.minLevel;

    public int MaxLevel { get; } = record.maxLevel;

    /// <summary>
    /// The reward is kept as a plain reference. Unlike the rows that grant packages, a quest is not
    /// linked to its item during loading, so a reader has to look it up.
    /// </summary>
    public string RefType { get; } = record.refType;

    public int RefId { get; } = record.refId;

    public int Value { get; } = record.value;

    /// <summary>
    /// Only 1 switches the quest on; 0, 2 or -1 all give false.
    /// </summary>
    public bool isOn { get; } = record.isPower == 1;

    public string QuestTitleLocalKey { get; } = record.questExplain;

    public eQuestCheckType CheckType { get; } = GetCheckType(record.successwhen);

    /// <summary>
    /// The match is exact and heeds case: "Villager" gives GET_BUBBLE_RESCUE, while "villager", an
    /// empty text or null falls through to NONE. A new quest type needs a case here besides its
    /// enum member.
    /// </summary>
    public static eQuestType getQuestType(string typeName) => typeName switch
    {
        "RedBubble" => eQuestType.COLLECT_BUBBLE_RED,
        "BlueBubble" => eQuestType.COLLECT_BUBBLE_BLUE,
        "GreenBubble" => eQuestType.COLLECT_BUBBLE_GREEN,
        "YellowBubble" => eQuestType.COLLECT_BUBBLE_YELLOW,
        "PurpleBubble" => eQuestType.COLLECT_BUBBLE_PURPLE,
        "WrennaSkill" => eQuestType.USE_SKILL_WRENNA,
        "BrambletSkill" => eQuestType.USE_SKILL_BRAMBLET,
        "FerrickSkill" => eQuestType.USE_SKILL_FERRICK,
        "LionSkill" => eQuestType.USE_SKILL_LION,
        "BeatLevel" => eQuestType.CLEAR_LEVEL,
        "Score" => eQuestType.GET_SCORE,
        "BlueBird" => eQuestType.GET_BUBBLE_UPWARD,
        "Villager" => eQuestType.GET_BUBBLE_RESCUE,
        _ => eQuestType.NONE,
    };

    /// <summary>
    /// Matches exactly, as getQuestType does: "clear" gives INGAME_CLEAR, "Clear" gives NONE.
    /// </summary>
    public static eQuestCheckType GetCheckType(string value) => value switch
    {
        "always" => eQuestCheckType.ALWAYS,
        "clear" => eQuestCheckType.INGAME_CLEAR,
        _ => eQuestCheckType.NONE,
    };
}

/// <summary>A row of the sheet "quest" as it is stored.</summary>
public sealed class QuestDataSheetSerializable
{
    public int id;
    public int questGroup;
    public string questType = "";
    public int difficulty;
    public int targetCount;
    public int minLevel;
    public int maxLevel;
    public string refType = "";
    public int refId;
    public int value;
    public int isPower;
    public string questExplain = "";
    public string successwhen = "";
}
