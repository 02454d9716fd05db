/*
 * Lays out the lobby as one full-screen widget: a scrolling map, a top bar with counters and a
 * bottom bar with tabs, and a lock over them all. The map's content takes its size and its ball
 * places from MapRoute, and leaves an empty named group at each slot. Butterflies and balloons run
 * their own clips. Public constants and TabX give the places of counters and tabs, so other code
 * can aim at them without searching for nodes.
 */
namespace Lumo.Content;

/// <summary>The lobby: the map between its two bars.</summary>
public sealed class LobbyScreen : IContentSet
{
    /// <summary>How far below the top edge the counters lie, and how far from the left their icons are. Rewards fly there.</summary>
    public const float CounterDown = 58, HeartsLeft = 58, JewelsLeft = 388;

    public const float TabsUp = 98;
    public const int BoutiquePlace = 2;

    /// <summary>
    /// Centres four places, counted from 0, around the middle: -270, -90, 90 and 270.
    /// </summary>
    public static float TabX(int place) => (place - 1.5f) * 180;

    public void Register()
    {
        // The scene itself is empty, and what is seen comes from the widget registered next.
        Scenes.Register(Constants.LobbySceneName, () => []);
        // The lock is last so that it covers the map and both bars once switched on.
        FullScreen<LobbyWidget>(Constants.LobbyWidgetName, () => [Map(), TopBar(), BottomBar(), Blocker("Lock").Inactive()]);
    }

    private static Node Map()
    {
        // Slots are numbered before the order is reversed, so each name keeps its slot's index
        // while earlier slots lie over later ones. Anchor and pivot are both at the bottom centre,
        // which ties the map's foot to the foot of the view.
        var content = Group("Content",
        [
            Picture("BG_img", "bg_0"),
            Twinkles("Twinkles", 720, 2900, 36),
            .. Enumerable.Range(0, 5).Select(Butterfly),
            Group("Start", Balloon("down")).At(MapRoute.Start.X + 130, MapRoute.Start.Y - 60),
            Group("End", Balloon("up")).At(MapRoute.End.X + 190, MapRoute.End.Y - 110),
            Group("lobby_bonus",
                Rays("Rays", 250),
                Icon("Gift", "gift_gold", 130).Playing(Motions.Sway(5, 1.6f)),
                Twinkles("Twinkles", 150, 150, 5)).At(MapRoute.End.X - 20, MapRoute.End.Y - 10),
            .. MapRoute.Slots.Select((slot, index) => Group($"Levelball_Button_{index}").At(slot.X, slot.Y)).Reverse(),
        ]).Sized(MapRoute.MapSize.X, MapRoute.MapSize.Y).Anchored(0.5f, 0).Pivoted(0.5f, 0);
        // The bar needs its handle, and the scroll view needs the finished bar, hence this order.
        var bar = Group("ScrollRect", Group("Handle").As(out var handle)).With(new ScrollBar { Handle = handle });
        return Cover("ui_main", Cover("ViewPort", content), bar).With(new ScrollView { Content = content, Bar = bar.Get<ScrollBar>() });
    }

    /// <summary>
    /// Spreads the butterflies up the map in steps of 560, from -1080 for index 0 to 1160 for index
    /// 4, on alternating sides. Roaming and flapping sit on separate nodes because the two loops
    /// differ in length.
    /// </summary>
    private static Node Butterfly(int index)
    {
        // A round takes 9 to 13 seconds, so the butterflies drift out of step. Side also turns the
        // path inwards: one at 310 goes to 200 and back.
        var (side, seconds) = (index % 2 == 0 ? 1 : -1, 9 + index);
        var roam = new Clip("roam", seconds)
            .MoveX("", (0, 0), (seconds * 0.5, -110 * side), (seconds, 0))
            .MoveY("", (0, 0), (seconds * 0.25, 70), (seconds * 0.75, -50), (seconds, 0))
            .Rotate("", (0, 25 * side), (seconds * 0.5, -25 * side), (seconds, 25 * side)).Looping();
        var flap = new Clip("flap", 0.36f).ScaleX("", (0, 1), (0.18, 0.35), (0.36, 1)).Looping();
        return Group("Butterfly", Icon("Wings", "map_butterfly", 44).Playing(flap)).At(side * 310, (index * 560) - 1080).Playing(roam);
    }

    /// <summary>
    /// The two nested nodes named "AirBalloon" are needed: the outer one carries the clips and the
    /// component, and the inner one is what the path "AirBalloon" moves.
    /// </summary>
    private static Node Balloon(string direction)
    {
        var hover = new Clip("AirBalloon_Lobby", 3.4f)
            .MoveY("AirBalloon", (0, 0), (1.7, 16), (3.4, 0))
            .Rotate("AirBalloon", (0, -2), (1.7, 2), (3.4, -2)).Looping();
        // Dips, then climbs out of sight. The relay event comes at the end of the climb, before
        // hover sets the height back to 0.
        var leave = new Clip("AirBalloon_Lobby_out", 1.3f)
            .MoveY("AirBalloon", (0, 0), (0.25, -16), (1.3, 520, Ease.InQuad))
            .MoveX("AirBalloon", (0.25, 0), (1.3, 2))
            .Event(1.3, AnimationRelay.RelayEvent).Then(hover.Name);
        var picture = Picture("AirBalloon_img", "map_balloon", Disc("Sign", Tone.Blue, 64, Glyph(direction, 42).At(0, 2)).At(0, 38));
        return Group("AirBalloon", Group("AirBalloon", picture.At(0, 110).Clickable())).Playing(hover, leave).With<AirBalloonAni>();
    }

    /// <summary>
    /// The offsets turn an icon's place into the centre of its pill. For the hearts, 58 + 125 =
    /// 183, less half of 290 is 38, and the icon 20 further in is back at 58. For the jewels, 388 +
    /// 109 = 497, less 125 is 372, plus 16 is 388. Changing a pill's width means changing its
    /// offset.
    /// </summary>
    private static Node TopBar() => Cover("ui_top",
        LobbyParts.Hearts().AtTopLeft(HeartsLeft + 125, CounterDown),
        Pill("lobby_panel_c", 250, 66,
            Icon("Icon", "icon_jewel", 88).AtLeft(16, 2),
            Caption("txt_c").Fill(62, 4, 64, 10),
            LobbyParts.Plus("Plus"),
            Cover("btn_shop").Clickable()).AtTopLeft(JewelsLeft + 109, CounterDown),
        RoundButton("btn_opt", "gear").AtTopRight(62, CounterDown + 2),
        Promotion.Button().Scaled(0.85f).AtTopRight(62, 166),
        StarBanner().AtTopLeft(HeartsLeft, 146));

    /// <summary>
    /// The leaving clip has no key before second 1, so the banner waits that long and then slides
    /// left. It is attached to the outer group because its path names the banner inside.
    /// </summary>
    private static Node StarBanner() => Group("lobby_LumoStar",
        Group("LumoStar_Banner",
        [
            Pill("Plate", 196, 56).At(84, -2),
            Icon("Star", "icon_star", 78).Playing(Motions.Sway(6)),
            Caption("Text_StarAmount", size: 28).Wide(126).At(102, 1).Localised(),
            Group("TouchArea").Sized(230, 80).At(72, 0).Clickable(),
            .. Enumerable.Range(1, 3).Select(StarFlight),
        ]))
        .Animated(new Clip("lobby_LumoStar_out", 1.4f).MoveX("LumoStar_Banner", (1, 0), (1.4, -300, Ease.InBack)))
        .With<LumoStarIcon>();

    private static Node StarFlight(int number) => Group($"LumoStar_eff_move_{number}",
        Group("Star", Glow("Glow", 130, Palette.Sunlight), Icon("Icon", "icon_star", 56).Playing(Motions.Spin(0.8f))),
        Sparks("Arrival", Palette.Sunlight)).With<LumoStarEff>().Inactive();

    /// <summary>
    /// Sockets come before the tabs, so a tab hides the socket at its place. Places 1 to 3 have one
    /// and the mailbox at 0 has none. With a height of 160 and its centre 80 up, the bar rests on
    /// the screen's bottom edge.
    /// </summary>
    private static Node BottomBar() => Group("ui_bottom",
        Picture("Shelf", "map_shelf").AtBottom(56).With<InputBlocker>(),
        Cover("Sockets", Enumerable.Range(1, 3).Select(Socket)),
        Tab("Mailbox", "icon_mail", "string_lobby_mail", 0),
        Tab("Shop", "icon_shop", "string_lobby_shop", 1),
        Tab("Boutique", "icon_boutique", "string_lobby_boutique", BoutiquePlace),
        Tab("Quest", "icon_quests", "string_lobby_quests", 3, isButton: true).With<LobbyQuestButton>(),
        TitleScene.OfflineNotice().AtBottom(200),
        Blocker("Lock").Inactive()).Sized(750, 160).AtBottom(80);

    // Keeps the place of a tab that has not opened yet.
    private static Node Socket(int place) =>
        Disc("Socket", Tone.Grey, 92, Glyph("lock", 52).At(0, 4).Faded(0.8f)).AtBottom(TabsUp - 4, TabX(place));

    // The quest tab is a button as a whole; on the others the disc is.
    private static Node Tab(string name, string icon, string textKey, int place, bool isButton = false)
    {
        // Kept in a variable because the click may belong to this disc or to the whole tab.
        var disc = Disc("iconImageContainer", Tone.Cream, 116, Icon("Icon", icon, 82).At(0, 5));
        var tab = Group(name,
            disc,
            Caption("Text", size: 27).Wide(172).At(0, -70).Localised(textKey),
            Badge("noticeImage", "!").At(42, 42).Playing(Motions.Pulse(1.15f)).Inactive()).Sized(116).AtBottom(TabsUp, TabX(place));
        (isButton ? tab : disc).Clickable();
        return tab;
    }
}
