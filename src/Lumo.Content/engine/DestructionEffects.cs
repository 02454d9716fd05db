/*
 * Builds the BubbleEffect template, whose root holds one inactive child for each entry of
 * BubbleEffect.Parts. Part joins the two halves of a child: the nodes from Pieces and the timeline
 * from Clips, whose tracks find the nodes by name. A new way to go therefore needs an entry in
 * Parts, one in Clips and an arm in Pieces, with matching names. The end of each main clip is
 * reported through the child's check point.
 */
using static Lumo.Content.Debris;

namespace Lumo.Content;

/// <summary>The ten ways in which a bubble goes. Each is a child of the one pooled effect template.</summary>
internal sealed class DestructionEffects : IContentSet
{
    private static readonly Color Flame = Color.Hex(0xff9a3a);
    private static readonly Color Ice = Color.Hex(0x9fe8ff);
    private static readonly Color Rose = Color.Hex(0xff7ab0);

    /// <summary>
    /// Part looks clips up by key, so a type in Parts without an entry here throws. Wave takes the
    /// scales first and then the times: the normal Skin grows from 1 to 1.35 within 0.1 seconds
    /// while fading. Clips with bursts last as long as their longest particles, such as 0.3 seconds
    /// for the normal Drops, so the end is not reported while these still fly. In the line effect
    /// the streak widens from 150 to 1500 in 0.25 seconds, and the comets travel 760 to either
    /// side.
    /// </summary>
    private static readonly Dictionary<eDestroyType, Clip> Clips = new()
    {
        [eDestroyType.NORMAL] = ClipOf(eDestroyType.NORMAL, 0.3f)
            .Wave("Skin", 1, 1.35, 0, 0.1).Wave("Flash", 0.8, 1.2, 0, 0.12).Wave("Splash", 0.7, 1.15, 0.02, 0.2),
        [eDestroyType.FINAL] = ClipOf(eDestroyType.FINAL, 0.5f).Wave("Flash", 0.5, 1.4, 0, 0.3).Wave("Star", 0.6, 2.6, 0, 0.25),
        [eDestroyType.FLOATING] = ClipOf(eDestroyType.FLOATING, 0.45f).Wave("Flash", 0.6, 1, 0, 0.2).Wave("Ring", 0.3, 1, 0, 0.35),
        [eDestroyType.SKILL] = ClipOf(eDestroyType.SKILL, SkillFlourishes.Seconds).Wave("Flash", 0.6, 1.2, 0, 0.15),
        [eDestroyType.HIT_ITEM] = ClipOf(eDestroyType.HIT_ITEM, 0.35f)
            .Wave("Flash", 0.7, 1.3, 0, 0.2).Wave("Slash", 0.3, 1.2, 0, 0.25).Wave("Backslash", 0.3, 1.2, 0.05, 0.3),
        [eDestroyType.BURST] = ClipOf(eDestroyType.BURST, 0.45f).Wave("Blast", 0.3, 1.05, 0, 0.26).Wave("Ring", 0.4, 1.3, 0.03, 0.28),
        [eDestroyType.POPPING] = ClipOf(eDestroyType.POPPING, 0.45f)
            .Wave("Flower", 1, 1.5, 0, 0.16).Rotate("Flower", (0, 0), (0.16, 40, Ease.OutQuad)),
        [eDestroyType.MIRROR] = ClipOf(eDestroyType.MIRROR, 0.45f).Wave("Flash", 0.7, 1.3, 0, 0.2).Wave("Glint", 1, 4, 0, 0.25),
        [eDestroyType.BOMB_ITEM] = ClipOf(eDestroyType.BOMB_ITEM, 0.45f)
            .Wave("Flash", 0.5, 1.4, 0, 0.3).Wave("Blast", 0.7, 1.9, 0, 0.25).Wave("Ring", 0.4, 1.3, 0.04, 0.3),
        [eDestroyType.LINE_ITEM] = ClipOf(eDestroyType.LINE_ITEM, 0.5f)
            .ScaleX("Streak", (0, 0.1), (0.25, 1, Ease.OutCubic)).Fade("Streak", (0.2, 1), (0.5, 0))
            .MoveX("Left", (0, 0), (0.5, -760, Ease.Linear)).MoveX("Right", (0, 0), (0.5, 760, Ease.Linear)),
    };

    public void Register() => Templates.Register(Common.GAME_OBJECT_RESOUCE_PATH + "Bubbles/BubbleEffect", () =>
        Group("BubbleEffect", BubbleEffect.Parts.Keys.Select(Part)).Layered(PlayField.EffectLift).With<BubbleEffect>());

    /// <summary>
    /// The end event is placed at the given length before any track is added, and the tracks above
    /// all finish by then. The clip takes its name from Parts, the same table that names the child.
    /// </summary>
    private static Clip ClipOf(eDestroyType type, float seconds) => new Clip(BubbleEffect.Parts[type].Animation, seconds).ReportingEnd();

    private static Node Part(eDestroyType type)
    {
        var part = BubbleEffect.Parts[type];
        // The main clip must come first, because the first one plays when the child is activated.
        // Some parts also name a reset clip, which has no length and just hides the child itself.
        Clip[] clips = part.Reset is { } reset ? [Clips[type], new Clip(reset, 0).Hide("")] : [Clips[type]];
        return Group(part.Child, Pieces(type)).Checked(clips).Inactive();
    }

    /// <summary>
    /// Bursts have no tracks in Clips, since they start by themselves when the child is activated.
    /// The last arm is meant for LINE_ITEM but takes any type not listed above it, so a new type
    /// without an arm would look like the line item.
    /// </summary>
    private static Node[] Pieces(eDestroyType type) => type switch
    {
        eDestroyType.NORMAL =>
        [
            Colored(Icon("Skin", "kit_disc", 66)), Flash(100), Colored(Picture("Splash", "fx_splash")),
            Colored(Burst("Drops", "fx_droplet", 7, 85, 0.3f, weight: 900, size: 1.3f)),
            Burst("Sparks", "kit_spark", 3, 60, 0.3f, size: 0.8f),
        ],
        eDestroyType.FINAL =>
            [Colored(Flash(140)), Picture("Star", "fx_star"), Colored(Burst("Stars", "fx_star", 8, 120, 0.5f, weight: 400))],
        eDestroyType.FLOATING =>
        [
            Flash(90), Colored(Picture("Ring", "kit_ring").Scaled(0.9f, 0.35f)),
            Colored(Burst("Fizz", "fx_fizz", 6, 45, 0.45f, weight: -800)),
        ],
        eDestroyType.SKILL => [Colored(Flash(130)), SkillFlourishes.Build()],
        eDestroyType.HIT_ITEM =>
        [
            Flash(120).Tinted(Ice), Slash("Slash", 35), Slash("Backslash", -35),
            Colored(Burst("Drops", "fx_droplet", 6, 80, 0.35f, weight: 600)),
        ],
        eDestroyType.BURST =>
        [
            Burst("Smoke", "fx_puff", 5, 60, 0.45f, weight: -250, size: 1.2f), Picture("Ring", "kit_ring").Tinted(Flame),
            Picture("Blast", "fx_blast"), Burst("Embers", "fx_droplet", 7, 130, 0.45f, weight: 600, size: 0.7f).Tinted(Palette.Gold),
        ],
        eDestroyType.POPPING =>
        [
            Picture("Flower", "bubble_popping"), Burst("Petals", "fx_petal", 8, 85, 0.45f, weight: 300, size: 1.2f),
            Burst("Pollen", "fx_droplet", 6, 50, 0.4f, size: 0.5f).Tinted(Palette.Sunlight),
        ],
        eDestroyType.MIRROR =>
            [Colored(Flash(120)), Burst("Shards", "fx_shard", 9, 85, 0.45f, weight: 1100, size: 1.2f), Picture("Glint", "kit_spark")],
        eDestroyType.BOMB_ITEM =>
        [
            Flash(170).Tinted(Rose), Picture("Ring", "kit_ring").Tinted(Rose), Picture("Blast", "bubble_item_bomb"),
            Burst("Sparks", "kit_spark", 8, 150, 0.45f).Tinted(Palette.Sunlight),
        ],
        _ => [Streak("Streak", 1500, 110).Tinted(Ice), Comet("Left"), Comet("Right")],
    };

    /// <summary>Takes the colour of the bubble that was destroyed.</summary>
    private static Node Colored(Node piece)
    {
        // The colour is unknown while the template is built, so the piece is only marked here and
        // returned. Unmarked pieces, such as the normal Sparks, keep the look they were built
        // with.
        piece.Tag = BubbleEffect.TintTag;
        return piece;
    }

    private static Node Flash(float size) => Glow("Flash", size, Color.White);

    private static Node Slash(string name, float degrees) => Streak(name, 150, 20).Turned(degrees);

    /// <summary>
    /// Tail and head share a group, so one MoveX track carries both.
    /// </summary>
    private static Node Comet(string name) => Group(name, Streak("Tail", 240, 50), Icon("Head", "kit_spark", 96));
}
