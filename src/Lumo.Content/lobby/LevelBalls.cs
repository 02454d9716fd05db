/*
 * Builds the map's level ball, the player's marker and the popup for a first try. The ball stacks
 * an effect, a normal and a hard frame, plain stars, animated stars and a row of friends' photos,
 * with the alternatives switched off at first. Numbered makes the disc with a level number that
 * the frames and the popup share. Clips raise events at set times, so the attached components can
 * follow the animation.
 */
namespace Lumo.Content;

/// <summary>The map's level ball, the player's marker and the first-try popup.</summary>
public sealed class LevelBalls : IContentSet
{
    private const float Size = 104;

    /// <summary>
    /// Offsets and tilt of the three stars from the ball's centre. Stars and Earn both count from
    /// this array, so their names Star1 to Star3 stay in step.
    /// </summary>
    private static readonly (float X, float Y, float Turn)[] StarPlaces = [(-40, 48, 18), (0, 62, 0), (40, 48, -18)];

    public void Register()
    {
        // Stars and StarEffect come from the same builder, so the animated stars land exactly on
        // the plain ones.
        Prefab(Constants.LevelBallButton, () => Group("Ball",
            Picture("Shadow", "cast_shadow").Sized(120, 40).At(0, -46),
            LevelEffect(),
            Frame("Normal", Tone.Blue),
            Frame("Hard", Tone.Plum, Picture("Thorns", "map_thorns")).Inactive(),
            Stars("Stars"),
            Stars("StarEffect").Animated(Earn("one", 1), Earn("two", 2), Earn("three", 3)).With<LevelballEffStarAni>().Inactive(),
            Row("Friends", -8, Enumerable.Range(1, 4).Select(Photo)).At(0, -56)).With<Levelball>());
        Prefab(Constants.LevelBallMe, () => Group("Marker", LobbyParts.Characters("Figure").At(0, -48).Scaled(0.56f)).With<LevelballMe>());
        Popup<FirstAttemptLevelBallPopupWidget>(Constants.FirstAttemptLevelBallPopupWidgetName, FirstAttempt);
    }

    /// <summary>
    /// The nodes in under come before the caption, which keeps the number on top of them.
    /// </summary>
    private static Node Numbered(string name, Tone tone, params Node[] under) =>
        Disc(name, tone, Size, [.. under, Caption("Number", size: 40, on: tone).Wide(80).At(0, 4)]);

    /// <summary>
    /// Holds both states of a ball, Lock and Button, for LevelballMode. The trim goes first and so
    /// lies behind them. Only Button is clickable.
    /// </summary>
    private static Node Frame(string name, Tone tone, params Node[] trim) => Group(name,
    [
        .. trim,
        Numbered("Lock", Tone.Grey).Scaled(0.9f),
        Numbered("Button", tone, Disc("Newest", Tone.Pink, Size)).Set<Label>(label => label.OutlineColor = Palette.Ink).Clickable(),
    ]).With<LevelballMode>();

    private static Node LevelEffect()
    {
        // Loops while the ball beckons. It hides the rays, which belong to step2 alone.
        var beckon = new Clip("step1", 1.4f)
            .Scale("Ring", (0, 0.7), (1.4, 1.35, Ease.OutSine))
            .Fade("Ring", (0, 1), (0.6, 0.9), (1.4, 0))
            .Hide("Rays").Looping();
        // The ring closes in until 0.25, when the sparks and ActiveEvent fire together. It then
        // bursts outwards, EndEvent follows at 0.7, and the state returns to step1. Move those
        // times together with the ring's keys.
        var open = new Clip("step2", 0.7f)
            .Scale("Ring", (0, 1.6), (0.25, 0.7, Ease.InQuad), (0.7, 2, Ease.OutCubic))
            .Fade("Ring", (0, 0), (0.25, 1), (0.7, 0))
            .Scale("Rays", (0.2, 0.3), (0.5, 1.2, Ease.OutCubic))
            .Fade("Rays", (0.2, 0), (0.3, 1), (0.7, 0))
            .Emit(0.25, "Sparks")
            .Event(0.25, LevelballEffAni.ActiveEvent)
            .Event(0.7, LevelballEffAni.EndEvent).Then(beckon.Name);
        // The sparks must not play on enabling, since step2 emits them at its own moment.
        return Group("LevelEffect",
            Glow("Glow", 220, Palette.Sunlight),
            Icon("Rays", "kit_rays", 300).Tinted(Palette.Sunlight),
            Icon("Ring", "kit_ring", 140),
            Sparks("Sparks", Palette.Sunlight, 130, 14).Set<Particles>(sparks => sparks.PlaysWhenEnabled = false))
            .Animated(beckon, open).With<LevelballEffAni>().Inactive();
    }

    private static Node Stars(string name) => Group(name, StarPlaces.Select((place, index) =>
        Icon($"Star{index + 1}", "icon_star", index == 1 ? 54 : 46).At(place.X, place.Y).Turned(place.Turn)));

    /// <summary>
    /// Makes the clip for a result of count stars. They drop in one after another, and the rest are
    /// hidden.
    /// </summary>
    private static Clip Earn(string state, int count)
    {
        const float Gap = 0.22f;
        // Each star needs 0.34 seconds to land, so the clip outlasts the last landing by 0.18.
        // With two stars it runs 0.74 seconds: the second starts at 0.22 and lands at 0.56.
        var clip = new Clip(state, (count * Gap) + 0.3f);
        for (var index = 0; index < StarPlaces.Length; index++)
        {
            var (star, start) = ($"Star{index + 1}", index * Gap);
            if (index < count)
            {
                clip.Fade(star, (start, 0), (start + 0.1, 1)).Scale(star, (start, 3), (start + 0.34, 1, Ease.OutBack));
            }
            else
            {
                // Without this, a star beyond the count would keep showing in the effect.
                clip.Hide(star);
            }
        }

        // Reported at the very end, after the last star has settled.
        return clip.Event(clip.Length, AnimationRelay.RelayEvent);
    }

    private static Node Photo(int number) => Tile($"UserPhoto_{number}", Tone.Cream, 52, 54, IconSlot("Player_Photo", 42).At(0, 2))
        .Set<Image>(frame => frame.BorderScale = 0.45f).Inactive();

    /// <summary>
    /// Two groups carry Icon_FirstAttemptLevel: the large swelling ball and the golden one that
    /// settles in its place. Each has its own clip and its own component to receive the relay
    /// event.
    /// </summary>
    private static Node[] FirstAttempt()
    {
        // The event falls at 1.1, just as the shown span ends, and not at the clip's end of 1.2.
        var swell = new Clip("levelball_anim", 1.2f)
            .Scale("", (0, 0.4), (0.35, 1, Ease.OutBack), (0.9, 1.1))
            .Show("", 0, 1.1)
            .Event(1.1, AnimationRelay.RelayEvent);
        var settle = new Clip("LevelballGold_Apply", 0.6f)
            .Scale("", (0, 2.4), (0.3, 1), (0.4, 1.2), (0.5, 1))
            .Event(0.6, AnimationRelay.RelayEvent);
        return
        [
            Group("levelball_anim",
                Rays("Rays", 560),
                Group("Balls", Balls(Tone.Blue, Tone.Plum)).Scaled(2.2f))
                .Playing(swell).With<FirstAttemptLevelBallAni>().With<Icon_FirstAttemptLevel>(),
            Caption("Praise", size: 56).Wide(680).At(0, 260).Localised("string_lobby_first_try").Playing(Motions.SpringIn()),
            Group("LevelballGold_Apply",
                Group("LevelballGold", Balls(Tone.Gold, Tone.Gold)).Animated(settle).With<FirstAttemptLevelBallApplyAni>())
                .With<Icon_FirstAttemptLevel>(),
        ];

        // Makes new nodes at each call, as the two groups cannot share them. "Normal" is itself
        // the numbered disc, while "Hard" is a group with thorns behind its "Ball".
        static Node[] Balls(Tone normal, Tone hard) =>
            [Numbered("Normal", normal), Group("Hard", Picture("Thorns", "map_thorns"), Numbered("Ball", hard))];
    }
}
