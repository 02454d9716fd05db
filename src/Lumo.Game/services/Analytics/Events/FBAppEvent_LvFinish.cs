/*
 * Gathers the outcome of one play from the caller's arguments, and adds the elapsed time and the
 * player's status from shared state.
 */
namespace Quillmar.Game.AppEvent;

/// <summary>A play ends cleared, failed or given up.</summary>
public sealed class FBAppEvent_LvFinish : FBAppEvent
{
    /// <summary>
    /// A skin id is its character's value plus a number below this.
    /// </summary>
    private const uint SkinIdsPerCharacter = 10000;

    public override string LogEvent => "LEVEL_FINISH";

    public void SetLevelEnd(
        uint level,
        bool isClear,
        uint starCnt,
        int skillUseCnt,
        int leftBubbleCount,
        int leftShootBubbleCount,
        eCharacterType recommandCharacter,
        uint skinID,
        int moreMove,
        int nShortMissionStep,
        uint nSkillHoldingCnt,
        bool isHard)
    {
        Add("LEVEL_NUBERS", level);
        AddCleared(isClear);
        Add("SKILL_COUNTE", skillUseCnt);
        // Rounds up to the next ten: 43 becomes 50, while 40 and 0 stay as they are.
        Add("LEVEL_BUBBLE_LEFT", GetMultiplesOfTen(leftBubbleCount));
        Add("LEVEL_CLEARED_TIME", LevelSeconds);
        AddEverPay();
        AddUserStatus();
        Add("LEVEL_STARS", starCnt);
        // A step outside 1 to 3 is sent as the text NULL.
        Add("TREASURE_REWARD", nShortMissionStep switch { 1 => "FIRST", 2 => "SECOND", 3 => "THIRD", _ => Null });
        Add("SKILL_HOLIDING_COUNTE", nSkillHoldingCnt);
        Add("HARD_LEVEL", isHard);
        Add("LEVEL_MOVE_LEFT", leftShootBubbleCount);
        // Dropping the remainder gives the character: skin 20003 becomes 20000, which is cast to
        // eCharacterType.
        AddCharacters((eCharacterType)(skinID - (skinID % SkinIdsPerCharacter)), recommandCharacter);
        Add("LEVEL_CHARACTER_SKIN", skinID);
        Add("LEVEL_MORE_MOVE", moreMove);
    }
}
