/*
 * Registers the level editor's scene and lays out its panels; the palette and settings are in the
 * other part of this class. The panels are plain node trees whose attached components do the work,
 * and they find their controls by node name, so a rename here has to be matched there.
 * MapToolManager gets two row templates, one per parity, because odd rows are shifted by half a
 * cell. Board cells and the shooter's queue share one Cell.
 */
using static Lumo.Content.ToolKit;

namespace Lumo.Content;

/// <summary>The level editor: the lists on top, then palette and settings, the board, its summary, and the colouring.</summary>
public sealed partial class EditorScene : IContentSet
{
    private const float CellSize = 100;
    /// <summary>
    /// Board rows are laid out at full size and then shrunk: 1190 x 0.42 is about 500, the width of
    /// the scroll area, and a cell of 100 shows as 42.
    /// </summary>
    private const float BoardScale = 0.42f;
    private const float BoardWidth = 1190;

    private static readonly Color Sunken = Color.Hex(0xf0e4cc);

    /// <summary>
    /// Panels stand 8 apart. Palette and settings end at 76 + 404 + 8 + 272 = 760, as do the board
    /// (76 + 684) and the right-hand columns; the last column ends at 1070 + 288 = 1358, like the
    /// menu above. Change a size and its neighbours must move too. The palette comes before the
    /// settings because it assigns colours. Progress comes last, to lie over the panels, and starts
    /// inactive.
    /// </summary>
    public void Register() => Scenes.Register(Constants.MapToolSceneName, () => ToolScene(
        new MapToolManager { RowTemplates = [new("Row1", () => BoardRow(0)), new("Row2", () => BoardRow(1))] },
        TopMenu().Put(8, 8),
        PalettePanel(out var colours).Put(8, 76),
        SettingsPanel(colours).Put(8, 488),
        BoardPanel().Put(332, 76),
        MiniMap().Put(880, 76),
        Counts().Put(880, 488),
        ColouringPanel().Put(1070, 76),
        Batches().Put(1070, 578),
        Dimmer("Progress").Holding(Caption("Text", size: 35)).Inactive()));

    /// <summary>
    /// Places are absolute, so widening a control means moving those to its right; the last one
    /// ends at 1342 of 1350. The three mode markers share one square of 36, so they overlap if
    /// shown together.
    /// </summary>
    private static Node TopMenu() => Plate("TopMenu", 1350, 60, Palette.Cream,
        Words("Stage", 52).Put(14, 12),
        Chooser("DropDownStage", 164, 40).Put(68, 10),
        SignCommand("btn_prev_level", "left").Put(246, 12),
        Chooser("DropDownLevel", 150, 40).Put(284, 10),
        SignCommand("btn_next_level", "right").Put(436, 12),
        SignCommand("btn_prev_version", "left").Put(488, 12),
        Chooser("DropDownLevelVersions", 204, 40).Put(526, 10),
        SignCommand("btn_next_version", "right").Put(732, 12),
        Group("ModeMarkers",
            Group("Rescue", BubbleLayer("Bubble", 36, "bubble_red"), BubbleLayer("Goal", 36, "over_rescue")),
            BubbleLayer("Upward", 36, "bubble_bird"),
            BubbleLayer("AllClear", 36, "bubble_random")).Sized(36).Put(786, 12),
        Chooser("DropDownGameMove", 196, 40).Put(828, 10),
        Command("btn_new_version", "New version", 126, Tone.Gold).Put(1032, 10),
        Command("btn_save", "Save", 76, Tone.Green).Put(1162, 10),
        Command("btn_test_play", "Test play", 100, Tone.Pink).Put(1242, 10)).With<MapToolTopMenu>();

    /// <summary>
    /// The queue has one cell per StaticsBubbleCapacity and is shrunk by the board's own scale, so
    /// its bubbles match those above.
    /// </summary>
    private static Node BoardPanel() => Section("BoardPanel", "Board", 540, 684,
        Words("Left button paints, right erases", 240, 15).Faded(0.6f).Put(90, 5),
        Words("Rows", 48).Put(352, 5),
        SignCommand("btn_remove_line", "minus").Put(402, 5),
        Text("RowCount", "0", 20).Sized(48, LineHeight).Put(440, 5),
        SignCommand("btn_add_line", "plus").Put(490, 5),
        Plate("Field", 520, 574, Palette.Ink).Put(10, 46),
        ScrollArea("Board", BoardWidth * BoardScale, 562).Set<ScrollView>(view => view.Content.Wide(BoardWidth).Scaled(BoardScale))
            .WithScrollBar().Put(14, 52),
        Words("Shooter", 76).Put(14, 634),
        Row("Queue", 2, Enumerable.Range(0, Constants.StaticsBubbleCapacity).Select(_ => Cell(Sunken))).Scaled(BoardScale)
            .AtTopLeft(310, 652));

    /// <summary>The last cell of a short row keeps its place in the numbering, but cannot be painted.</summary>
    private static Node BoardRow(int parity)
    {
        var cells = Enumerable.Range(0, MapBoardData.Columns).Select(col =>
        {
            // Dividing by 2f keeps the half: column 0 is centred at 130 in an even row and at 180
            // in an odd one. With whole numbers both rows would line up.
            var cell = Cell(Palette.Plum).AtLeft(130 + ((col + (parity / 2f)) * CellSize));
            return col < MapBoardData.WidthOf(parity) ? cell : cell.Inactive();
        });
        return Group("Row", [Text("Number", size: 36).Tinted(Palette.Sunlight).Wide(70).AtLeft(38), .. cells])
            .Sized(BoardWidth, CellSize).AtTop(58).With<MapRow>();
    }

    /// <summary>
    /// The layers lie over each other in this order: socket, bubble, overlay, cluster number. The
    /// pointer area has to take the right button, since the board erases with it.
    /// </summary>
    private static Node Cell(Color color) => Group("Cell",
            Cover("Socket").Fill(6).With(new Solid { Color = color, CornerRadius = 44 }),
            BubbleLayer("item", CellSize),
            BubbleLayer("over", CellSize).Faded(0.8f),
            Caption("clustering", size: 30).Wide(CellSize).At(0, -30))
        .Sized(CellSize).With(new PointerArea { TakesRightButton = true });

    /// <summary>
    /// The inner group is 335 x 770 and shrinks to about 152 x 350, which fits the field of 166 x
    /// 356. Its centre, 218, is the field's: 40 + 356 / 2.
    /// </summary>
    private static Node MiniMap() => Section("MiniMapPanel", "Overview", 182, 404,
        Plate("Field", 166, 356, Palette.Ink).Put(8, 40),
        Group("MiniMap", Group("Cells").AtTopLeft(0, 0)).Sized(335, 770).Scaled(0.455f).AtTop(218).With<MapToolMiniMap>());

    private static Node Counts()
    {
        // These strings are the node names as well as the labels; for the label alone, Star1
        // becomes "Star 1".
        string[] lines = ["Version", "Total", "Colour", "Random", "Special", "Goal", "Star1", "Star2", "Star3"];
        // Nine lines of 25 from 38 end at 263 in a panel 272 high, so a tenth does not fit.
        return Section("MapData", "Counts", 182, 272, lines.Select((line, index) => Group(line,
                Words(line.Replace("Star", "Star "), 80).AtLeft(40),
                Text("value", "", 17).Wide(74).RightAligned().AtRight(37)).Sized(154, 25).Put(14, 38 + (index * 25))))
            .With<MapData>();
    }

    /// <summary>
    /// The headings are placed by hand over ClusterLine's columns, whose offsets 0, 74 and 138 are
    /// moved by the line's own 10. Move a column and its heading must follow.
    /// </summary>
    private static Node ColouringPanel() => Section("Colouring", "Random colouring", 288, 494,
        Command("btn_preview", "Preview all", 132, Tone.Green).Put(10, 42),
        Command("btn_reset_preview", "End preview", 132).Put(146, 42),
        Words("Area", 60, 14).Faded(0.6f).Put(26, 80),
        Words("Clusters", 60, 14).Faded(0.6f).Put(86, 80),
        Words("Made", 40, 14).Faded(0.6f).Put(150, 80),
        ClusterLine("MainClustering", Text("Title", "Main", 17).Sized(68, LineHeight)).With<MapToolMainClusteringSetting>().Put(10, 112),
        ScrollList("Areas", 258, 332, 3, Enumerable.Range(1, MapToolManager.UNIT_CLUSTERING_COUNT).Select(Area))
            .WithScrollBar().Put(10, 152));

    /// <summary>
    /// Areas count from 1, and the same number goes into the node's name, the label and
    /// ClusteringNum. The remove button sits at 220, right of the refresh button; the main line has
    /// none.
    /// </summary>
    private static Node Area(int number) =>
        ClusterLine($"Area{number}", PillButton("btn_select", Tone.Plum, MapToolUnitClustering.LabelPrefix + number, 68, LineHeight))
            .Holding(SignCommand("btn_remove", "trash", Tone.Pink).Put(220, 0))
            .With(new MapToolUnitClustering { ClusteringNum = number });

    /// <summary>
    /// The main line and the areas share these control names, so a rename touches both setting
    /// components. The title has to stay narrower than 74, where the number box begins.
    /// </summary>
    private static Node ClusterLine(string name, Node title) => Group(name,
        title.Put(0, 0),
        NumberBox("input_clusters", 62, 3).Put(74, 0),
        Text("Result", "", 17).Sized(40, LineHeight).Put(138, 0),
        SignCommand("btn_refresh", "retry").Put(182, 0)).Sized(258, LineHeight);

    /// <summary>
    /// Commands sit in two columns, 136 apart, and three lines, 44 apart.
    /// </summary>
    private static Node Batches() => Section("Batches", "Files and all levels", 288, 182,
        Command("btn_modify", "Save + file", 132).Put(10, 42),
        Command("btn_fetch_selected", "Fetch _dev", 132).Put(146, 42),
        Command("btn_map_file", "Fetch all", 132).Put(10, 86),
        Command("btn_best_character", "Characters", 132).Put(146, 86),
        Command("btn_add_stage", "Add stage", 132).Put(10, 130),
        Command("btn_save_all", "Save all", 132, Tone.Pink).Put(146, 130));
}
