/*
 * Builds one group with a flourish for each of the four skills, which DestructionEffects places in
 * its SKILL child. Each flourish starts from the Bloom clip, adds its own tracks and must contain
 * a node named Emblem for Bloom to move. All four start inactive and are named after their skill's
 * kind, so that one can be chosen by name.
 */
using static Lumo.Content.Debris;

namespace Lumo.Content;

/// <summary>Each skill's own look where it destroys a bubble: Wrenna's runes, Bramblet's bramble, Ferrick's cog, Lion's sunflower.</summary>
internal static class SkillFlourishes
{
    /// <summary>
    /// Also the length of the SKILL clip in DestructionEffects, so both end together. It must stay
    /// above 0.35, where the latest fixed track ends.
    /// </summary>
    public const float Seconds = 0.45f;

    private static readonly Color Lilac = Color.Hex(0xe0b0ff);

    public static Node Build() => Group(BubbleEffect.SkillsName, Runes(), Bramble(), Cog(), Sunflower());

    private static Node Runes() => Flourish(eBubbleType.SKILL_CIRCLE,
        Bloom().Rotate("Emblem", (0, 0), (Seconds, 120, Ease.OutQuad)),
        Group("Emblem", Glow("Aura", 170, Lilac), Icon("Runes", "fx_runes", 130), Icon("Star", "icon_star", 60)),
        Burst("Stars", "fx_star", 7, 120, Seconds).Tinted(Lilac));

    /// <summary>
    /// The negative weight turns gravity round, so the leaves rise with the emblem.
    /// </summary>
    private static Node Bramble() => Flourish(eBubbleType.SKILL_VERTICAL,
        Bloom().MoveY("Emblem", (0, -40), (Seconds, 36, Ease.OutCubic)),
        Icon("Emblem", "fx_bramble", 128),
        Burst("Leaves", "fx_leaf", 7, 80, Seconds, weight: -1400, size: 1.3f));

    private static Node Cog() => Flourish(eBubbleType.SKILL_HORIZONTAL,
        Bloom().Rotate("Emblem", (0, 0), (Seconds, -270, Ease.OutQuad)).Wave("Streak", 0.3, 1.2, 0, 0.35),
        Streak("Streak", 300, 56),
        Icon("Emblem", "fx_cog", 82),
        Burst("Cogs", "fx_cog", 4, 110, Seconds, weight: 1400, size: 0.3f));

    private static Node Sunflower() => Flourish(eBubbleType.SKILL_V,
        Bloom().Wave("Roar", 0.3, 1.3, 0, 0.35),
        Icon("Roar", "kit_rays", 220).Tinted(Palette.Sunlight),
        Icon("Emblem", "fx_sunflower", 96),
        Burst("Pollen", "fx_droplet", 7, 110, Seconds, weight: 300, size: 0.8f).Tinted(Palette.Gold));

    private static Node Flourish(eBubbleType skill, Clip clip, params Node[] pieces) =>
        Group(skill.ToString(), pieces).Playing(clip).Inactive();

    /// <summary>
    /// Each call returns a new clip, to which the caller adds its own tracks. The emblem reaches
    /// full size at 0.18 seconds, stays opaque until 0.3 and is gone at 0.45.
    /// </summary>
    private static Clip Bloom() => new Clip("bloom", Seconds)
        .Scale("Emblem", (0, 0.3), (0.18, 1, Ease.OutBack), (Seconds, 1.15))
        .Fade("Emblem", (0.3, 1), (Seconds, 0));
}
