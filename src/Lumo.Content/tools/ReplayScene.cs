/*
 * Registers the replay viewer's scene with three panels side by side: the search form, the list of
 * records and the preview of a starting board. The results and preview areas are given templates,
 * Result and Bubble, from which they can make their items. The full-screen blocker is listed last,
 * so that it lies over the buttons when in use.
 */
using LUMO_REPLAYER;
using static Lumo.Content.ToolKit;

namespace Lumo.Content;

/// <summary>The replay viewer: the search form, the records found, and the chosen one's board.</summary>
public sealed class ReplayScene : IContentSet
{
    private const float BubbleSize = 40;
    /// <summary>
    /// Number of pictures stacked in one preview bubble, named Layer0 to Layer2.
    /// </summary>
    private const int BubbleLayers = 3;

    /// <summary>
    /// The name completes the node's name, Dropdown_score for instance, and the label is what the
    /// user reads. The order sets the lines of the form.
    /// </summary>
    private static readonly (string Name, string Label)[] Filters =
    [
        ("score", "Order"), ("result", "Result"), ("useitem", "Items"), ("usecontinue", "Continues"),
        ("purchaser", "Purchaser"), ("first_purchaser", "First purchase"), ("ingame_purchaser", "Purchase in a level"),
    ];

    /// <summary>
    /// The panels are 8 apart: 8 + 300 + 8 = 316, then 316 + 534 + 8 = 858.
    /// </summary>
    public void Register() => Scenes.Register(IngameAdaptor.ReplayerSceneName, () => ToolScene(
        new ReplayerManager(),
        Form().Put(8, 8),
        Results().Put(316, 8),
        Preview().Put(858, 8),
        Blocker("ButtonDisableMask")));

    private static Node Form() => Section("SearchArea", "Search", 300, 752,
        [
            Field("Date", 0, Chooser("Dropdown_year", 100, 38)),
            Chooser("Dropdown_month", 82, 38).Put(118, 66),
            Chooser("Dropdown_day", 82, 38).Put(204, 66),
            Field("Level", 1, TextBox("InputField_level", 272, 38, hint: "any")),
            .. Filters.Select((filter, index) => Field(filter.Label, index + 2, Chooser($"Dropdown_{filter.Name}", 272, 38))),
            PillButton("btn_search", Tone.Green, "Search", 200, 56).AtBottom(42),
        ]).With<SearchArea>();

    private static Node Field(string label, int line, Node control) =>
        Group(label, Words(label, 272, 15).Put(0, 0), control.Put(0, 30)).Sized(272, 68).Put(14, 36 + (line * 70));

    /// <summary>
    /// Four columns of 122 with three gaps of 4 take 500 of the area's 508, which leaves little
    /// room for wider records.
    /// </summary>
    private static Node Results() => Section("Results", "Records", 534, 752,
        ScrollArea("SearchResultArea", 508, 696).WithScrollBar().Put(8, 44)
            .Set<ScrollView>(view => view.Content.With(new GridLayout { Columns = 4, CellSize = new(122, 64), Spacing = new(4) }))
            .With(new SearchResultArea { ContentPrefab = new Template(nameof(SearchContent), Result) }));

    /// <summary>
    /// Its size repeats the grid's CellSize in Results, so change both together.
    /// </summary>
    private static Node Result() =>
        Plate("Record", 122, 64, Palette.Sunlight, Paragraph("Text", size: 14).Fill(2)).Clickable().With<SearchContent>();

    /// <summary>
    /// The status line starts with a hint, because no record is chosen when the scene opens.
    /// </summary>
    private static Node Preview() => Section("Preview", "Starting board", 500, 752,
        Plate("Field", 480, 596, Palette.Ink).Put(10, 44),
        ScrollArea("PreviewArea", 464, 588).WithScrollBar().Put(12, 48)
            .With(new SearchPreviewArea { PreviewBubblePrefab = new Template(nameof(PreviewBubble), Bubble) }),
        Text("Status", "Search, then choose a record.", 18).Wide(472).AtBottom(92),
        Row("Buttons", 16,
            PillButton("btn_delete", Tone.Pink, "Delete", 160, 56),
            PillButton("btn_play", Tone.Green, "Play back", 220, 56)).AtBottom(42));

    /// <summary>
    /// The layers share one place, so a bubble can be put together from several sprites.
    /// </summary>
    private static Node Bubble() =>
        Group("Bubble", Enumerable.Range(0, BubbleLayers).Select(layer => BubbleLayer($"Layer{layer}", BubbleSize)))
            .AtTopLeft(0, 0).With<PreviewBubble>();
}
