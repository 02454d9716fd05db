/*
 * Registers three templates: the full-screen ad card and a banner for the top and the bottom edge.
 * The card goes through ServiceScreens.Root, which gives it its sorting order and lets its motions
 * run on unscaled time. Its posters and its two status pills start inactive, so HouseAdCard has to
 * switch on what is to be seen. The banners share one strip and differ in the edge they hang on.
 */
namespace Lumo.Content;

/// <summary>The game's own ads: a full-screen card that shows one of its posters, and the banner.</summary>
public sealed class HouseAds : IContentSet
{
    private const float BannerHeight = 120;

    public void Register()
    {
        Templates.Register(HouseAdCard.TemplatePath, AdCard);
        // The strip is placed by its centre, so half its height, 60, sets it flush with the edge.
        Templates.Register(HouseAdCard.BannerPath(AdPosition.Top), () => Banner(Strip().AtTop(BannerHeight / 2)));
        Templates.Register(HouseAdCard.BannerPath(AdPosition.Bottom), () => Banner(Strip().AtBottom(BannerHeight / 2)));
    }

    /// <summary>
    /// Pass moving parts in here: Root goes over the tree once, while building, and a node added
    /// later would keep the game's time. The first poster borrows its texts and picture from
    /// Promotion, so a change there shows here too.
    /// </summary>
    private static Node AdCard() => ServiceScreens.Root<HouseAdCard>(
        ServiceScreens.Backdrop("kit_dusk"),
        Twinkles("Twinkles", 680, 900, 14).At(0, 120),
        Rays("Rays", 720).At(0, 170).Faded(0.55f),
        Group("Posters",
            Poster("string_promotion_title", "string_promotion_text", Tone.Pink, Promotion.TeaParty().Scaled(1.35f)),
            Poster("string_ad_friends_title", "string_ad_friends_text", Tone.Green, Friends()),
            Poster("string_ad_boutique_title", "string_ad_boutique_text", Tone.Gold, Boutique())),
        Group("Offer", GoButton("btn_visit_ad", width: 420).Localised("string_ad_visit").Playing(Motions.Pulse(1.04f))).At(0, -380),
        Pill("Tag", 260, 60, Caption("Text", size: 28).Fill(22, 6, 22, 8).Localised("string_ad_local")).AtTopLeft(156, 70),
        RoundButton("btn_close_ad", "close", Tone.Pink).AtTopRight(72, 72),
        Status("Countdown", "string_ad_wait", Disc("Dial", Tone.Gold, 100, Caption("Seconds", size: 54, on: Tone.Gold).At(0, 4))),
        Status("Earned", "string_ad_earned", Disc("Mark", Tone.Green, 100, Glyph("check").At(0, 4)).Playing(Motions.SpringIn())));

    private static Node Poster(string titleKey, string textKey, Tone tone, Node picture) => Group("Poster",
            Group("Heading", Ribbon("Title", width: 660, tone: tone).Localised(titleKey)).At(0, 470),
            Group("Picture", picture).At(0, 160).Playing(Motions.SpringIn()),
            Card("Note", 640, 190, Paragraph("Text", size: 36).Fill(36, 18, 36, 26).Localised(textKey)).At(0, -180))
        .Inactive();

    /// <summary>
    /// Subtracting 1.55 spreads the row around the middle: places 0 to 3 land at about -251, -89,
    /// 73 and 235. Places 1 and 2 stand lower and one layer up, so they overlap their neighbours in
    /// front.
    /// </summary>
    private static Node Friends() => Group("Friends", Cast.Playable.Select((character, place) =>
        Cast.Character(character).At((place - 1.55f) * 162, place is 1 or 2 ? -190 : -110).Layered(place is 1 or 2 ? 1 : 0)));

    private static Node Boutique() => Group("Boutique",
        Cast.Character(eCharacterType.WRENNA).At(0, -210).Scaled(1.45f),
        Icon("Fabric", "icon_fabric", 170).At(-250, -60).Turned(10).Playing(Motions.Bob(14)),
        Icon("Outfit", "icon_boutique", 180).At(255, -90).Turned(-10).Playing(Motions.Bob(-14)));

    /// <summary>
    /// Countdown and Earned take the same spot at the bottom, so showing both would lay one over
    /// the other.
    /// </summary>
    private static Node Status(string name, string key, Node mark) =>
        Pill(name, 600, 84, mark.AtLeft(36), Caption("Text", size: 32).Fill(100, 8, 34, 10).Localised(key)).AtBottom(120, 8).Inactive();

    /// <summary>
    /// Shares the sorting order of the service screens but is not built by their Root, so a motion
    /// added to the strip would need IsUnscaled set by hand.
    /// </summary>
    private static Node Banner(Node strip) => Group("HouseBanner", strip).With(new Canvas { SortingOrder = ServiceScreen.SortingOrder });

    /// <summary>
    /// The width is read from Screen when the strip is built. The blocker keeps touches on the
    /// strip from reaching the game beneath.
    /// </summary>
    private static Node Strip() => Tile("Strip", Tone.Plum, Screen.Size.X, BannerHeight,
            Icon("Teapot", "promo_teapot", 116).AtLeft(90, 4),
            Caption("Title", size: 44).Wide(360).At(-20, 4).Localised("string_promotion_title"),
            Caption("Tag", size: 24).Wide(194).AtRight(116, 4).Localised("string_ad_local"))
        .With<InputBlocker>();
}
