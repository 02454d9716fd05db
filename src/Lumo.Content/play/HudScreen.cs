/*
 * Lays out the display of a running level: the top bar with goal, score and star gauge, the bottom
 * bar with the item buttons, a video button and the pause view. Register hands over a function
 * that builds these as children of the InGameWidget screen. The layout holds little behaviour of
 * its own; components attached to the groups carry it, and parts that are shown only at times
 * start inactive. ItemFace is kept apart from the item row so that the same picture can be drawn
 * elsewhere.
 */
using static Lumo.Content.PlayParts;

namespace Lumo.Content;

/// <summary>The heads-up display and its pause view. The bars' buttons keep clear of the field's touch areas.</summary>
public sealed class HudScreen : IContentSet
{
    /// <summary>
    /// The score's offset from the middle of the top edge. The buff icon and the star gauge are
    /// placed from it, at 56 - 140 = -84 and 56 - 136 = -80, so moving the score moves them too.
    /// </summary>
    public const float ScoreX = 56;
    public const float ScoreDepth = 30;
    /// <summary>
    /// Puts the item row, the cancel button and the video button on one line.
    /// </summary>
    public const float ItemHeight = 54;
    /// <summary>
    /// Measured from centre to centre: with buttons of 100 it leaves a gap of 24, and a value under
    /// 100 would make neighbours overlap.
    /// </summary>
    public const float ItemSpacing = 124;

    private const float ItemSize = 100;

    public void Register() => FullScreen<InGameWidget>(Constants.InGameWidgetName, () =>
    [
        TopBar(),
        Group("BottomFrame", BottomBar()).AtBottom(0),
        VideoButton().AtBottomRight(78, ItemHeight).Inactive(),
        PauseView(),
    ]);

    /// <summary>An item's button as the row shows it.</summary>
    internal static Node ItemFace(string name, eGameDataType item) =>
        Disc(name, Tone.Cream, ItemSize, Icon("Icon", $"icon_{item}", 70).At(0, 4));

    /// <summary>
    /// The pivot in the middle of the bar's upper edge lets AtTop(0) set that edge flush with the
    /// screen's.
    /// </summary>
    private static Node TopBar() => Picture("ui_top", "hud_top",
            Tile("Goal", Tone.Cream, 210, 84, GoalIcon(76).AtLeft(46, 5), Text("txt_goal", size: 38).Fill(82, 6, 14, 12))
                .Set<Image>(tile => tile.BorderScale = 0.8f).AtTopLeft(119, 52),
            Caption("txt_score", size: 40).Wide(220).AtTop(ScoreDepth, ScoreX),
            Icon("ScoreBuff", "icon_multiScore", 50).AtTop(ScoreDepth, ScoreX - 140).Playing(Motions.SpringIn()).Inactive(),
            StarGauge().AtTop(76, ScoreX - 136),
            RoundButton("btn_option", "pause", size: 86).AtTopRight(60, 52))
        .Pivoted(0.5f, 1).AtTop(0);

    /// <summary>Its origin is the bar's left end.</summary>
    private static Node StarGauge()
    {
        // The bar ends 8 past the last star. It is taken from the gauge component's constant, so
        // the two cannot drift apart.
        const float Width = IngameWidgetStarGauge.LastStarX + 8;
        // The track is 10 longer than the bar and centred on it, which leaves a rim of 5 at both
        // ends. The bar's pivot is at its left end, so a change of width grows it to the right
        // only. The stars get no place here and sit at the origin.
        return Group("StarGauge",
        [
            Capsule("Track", "kit_track", Width + 10, 32).At(Width / 2, -1),
            Capsule("img_bar", "kit_bar_gold", Width, 22).Pivoted(0, 0.5f),
            .. Enumerable.Range(1, 3).Select(number => Group($"star_{number:00}", Icon("Empty", "icon_star_empty", 44), LitStar())),
        ]).With<IngameWidgetStarGauge>();

        // At 48 against 44 the lit star covers the empty one, so activating this group is enough
        // to light it.
        static Node LitStar() => Group("star", Icon("Star", "icon_star", 48), Sparks("Sparks", Palette.Sunlight, 70))
            .Playing(new Clip("light", 0.45f).Scale("Star", (0, 0.4), (0.15, 1.7), (0.45, 1, Ease.OutBack)))
            .Inactive();
    }

    /// <summary>
    /// The item row and the cancel button take the same place, so the button starts inactive and
    /// should be shown only in the row's stead.
    /// </summary>
    private static Node BottomBar() => Group("ui_bottom",
            Picture("Tray", "hud_tray").At(0, 52),
            Group("btn_item", IngameItem.All.Select(ItemButton)).At(0, ItemHeight).With<IngameWidgetBottomItem>(),
            PillButton("btn_cancel", Tone.Pink, width: 280, height: 88).Localised("string_btn_cancel").At(0, ItemHeight).Inactive())
        .With<IngameWidgetBottom>();

    /// <summary>
    /// Subtracting 1 from the index centres a row of three, at -124, 0 and 124; another number of
    /// items needs another offset. Both faces lie under one clickable node of fixed size, so the
    /// touch area stays the same whichever shows. The locked face is the one active at first.
    /// </summary>
    private static Node ItemButton(IngameItem item, int index) => Group($"btn_{item.Goods}",
            Disc("lock", Tone.Grey, ItemSize,
                Icon("Icon", "icon_lock", 58).At(0, 4),
                Caption("txt_lock", size: 34).Wide(220).At(0, 76).Localised().Holding(Pill("Plate", 196, 54).At(0, -1).Layered(-1)).Inactive()),
            ItemFace("open", item.Goods).Holding(
                Icon("Badge", "kit_badge", 46).At(36, -26),
                Caption("txt_goal", size: 26, on: Tone.Pink).Wide(42).At(36, -24),
                Picture("img_infinite", "hud_infinite").At(36, -24),
                Disc("Btn_buy", Tone.Green, 50, Glyph("plus", 34).At(0, 2)).At(36, -26)).Inactive())
        .Sized(ItemSize).At((index - 1) * ItemSpacing, 0).Clickable();

    /// <summary>
    /// The label is made from VideoMoves, so the promised number follows that constant.
    /// </summary>
    private static Node VideoButton() => BlankButton("btn_ads", Tone.Gold, 140, 84,
            Glyph("video", 52).At(-28, 5),
            Caption("Text", $"+{InGameWidget.VideoMoves}", 36, Tone.Gold).Wide(56).At(27, 5))
        .Playing(Motions.Pulse());

    /// <summary>
    /// Ribbons for both kinds of level are built in one place, so the view can serve either. The
    /// goal list shares the sky window's position and comes after it, to lie on top.
    /// </summary>
    private static Node PauseView() => Cover("OptionView",
            Dimmer(),
            Cover("panel_top",
                Hearts().AtTopLeft(200, 184),
                SoundSwitch("btn_bgm", "music").AtTopRight(214, 184),
                SoundSwitch("btn_sfx", "sound").AtTopRight(100, 184)),
            Board("CenterView", 650, 790,
                PauseRibbon("Ribbon_main", isHard: false),
                PauseRibbon("Ribbon_hard", isHard: true),
                SkyWindow("Window", 540, 260, Twinkles("Twinkles", 480, 200)).AtTop(276),
                Row("GoalList", 30, GoalProgress(), MissionGift("GreenBoxContainer")).AtTop(276),
                Text("text_leftline_count", size: 34).Wide(540).AtTop(450).Localised(),
                GoButton("btn_BackToGame", width: 440).Localised("string_btn_resume").AtBottom(236),
                PillButton("btn_quit", Tone.Pink, width: 320, height: 96).Localised("string_btn_give_up").AtBottom(112))
                .At(0, -50).Playing(Motions.SpringIn()))
        .With<IngameWidgetOptionView>();

    /// <summary>No lives are sold during a play, so the display does not look like a button here.</summary>
    private static Node Hearts() => LobbyParts.Hearts().Set<Button>(button =>
    {
        button.Squashes = false;
        // Found by name in the tree that LobbyParts builds, so renaming that child there must be
        // matched here.
        button.Node.Require("image_shop").SetActive(false);
    });

    /// <summary>
    /// The negative distance hangs the description below the ribbon's lower edge.
    /// </summary>
    private static Node PauseRibbon(string name, bool isHard) => Ribbon(name, tone: RibbonTone(isHard))
        .LabelNamed("text_level_num").Localised()
        .Holding(Text("text_level_desc", size: 34).Wide(500).AtBottom(-32).Localised("string_ingame_paused"))
        .TaggedIf(isHard);

    /// <summary>
    /// The size and the click belong to the outer node, so swapping the two faces leaves the touch
    /// area unchanged.
    /// </summary>
    private static Node SoundSwitch(string name, string sign) => Group(name,
            Disc("on", Tone.Blue, 96, Glyph(sign).At(0, 4)),
            Disc("off", Tone.Grey, 96, Glyph(sign).At(0, 4), Picture("Slash", "hud_slash").At(0, 4)))
        .Sized(96).Clickable();
}
