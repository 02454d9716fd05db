namespace Lumo.Content;

public static partial class Kit
{
    private const float SmallestText = 24;

    /// <summary>One line of ink, for cream. Give it a width with <see cref="Wide"/> and it shrinks to fit.</summary>
    public static Node Text(string name, string text = "", float size = 32) => Group(name).Sized(0, size * 1.3f)
        .With(new Label { Text = text, FontSize = size, MinFontSize = SmallestFor(size), Color = Palette.Ink });

    /// <summary>One white, outlined line, for pictures and coloured things.</summary>
    public static Node Caption(string name, string text = "", float size = 34, Tone on = Tone.Plum) =>
        Text(name, text, size).Tinted(Color.White).Outlined(Palette.Edge(on));

    /// <summary>Wrapping ink text; size it or let it fill.</summary>
    public static Node Paragraph(string name, string text = "", float size = 32) => Text(name, text, size).Sized(500, 160).Wrapping();

    public static Node Wide(this Node node, float width) => node.Sized(width, node.SizeDelta.Y);

    public static Node Wrapping(this Node node) => node.Set<Label>(label => label.Wraps = true);

    public static Node Outlined(this Node node, Color color) => node.Set<Label>(label => label.OutlineColor = color);

    public static Node LeftAligned(this Node node) => node.Set<Label>(label => label.Alignment = label.Alignment with { X = 0 });

    public static Node RightAligned(this Node node) => node.Set<Label>(label => label.Alignment = label.Alignment with { X = 1 });

    // Only the tools' dense panels ask for less than a player can read.
    private static float SmallestFor(float size) => size < SmallestText ? size * 0.7f : SmallestText;
}
