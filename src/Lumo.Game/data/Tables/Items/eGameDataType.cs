namespace Quillmar.Game.Data;

/// <summary>The item kinds of rewards and packages, written by name.</summary>
public enum eGameDataType
{
    none,
    jewel,
    heart,
    fabric,
    lineclear,
    bomb,
    laser,
    heart_limited,
    addBubble,
    questReset,
    chargeSkillGauge,
    multiScore,
    tripleSubBubble,
}
