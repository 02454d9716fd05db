/*
 * Builds the screen that follows a cleared level, and registers the ranking card as a separate
 * template. StarBlock holds the ribbons, stars and headline, while Overlay holds the confetti and
 * fireworks in a tree of its own. Stars and fireworks each get one clip per entry of StarStates,
 * under the same state names, and both take their times from LandingOf, so playing the same state
 * on both together keeps them in step. Clips find their targets by names that contain an index, so
 * the place tables, the names and the number of states depend on each other.
 */
using static Lumo.Content.PlayParts;

namespace Lumo.Content;

/// <summary>The result of a cleared level, over the finale's sky: the stars, their fireworks and the ranking's cards.</summary>
public sealed class ResultScreen : IContentSet
{
    /// <summary>The stars are revealed this far below where they then stay.</summary>
    private const float RevealDrop = -230;
    /// <summary>
    /// The block's resting height. The reveal works as an offset from it, so the stars first appear
    /// at 250 - 230 = 20, near the middle.
    /// </summary>
    private const float BlockHeight = 250;
    private const double FirstStarTime = 0.3;
    private const double StarGap = 0.35;
    /// <summary>
    /// Must not exceed FirstStarTime: the fall begins this long before the landing, so the first
    /// star starts at 0.3 - 0.2 = 0.1 s, and a longer fall would start before zero.
    /// </summary>
    private const double FallSeconds = 0.2;

    /// <summary>
    /// Needs at least one place for each entry of StarStates, since the clips address the stars by
    /// index.
    /// </summary>
    private static readonly (float X, float Y, float Size, float Turn)[] StarPlaces =
        [(-215, -20, 200, 14), (0, 30, 250, 0), (215, -20, 200, -14)];

    /// <summary>
    /// Used from the front, two for each star, so the order matters: one star fires the first pair,
    /// left and right. There must be twice as many places as the highest star count.
    /// </summary>
    private static readonly Vector2[] FireworkPlaces =
        [new(-240, 470), new(250, 540), new(-200, -250), new(230, -170), new(-40, 580), new(30, -380)];

    public void Register()
    {
        Widget(Constants.IngameSuccessPopup, () => PopupRoot(new IngameSuccessWidget(),
            StarBlock(),
            Group("RankingCardView", Group("FriendCardContainer")).At(0, -230).With<IngameSuccessRankingView>(),
            Overlay(),
            Group("ui_bottom", Group("btn_skip", SkipButton())).AtBottom(96)));
        // The class name forms the template's path and also names the card's root node, so
        // renaming the class changes both.
        Templates.Register(Common.UI_RESOUCE_PATH + nameof(UserCard), RankingCard);
    }

    private static Node SkipButton() => BlankButton("btn_next", Tone.Blue, 350, 100,
        Caption("Text", size: 40, on: Tone.Blue).Fill(30, 8, 84, 18).Localised("string_btn_skip"),
        Glyph("skip", 54).AtRight(58, 5));

    private static Node StarBlock()
    {
        // Played together with the star clip, this waits for the stars: the third settles at 1.3
        // s, the first-attempt icon follows at 1.4 s, and the block rises from 1.7 s. Slower stars
        // would need these times moved as well.
        var reveal = new Clip("star_level", 2.1f)
            .MoveY("", (1.7, RevealDrop), (2.1, 0, Ease.InOutCubic))
            .Scale("", (0, 0.3), (0.3, 1, Ease.OutBack))
            .Scale("Headline", (0.2, 0), (0.55, 1, Ease.OutBack))
            .Do(1.4, "FirstAttempt", ShowFirstAttempt)
            .ReportingEnd();
        // The icon begins to hide at time 0, while the block that holds it is already leaving.
        var flyOut = new Clip("out", 0.5f)
            .MoveY("", (0, 0), (0.5, 900, Ease.InBack))
            .Do(0, "FirstAttempt", icon => icon.Require<Icon_FirstAttempt_success>().HideAni())
            .ReportingEnd();
        return Group("all_ani",
                Glow("Glow", 760, Palette.Sunlight with { A = 0.55f }),
                Rays("Rays", 820),
                Twinkles("Twinkles", 680, 460, 14),
                LevelRibbon("Ribbon_main", isHard: false),
                LevelRibbon("Ribbon_hard", isHard: true),
                Stars(),
                Caption("Headline", size: 84, on: Tone.Pink).Wide(690).At(0, -190).Localised("string_result_cleared"),
                FirstAttempt().At(280, 172))
            .At(0, BlockHeight).Animated(reveal, flyOut).With<AnimatorCheckPoint>();
    }

    private static Node LevelRibbon(string name, bool isHard) =>
        Ribbon(name, tone: RibbonTone(isHard)).Localised().TaggedIf(isHard).At(0, 250);

    /// <summary>
    /// The entry at index 0 stands for one star, so StarStates must be listed from one star
    /// upwards.
    /// </summary>
    private static Clip[] ForEachStarCount(Func<Clip, int, Clip> compose) =>
        [.. IngameSuccessWidget.StarStates.Select((state, index) => compose(new Clip(state, 3), index + 1))];

    /// <summary>
    /// Stars count from 0, so they land at 0.3, 0.65 and 1.0 s.
    /// </summary>
    private static double LandingOf(int star) => FirstStarTime + (star * StarGap);

    /// <summary>Each star that was won falls into its place and shakes the others.</summary>
    private static Node Stars()
    {
        // The clips name Star, Ring and Shower without the Place above them, so the index in the
        // name tells them apart. A won star starts faded over the empty one, which is all that
        // remains visible of a star not won.
        var places = StarPlaces.Select((place, index) => Group($"Place{index}",
            Icon("Empty", "icon_star_empty", place.Size * 0.92f).Turned(place.Turn),
            Icon($"Ring{index}", "kit_ring", place.Size * 1.3f).Tinted(Palette.Sunlight).Faded(0),
            Icon($"Star{index}", "icon_star", place.Size).Turned(place.Turn).Faded(0),
            Debris.Burst($"Shower{index}", "icon_star", 12, 260, 0.9f, weight: 500, size: 0.5f).OnCue()).At(place.X, place.Y));
        // The fold passes one clip through Land for each star won: for two stars, Land adds star 0
        // and then star 1 to the same clip.
        return Group("star", places).Animated(ForEachStarCount((clip, count) => Enumerable.Range(0, count).Aggregate(clip, Land)));

        static Clip Land(Clip clip, int star)
        {
            // Star 1, for example, falls from 0.45 to 0.65 s.
            var (start, end) = (LandingOf(star) - FallSeconds, LandingOf(star));
            // The star lands slightly squashed at 0.85 and springs back. The empty name moves the
            // whole group, which dips by 14 and is back 0.25 s after the landing; StarGap must
            // stay longer than that, or one shake would run into the next.
            return clip
                .Fade($"Star{star}", (start, 0), (start + 0.08, 1))
                .Scale($"Star{star}", (start, 3), (end, 0.85, Ease.InQuad), (end + 0.3, 1, Ease.OutBack))
                .Rotate($"Star{star}", (start, 70), (end, 0, Ease.InQuad))
                .MoveY("", (end, 0), (end + 0.05, -14), (end + 0.25, 0, Ease.OutBack))
                .Wave($"Ring{star}", 0.6, 1.7, end, end + 0.45)
                .Emit(end, $"Shower{star}");
        }
    }

    /// <summary>Confetti from both sides, and two fireworks for each star.</summary>
    private static Node Overlay()
    {
        Node[] confetti = [Confetti("Left", 60).OnCue().At(-330, 0), Confetti("Right", 60).OnCue().At(330, 0)];
        // The remainder wraps round the colour lists, so there may be more fireworks than colours.
        // Sparks needs no index because the clips cue the whole Firework group.
        var rockets = FireworkPlaces.Select((place, index) => Group($"Firework{index}",
            Glow($"Flash{index}", 380, Palette.Bubbles[index % Palette.Bubbles.Length]).Faded(0),
            Debris.Burst("Sparks", "kit_spark", 30, 170, 1, weight: 260, size: 1.3f).OnCue()
                .Tinted(BubbleArt.ColorOf(BubbleArt.Colors[index % BubbleArt.Colors.Count]))).At(place.X, place.Y));
        var fireworks = Group("Fireworks", rockets)
            .Animated(ForEachStarCount((clip, count) => Enumerable.Range(0, count * 2).Aggregate(clip, Burst)));
        // Only the confetti is handed over as particles; the rockets are fired by the clips of the
        // fireworks' animator.
        var player = Group("OverlayPlayer", [fireworks, .. confetti]).With(new OverlayPlayer
        {
            Particles = [.. confetti.Select(node => node.Require<Particles>())],
            Animators = [fireworks.Require<Animator>()],
        });
        return Group("OverlayDisplay", player).With(new OverlayDisplay { ImageTransform = player });

        static Clip Burst(Clip clip, int index)
        {
            // The first firework goes off as a second star would land, at 0.65 s, and the others
            // follow every 0.25 s. The sixth starts at 1.9 s and its flash ends at 2.5 s, within
            // the clip's 3 s.
            var time = LandingOf(1) + (index * 0.25);
            return clip.Emit(time, $"Firework{index}").Wave($"Flash{index}", 0.3, 1.1, time, time + 0.6);
        }
    }

    private static Node FirstAttempt()
    {
        // The node is kept in a variable first, because the component added below needs the
        // animator of that same node.
        var icon = Group("FirstAttempt",
                Picture("Thorns", "map_thorns").As(out var hard),
                Glow("Halo", 190, Palette.Sunlight).As(out var normal),
                Disc("Ball", Tone.Gold, 104,
                    Icon("Star", "icon_star", 52).At(-18, 5),
                    Caption("Count", size: 32).Wide(50).At(22, 4).As(out var count)),
                Caption("Text", size: 26).Sized(170, 60).Wrapping().At(0, -80).Localised("string_lobby_first_try"))
            .Playing(Motions.SpringIn(), new Clip("Icon_FirstAttempt_out", 0.2f).Scale("", (0, 1), (0.2, 0, Ease.InBack)));
        return icon.Inactive().With(new Icon_FirstAttempt_success
        {
            objLevelballNormal = normal,
            objLevelballHard = hard,
            txtStarCnt = count.Require<Label>(),
            ani = icon.Require<Animator>(),
        });
    }

    /// <summary>A level cleared at the first try counts its stars twice.</summary>
    private static void ShowFirstAttempt(Node node)
    {
        // Runs from the reveal clip and not while the tree is built, so the result is read when
        // the icon is due.
        var stars = IngameDataManager.instance.LastGameGetStarCount;
        var icon = node.Require<Icon_FirstAttempt_success>();
        icon.SetHardMode(IngameModeManager.instance.IsHardMode);
        icon.SetStarCnt(stars);
        // Comes after the icon has been filled in, so it never appears with old content. A later
        // try, or a result without stars, hides it.
        node.SetActive(IngameModeManager.instance.IsFirstTry && stars > 0);
    }

    /// <summary>The player's own clips gild the card, and carry it above the others until it has found its place.</summary>
    private static Node RankingCard()
    {
        // The first step ends at this height and the closing step3 starts from it, so the card
        // does not jump between them. From 36 it rises to 72 and drops to 0 at 0.36 s, when the
        // sparks fly.
        const float Lift = 36;
        // The three medals share one place beneath the rank's number. Mine starts faded, and only
        // clips that call Show reveal the gilding.
        var card = Group("Card",
            Group("Mine", Glow("Glow", 420, Palette.Sunlight), Tile("Gilt", Tone.Gold, 212, 278)).Faded(0),
            Tile("Face", Tone.Cream, 192, 256),
            Group("Photo", IconSlot("img_card_user_img", 144)).Sized(144).At(0, 24).Masked(24),
            Text("txt_score", size: 36).Wide(164).At(0, -80),
            Picture("img_gold_r", "medal_gold").At(-66, 104),
            Picture("img_silver_r", "medal_silver").At(-66, 104),
            Picture("img_bronze_r", "medal_bronze").At(-66, 104),
            Caption("txt_rank", size: 36).Wide(54).At(-66, 112));
        // The sparks stand beside the card, not inside it, so its lift and scaling do not affect
        // them.
        return Group(nameof(UserCard), card, Sparks("Sparks", Palette.Sunlight, 230, 22).OnCue())
            .Animated(
                Motions.SpringIn("friend_step1", "Card"),
                Motions.SpringIn("step1", "Card").MoveY("Card", (0, Lift)).Show("Mine").ReportingEnd(),
                new Clip("step3", 0.55f)
                    .MoveY("Card", (0, Lift), (0.2, Lift * 2), (0.36, 0, Ease.InQuad))
                    .Scale("Card", (0, 1), (0.2, 1.25), (0.36, 0.95, Ease.InQuad), (0.55, 1.04, Ease.OutBack))
                    .Show("Mine")
                    .Emit(0.36, "Sparks")
                    .ReportingEnd(),
                Closing("friend_step3"),
                Closing("step4").Show("Mine"))
            .With<AnimatorCheckPoint>()
            .With<UserCard>();

        // Both closings shrink the card alike; step4 adds Show so that the player's card stays
        // gilded as it goes.
        static Clip Closing(string state) => new Clip(state, 0.25f).Scale("Card", (0, 1), (0.25, 0, Ease.InBack)).ReportingEnd();
    }
}
