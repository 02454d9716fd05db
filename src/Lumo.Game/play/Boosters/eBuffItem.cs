namespace Quillmar.Game.Data;

/// <summary>A booster chosen before a play.</summary>
public enum eBuffItem
{
    None,
    chargeSkillGauge,
    multiScore,
    tripleSubBubble,
}
