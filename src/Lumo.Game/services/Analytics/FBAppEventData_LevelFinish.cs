namespace Quillmar.Game.AppEvent;

/// <summary>Counts the shots of a play that were made while the skill bubble waited.</summary>
public sealed class FBAppEventData_LevelFinish
{
    public void ShootBubble(eShootBubbleType kind, bool hasSkillBubble)
    {
    }

    public uint SkillHoldingCnt { get; private set; }

    public void InitData()
    {
    }
}
