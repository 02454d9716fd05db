/*
 * Lays out sample pieces of the kit under one canvas, registered as a scene of its own. Build
 * returns the whole tree and uses Bubble and ListRow to make the repeated parts from an index.
 * Nothing here handles a click; the pieces only show their looks, states and built-in behaviour.
 */
namespace Lumo.Content;

/// <summary>A scene with one of each piece of the kit, for judging a change to it.</summary>
public sealed class KitGallery : IContentSet
{
    public const string SceneName = "KitGallery";

    /// <summary>
    /// Each entry completes a sprite name, "bubble_" plus the colour, so it must match a sprite
    /// that exists.
    /// </summary>
    private static readonly string[] Colours = ["red", "yellow", "blue", "green", "purple"];

    public void Register() => Scenes.Register(SceneName, () => [Build()]);

    public static Node Build() => Group("Gallery",
            Picture("Sky", "kit_dusk"),
            Counter("Hearts", "icon_heart", "4  12:08", 250).AtTopLeft(170, 60),
            Counter("Jewels", "icon_jewel", "240", 200).AtTopLeft(440, 60),
            RoundButton("Settings", "gear").AtTopRight(66, 62).Holding(Badge("Badge", "3").AtTopRight(12, 12)),
            Row("Bubbles", 12, Enumerable.Range(0, 8).Select(Bubble)).AtTop(170),
            Board("Board", 670, 900,
                Ribbon("Title", "Fizzbloom"),
                SkyWindow("Window", 560, 200,
                    Twinkles("Twinkles", 500, 160),
                    Rays("Rays", 190),
                    Row("Prizes", 40, Icon("Fabric", "icon_fabric", 96), Icon("Star", "icon_star", 120), Icon("None", "icon_star_empty", 96)))
                    .AtTop(196),
                Well("Well", 560, 190, ScrollList("List", 520, 172, 8, Enumerable.Range(1, 6).Select(ListRow)).At(-8, 0).WithScrollBar())
                    .AtTop(406),
                Row("Fields", 16, TextBox("Name", 270, hint: "名字"), Chooser("Season", 270, 76, "Spring", "Summer", "Été indien")).AtTop(556),
                Row("Toggles", 24, Switch("Switch"), Checkbox("Checkbox"), PriceButton("Buy", "icon_jewel", "90")).AtTop(658),
                Row("Buttons", 20, PlainButton("Later", "Later").Set<Button>(button => button.Interactable = false), GoButton("Play", "Play", 280))
                    .AtBottom(116),
                CloseButton("Close")).At(0, -50).Playing(Motions.SpringIn()))
        .With<Canvas>();

    /// <summary>
    /// The colour wraps after five, so index 5 is red again. The period grows with the index, from
    /// 1.6 seconds at 0 to 2.51 at 7, so the bubbles drift out of step.
    /// </summary>
    private static Node Bubble(int index) =>
        Picture("Bubble", $"bubble_{Colours[index % Colours.Length]}").Playing(Motions.Bob(14, 1.6f + (index * 0.13f)));

    /// <summary>
    /// Dividing by 6f keeps the fraction, from about 0.17 on row 1 to a full bar on row 6. The 6
    /// matches the number of rows that Build asks for.
    /// </summary>
    private static Node ListRow(int number) => Card($"Row {number}", 510, 76,
        Text("Text", $"Quest {number}", 30).Wide(160).LeftAligned().AtLeft(104, 3),
        ProgressBar("Progress", 280, progress: number / 6f).AtRight(164, 2));
}
