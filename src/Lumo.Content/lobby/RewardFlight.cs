/*
 * Builds one prefab holding an inactive icon group for each listed reward kind, each with the same
 * three step clips, under a single ItemEff component.
 */
namespace Lumo.Content;

/// <summary>The reward that flies to its counter.</summary>
public sealed class RewardFlight : IContentSet
{
    /// <summary>
    /// A kind's name is both the name of its group and the end of its sprite's name, so jewel needs
    /// a sprite icon_jewel.
    /// </summary>
    private static readonly eGameDataType[] Kinds =
    [
        eGameDataType.jewel, eGameDataType.heart, eGameDataType.fabric,
        eGameDataType.lineclear, eGameDataType.bomb, eGameDataType.laser,
        eGameDataType.chargeSkillGauge, eGameDataType.multiScore, eGameDataType.tripleSubBubble,
    ];

    /// <summary>
    /// Each step starts at the scale where the one before it ends: 1.25 between step1 and step2,
    /// 0.85 between step2 and step3. Change both sides together, or the icon jumps in size.
    /// </summary>
    private static readonly Clip[] Steps =
    [
        new Clip("step1", 0.35f).Scale("Item", (0, 0.2), (0.35, 1.25, Ease.OutBack)).ReportingEnd(),
        new Clip("step2", 0.5f).Scale("Item", (0, 1.25), (0.5, 0.85)).Rotate("Item", (0, 0), (0.25, 14), (0.5, 0)),
        new Clip("step3", 0.3f).Scale("Item", (0, 0.85), (0.3, 1.4)).Fade("Item", (0.05, 1), (0.25, 0)).Emit(0, "Sparks").ReportingEnd(),
    ];

    /// <summary>A reward in flight is drawn over everything else on its canvas.</summary>
    public static Node Effect() => Group(Constants.RewardItemEff, Kinds.Select(Item)).Layered(100).With<ItemEff>();

    public void Register() => Prefab(Constants.RewardItemEff, Effect);

    private static Node Item(eGameDataType kind) => Group(kind.ToString(),
        Group("Item", Glow("Glow", 180, Palette.Sunlight), Icon("Icon", $"icon_{kind}", 96)),
        Sparks("Sparks", Palette.Sunlight)).Checked(Steps).Inactive();
}
