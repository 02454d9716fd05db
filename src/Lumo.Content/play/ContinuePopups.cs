/*
 * Builds the normal and the hard continue popup from one tree, so a change in Build reaches both;
 * they differ in the widget, the ribbon's tone and its tag. The offers are separate cases, one
 * free, several paid and one for a video, each made by Offer from a button and a row of goods.
 * Paid offers take their price and goods from the tables when the popup is built.
 */
using static Lumo.Content.PlayParts;

namespace Lumo.Content;

/// <summary>The offers of more moves, in their normal and their hard look.</summary>
public sealed class ContinuePopups : IContentSet
{
    public void Register()
    {
        Widget(Constants.IngameContinuePopup, () => Build(new IngameContinueWidget(), isHard: false));
        Widget(Constants.IngameContinuePopupHard, () => Build(new IngameContinueWidgetHard(), isHard: true));
    }

    /// <summary>
    /// The cases are stacked on one spot at the bottom of the board, so one should show at a time.
    /// Window, GoalList and Well come in this order to lie behind what is placed over them.
    /// </summary>
    private static Node Build(IngameContinueWidget widget, bool isHard) => PopupRoot(widget,
        Dimmer(),
        Balance(),
        Group("ToolTip",
            Group("Characters", Cast.Playable.Select(Mourner)).At(0, -330).Scaled(1.4f),
            Speech("Speech", 560, 150, Text("Text", size: 54).Fill(30, 10, 30, 20).Localised("string_gameover_title")).At(0, 200)),
        Group("Center_Panel", Board("Center_Panel02", 650, 900,
            Ribbon("Title", tone: RibbonTone(isHard)).Localised("string_gameover_continue").TaggedIf(isHard),
            SkyWindow("Window", 540, 250, Twinkles("Twinkles", 480, 200)).AtTop(218),
            Row("GoalList", 30, GoalProgress(), MissionGift("Gift")).AtTop(218),
            Paragraph("txt_explain").Sized(540, 100).AtTop(402).Localised(),
            Well("Well", 540, 220).AtTop(572),
            Group("Offers",
            [
                Offer("CaseFree", GoButton("btn_continue", width: 400).Localised("string_btn_free"), Moves(IngameContinueWidget.FreeMoves)),
                .. Enumerable.Range(1, IngameContinueWidget.PaidOfferCount).Select(PaidOffer),
                Offer("CaseAds", VideoButton(), Moves(IngameContinueWidget.VideoMoves)),
            ]).AtBottom(124))).At(0, 0),
        Group("ui_bottom", CloseButton("btn_Close").At(0, 148)).AtBottom(0));

    /// <summary>
    /// One sad figure for each playable character, all in the same place and told apart by the name
    /// after Cha_.
    /// </summary>
    private static Node Mourner(eCharacterType character) =>
        Cast.Character(character, Common.SPINE_SAD_ANIMATION_NAME).Named($"Cha_{DataAsist.ToName(character)}");

    /// <summary>
    /// Each button is named btn_continue, so it must be looked up inside its own case.
    /// </summary>
    private static Node Offer(string name, Node button, params IEnumerable<Node> goods) =>
        Group(name, Row("Goods", 40, goods).At(0, 204), button.Playing(Motions.Pulse(1.04f, 1.4f)));

    private static Node PaidOffer(int number)
    {
        // Numbers run from 1 to PaidOfferCount, and each needs a row with a package in the table;
        // a missing one throws while the popup is being built.
        var product = Tables.FindInGameEndItem(number)!;
        var button = BlankButton("btn_continue", Tone.Green, 460, 116,
            Caption("Text", size: 44, on: Tone.Green).Fill(34, 10, 170, 20).Localised("string_btn_play_on"),
            Icon("Jewel", "icon_jewel", 62).AtRight(132, 5),
            Caption("Price", $"{product.JewelPrice}", 46, Tone.Green).Wide(76).AtRight(62, 5));
        // Two digits name the case, so number 1 gives Case01. Each piece of the package becomes
        // one entry in the row of goods.
        return Offer($"Case{number:00}", button, product.Pacakge!.lstPackagePiece.Select(piece => Goods(piece.ItemType, piece.Value)));
    }

    private static Node VideoButton() => BlankButton("btn_continue", Tone.Gold, 460, 116,
        Glyph("video", 70).AtLeft(76, 5),
        Caption("Text", size: 44, on: Tone.Gold).Fill(120, 10, 34, 20).Localised("string_btn_watch_video"));

    private static Node Moves(uint count) => Goods(eGameDataType.addBubble, count);

    /// <summary>
    /// The kind names both the group and the sprite, so a package piece of a new kind needs an
    /// icon_ sprite of that name.
    /// </summary>
    private static Node Goods(eGameDataType kind, uint count) => Group(kind.ToString(),
        Glow("Glow", 210, Color.White),
        Icon("Icon", $"icon_{kind}", 132).At(0, 26).Playing(Motions.Bob(5)),
        Caption("Count", $"+{count}", 52).Wide(130).At(0, -66)).Sized(190);
}
