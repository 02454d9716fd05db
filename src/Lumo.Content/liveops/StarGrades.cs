/*
 * Registers the popup that explains the star banner: a picture of stars turning into a gift, a
 * text and one button to close it.
 */
namespace Lumo.Content;

/// <summary>What explains the star banner.</summary>
public sealed class StarGrades : IContentSet
{
    /// <summary>
    /// Shared by the board and the close bar, which would drift apart otherwise.
    /// </summary>
    private const float Height = 700;

    /// <summary>
    /// The count is read from the constant, so the picture follows a change to the stars a grade
    /// needs.
    /// </summary>
    public void Register() => Popup<LumoStarInfoPopupWidget>(Constants.LumoStarInfoPopup, () =>
    [
        PopupBoard("Center_Panel", 660, Height, "string_lumostar_title",
            SkyWindow("Window", 550, 250,
                Twinkles("Twinkles", 500, 200),
                Icon("Star", "icon_star", 150).At(-160, 16).Playing(Motions.Sway(6)),
                Caption("Count", $"× {Constants.MaxLumoStarOneGrade}", 42).At(-160, -78),
                Glyph("right", 76),
                Rays("Rays", 240).At(150, 0),
                Icon("Gift", "gift_gold", 160).At(150, 4)).AtTop(220),
            Paragraph("Text", size: 30).Sized(540, 150).AtTop(432).Localised("string_lumostar_explain"),
            Group("Btn_group", Group("btn_cancel", GoButton("btnImg").Localised("string_btn_ok"))).AtBottom(120)),
        CloseBar(Height),
    ]);
}
