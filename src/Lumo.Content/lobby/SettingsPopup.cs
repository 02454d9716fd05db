/*
 * Builds the settings widget and its three sub-panels as one tree. The panels are made first,
 * since the widget's view objects must hold the very nodes that go into the tree. Options draws
 * the main board, and SubPanel gives the language, photo and name panels their common board,
 * dimmer and fade. The sub-panels start inactive, and the views are given them as their Panel.
 */
namespace Lumo.Content;

/// <summary>The settings, with the sub-panels for the language, the picture and the name.</summary>
public sealed class SettingsPopup : IContentSet
{
    /// <summary>
    /// Sets the main board, the close bar and the shift of the sub-panels together. The rows and
    /// links have fixed positions of their own, which do not follow a change here.
    /// </summary>
    private const float Height = 1060;
    private const int NameLength = 16;

    public void Register() => Widget(Constants.LobbySettingsPopupWidgetName, () =>
    {
        var (languages, photos, nickname) = (Languages(), Photos(), Nickname());
        // The language view needs the ScrollSetup of the node named List, so Languages must keep
        // that name for its list.
        var widget = new LobbySettingsPopupWidget
        {
            ScrollView = new LanguageScrollView(languages.Require<ScrollSetup>("List")) { Panel = languages },
            SetPhotoView = new SettingPhotoSimple { Panel = photos },
            SetNickNameView = new SettingNickNameSimple { Panel = nickname },
        };
        // Order matters here: the sub-panels come after the options to cover them, and the close
        // bar comes last so that their dimmers do not cover it.
        return PopupRoot(widget, Dimmer(), Options(), languages, photos, nickname, CloseBar(Height));
    });

    /// <summary>
    /// The button column holds four rows of 92 with gaps of 14, 410 in all; another row would add
    /// 106 and run into btn_Exit. The two links are outside the board but inside the outer group,
    /// so they spring in with it.
    /// </summary>
    private static Node Options() => Group("Center_Panel",
        Board("Center_Panel_ani", 670, Height,
            Ribbon("Title").Localised("string_settings_title"),
            Well("Profile", 570, 220).AtTop(204),
            Disc("Frame", Tone.Gold, 176).AtTopLeft(156, 206),
            IconSlot("PhotoSize", 148).Masked(74).AtTopLeft(156, 200),
            RoundButton("btn_album", "pencil", size: 68).AtTopLeft(218, 268),
            Paragraph("txt_Id", size: 26).Sized(356, 90).LeftAligned().AtTopLeft(434, 158),
            Group("btn_sdw", SignButton("btn_profile", Tone.Green, Glyph("person", 50), null, 330, 84)).AtTopLeft(432, 254),
            Column("BtnList", 14,
                Group("SoundGroup",
                [
                    .. SoundPair("Sfx", "sound", "string_settings_sound", -134),
                    .. SoundPair("BGM", "music", "string_settings_music", 134),
                ]).Sized(520, 92),
                Entry("LanguegeGroup", "btn_Language", "globe", null),
                Entry("NicknameGroup", "btn_Nickname", "pencil", "string_settings_name"),
                Entry("HelpGroup", "btn_help", "question", "string_settings_help"))
                .AtTop(538),
            SignButton("btn_Exit", Tone.Pink, Glyph("exit", 54), "string_btn_quit", 340, 92).AtTop(803),
            Text("txt_Ver", size: 24).Tinted(Palette.Bark).AtBottom(76)),
        Link("btn_Service", "string_age_terms").At(-134, -380),
        Link("btn_Policy", "string_age_privacy").At(134, -380))
        .Playing(Motions.SpringIn());

    private static Node Entry(string group, string button, string sign, string? key) =>
        Group(group, SignButton(button, Tone.Blue, Glyph(sign, 54), key, height: 92)).Sized(520, 92);

    private static Node Link(string name, string key) => PillButton(name, Tone.Plum, width: 250, height: 66).Localised(key);

    /// <summary>
    /// The on and off buttons lie on the same spot and differ in tone and slash. With x at -134 and
    /// 134, two buttons 252 wide fill the 520 of the group and leave a gap of 16 in the middle.
    /// </summary>
    private static Node[] SoundPair(string name, string sign, string key, float x) =>
    [
        SignButton($"btn_{name}_on", Tone.Green, Glyph(sign, 54), key, 252, 92).At(x, 0),
        SignButton($"btn_{name}_off", Tone.Grey, Glyph(sign, 54).Holding(Slash()), key, 252, 92).At(x, 0),
    ];

    private static Node Slash() => Icon("Slash", "glyph_minus", 76).Turned(45).Tinted(Palette.Pink);

    /// <summary>
    /// A board over the options, which it shades and covers. The settings' close button closes it too, so the board
    /// stands on the settings' bottom edge, where that button hangs.
    /// </summary>
    private static Node SubPanel(string name, float height, string titleKey, params Node[] contents)
    {
        // Both boards are centred, so moving this one by half the difference in height brings the
        // bottom edges together. A height of 800 gives (800 - 1060) / 2 = -130, and its bottom
        // goes from -400 to -530, that of the settings.
        var drop = (height - Height) / 2;
        Node[] board = [Board("Board", 620, height, Ribbon("Title").Localised(titleKey)), .. contents];
        // The contents are placed from the middle of the board and take the same shift. The dimmer
        // stays out of it, to go on covering the whole area.
        return Cover(name, [Dimmer(), .. board.Select(node => node.At(node.AnchoredPosition.X, node.AnchoredPosition.Y + drop))])
            .Playing(new Clip("open", 0.15f).Fade("", (0, 0), (0.15, 1))).Inactive();
    }

    private static Node Languages()
    {
        // One group is shared by the rows the list creates, so choosing a language clears the one
        // before.
        var choice = new ToggleGroup();
        var list = RecycledList("List", 510, 636, 8, () => Language(choice));
        return SubPanel("LanguagePanel", 800, "string_settings_language", list.At(0, -14));
    }

    /// <summary>
    /// The name is localised without a key, as its LocalizationText is handed to the scroll item.
    /// </summary>
    private static Node Language(ToggleGroup choice) => Card("Language", 500, 98,
        Disc("Ring", Tone.Cream, 60, Disc("Mark", Tone.Green, 60, Glyph("check", 42).At(0, 3)).As(out var mark)).AtLeft(56, 2),
        Text("Name", size: 38).Wide(360).LeftAligned().AtLeft(288, 4).Localised().As(out var name))
        .Toggling(mark, group: choice).With(new LanguageScrollItem { NameText = name.Require<LocalizationText>() });

    private static Node Photos()
    {
        var choice = new ToggleGroup();
        // Three columns 160 apart and rows 140 apart, counted from the top left: index 0 is at
        // (-160, 140), 4 at (0, 0) and 8 at (160, -140). A tenth photo would land at -280, below
        // the well, whose half height is 228. Node names count from 1, while PictureNumber takes
        // the index from 0.
        var photos = Enumerable.Range(0, SettingPhotoSimple.countPhoto).Select(index => Group($"Photo{index + 1}",
            Disc("Frame", Tone.Cream, 132).At(0, -4),
            Disc("Mark", Tone.Green, 148).At(0, -5).As(out var mark),
            Icon("Picture", $"upic_{SettingPhotoSimple.PictureNumber(index)}", 112).Masked(56))
            .Sized(136).At(((index % 3) - 1) * 160, (1 - (index / 3)) * 140).Toggling(mark, group: choice));
        return SubPanel("PhotoPanel", 960, "string_settings_picture",
            Disc("Frame", Tone.Gold, 200).At(0, 288),
            IconSlot("PhotoSize", 168).Masked(84).At(0, 295),
            Well("List", 520, 456, photos).At(0, -52),
            GoButton("btn_change").Localised("string_btn_ok").At(0, -358));
    }

    /// <summary>
    /// The text box hangs from the hint, so its -96 counts from there: 112 - 96 puts it at 16 on
    /// the board. It also follows the hint when SubPanel shifts the contents.
    /// </summary>
    private static Node Nickname() => SubPanel("NicknamePanel", 500, "string_settings_name",
        Text("txt_des", size: 34).Wide(510).Localised("string_settings_name_hint").At(0, 112)
            .Holding(TextBox("InputField", 500, 92).Set<InputField>(field => field.CharacterLimit = NameLength).At(0, -96)),
        PlainButton("btn_Later").Localised("string_btn_later").At(-130, -122),
        GoButton("btn_change", width: 240).Localised("string_btn_ok").At(130, -122));
}
