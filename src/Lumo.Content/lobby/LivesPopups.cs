/*
 * Builds two popups: one that shows the player's lives with the ways to refill them, and one that
 * asks other people for lives. The first hangs its refill clip on the popup's canvas, because the
 * clip reaches down to the basket by path. The second makes two lists of people, hands their
 * scroll modules to its widget and places the same nodes on the board. Person makes the rows for
 * both lists and differs only in what stands at the right end.
 */
namespace Lumo.Content;

/// <summary>The lives popup, and the one that asks others for lives.</summary>
public sealed class LivesPopups : IContentSet
{
    private const float LivesHeight = 1020;
    private const float AskHeight = 1070;
    /// <summary>
    /// Distance from the board's top to the middle of the lists. The well and the text shown after
    /// asking follow it too.
    /// </summary>
    private const float ListMiddle = 500;

    public void Register()
    {
        Widget(Constants.LivesInfoPopupWidgetName, Lives);
        Widget(Constants.GameSendlivesPopupWidgetName, AskForLives);
    }

    private static Node Lives()
    {
        // Tosses the hearts up and lets them bounce back while the basket swells. The tracks name
        // their targets by path, so renaming "Basket", "filled" or "Sparks" in Basket breaks them.
        var refill = new Clip(LivesInfoPopupWidget.RefillState, 0.8f)
            .MoveY("Center_Panel/Basket/filled", (0, -30), (0.25, 30, Ease.OutQuad), (0.6, 0, Ease.OutBounce))
            .Scale("Center_Panel/Basket", (0, 0.9), (0.25, 1.08), (0.6, 1))
            .Emit(0.1, "Center_Panel/Basket/filled/Sparks");
        var root = PopupRoot(new LivesInfoPopupWidget(), Dimmer(), LivesBoard(), CloseBar(LivesHeight));
        // The paths begin at "Center_Panel", so the clip must sit on "Canvas" and not on the root.
        // That node comes from PopupRoot, which is why the clip is attached only after the tree is
        // built.
        root.Require("Canvas").Animated(refill);
        return root;
    }

    /// <summary>
    /// The heart, its endless variant and the empty marker "effStartPos" share the point (155,
    /// 262), so move them together. The buttons in the column are the different offers, and
    /// WellWishers starts switched off among them.
    /// </summary>
    private static Node LivesBoard() => PopupBoard("Center_Panel", 650, LivesHeight, "string_life_title",
        SkyWindow("Window", 540, 350, Twinkles("Twinkles", 480, 280)).AtTop(272),
        Basket().AtTop(276, -105),
        Icon("Heart", "icon_heart", 190).AtTop(262, 155).Playing(Motions.Pulse()),
        Caption("txt_LeftLives", size: 80, on: Tone.Pink).Wide(130).AtTop(252, 155),
        Icon("Icon_infi", "icon_heart_limited", 214).AtTop(262, 155),
        Pill("panel_Timer", 300, 70, Icon("Clock", "icon_clock", 76).AtLeft(16, 2), Caption("txt_state").Fill(62, 4, 24, 10).Localised())
            .AtTop(450),
        Column("btn_container", 14,
            WellWishers(),
            Paragraph("Hint", size: 28).Sized(540, 80).Tinted(Palette.Bark).Localised("string_life_hint"),
            JewelRefill(),
            SignButton("btn_Buy_free", Tone.Green, Icon("Sign", "icon_heart", 66), "string_life_refill_free", height: 108),
            SignButton("btn_Ads", Tone.Gold, Icon("Sign", "icon_video", 72), "string_life_video", height: 108),
            SignButton("btn_Request", Tone.Blue, Icon("Sign", "icon_friends", 76), "string_btn_life_request", height: 108))
            .AtBottom(296),
        JewelCounter(),
        Group("effStartPos").AtTop(262, 155));

    /// <summary>Takes the place of the offers while there is nothing to refill.</summary>
    private static Node WellWishers() => Well("WellWishers", 520, 200,
        Icon("Dwarf", "notice_dwarf", 170).At(-150, 0).Playing(Motions.Sway(4)),
        Icon("Flower", "notice_flower", 160),
        Icon("Friend", "notice_dwarf_friend", 170).At(150, 0).Playing(Motions.Sway(4, 1.7f))).Inactive();

    /// <summary>Lies exactly over the lobby's own counter, which the dimmer shades.</summary>
    private static Node JewelCounter() => Counter("lobby_panel_c", "icon_jewel", width: 250).LabelNamed("txt_c")
        .At(LobbyScreen.JewelsLeft + 109 - (Screen.Size.X / 2), (Screen.Size.Y / 2) - LobbyScreen.CounterDown);

    private static Node JewelRefill()
    {
        // Read once, when the node is built, so a later change of price does not reach this
        // caption. Without a heart product the price is null and the caption shows no number.
        var price = Global.GameDataMgr.GameData.GetHeartProduct()?.JewelPrice;
        return BlankButton("btn_Buy", Tone.Green, 520, 108,
            Icon("Sign", "icon_heart", 66).AtLeft(65, 5),
            Caption("txt", size: 41, on: Tone.Green).Fill(108, 8, 170, 20).Localised("string_life_refill"),
            Icon("Jewel", "icon_jewel", 60).AtRight(134, 5),
            Caption("Price", $"{price}", 44, Tone.Green).Wide(70).AtRight(68, 6));
    }

    /// <summary>
    /// The order makes the depth: the hearts lie between the back and the front of the basket. Only
    /// the "filled" group is moved by the refill clip, which keeps the basket's two halves
    /// together.
    /// </summary>
    private static Node Basket() => Group("Basket",
        Picture("Back", "basket_back"),
        Group("filled",
            Icon("Heart", "icon_heart", 96).At(-34, 46).Turned(12),
            Icon("Heart", "icon_heart", 96).At(40, 42).Turned(-14),
            Icon("Heart", "icon_heart", 96).At(-68, 4).Turned(24),
            Icon("Heart", "icon_heart", 96).At(70, 2).Turned(-24),
            Icon("Heart", "icon_heart", 104).At(0, 0),
            Sparks("Sparks", Palette.Pink, 160, 16)),
        Picture("Front", "basket_front"));

    /// <summary>
    /// The lists are made first because both the widget and the board need them.
    /// </summary>
    private static Node AskForLives()
    {
        var helpers = People("Helpers", canTick: false);
        var friends = People("Friends", canTick: true);
        // The widget must get the modules of the very nodes that go on the board below. Building a
        // list again there would leave the widget driving one that is not shown.
        var widget = new GameSendlivesPopupWidget { HelperScrollView = ModuleOf(helpers), FriendsScrollView = ModuleOf(friends) };
        // Both lists have the same size and place, one over the other, so they are alternatives
        // for the two tabs.
        var board = Board("Center_Panel", 690, AskHeight,
            Tab("btn_tab_helper", "string_tab_helpers").AtTop(132, -148),
            Tab("btn_tab_facebool", "string_tab_friends", "btn_tab_facebook").AtTop(132, 148),
            Well("Well", 594, 632).AtTop(ListMiddle),
            helpers,
            friends,
            Cover("Askforlives",
                Ribbon("Ribbon"),
                Caption("txt_title", size: 52, on: Tone.Pink).Sized(412, 82).AtTop(-1).Localised(),
                Paragraph("txt_AskedAll", size: 34).Sized(500, 200).Localised("string_request_end_explain")
                    .Holding(Icon("Picture", "notice_dwarf_friend", 260).At(0, 230).Playing(Motions.Sway())).AtTop(ListMiddle + 150),
                GoButton("btn_ask", width: 400).LabelNamed("txt_ask").Localised("string_btn_life_request").AtBottom(118)),
            Checkbox("check_allfriend", 56).AtTopRight(112, 856)
                .Holding(Text("Text", size: 28).Wide(380).RightAligned().At(-234, 0).Localised("string_select_all")));
        return PopupRoot(widget, Dimmer(), board.Playing(Motions.SpringIn()), CloseBar(AskHeight));

        // Require expects the list to carry a ScrollSetup. Panel keeps the list's node beside its
        // module, so the widget can reach both.
        static SendlivesScrollView ModuleOf(Node list) => new(list.Require<ScrollSetup>()) { Panel = list };
    }

    /// <summary>
    /// Passes a way to make rows, not finished ones, so each row has its own nodes and its own
    /// SendlivesScrollItem.
    /// </summary>
    private static Node People(string name, bool canTick) => RecycledList(name, 570, 608, 8, () => Person(canTick)).AtTop(ListMiddle);

    /// <summary>
    /// Builds a blank row: the name and photo are left open, and the item at the end holds
    /// references for filling them in.
    /// </summary>
    private static Node Person(bool canTick)
    {
        var row = Card("Person", 566, 108,
            Disc("Frame", Tone.Gold, 88).AtLeft(62, 1),
            IconSlot("Photo", 72).Masked(36).AtLeft(62, 4).As(out var photo),
            Text("Name").Wide(340).LeftAligned().AtLeft(292, 4).As(out var name));
        // Stays null in the helpers' list, so code that uses Check must allow for that.
        Node? check = null;
        if (canTick)
        {
            check = Disc("Check", Tone.Cream, 64, Disc("Mark", Tone.Green, 64, Glyph("check", 44).At(0, 3)).As(out var mark));
            // The whole row is the touch target, but what it toggles is the inner mark. The cream
            // disc around it stays visible as an empty box.
            row.Holding(check.AtRight(52, 2)).Toggling(mark);
        }
        else
        {
            row.Holding(Icon("Heart", "icon_heart", 58).AtRight(54, 3));
        }

        return row.With(new SendlivesScrollItem { UserName = name.Get<Label>(), UserPhoto = photo.Get<Image>(), Check = check });
    }
}
