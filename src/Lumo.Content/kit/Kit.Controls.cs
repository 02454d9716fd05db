/*
 * Builds the kit's interactive nodes: buttons, toggles, input fields, dropdowns and scroll views.
 * Each control makes its parts first, places them in the tree, and then adds a component that
 * refers to those same nodes, so a part that is replaced must be replaced in both places. Button
 * makers end in Clickable, while text boxes, dropdowns and checkboxes start from Field. A
 * dropdown's list is made later, when its BuildList delegate calls OptionList.
 */
namespace Lumo.Content;

public static partial class Kit
{
    /// <summary>
    /// Sets both the height of a dropdown row and the height of the list that holds the rows, which
    /// keeps the two in step.
    /// </summary>
    private const float OptionHeight = 48;

    /// <summary>Makes any sized node a button.</summary>
    public static Node Clickable(this Node node, bool squashes = true) => node.With(new Button { Squashes = squashes }).With<UIModuleButton>();

    /// <summary>A capsule button without a label, for contents of its own.</summary>
    public static Node BlankButton(string name, Tone tone, float width, float height, params IEnumerable<Node> children) =>
        Capsule(name, Art("button", tone), width, height).Holding(children).Clickable();

    /// <summary>A capsule button whose label is the child "Text".</summary>
    public static Node PillButton(string name, Tone tone, string text = "", float width = 260, float height = 104) =>
        BlankButton(name, tone, width, height, Caption("Text", text, MathF.Round(height * 0.42f), tone)
            .Fill(height * 0.26f, height * 0.08f, height * 0.26f, height * 0.18f));

    /// <summary>The main action of a screen.</summary>
    public static Node GoButton(string name, string text = "", float width = 340) => PillButton(name, Tone.Green, text, width, 116);

    /// <summary>The other choice beside a <see cref="GoButton"/>.</summary>
    public static Node PlainButton(string name, string text = "", float width = 240) => PillButton(name, Tone.Blue, text, width, 116);

    /// <summary>A button that shows a price, with the children "Icon" and "Text".</summary>
    public static Node PriceButton(string name, string icon, string text = "", float width = 220, float height = 92) =>
        BlankButton(name, Tone.Green, width, height,
            Icon("Icon", icon, height * 0.56f).AtLeft(height * 0.52f, height * 0.05f),
            Caption("Text", text, MathF.Round(height * 0.42f), Tone.Green).Fill(height * 0.8f, height * 0.08f, height * 0.26f, height * 0.18f));

    public static Node RoundButton(string name, string sign, Tone tone = Tone.Blue, float size = 92) =>
        Disc(name, tone, size, Glyph(sign, size * 0.64f).At(0, size * 0.04f)).Clickable();

    /// <summary>Hangs below its parent, the board.</summary>
    public static Node CloseButton(string name) => RoundButton(name, "close", Tone.Pink, 96).AtBottom(-72);

    /// <summary>A sliding on-and-off switch.</summary>
    public static Node Switch(string name)
    {
        // The knob is 70 across on a track 58 high, so it overhangs by 6 above and below.
        var on = Cover("On", Capsule("Lit", Art("bar", Tone.Green), 112, 48).At(0, 1), Knob(Tone.Cream).AtRight(30));
        var off = Cover("Off", Knob(Tone.Grey).AtLeft(30));
        // The two covers are held as children and also handed to the toggle as its marks; off
        // comes first, so on lies after it in child order.
        return Capsule(name, "kit_track", 120, 58).Holding(off, on).Toggling(on, off);

        static Node Knob(Tone tone) => Disc("Knob", tone, 70);
    }

    public static Node Checkbox(string name, float size = 60)
    {
        // Scales the tile's borders with the box: 96 gives 1, and the default 60 gives 0.625.
        var mark = Tile("Checkmark", Tone.Green, size, size, Glyph("check", size * 0.8f).At(0, 3))
            .Set<Image>(image => image.BorderScale = size / 96);
        return Field(name, size, size).Holding(mark).Toggling(mark);
    }

    /// <summary>An input field with the children "Text" and "Placeholder".</summary>
    public static Node TextBox(string name, float width, float height = 76, InputKind kind = InputKind.Text, string hint = "")
    {
        var text = FieldText("Text", "", height);
        var placeholder = FieldText("Placeholder", hint, height).Faded(0.4f);
        // The field takes the label component of "Text" but the whole node of "Placeholder", so
        // the hint stays a separate, fainter text.
        return Field(name, width, height).Holding(placeholder, text)
            .With(new InputField { Label = text.Get<Label>(), Placeholder = placeholder, Kind = kind });
    }

    /// <summary>A dropdown list.</summary>
    public static Node Chooser(string name, float width, float height, params string[] options)
    {
        // This Fill follows the one inside FieldText to widen the right inset for the arrow: at
        // height 76 it is 60.8 instead of 12.
        var caption = FieldText("Label", "", height).Fill(14, 4, height * 0.8f, 2).LeftAligned();
        return Field(name, width, height).Holding(caption, Glyph("down", height * 0.55f).Tinted(Palette.Wood).AtRight(height * 0.45f))
            .With(new Dropdown { Caption = caption.Get<Label>(), Options = options, BuildList = OptionList });
    }

    /// <summary>A scroll view over "Viewport/Content". The content hangs from the top, or from the left when horizontal.</summary>
    public static Node ScrollArea(string name, float width, float height, bool horizontal = false)
    {
        // Serves as both anchor and pivot, so content that changes size keeps its top edge, or its
        // left edge when horizontal, in place.
        var (x, y) = horizontal ? (0, 0.5f) : (0.5f, 1f);
        // Starts as large as the view itself; ScrollList adds a layout that fits it to its rows.
        var content = Group("Content").Anchored(x, y).Pivoted(x, y).Sized(width, height);
        return Group(name, Cover("Viewport", content).Masked()).Sized(width, height)
            .With(new ScrollView { Content = content, Horizontal = horizontal, Vertical = !horizontal });
    }

    /// <summary>A scroll view whose content stacks its children and grows with them.</summary>
    public static Node ScrollList(string name, float width, float height, float spacing, params IEnumerable<Node> rows) =>
        ScrollArea(name, width, height).Set<ScrollView>(view =>
            view.Content.Holding(rows).With(new StackLayout { IsVertical = true, Spacing = spacing, Padding = spacing, FitsContent = true }));

    /// <summary>Adds the child "Scrollbar" just outside a vertical scroll view's right edge.</summary>
    public static Node WithScrollBar(this Node area)
    {
        var handle = Cover("Handle").With(new Solid { Color = Palette.Wood, CornerRadius = 6 });
        // The length comes from the area's SizeDelta, so the area must be sized before this is
        // called: a height of 172 gives a bar of 148. The bar is a child of the area rather than
        // of the masked viewport, which would cut it off outside the edge.
        var bar = Group("Scrollbar", handle).Sized(12, area.SizeDelta.Y - 24).AtRight(-8)
            .With(new Solid { Color = Palette.Bark with { A = 0.2f }, CornerRadius = 6 })
            .With(new ScrollBar { Handle = handle });
        return area.Holding(bar).Set<ScrollView>(view => view.Bar = bar.Get<ScrollBar>());
    }

    /// <summary>
    /// Borders shrink on fields lower than 80 and never grow: 76 gives 0.95, while 100 stays at 1.
    /// </summary>
    private static Node Field(string name, float width, float height) =>
        Panel(name, "kit_input", width, height).Set<Image>(image => image.BorderScale = Math.Min(1, height / 80));

    private static Node FieldText(string name, string text, float height) => Text(name, text, MathF.Round(height * 0.48f)).Fill(12, 4, 12, 2);

    private static Node OptionList(Dropdown dropdown, Action<int> choose)
    {
        // Read from the dropdown's node when the list is built, so the list matches its width: 270
        // gives a list of 258 and rows of 242.
        var width = dropdown.Node.Size.X;
        // Up to seven options fit whole, and beyond that the list stops at 7.5 rows and scrolls.
        // Three options give 144, ten give 360, and the card adds 24.
        var height = Math.Min(dropdown.Options.Count, 7.5f) * OptionHeight;
        // Each row passes its own zero-based index to choose, and the row that matches the current
        // Value is pink.
        var rows = dropdown.Options.Select((option, index) =>
            Text($"Option {index}", option, 24).Sized(width - 28, OptionHeight).LeftAligned()
                .Tinted(index == dropdown.Value ? Palette.Pink : Palette.Ink)
                .With<Button>(button => button.Clicked.Add(() => choose(index))));
        return Card("Options", width, height + 24, ScrollList("List", width - 12, height, 0, rows).At(0, 2));
    }
}
