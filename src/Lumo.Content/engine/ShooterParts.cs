/*
 * Builds the shooter's node tree for PlayField, which places it in the field and sets its order to
 * 20. Shooter gathers the parts under one root with the BubbleShooter component, and the layers of
 * the parts count from that root. Container and Beam report the end of their main clips through a
 * check point, while the beam and the skill background stay inactive until they are needed.
 */
namespace Lumo.Content;

/// <summary>The shooter, with its guide line, its beam and the old witch who loads the skills.</summary>
internal static class ShooterParts
{
    /// <summary>
    /// Stand, ring, counter and number are all placed from this point, so they move together when
    /// it changes.
    /// </summary>
    private static readonly Vector2 RingCentre = new(4, -64);

    /// <summary>
    /// The touch area reaches from 140 below the shooter's origin to 36 above it (-52 plus or minus
    /// 88). PlayField ends its lower area and starts its upper one at exactly these heights, so a
    /// change here must be repeated there.
    /// </summary>
    public static Node Shooter() => Group("BubbleShooter",
            SkillBackground(),
            Container(),
            GuideLine(),
            Beam(),
            Cast.Teacher("WitchCharacter").At(282, -44).Layered(-4),
            Group("BubbleShooterTouchArea").Sized(200, 176).At(10, -52).With<BoxCollider>())
        .With<BubbleShooter>();

    /// <summary>
    /// The idle clip comes first and has no tracks, so activating the container leaves it at rest;
    /// "in" has to be played by name.
    /// </summary>
    private static Node Container() => Group("ShooterContainer",
            Picture("Stand", "shooter_stand").At(RingCentre.X, RingCentre.Y - 86),
            Picture("Ring", "shooter_ring").At(RingCentre.X, RingCentre.Y),
            Picture("Counter", "shooter_counter").At(RingCentre.X - 2, RingCentre.Y - 2),
            Text("BubbleLeftCount", "0", 34).Wide(52).At(RingCentre.X - 2, RingCentre.Y - 2))
        .Layered(-2)
        .Checked(
            new Clip("idle", 1),
            new Clip("in", 0.4f)
                .Scale("", (0, 0.3), (0.4, 1, Ease.OutBack))
                .Rotate("Ring", (0, 200), (0.4, 0, Ease.OutCubic))
                .Fade("", (0, 0), (0.12, 1))
                .ReportingEnd());

    /// <summary>The line runs beneath the field's bubbles and the shooter's own.</summary>
    private static Node GuideLine() => Group("GuideLine",
            Group("guide_in_particle", Picture("Arrow", "shooter_pointer").At(0, 52).Playing(Motions.Bob(8, 0.6f))).Layered(1).Inactive())
        .Layered(PlayField.CanvasOrder - PlayField.ShooterOrder - 2)
        .With(new DottedLine { Spacing = 34, Speed = 90 })
        .With<GuideLine>();

    /// <summary>
    /// The first clip hides the beam on activation, until "MoonlightBeam" is played. The ray is
    /// pivoted at its foot and so grows upwards; it has its full height at 0.25 seconds, just
    /// before "shoot" fires at 0.3.
    /// </summary>
    private static Node Beam() => Group("MoonlightBeam",
            Picture("Ray", "fx_beam").Sized(130, 1500).Pivoted(0.5f, 0).Set<Image>(image => image.Stretches = true),
            Glow("Muzzle", 260, Color.White),
            Icon("Moon", "bubble_item_laser", 96),
            Twinkles("Dust", 150, 1100, 40).At(0, 550).Set<Particles>(dust => dust.Lifetime = 0.4f))
        .Layered(PlayField.EffectLift)
        .Checked(
            new Clip("Moonlightbeam_initialize", 0).Hide(""),
            new Clip("MoonlightBeam", 0.75f)
                .ScaleY("Ray", (0, 0), (0.25, 1, Ease.OutQuad))
                .ScaleX("Ray", (0, 0.15), (0.22, 0.3), (0.32, 1.15, Ease.OutBack), (0.55, 0.9), (0.75, 0))
                .Scale("Muzzle", (0, 0.3), (0.3, 1), (0.75, 0))
                .Scale("Moon", (0, 0.8), (0.3, 1.1), (0.55, 1), (0.75, 0))
                .Event(0.3, "shoot")
                .ReportingEnd())
        .Inactive();

    private static Node SkillBackground() => Group("skill_background_ani",
            Glow("Aura", 300, Palette.Sunlight with { A = 0.6f }),
            Picture("Runes", "fx_runes").Tinted(Palette.Sunlight).Playing(Motions.Spin(6)))
        .Layered(-3)
        .Animated(
            new Clip("step1", 0.5f).Scale("", (0, 0.2), (0.5, 1, Ease.OutBack)).Fade("", (0, 0), (0.3, 1)),
            new Clip("step3", 0.3f).Wave("", 1, 1.6, 0, 0.3))
        .Inactive();
}
