/*
 * Opens a full-screen card from one template and reports what happens to it through plain
 * callbacks. Both kinds of ad go through the private Open, which ties the closed callback to the
 * screen's closing. A rewarded card then also runs a countdown routine, which calls the rewarded
 * callback at its end.
 */
using System.Collections;
using System.Globalization;

namespace Quen.Manager;

/// <summary>A full-screen house ad. It can be closed at any moment; a rewarded one pays when its countdown has run out.</summary>
public sealed class HouseAdCard : ServiceScreen
{
    public const string TemplatePath = "Services/HouseAdCard";
    public const int RewardSeconds = 5;

    public static string BannerPath(AdPosition position) => $"Services/HouseBanner{position}";

    public static void ShowInterstitial(Action closed) => Open(closed);

    public static void ShowRewarded(Action rewarded, Action closed)
    {
        var card = Open(closed);
        card.StartRoutine(card.CountDown(rewarded));
    }

    protected override void Wake()
    {
        Node.BindButton("btn_close_ad", Close);
        Node.BindButton("Offer/btn_visit_ad", () => Device.OpenAddress(ServicePages.Promotion));
    }

    private static HouseAdCard Open(Action closed)
    {
        var card = Open<HouseAdCard>(TemplatePath, _ => closed());
        var posters = card.Node.Require("Posters").Children;
        // Next(n) gives 0 to n - 1, so the template needs at least one poster.
        posters[Random.Shared.Next(posters.Count)].SetActive(true);
        return card;
    }

    private IEnumerator CountDown(Action rewarded)
    {
        var countdown = Node.Require("Countdown");
        countdown.SetActive(true);
        // The label reads 5, 4, 3, 2, 1 for a second each, counted in unscaled time, and the
        // reward follows after the last.
        for (var left = RewardSeconds; left > 0; left--)
        {
            countdown.Require<Label>("Dial/Seconds").Text = left.ToString(CultureInfo.InvariantCulture);
            yield return Wait.UnscaledSeconds(1);
        }

        countdown.SetActive(false);
        Node.Require("Earned").SetActive(true);
        rewarded();
    }
}
