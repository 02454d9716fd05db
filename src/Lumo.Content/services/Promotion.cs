/*
 * Supplies the cross-promotion button, the promoted game's picture and the popup that shows it.
 * TeaParty is public because the house ad card uses the same picture. Its three cups stand 66
 * apart and are turned by 0, 8 and -8, which makes the stack look unsteady.
 */
namespace Lumo.Content;

/// <summary>The cross-promotion button and its popup.</summary>
public sealed class Promotion : IContentSet
{
    /// <summary>
    /// Used by both the panel and the close bar, so the bar follows when the panel's height
    /// changes.
    /// </summary>
    private const float Height = 780;

    /// <summary>The lobby's button, about 110 across. It needs no binding.</summary>
    public static Node Button(string name = "btn_promotion") =>
        Disc(name, Tone.Cream, 108, Icon("Teapot", "promo_teapot", 100).At(0, 8).Playing(Motions.Sway(6)))
            .Clickable().With<CrossPromotion>();

    /// <summary>The promoted game's picture, about 500 by 280.</summary>
    public static Node TeaParty() => Group("TeaParty",
        Icon("Dwarf", "notice_dwarf", 170).At(-185, -52).Scaled(-1, 1).Playing(Motions.Sway()),
        Icon("Teapot", "promo_teapot", 270).At(-5, 5).Playing(Motions.Bob(8)),
        Group("Cups", Enumerable.Range(0, 3).Select(cup =>
                Icon("Cup", "promo_teacup", 116).At(cup % 2 * -10, 40 + (cup * 66)).Turned((cup % 2 * 12) - (cup * 4))))
            .At(190, -135).Playing(Motions.Sway(3, 2)));

    /// <summary>
    /// CrossPromotionPopupWidget is tied to this content through the constant's name; the texts are
    /// the ones on the first house ad.
    /// </summary>
    public void Register() => Popup<CrossPromotionPopupWidget>(Constants.CrosspromotionPopupWidgetName, () =>
    [
        CenterPanel(650, Height, "string_promotion_title",
            SkyWindow("Picture", 540, 310, Twinkles("Twinkles", 480, 250), TeaParty()).AtTop(250),
            Paragraph("Message", size: 34).Sized(540, 160).AtTop(498).Localised("string_promotion_text"),
            GoButton("btn_visit", width: 400).Localised("string_ad_visit").AtBottom(122)),
        CloseBar(Height),
    ]);
}
