/*
 * Keeps one play's item and buff tallies as plain values that callers set directly; no value here
 * is derived from another, so callers keep the totals in step with the single counts.
 */
namespace Quillmar.Game.AppEvent;

/// <summary>The items and buffs of one play.</summary>
public sealed class FBAppEventData_LvFinishItem : FBAppEventData
{
    public int LineClearCount { get; set; }

    public int BombCount { get; set; }

    public int LaserCount { get; set; }

    public bool ChargeSkillGaugeCount { get; set; }

    public bool MultiScoreCount { get; set; }

    public bool TripleSubBubbleCount { get; set; }

    public int IngameItemAllCount { get; set; }

    public int BuffItemAllCount { get; set; }

    /// <summary>
    /// Three of the properties named as counts are flags, so they go back to false, not 0.
    /// </summary>
    public void Init()
    {
        LineClearCount = BombCount = LaserCount = IngameItemAllCount = BuffItemAllCount = 0;
        ChargeSkillGaugeCount = MultiScoreCount = TripleSubBubbleCount = false;
    }
}
