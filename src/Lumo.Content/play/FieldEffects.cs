/*
 * Builds the node tree of effects that lies over the playing field, and registers a template for
 * the effect of added moves. Build nests the final flourish, the praise burst, the praise words
 * and the boosters under one layered group, and each of these, or what it holds, starts inactive.
 * The clips find their targets by node name, so a name in a clip and the name in the tree must
 * change together. Swirl is a self-contained effect that AddedMoves and the item shop both use,
 * each with its own pictures and height.
 */
namespace Lumo.Content;

/// <summary>The effects over the whole field: boosters, praise, added moves and the flourish of a cleared level.</summary>
public sealed class FieldEffects : IContentSet
{
    /// <summary>
    /// Used by the scene's group and by Swirl alike, so that effects made from a template share the
    /// layer of those built into the scene.
    /// </summary>
    private const int Order = 70;
    /// <summary>
    /// Shared by the burst and the words, which keeps a word centred on the burst behind it.
    /// </summary>
    private const float PraiseHeight = -130;

    /// <summary>
    /// Name serves twice: as the node's name and, in lower case, as the end of the text key, so
    /// "Great" leads to string_praise_great.
    /// </summary>
    private static readonly (string Name, Tone Tone, float Size)[] Praises =
        [("Wonderful", Tone.Blue, 76), ("Awesome", Tone.Pink, 88), ("Great", Tone.Gold, 100)];

    public static Node Build() => Group("IngameViewEffect", FinalEffect(), PraiseBurst(), PraiseWords(), Boosters())
        .Layered(Order)
        .With<IngameViewEffect>();

    public void Register() => Templates.Register(Common.GAME_OBJECT_RESOUCE_PATH + "GameContinueEff", AddedMoves);

    /// <summary>Five pictures swirl into a point of the shooter.</summary>
    internal static Node Swirl(string name, IEnumerable<string> sprites, float height)
    {
        // Five arms at 0, 72, 144, 216 and 288 degrees close the circle; a sixth would land on the
        // first. The picture sits 200 away from the arm's origin, so turning the arm carries it
        // round the centre.
        var arms = sprites.Select((sprite, index) => Group($"Arm{index}", Icon("Picture", sprite, 60).At(0, 200)).Turned(index * 72));
        // The pictures shrink to nothing at 0.65 s, while the flash from 0.58 s and the sparks at
        // 0.6 s already cover their end, so no empty moment shows between them.
        var swirl = new Clip("GameContinue", 0.9f)
            .Scale("Swirl", (0, 0.2), (0.25, 1, Ease.OutBack), (0.65, 0, Ease.InCubic))
            .Rotate("Swirl", (0, 0), (0.65, -300, Ease.InQuad))
            .Wave("Flash", 0.4, 1.4, 0.58, 0.9)
            .Emit(0.6, "Sparks")
            .ReportingEnd();
        // The height is set on the inner Centre, so placing the outer node on a point keeps the
        // offset.
        return Group(name, Group("Centre",
                Group("Swirl", arms), Glow("Flash", 300, Palette.Sunlight).Faded(0), Sparks("Sparks", Palette.Sunlight, 130, 16).OnCue())
                .At(0, height))
            .Layered(Order)
            .Checked(swirl);
    }

    /// <summary>Bubbles of every colour fill the move counter.</summary>
    private static Node AddedMoves() => Swirl("GameContinueEff", BubbleArt.Colors.Select(colour => BubbleArt.BaseSpriteName(colour)!), -64);

    /// <summary>
    /// The prize pops up by 0.35 s, holds, and from 0.7 s flies 1000 upwards while it shrinks; it
    /// fades only in the last 0.1 s. The star is nested, so the clip reaches it by the path
    /// "Prize/Star".
    /// </summary>
    private static Node FinalEffect() => Group("FinalEffect",
            Group("Prize", Rays("Rays", 900), Glow("Glow", 620, Palette.Sunlight), Icon("Star", "icon_star", 260)).At(0, 60),
            Icon("Ring", "kit_ring", 500).Tinted(Palette.Sunlight).At(0, 60).Faded(0),
            Confetti("Left").OnCue().At(-300, -420),
            Confetti("Right").OnCue().At(300, -420))
        .Checked(new Clip("ingame_finish_eff_Animation", 1.1f)
            .Scale("Prize", (0, 0), (0.35, 1, Ease.OutBack), (0.75, 1), (1.1, 0.3, Ease.InQuad))
            .MoveY("Prize", (0.7, 0), (1.1, 1000, Ease.InBack))
            .Fade("Prize", (1, 1), (1.1, 0))
            .Rotate("Prize/Star", (0, -120), (0.45, 0, Ease.OutBack))
            .Wave("Ring", 0.3, 1.4, 0.05, 0.45)
            .Emit(0.1, "Left")
            .Emit(0.2, "Right")
            .ReportingEnd())
        .Inactive();

    /// <summary>Each level of praise adds to the burst of the one below.</summary>
    private static Node PraiseBurst()
    {
        static Clip Step(int level)
        {
            // The glow swells further with the level: to 1.2, 1.4 and 1.6.
            var clip = new Clip($"step{level}", 1.3f).Wave("Glow", 0.6, 1 + (level * 0.2), 0, 1.1).Emit(0.05, "Sparks");
            // The tests use "at least", so level 3 passes this one and the next and gets the ring
            // and stars as well as the rays and confetti.
            clip = level >= 2 ? clip.Wave("Ring", 0.3, 1.7, 0, 0.5).Emit(0.1, "Stars") : clip;
            // The end is reported outside the choice, so all three levels report it.
            return (level >= 3 ? clip.Wave("Rays", 0.7, 1.2, 0, 1.2).Emit(0.1, "Confetti") : clip).ReportingEnd();
        }

        // One tree serves the three clips. The pictures start fully faded and the emitters wait
        // for a cue, so what a lower level does not play stays unseen.
        return Group("FloatingEffect",
                Icon("Rays", "kit_rays", 640).Tinted(Palette.Sunlight).Faded(0),
                Glow("Glow", 460, Palette.Sunlight).Faded(0),
                Icon("Ring", "kit_ring", 380).Tinted(Palette.Sunlight with { A = 0.55f }).Faded(0),
                Sparks("Sparks", Palette.Sunlight, 260, 18).OnCue(),
                Debris.Burst("Stars", "icon_star", 10, 300, 0.9f, weight: 300, size: 0.5f).OnCue(),
                Confetti("Confetti", 30).OnCue())
            .At(0, PraiseHeight)
            .Animated(Step(1), Step(2), Step(3))
            .With<AnimatorCheckPoint>()
            .Inactive();
    }

    /// <summary>
    /// Scaling by the inverse of ShownScale means that a magnification by that factor brings a word
    /// to exactly the size listed in Praises.
    /// </summary>
    private static Node PraiseWords() => Group("FloatingTextEffect", Praises.Select(praise =>
            Caption(praise.Name, "", praise.Size, praise.Tone)
                .Wide(680)
                .Localised($"string_praise_{praise.Name.ToLowerInvariant()}")
                .Turned(4)
                .Scaled(1 / FloatingTextEffect.ShownScale)
                .Inactive()))
        .At(0, PraiseHeight)
        .With<FloatingTextEffect>();

    /// <summary>
    /// Skip(1) drops the enum's lowest value. Each other value gets a child named after its number
    /// and an icon named after its text, so a new booster needs a matching icon_ sprite.
    /// </summary>
    private static Node Boosters() =>
        Group("IngameBuffEffect", Enum.GetValues<eBuffItem>().Skip(1).Select(Booster)).With<IngameBuffEffect>();

    /// <summary>The clip reports when the flight is to start, and goes on to burst where that ends.</summary>
    private static Node Booster(eBuffItem booster) => Group($"FX_StartBuff_{(int)booster}",
        Group("all",
                Group("Token", Glow("Glow", 220, Palette.Sunlight),
                    Disc("Disc", Tone.Gold, 112, Icon("Icon", $"icon_{booster}", 84).At(0, 4))),
                Icon("Ring", "kit_ring", 160).Tinted(Palette.Sunlight).Faded(0),
                Sparks("Sparks", Palette.Sunlight, 110, 14).OnCue())
            .Checked(new Clip("active", 1.6f)
                .Scale("Token", (0, 0), (0.3, 1, Ease.OutBack), (0.6, 1), (1.1, 0.65), (1.22, 0, Ease.InQuad))
                .Event(0.6, AnimatorCheckPoint.EndEvent)
                .Wave("Ring", 0.4, 1.5, 1.1, 1.5)
                .Emit(0, "Sparks")
                .Emit(1.1, "Sparks"))
            .Inactive());
}
