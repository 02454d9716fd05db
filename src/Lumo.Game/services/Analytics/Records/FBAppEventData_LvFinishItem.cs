namespace Quillmar.Game.AppEvent;

/// <summary>The items and boosters of one play.</summary>
public sealed class FBAppEventData_LvFinishItem
{
    public int LineClearCount { get; set; }

    public int BombCount { get; set; }

    public int LaserCount { get; set; }

    public int IngameItemAllCount { get; set; }

    public int BuffItemAllCount { get; set; }

    public bool ChargeSkillGaugeCount { get; set; }

    public bool MultiScoreCount { get; set; }

    public bool TripleSubBubbleCount { get; set; }

    public void Init()
    {
    }
}
