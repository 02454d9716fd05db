namespace Quillmar.Game.AppEvent;

/// <summary>A play has ended.</summary>
public sealed class FBAppEvent_LvFinish : IDisposable
{
    public void SetLevelEnd(
        uint level, bool isClear, uint starCnt, int skillUseCnt, int leftBubbleCount, int leftShootBubbleCount,
        eCharacterType recommandCharacter, uint skinID, int moreMove, int nShortMissionStep, uint nSkillHoldingCnt, bool isHard)
    {
    }

    public void Dispose()
    {
    }
}
