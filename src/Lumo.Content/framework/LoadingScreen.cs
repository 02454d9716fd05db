/*
 * Registers a single loading widget that holds every transition side by side: the covers between
 * pages and stages, the iris, the waiting indicator and the overlays for a picture and for
 * particles. Each cover is a named child that brings its own looping or one-time clips.
 * HoppingBubbles is shared by three of them, so a change to it shows in all three.
 */
namespace Lumo.Content;

/// <summary>The pictures between pages and stages, the iris and the waiting indicator.</summary>
public sealed class LoadingScreen : IContentSet
{
    /// <summary>
    /// Must outlast the last hop: the fifth bubble starts at 0.48 seconds and lands at 0.92, which
    /// leaves a short rest before the loop repeats.
    /// </summary>
    private const float HopSeconds = 1.1f;

    private static readonly string[] Colours = ["red", "yellow", "green", "blue", "purple"];

    /// <summary>
    /// The Image node is captured while its group is built, which happens before OverlayDisplay is
    /// created, so the component can be handed the finished node.
    /// </summary>
    public void Register() => Widget(Constants.LoadingPopupWidgetName, () =>
        PopupRoot(new LoadingPopupWidget(),
                Blocker(),
                Cover("SplashTOLogin", TitleScene.Garden(), HoppingBubbles().AtBottom(190)),
                BetweenPages(),
                BetweenStages(),
                Iris(),
                WaitingIndicator(),
                Group("OverlayDisplay", Group("Image").As(out var image)).With(new OverlayDisplay { ImageTransform = image }))
            .Holding(Group("OverlayParticle", Overlay())));

    private static Node BetweenPages() => Cover("LoginToLobby",
        Backdrop("kit_dusk"),
        Twinkles("Twinkles", 640, 700, 12).At(0, 220),
        Group("Traveller",
                Glow("Glow", 620, Palette.Sunlight with { A = 0.45f }),
                Icon("Dwarf", "notice_dwarf", 250).Playing(Motions.Sway(7)),
                Icon("Bubble", "notice_bubble", 380).Playing(Motions.Pulse(1.03f, 2)))
            .At(0, 170).Playing(Motions.Bob(24, 2.6f)),
        HoppingBubbles().AtBottom(190),
        Caption("Text", size: 44).Wide(600).Localised("string_loading").AtBottom(100));

    private static Node BetweenStages() => Cover("StgToStg",
        Backdrop("notice_sky"),
        Cloud(-210, 440, 300, 70),
        Cloud(240, 290, 240, 110),
        Icon("Signpost", "notice_signpost", 400).At(90, -90),
        Icon("Dwarf", "notice_dwarf", 240).At(-150, -190).Playing(Motions.Bob(26, 0.5f)),
        Caption("Text", size: 48, on: Tone.Green).Wide(640).Localised("string_loading_stage").AtBottom(190));

    private static Node Backdrop(string sprite) => Picture("Backdrop", sprite).Fill().Set<Image>(image => image.Stretches = true);

    /// <summary>
    /// The drift is an offset from the cloud's own place and runs once, for one second: the cloud
    /// at 240 with a drift of 110 ends at 130.
    /// </summary>
    private static Node Cloud(float x, float y, float size, float drift) => Icon("Cloud", "notice_cloud", size).At(x, y)
        .Playing(new Clip("drift", 1).MoveX("", (0, 0), (1, -drift, Ease.Linear)));

    /// <summary>
    /// The hole of 1900 closes to 304, opens a little to 380 and then shrinks to almost nothing.
    /// "iris_out" starts from that same 0.001, so the two clips join without a jump.
    /// </summary>
    private static Node Iris() => Cover("iris", Group("Hole").Sized(1900).With(new Cutout { Color = Palette.Ink })).Playing(
        new Clip("iris_in", 0.95f).Scale("Hole", (0, 1), (0.5, 0.16, Ease.OutCubic), (0.7, 0.2), (0.95, 0.001, Ease.InCubic)),
        new Clip("iris_out", 0.95f).Scale("Hole", (0, 0.001), (0.95, 1, Ease.InCubic)));

    // It blocks at once but appears late, so that a quick reply causes no flash.
    private static Node WaitingIndicator() =>
        Cover("Common", Pill("Pill", 480, 170), HoppingBubbles().At(0, -16))
            .With(new Solid { Color = Palette.Shade with { A = 0.45f } })
            .Playing(new Clip("appear", 0.45f).Fade("", (0.25, 0), (0.45, 1)));

    private static Node HoppingBubbles() => Row("Bubbles", 10, Colours.Select((colour, index) =>
    {
        // Each bubble starts 0.12 seconds after the one before it, which makes a wave run along
        // the row.
        var start = index * 0.12;
        var hop = new Clip("hop", HopSeconds).MoveY("", (start, 0), (start + 0.22, 40, Ease.OutQuad), (start + 0.44, 0, Ease.InQuad));
        return Picture("Bubble", $"bubble_{colour}").Playing(hop.Looping());
    }));

    private static Node Overlay()
    {
        // The array keeps one set of particles per enum name. A lazy sequence would build new
        // nodes on each pass, and the ones silenced, shown and handed to the player would no
        // longer be the same.
        Particles[] particles = [.. Enum.GetNames<eOverlayParticleType>().Select(name => Twinkles(name, 420, 260).Require<Particles>())];
        // Nothing may sparkle when the overlay appears; the particles wait until they are told to
        // play.
        Array.ForEach(particles, twinkles => twinkles.PlaysWhenEnabled = false);

        return Group("OverlayPlayer", particles.Select(twinkles => twinkles.Node))
            .With(new Canvas { SortingOrder = WidgetRepositories.TopLayer })
            .With(new OverlayPlayer { Particles = particles });
    }
}
