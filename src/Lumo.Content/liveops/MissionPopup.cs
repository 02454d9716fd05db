namespace Lumo.Content;

/// <summary>The short mission's announcement: three gifts along a road, and the time that is left.</summary>
public sealed class MissionPopup : IContentSet
{
    private const float BoardHeight = 830;

    public void Register() => Popup<ShortMissionEventPopupWidget>(Constants.ShortMissionEventPopupWidgetName, () =>
    [
        PopupBoard("Center_Panel", 670, BoardHeight, "string_shortmission_title",
            SkyWindow("Window", 560, 300,
                Rays("Rays", 230).At(158, 26),
                Picture("Trail", "mission_trail"),
                Gift(100, -180, -70),
                Gift(132, -28, -42),
                Gift(176, 158, -4),
                Twinkles("Twinkles", 500, 220)).AtTop(250),
            Paragraph("txt_dec").Sized(560, 110).Localised("string_shortmission_dec").AtTop(474),
            Pill("Clock", 290, 70, Icon("Icon", "icon_clock", 86).AtLeft(12, 2)).AtTop(584, 10),
            Caption("txt_Timer", size: 40).Wide(210).AtTop(581, 30),
            GoButton("btn_Ok").Localised("string_btn_ok").AtBottom(126)),
        CloseBar(BoardHeight),
    ]);

    /// <summary>"BoxContainer": the gift of each step, all hidden. They are green and grow from step to step, as announced.</summary>
    internal static Node StepGifts(float largest) => Group("BoxContainer", Enumerable.Range(1, 3)
            .Select(step => Icon($"Giftbox_Green{step}", "gift_green", largest * (0.7f + (step * 0.1f))).Inactive()))
        .Playing(Motions.Sway(6, 1.6f));

    private static Node Gift(float size, float x, float y) =>
        Icon("Gift", "gift_green", size).At(x, y).Playing(Motions.Bob(6, 1 + (size / 150)));
}
