namespace Lumo.Content;

public static partial class Kit
{
    /// <summary>A sliced sprite at any size.</summary>
    public static Node Panel(string name, string sprite, float width, float height, params IEnumerable<Node> children) =>
        Picture(name, sprite, children).Sized(width, height);

    /// <summary>The cream board in its wooden frame that popups are made of. Keep content 50 from its sides and 60 from its foot.</summary>
    public static Node Board(string name, float width, float height, params IEnumerable<Node> children) =>
        Panel(name, "kit_board", width, height, children).With<InputBlocker>();

    /// <summary>A banner across its parent's top edge, reaching 75 into it. Its label is the child "Text".</summary>
    public static Node Ribbon(string name, string text = "", float width = 580, Tone tone = Tone.Pink) =>
        Panel(name, Art("ribbon", tone), width, 128, Caption("Text", text, 52, tone).Fill(84, 12, 84, 34)).AtTop(10);

    /// <summary>A raised white row or tile on a board.</summary>
    public static Node Card(string name, float width, float height, params IEnumerable<Node> children) =>
        Panel(name, "kit_card", width, height, children);

    /// <summary>A sunken area of a board, for lists and groups.</summary>
    public static Node Well(string name, float width, float height, params IEnumerable<Node> children) =>
        Panel(name, "kit_well", width, height, children);

    /// <summary>A framed piece of dusk sky on a board, to show a character or a prize in.</summary>
    public static Node SkyWindow(string name, float width, float height, params IEnumerable<Node> children) =>
        Panel(name, "kit_window", width, height, children);

    public static Node Tile(string name, Tone tone, float width, float height, params IEnumerable<Node> children) =>
        Panel(name, Art("tile", tone), width, height, children);

    public static Node Disc(string name, Tone tone, float size, params IEnumerable<Node> children) =>
        Icon(name, Art("round", tone), size).Holding(children);

    /// <summary>A dark capsule that counters and timers sit in.</summary>
    public static Node Pill(string name, float width, float height, params IEnumerable<Node> children) =>
        Capsule(name, "kit_pill", width, height).Holding(children);

    /// <summary>A speech balloon with the child "Tail" pointing down from its middle.</summary>
    public static Node Speech(string name, float width, float height, params IEnumerable<Node> children) =>
        Panel(name, "kit_speech", width, height, [Picture("Tail", "kit_speech_tail").AtBottom(-1), .. children]);

    /// <summary>Darkens everything behind it and keeps the pointer from it.</summary>
    public static Node Dimmer(string name = "Dimmer") => Blocker(name).With(new Solid { Color = Palette.Shade });

    public static Node Blocker(string name = "Blocker") => Cover(name).With<InputBlocker>();

    /// <summary>An amount in a pill, with the children "Icon" and "Text".</summary>
    public static Node Counter(string name, string icon, string text = "", float width = 230) =>
        Pill(name, width, 66, Icon("Icon", icon, 80).AtLeft(14, 2), Caption("Text", text).Fill(58, 4, 22, 10));

    /// <summary>A red dot for a count, with the child "Text".</summary>
    public static Node Badge(string name, string text = "") =>
        Picture(name, "kit_badge", Caption("Text", text, 24, Tone.Pink).Wide(40).At(0, 2));

    /// <summary>A track with the child "Fill", whose image's fill amount is the progress.</summary>
    public static Node ProgressBar(string name, float width, float height = 40, Tone tone = Tone.Gold, float progress = 0) =>
        Capsule(name, "kit_track", width, height).Holding(
            Capsule("Fill", Art("bar", tone), width - 8, height - 10).At(0, 1).Set<Image>(image => image.FillAmount = progress));

    /// <summary>A sliced sprite whose round ends grow and shrink with its height.</summary>
    public static Node Capsule(string name, string sprite, float width, float height) =>
        Panel(name, sprite, width, height).Set<Image>(image => image.BorderScale = height / image.Sprite!.Size.Y);
}
