/*
 * Registers the level start popup twice, from one layout with two widget classes, tones and trims.
 * Build lays out the board, the stage, the character buttons, the boosters and the close bar.
 * Stage shows the characters, the goal of the level and the skill signs. Several of these pieces
 * overlap as alternatives, and node names built from enum values tell them apart.
 */
namespace Lumo.Content;

/// <summary>The level start popup, in its normal and its hard look.</summary>
public sealed class LevelStartPopups : IContentSet
{
    private const float Width = 670;
    private const float Height = 1040;
    /// <summary>
    /// Raises the panel above the screen's centre. Build takes it into account again when it places
    /// the close bar.
    /// </summary>
    private const float Lift = 30;

    public void Register()
    {
        Widget(Constants.GameStarPopupWidgetNormalName, () => Build(new GameStartPopupWidget_Normal(), Tone.Pink));
        Widget(Constants.GameStarPopupWidgetHardName, () => Build(new GameStartPopupWidget_Hard(), Tone.Plum, HardTag()));
    }

    /// <summary>
    /// Trim is added to the stage, so the normal look passes none and the hard look passes its tag.
    /// </summary>
    private static Node Build(WidgetBase widget, Tone tone, params Node[] trim)
    {
        widget.SfxPopupOpen = eUIModuleSfxType.level_start_popup_open;
        // The close bar gets the height of a centred board with the same bottom edge. The panel of
        // 1040, raised by 30, ends 490 below the centre, which is half of 1040 - 60 = 980. A
        // change of Lift therefore moves both.
        return PopupRoot(widget,
            Dimmer(),
            Group("Center_Panel",
                Board("Board", Width, Height,
                    Cover("TitlePanel",
                        Ribbon("Ribbon", tone: tone),
                        Caption("string_level", size: 54, on: tone).Wide(400).AtTop(-1).Localised(),
                        Text("string_mode_save_title", size: 34).Wide(540).AtTop(104).Localised()),
                    Stage().Holding(trim).AtTop(306),
                    Cover("PlayPanel",
                        GoButton("btn_play", width: 400).LabelNamed("txt_play").Localised("string_btn_play").AtBottom(116)
                            .Playing(Motions.Pulse(1.04f, 1.4f)))),
                Group("CharacterPanel", Cast.Playable.Select(CharacterButton)).AtTop(562),
                Well("Buff", 560, 168, [.. Enum.GetValues<eBuffItem>().Where(buff => buff != eBuffItem.None).Select(Booster)]).AtTop(758))
                .Sized(Width, Height).At(0, Lift).Playing(Motions.SpringIn()),
            CloseBar(Height - (2 * Lift)).Holding(Group("Boutique",
                Disc("Btn_boutique", Tone.Cream, 104, Icon("Icon", "icon_boutique", 74).At(0, 5)).Clickable(),
                Pill("Plate", 176, 42).At(0, -72),
                Caption("Text", size: 26).Wide(152).At(0, -70).Localised("string_lobby_boutique")).At(270, -78)));
    }

    /// <summary>
    /// Creates a new tag per call, so another screen can use it without taking this popup's node.
    /// </summary>
    internal static Node HardTag() =>
        Tile("HardTag", Tone.Pink, 168, 60, Caption("Text", size: 30, on: Tone.Pink).Fill(12, 4, 12, 12).Localised("string_lobby_hard"))
            .Set<Image>(tile => tile.BorderScale = 0.6f).AtTopLeft(56, 34).Turned(10);

    /// <summary>
    /// The three goals share one spot, as do the four skills, and none is switched off here. They
    /// are alternatives, so whoever shows the popup has to choose among them by name.
    /// </summary>
    private static Node Stage() => Group("StagePanel",
        SkyWindow("img_Panel_top", 560, 336,
            Twinkles("Twinkles", 500, 280),
            LobbyParts.Characters("CharacterSpineContainer").AtBottom(20, -140),
            Group("TopGameInfoContainer",
                Glow("Glow", 240, Palette.Sunlight with { A = 0.7f }),
                Goal("Mode_Rescue", "string_goal_rescue", Icon("Dwarf", "notice_dwarf", 112), Icon("Bubble", "notice_bubble", 148)),
                Goal("Mode_Upward", "string_goal_upward", Icon("Bird", "bubble_bird", 136)),
                Goal("Mode_AllClear", "string_goal_all_clear", Icon("Bubbles", "icon_tripleSubBubble", 130)),
                Icon("Event_Gift_green", "gift_green", 76).At(104, 44).Playing(Motions.Sway(8, 1.4f))).At(126, 70)),
        Pill("NameBoard", 220, 56, Caption("txtName", size: 30).Tinted(Palette.Sunlight).Fill(46, 2, 16, 8).Localised()).At(142, -116),
        Group("Skill_Icon",
            Skill(eCharacterType.WRENNA, eBubbleType.SKILL_CIRCLE),
            Skill(eCharacterType.BRAMBLET, eBubbleType.SKILL_VERTICAL),
            Skill(eCharacterType.FERRICK, eBubbleType.SKILL_HORIZONTAL),
            Skill(eCharacterType.LION, eBubbleType.SKILL_V)).At(38, -114)).Sized(560, 336);

    /// <summary>
    /// The bobbing is on the inner "Picture" group, so the caption below stays still.
    /// </summary>
    private static Node Goal(string name, string textKey, params Node[] picture) => Group(name,
        Group("Picture", picture).Playing(Motions.Bob(6)),
        Caption("Text", size: 28).Sized(270, 72).Wrapping().At(0, -112).Localised(textKey));

    /// <summary>
    /// The sign's name may be null by its type, and the "!" asserts that it is not. A skill passed
    /// here must therefore have a sign in BubbleArt.
    /// </summary>
    private static Node Skill(eCharacterType character, eBubbleType skill) =>
        Group($"Icon_{DataAsist.ToName(character)}", Picture("Bubble", "bubble_skill"), Picture("Sign", BubbleArt.SkillSignName(skill)!));

    /// <summary>
    /// Stacks the unselected, selected and locked backgrounds under one face, with none switched
    /// off here. Index counts from 0 and centres a row of four: -213, -71, 71 and 213. A fifth
    /// character would put the row off centre. The group's name comes from DataAsist.ToName, so it
    /// follows that method's spelling.
    /// </summary>
    private static Node CharacterButton(eCharacterType character, int index) => Group($"btn{DataAsist.ToName(character)}",
        Tile("Bg_UnSelect", Tone.Cream, 126, 130),
        Tile("Bg_Select", Tone.Gold, 134, 138),
        Tile("Bg_Lock", Tone.Grey, 126, 130),
        Icon("imgCharacter", Cast.FaceOf(character), 112).At(0, 6),
        Icon("IconLock", "icon_lock", 52).At(40, -34),
        Icon("Icon_recommend", "icon_star", 52).At(-52, 54).Turned(14),
        Text("txtCondition", size: 25).Wide(134).At(0, -84).Localised()).Sized(130).At((index - 1.5f) * 142, 0).Clickable(squashes: false);

    /// <summary>
    /// Both the name and the place come from the enum's number: value 1 lies at -172, 2 at 0 and 3
    /// at 172. A value of 4 would land at 344, outside the well, whose half width is 280. The icon
    /// is looked up by the enum's name, so renaming a member needs a picture of the new name.
    /// </summary>
    private static Node Booster(eBuffItem buff) => Group($"Buff_{(int)buff}",
        Disc("Off", Tone.Grey, 116, Icon("Icon", $"icon_{buff}", 80).At(0, 5).Faded(0.55f)),
        Group("On",
            Disc("Disc", Tone.Gold, 116, Icon("Icon", $"icon_{buff}", 84).At(0, 5)).At(0, 12),
            Twinkles("Twinkles", 110, 110, 4),
            Pill("Plate", 116, 42).At(0, -52),
            Caption("Text_timer", size: 26).Wide(98).At(0, -50))).At(((int)buff - 2) * 172, 0);
}
