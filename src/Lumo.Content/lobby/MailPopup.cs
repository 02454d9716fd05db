/*
 * Builds the mail box popup and, as a separate prefab, the row for one mail. The board has two
 * tabs, an empty scroll area for the rows, a text for an empty list and a gauge of points. The
 * gauge's bars and pins are placed from the width and the thresholds that the widget and GaugePin
 * declare, so picture and logic use the same numbers. A row holds an information face and a claim
 * face in the same space.
 */
namespace Lumo.Content;

/// <summary>The mail box and its rows.</summary>
public sealed class MailPopup : IContentSet
{
    private const float Height = 1070;
    private const float ListMiddle = 500;
    /// <summary>
    /// The gauge's zero point, left of the centre. Track, bars and pins are measured from it.
    /// </summary>
    private const float GaugeLeft = -140;

    public void Register()
    {
        // "Effects" is an empty layer after the board and the close bar, so what is put there
        // appears above both.
        Popup<GameMailBoxPopupWidget>(Constants.GameMailBoxPopupWidgetName, () => [MailBoard(), CloseBar(Height), Group("Effects")]);
        Prefab(Constants.MailInfo, MailRow);
    }

    private static Node MailBoard() => PopupBoard("Center_Panel", 716, Height, "string_mail_title",
        MailTab("btn_tab_notice", "string_mail_notices").AtTop(132, -150),
        MailTab("btn_tab_friend", "string_tab_friends").AtTop(132, 150),
        Well("Well", 624, 632).AtTop(ListMiddle),
        ScrollArea("Scroll View", 608, GameMailBoxPopupWidget.ListHeight).AtTop(ListMiddle),
        Text("txt_nothing", size: 36).Tinted(Palette.Bark).Wide(540).Localised("string_mail_nothing")
            .Holding(Icon("Picture", "icon_mail", 220).At(0, 150).Playing(Motions.Sway())).AtTop(ListMiddle + 110),
        Gauge().AtBottom(142));

    private static Node MailTab(string name, string key) =>
        Tab(name, key).Holding(Badge("imgl_notice", "!").AtTopRight(14, 8).Playing(Motions.Pulse(1.15f)));

    /// <summary>
    /// The track is 18 wider than the bars, which leaves 9 at either end. A pin's place is its
    /// share of the last threshold: half of it lands in the middle and the last one at the right
    /// end. The thresholds must therefore rise and end above zero.
    /// </summary>
    private static Node Gauge()
    {
        const float width = GameMailBoxPopupWidget.GaugeWidth;
        // Flashes the white bar and fades it out within half a second. That bar starts at alpha 0,
        // so it is unseen until this state plays.
        var gain = new Clip(GameMailBoxPopupWidget.GainState, 0.5f).Fade("SendGauge02", (0, 1), (0.5, 0));
        return Group("PointsGauge",
        [
            Text("Hint", size: 25).Tinted(Palette.Bark).Wide(590).At(0, 84).Localised("string_mail_gauge"),
            ProgressBar("Track", width + 18, 34).At(GaugeLeft + (width / 2), 0),
            Group("ClaimEffStep3", Bar("SendGauge03", Color.Hex(0xff7fa8)), Bar("SendGauge02", Color.White).Faded(0))
                .At(GaugeLeft, 0).Animated(gain),
            Icon("Heart", "icon_heart", 124).At(-228, -8),
            Caption("txt_points", size: 40, on: Tone.Pink).Wide(84).At(-228, -2).Holding(Group("eff_dest")),
            .. GaugePin.Thresholds.Select((points, index) =>
                Pin(index + 1, points).At(GaugeLeft + (width * points / GaugePin.Thresholds[^1]), 4)),
        ]);

        // The pivot at the left end lets a bar grow to the right from zero. No width is set here.
        static Node Bar(string name, Color color) => Group(name).Pivoted(0, 0.5f).With(new Solid { Color = color, CornerRadius = 8 });
    }

    /// <summary>
    /// The key counts from 1 and becomes part of the node's name. Plain, claimable and claimed
    /// looks lie on one spot as alternatives.
    /// </summary>
    private static Node Pin(int key, uint points) => Group($"GaugePin{key}",
        Disc("Plain", Tone.Cream, 80, Icon("Fabric", "icon_fabric", 54).At(0, 3)),
        Text("Points", $"{points}", 26).At(0, -58),
        Disc("objClaim", Tone.Green, 92, Icon("Fabric", "icon_fabric", 62).At(0, 3), Twinkles("Twinkles", 90, 90, 4))
            .Clickable().Playing(Motions.Pulse(1.1f)),
        Disc("objClaimed", Tone.Grey, 80, Glyph("check", 52).At(0, 3)))
        .With<GaugePin>();

    /// <summary>
    /// "Info" and "Claim" cover the same row, and their buttons share one place, so only one face
    /// should show at a time. The reward icons are stacked too, one per kind and named after it.
    /// The anchor at the top edge lets rows be placed downwards from the head of the list.
    /// </summary>
    private static Node MailRow() => Card("MailInfo", 600, 132,
        Disc("Frame", Tone.Gold, 104).AtLeft(66, 0),
        Icon("Icon", "notice_flower", 86).Masked(43).AtLeft(66, 4),
        Cover("Info",
            Message("txt_info", 270),
            RowButton("btn_send", Tone.Pink, "string_btn_send"),
            RowButton("btn_update", Tone.Blue, "string_btn_update")),
        Cover("Claim",
            Message("txt_claim", 206),
            Group("Reward", MailInfo.RewardKinds.Select(kind => Icon($"{kind}", $"icon_{kind}", 64))).AtRight(226, 20),
            Text("txt_amount", size: 24).Wide(90).Localised().AtRight(226, -30),
            RowButton("btn_claim", Tone.Green, "string_btn_claim")),
        Sparks("ClaimEffStep1", Palette.Pink).AtRight(96).Inactive(),
        Icon("ClaimEffStep2", "icon_heart", 110).Scaled(0.6f).AtRight(96).Inactive())
        .Anchored(0.5f, 1).With<MailInfo>();

    /// <summary>
    /// Keeps the left edge at 126 for any width. A width of 270 ends at 396, before the button at
    /// 420, and 206 ends at 332, before the reward icon at 342.
    /// </summary>
    private static Node Message(string name, float width) =>
        Paragraph(name, size: 26).Sized(width, 108).LeftAligned().AtLeft(126 + (width / 2), 4).Localised();

    private static Node RowButton(string name, Tone tone, string key) =>
        PillButton(name, tone, width: 168, height: 76).Localised(key).AtRight(96, 2);
}
