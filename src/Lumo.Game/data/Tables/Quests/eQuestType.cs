/*
 * Lists the goals onto which QuestDataSheet.getQuestType maps the sheet's names, with NONE for a
 * name it does not know.
 */
namespace Quillmar.Game.Data;

/// <summary>What a quest counts.</summary>
public enum eQuestType
{
    NONE,
    COLLECT_BUBBLE_RED,
    COLLECT_BUBBLE_BLUE,
    COLLECT_BUBBLE_GREEN,
    COLLECT_BUBBLE_YELLOW,
    COLLECT_BUBBLE_PURPLE,
    USE_SKILL_WRENNA,
    USE_SKILL_BRAMBLET,
    USE_SKILL_FERRICK,
    USE_SKILL_LION,
    CLEAR_LEVEL,
    GET_SCORE,
    GET_BUBBLE_UPWARD,
    GET_BUBBLE_RESCUE,
}
