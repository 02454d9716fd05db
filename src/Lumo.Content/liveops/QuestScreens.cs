/*
 * Registers the quest popup, with the weekly gauge above three quest rows, and the notice that
 * shows a single quest during a level. Both get their emblem and gauge from QuestCards, at full
 * size in a row and at 0.62 in the notice. A row carries its running and waiting layouts together,
 * and its QuestListItem component sits on the node that holds them.
 */
namespace Lumo.Content;

/// <summary>The quest popup and the notice that slides into a level.</summary>
public sealed class QuestScreens : IContentSet
{
    private const float BoardHeight = 1050;
    private const float RowWidth = 600;
    private const float RowHeight = 190;
    /// <summary>
    /// Offsets from the left edge for a window 330 wide. With its pivot in the middle, it spans 11
    /// to 341 when shown and ends at -35, out of sight, when hidden.
    /// </summary>
    private const float NoticeShown = 176;
    private const float NoticeHidden = -200;

    public void Register()
    {
        Popup<QuestPopupWidget>(Constants.QuestPopupWidgetName, () =>
        [
            PopupBoard("Center_Panel", 700, BoardHeight, "string_lobby_quests",
                WeeklyGauge.Build(RowWidth).AtTop(226),
                Column("QuestList", 12, Enumerable.Range(1, 3).Select(QuestRow)).AtBottom(368)),
            CloseBar(BoardHeight),
        ]);
        Widget(Constants.QuestNoticeWidgetName, Notice);
    }

    /// <summary>
    /// Both layouts fill the same area, so only one should be active; a new row starts as running.
    /// </summary>
    private static Node QuestRow(int number) => Group($"Quest_{number}", Waiting().Inactive(), Running())
        .Sized(RowWidth, RowHeight).With<QuestListItem>();

    /// <summary>
    /// The gauge runs from 59 - 175 = -116 to 234. The emblem ends at -134, which leaves 18 between
    /// them.
    /// </summary>
    private static Node Running() => Card("QuestModeContainer", RowWidth, RowHeight)
        .ShowingQuest(1, new Vector2(350, 48), new Vector2(59, -42))
        .Holding(
            Paragraph("questTitleText", size: 31).Sized(326, 88).LeftAligned().Localised().At(49, 34),
            Icon("Gift", "gift_purple", 84).At(246, -34),
            RoundButton("btn_Del", "trash", Tone.Plum, 64).AtTopRight(48, 46));

    private static Node Waiting() => Well("WaitModeContainer", RowWidth, RowHeight,
        Icon("Stamp", "event_stamp", 128).Turned(8).AtLeft(92),
        Text("Done", size: 34).Wide(236).LeftAligned().Tinted(Palette.Edge(Tone.Green)).Localised("string_quest_done").At(0, 44),
        Paragraph("txt_Wait", size: 28).Sized(236, 80).LeftAligned().Localised("string_quest_wait_soon").At(0, -24),
        Text("Hint", size: 24).Wide(160).Tinted(Palette.Bark).Localised("string_quest_refresh").AtRight(98, 44),
        PriceButton("btn_buyQuest", "icon_jewel", width: 160, height: 84).LabelNamed("txt_price").AtRight(98, -20));

    private static Node Notice()
    {
        // The stamp lands at 0.2, and the window's pulse and the sparks start at that same time.
        var completed = new Clip(QuestNoticeWidget.CompletedState, 0.8f)
            .Fade("Stamp", (0, 0), (0.12, 1))
            .Scale("Stamp", (0, 2.4), (0.2, 1, Ease.InQuad), (0.3, 1.12), (0.4, 1))
            .Scale("", (0.2, 1), (0.3, 1.08), (0.5, 1))
            .Emit(0.2, "Sparks");
        var window = Card("NoticeWindow", 330, 124)
            .ShowingQuest(0.62f, new Vector2(190, 46), new Vector2(52, 3))
            .Holding(Icon("Stamp", "event_stamp", 72).Faded(0).AtTopRight(16, 10),
                Group("Burst", Sparks("Sparks", Palette.Gold)).AtTopRight(16, 10))
            .AtLeft(NoticeHidden, -150)
            .Checked(new Clip(QuestNoticeWidget.RestState, 0.1f), completed.ReportingEnd());
        // The clip emits the sparks, so they mustn't also play when the notice is activated.
        window.Require<Particles>("Burst/Sparks").PlaysWhenEnabled = false;
        // The widget gets the same hidden offset that the window was built with, so its first
        // slide starts where the window already is.
        var widget = new QuestNoticeWidget { HideWindowPosX = NoticeHidden, VisibleWindowPosX = NoticeShown, IsSetCanvasLayer = false };
        // One below the top layer, so the notice stays under whatever is sorted there.
        return ScreenRoot(widget, window).Set<Canvas>(canvas => canvas.SortingOrder = WidgetRepositories.TopLayer - 1).Inactive();
    }
}
