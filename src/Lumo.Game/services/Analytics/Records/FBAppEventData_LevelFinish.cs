namespace Quillmar.Game.AppEvent;

/// <summary>Counts the shots of a play that were made while the skill bubble waited.</summary>
public sealed class FBAppEventData_LevelFinish : FBAppEventData
{
    private eCountingStep _step;

    private enum eCountingStep
    {
        NONE,
        COUNTING,
    }

    /// <summary>The length of the last run of such shots.</summary>
    public uint SkillHoldingCnt { get; set; }

    public void InitData() => (SkillHoldingCnt, _step) = (0, eCountingStep.NONE);

    public void ShootBubble(eShootBubbleType kind, bool hasSkillBubble)
    {
        if (hasSkillBubble && _step == eCountingStep.NONE)
        {
            SkillHoldingCnt = 0;
        }

        _step = hasSkillBubble && kind != eShootBubbleType.SKILL_BUBBLE ? eCountingStep.COUNTING : eCountingStep.NONE;
        if (_step == eCountingStep.COUNTING)
        {
            SkillHoldingCnt++;
        }
    }
}
