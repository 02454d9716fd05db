/*
 * Builds the editor's left column: the brush palette in three tabbed pages and, below it, the
 * level's settings. PalettePanel hands out the page of normal colours, and SettingsPanel passes
 * that node to MapToolNormalBubble, so the palette has to be built first. Brush, Setting and
 * Choice make the repeated parts.
 */
using static Lumo.Content.ToolKit;
using Page = MapToolBubble.MenuType;

namespace Lumo.Content;

// The palette and the level's settings.
public sealed partial class EditorScene
{
    /// <summary>
    /// Pairs the key that MapToolData understands with the label on the brush. The tabs are made
    /// from this table's keys, but the pages are listed by hand in PalettePanel, so a new Page
    /// needs an entry in both. The order of the pairs is the order in the grid.
    /// </summary>
    private static readonly Dictionary<Page, (string Key, string Name)[]> Brushes = new()
    {
        [Page.Normal] = [("N1", "Red"), ("N2", "Yellow"), ("N3", "Blue"), ("N4", "Green"), ("N5", "Purple"), ("N6", "Random")],
        [Page.Mission] = [("M1", "Rescue"), ("M2", "Bird")],
        [Page.Special] =
        [
            ("S2", "Swap"), ("S4", "Rainbow"), ("S5", "Hard"), ("S6", "Burst"), ("S13", "Needle"), ("S14", "Popping"),
            ("S3", "Change"), ("S8", "Move"), ("S9", "Hidden"), ("S12", "Vine"), ("S10", "Open"), ("S11", "Closed"),
            ("S15", "Mirror"), ("S16", "+ Swap"), ("S17", "+ Hidden"), ("S18", "+ Popping"),
        ],
    };

    private static Node PalettePanel(out Node colours)
    {
        // One group for the three tabs, so that choosing a tab releases the one before.
        var tabs = new ToggleGroup();
        return Section("Palette", "Palette", 316, 404,
            Words("Brush", 54).Put(196, 10),
            Plate("SelectedItemInfo", 54, 48, Palette.Ink, BubbleLayer("Image", 40), Caption("Text", size: 18).Wide(50))
                .With<MapToolSelectItem>().Put(252, 5),
            Row("Tabs", 4, Brushes.Keys.Select(page => Choice($"tab_{page}", $"{page}", 96, tabs))).AtTop(78),
            PalettePage(Page.Normal).As(out colours),
            PalettePage(Page.Mission),
            PalettePage(Page.Special)).With<MapToolBubble>();
    }

    /// <summary>
    /// The size is exactly four by four: 4 x 72 + 3 x 4 = 300 across and 4 x 70 + 3 x 4 = 292 down.
    /// The special page fills it with 16 brushes; another one would need a fifth row.
    /// </summary>
    private static Node PalettePage(Page page) =>
        Grid($"{page}", 4, new Vector2(72, 70), 4, Brushes[page].Select(brush => Brush(brush.Key, brush.Name))).Sized(300, 292).Put(8, 104)
            .With(new MapToolSelectObject { menuType = page });

    private static Node Brush(string key, string name)
    {
        // An overlay has no picture of its own as a base, so it is converted on top of the red key
        // to learn its over type, and a red bubble is drawn beneath it. Other brushes convert
        // alone and leave the lower layer without a sprite.
        var isOverlay = MapToolData.IsOverBubble(key);
        var sprite = isOverlay
            ? BubbleArt.OverlaySpriteName(Utils.GetOverType(MapToolData.convertBubbleType(MapToolData.RedKey, key)))
            : BubbleArt.BaseSpriteName(MapToolData.convertBubbleType(key, ""));
        // The plate and its upper picture both carry the key as their name.
        return Plate(key, 72, 70, Sunken,
            BubbleLayer("Beneath", 44, isOverlay ? "bubble_red" : null).At(0, 9),
            BubbleLayer(key, 44, sprite).At(0, 9),
            Text("Name", name, 13).Wide(70).AtBottom(11)).Clickable();
    }

    private static Node SettingsPanel(Node colours)
    {
        // Two groups, so that choosing a difficulty does not release the chosen character.
        var (difficulties, characters) = (new ToggleGroup(), new ToggleGroup());
        // Characters fill two columns: indexes 0 to 3 go to (88, 0), (190, 0), (88, 40) and (190,
        // 40). A fifth would start at 182 + 80 = 262 in a panel 272 high.
        return Section("Settings", "Level", 316, 272,
            Setting("Moves", NumberBox("input_moves", 80, 4).Put(146, 0)).With<MapToolMoveSetting>().Put(14, 42),
            Setting("Colours",
                    SignCommand("btn_fewer_colours", "minus").Put(104, 0),
                    NumberBox("input_colours", 80, 2).Put(146, 0),
                    SignCommand("btn_more_colours", "plus").Put(232, 0))
                .With(new MapToolNormalBubble { ObjBubbleList = colours }).Put(14, 86),
            Setting("Difficulty",
                    Choice("toggle_normal", "Normal", 98, difficulties).Put(88, 0),
                    Choice("toggle_hard", "Hard", 98, difficulties).Put(190, 0))
                .With<MapToolDifficulty>().Put(14, 134),
            Setting("Character", MapToolBestCharacter.FirstLevels.Keys.Select((character, index) =>
                    Choice($"toggle_{character}", $"{character}", 98, characters).Put(88 + (index % 2 * 102), index / 2 * 40)))
                .With<MapToolBestCharacter>().Put(14, 182));
    }

    /// <summary>
    /// The label takes the first 86, so controls have to start at 88 or further right. The group
    /// stays one line high even when its controls wrap.
    /// </summary>
    private static Node Setting(string name, params IEnumerable<Node> controls) =>
        Group(name, [Words(name, 86).Put(0, 0), .. controls]).Sized(288, LineHeight);

    /// <summary>
    /// The gold plate is the mark that the toggle shows and hides; it is captured while the plate
    /// is built and then handed to Toggling.
    /// </summary>
    private static Node Choice(string name, string text, float width, ToggleGroup group) => Plate(name, width, LineHeight, Sunken,
            Plate("On", width, LineHeight, Palette.Gold).As(out var mark),
            Text("Text", text, 16).Wide(width - 10))
        .Toggling(mark, group: group);
}
