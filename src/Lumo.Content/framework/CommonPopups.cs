/*
 * Registers four popups under their names in Constants, each with a function that builds its
 * nodes. Three of them only supply text keys, a button and a picture, and leave the layout to
 * Announcement. The survey popup lays out its own board with the same measures, so a change to the
 * shared layout has to be repeated there.
 */
namespace Lumo.Content;

/// <summary>The popups that are a picture, a message and at most one button.</summary>
public sealed class CommonPopups : IContentSet
{
    public void Register()
    {
        Popup<VerUpdatePopupWidget>(Constants.VerUpdatePopup, () => Announcement(
            "string_update_title",
            "string_update_explain",
            GoButton("btn_play").Localised("string_btn_update"),
            Rays("Rays", 300),
            Icon("Flower", "notice_flower", 260).Playing(Motions.Pulse(1.04f, 1.8f))));

        // The left dwarf is mirrored by a scale of -1 across, so the two pictures stand as a pair
        // around the heart.
        Popup<ConnectFacebookPopupWidget>(Constants.ConnectFacebookPopupWidgetName, () => Announcement(
            "string_connect_title",
            "string_connect_explain",
            GoButton("btn_Connect", width: 380).LabelNamed("txt").Localised("string_btn_connect"),
            Icon("Left", "notice_dwarf", 220).At(-150, -22).Scaled(-1, 1).Playing(Motions.Sway()),
            Icon("Right", "notice_dwarf_friend", 220).At(150, -22).Playing(Motions.Sway(-4)),
            Icon("Heart", "icon_heart", 110).At(0, 50).Playing(Motions.Pulse(1.14f))));

        // Without a button, Announcement makes the panel 140 lower.
        Popup<ComingSoonPopupWidget>(Constants.ComingSoonPopupWidgetName, () => Announcement(
            "string_coming_soon_title",
            "string_coming_soon_explain",
            button: null,
            Icon("Far", "notice_cloud", 150).At(-180, 80).Playing(Motions.Bob(6, 3)),
            Icon("Signpost", "notice_signpost", 250).At(80, -10),
            Icon("Dwarf", "notice_dwarf", 170).At(-90, -52).Playing(Motions.Sway())));

        // Built by hand because its button sits inside a Btn_group. The height is given twice, to
        // the board and to the close bar, and both must agree.
        Popup<SurveyPopupWidget>(Constants.SurveyPopupWidgetName, () =>
        [
            PopupBoard("Center_Panel", 650, 780, "string_survey_title",
                SkyWindow("Picture", 540, 310,
                    Twinkles("Twinkles", 480, 250),
                    Icon("Flower", "notice_flower", 190).At(-120, -44).Playing(Motions.Sway()),
                    Speech("Opinion", 168, 76, Row("Stars", 4, Enumerable.Range(1, 3).Select(star => Icon($"Star_{star}", "icon_star", 40))).At(0, 4))
                        .At(-120, 96).Playing(Motions.Bob(5, 2.6f)),
                    Rays("Rays", 270).At(130, 0),
                    Icon("Jewel", "icon_jewel", 150).At(130, 0).Playing(Motions.Pulse(1.08f))).AtTop(250),
                Paragraph("Message", size: 34).Sized(540, 160).AtTop(498).Localised("string_survey_explain"),
                Group("Btn_group", GoButton("btn_Get", width: 380).Localised("string_btn_survey")).AtBottom(122)),
            CloseBar(780),
        ]);
    }

    private static Node[] Announcement(string titleKey, string messageKey, Node? button, params Node[] picture)
    {
        // The message is centred 498 below the top and 160 high, so it ends at 578. A height of
        // 640 leaves 62 beneath it, while 780 makes room for a button centred at 658.
        var height = button is null ? 640 : 780;
        Node[] contents =
        [
            SkyWindow("Picture", 540, 310, [Twinkles("Twinkles", 480, 250), .. picture]).AtTop(250),
            Paragraph("Message", size: 34).Sized(540, 160).AtTop(498).Localised(messageKey),
        ];
        // The close bar gets the same height as the panel, so that it fits either size. The button
        // goes last, after the window and the message.
        return [CenterPanel(650, height, titleKey, button is null ? contents : [.. contents, button.AtBottom(122)]), CloseBar(height)];
    }
}
