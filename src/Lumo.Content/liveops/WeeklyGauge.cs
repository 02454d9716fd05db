/*
 * Builds the weekly gauge from the outside in: Build makes the window and a bundle for each count,
 * Bundle adds its steps and pin, and each level attaches its own clips. PopQuestView sits on the
 * window and a PopQuestItem on each bundle, and the state names and counts come from those
 * classes.
 */
namespace Lumo.Content;

/// <summary>The quest popup's weekly gauge: three bundles of three steps, each under the pin with its reward.</summary>
public static class WeeklyGauge
{
    /// <summary>
    /// Steps stand 3 closer than this, at -53, 0 and 53; the pin uses it too, at 48.
    /// </summary>
    private const float StepPitch = 56;
    private const float BundlePitch = 180;

    /// <summary>
    /// The steps share this clip and the next, so changing either changes every step.
    /// </summary>
    private static readonly Clip Empty = new(PopQuestItem.EmptyState, 0.1f);

    private static readonly Clip Filling = new Clip(PopQuestItem.FillState, 0.5f)
        .Fade("Lit", (0, 0), (0.1, 1))
        .Scale("Lit", (0, 0.2), (0.25, 1.7), (0.5, 1, Ease.OutBack))
        .Rotate("Lit", (0, 144), (0.4, 0));

    private static readonly Clip PinWon = new Clip(PopQuestItem.PinWonState, 0.6f)
        .Scale("", (0, 1), (0.2, 1.3), (0.6, 1, Ease.OutBack))
        .Rotate("RewardIcon", (0, 0), (0.15, 14), (0.3, -14), (0.45, 8), (0.6, 0))
        .ReportingEnd();

    public static Node Build(float width)
    {
        var roundOver = new Clip(PopQuestView.RoundOverState, 1.2f);
        for (var bundle = 1; bundle <= PopQuestView.BundleCount; bundle++)
        {
            // A wave from left to right: bundle 1 peaks at 0.2, bundle 2 at 0.4 and bundle 3 at
            // 0.6, each starting as the one before it peaks. The names must match those that
            // Bundle gives.
            roundOver.MoveY($"Gauge_bundle{bundle}", ((bundle - 1) * 0.2, 0), (bundle * 0.2, 12), ((bundle + 1) * 0.2, 0));
        }

        return SkyWindow("PopQuestView", width, 270,
                Twinkles("Twinkles", width - 80, 200, 6),
                Caption("Heading", size: 30).Wide(width - 60).Localised("string_quest_weekly").AtTop(38),
                Group("GaugeFrame", Enumerable.Range(0, PopQuestView.BundleCount).Select(Bundle)).AtBottom(48)
                    .Checked(new Clip(PopQuestView.RestState, 0.1f), roundOver))
            .With<PopQuestView>();
    }

    /// <summary>
    /// Names count from 1 but the index from 0. Subtracting 1 centres three bundles, at -180, 0 and
    /// 180.
    /// </summary>
    private static Node Bundle(int index) =>
        Pill($"Gauge_bundle{index + 1}", BundlePitch - 4, 58, [.. Enumerable.Range(0, PopQuestItem.StepCount).Select(Step), Pin()])
            .At((index - 1) * BundlePitch, 0).With<PopQuestItem>();

    /// <summary>
    /// The lit star lies over the unlit one at opacity 0 until Filling fades it in.
    /// </summary>
    private static Node Step(int index) =>
        Group($"Gauge_{index + 1}", Icon("Unlit", "icon_star_empty", 40), Icon("Lit", "icon_star", 50).Faded(0))
            .At((index - 1) * (StepPitch - 3), 2).Checked(Empty, Filling);

    /// <summary>
    /// Every possible reward icon is built inactive on the same spot, and so is the claimed stamp,
    /// so a new pin shows none of them.
    /// </summary>
    private static Node Pin() => Speech("RewardPin", 108, 112,
            Group("RewardIcon", PopQuestItem.RewardIcons.Select(icon => Icon(icon.Value, $"icon_{icon.Key}", 66).Inactive())).At(0, 16),
            Text("txt_amount", size: 26).Wide(90).At(0, -29),
            Icon("claimed", "event_stamp", 60).At(26, -22).Inactive())
        .At(StepPitch - 8, 98).Checked(new Clip(PopQuestItem.PinRestState, 0.1f), PinWon);
}
