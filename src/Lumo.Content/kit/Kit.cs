namespace Lumo.Content;

/// <summary>
/// The pieces that every screen is made of. Each returns a detached node of a sensible size, centred in its parent;
/// <see cref="Placing"/> moves and resizes it.
/// </summary>
public static partial class Kit
{
    public static Node Group(string name, params IEnumerable<Node> children) => new Node(name).Holding(children);

    /// <summary>A group that covers its parent, so that its children can anchor to the parent's edges.</summary>
    public static Node Cover(string name, params IEnumerable<Node> children) => Group(name, children).Fill();

    public static Node Row(string name, float spacing, params IEnumerable<Node> children) =>
        Group(name, children).With(new StackLayout { Spacing = spacing });

    public static Node Column(string name, float spacing, params IEnumerable<Node> children) =>
        Group(name, children).With(new StackLayout { Spacing = spacing, IsVertical = true });

    /// <summary>Cells from its top edge down.</summary>
    public static Node Grid(string name, int columns, Vector2 cell, float spacing, params IEnumerable<Node> children) =>
        Group(name, children).With(new GridLayout { Columns = columns, CellSize = cell, Spacing = new Vector2(spacing) });

    /// <summary>A sprite at its own size and pivot. Resizing it keeps its proportions.</summary>
    public static Node Picture(string name, string sprite, params IEnumerable<Node> children)
    {
        var art = Sprites.Require(sprite);
        return Group(name, children).Sized(art.Size.X, art.Size.Y).Pivoted(art.Pivot.X, art.Pivot.Y).With(new Image { Sprite = art });
    }

    /// <summary>A sprite fitted into a square.</summary>
    public static Node Icon(string name, string sprite, float size) => Picture(name, sprite).Pivoted(0.5f, 0.5f).Sized(size);

    /// <summary>A square for a picture that the game chooses later.</summary>
    public static Node IconSlot(string name, float size) => Group(name).Sized(size).With<Image>();

    /// <summary>One of the white signs in the art's Glyph folder, such as "close".</summary>
    public static Node Glyph(string sign, float size = 64) => Icon("Glyph", $"glyph_{sign}", size);

    private static string Art(string piece, Tone tone) => $"kit_{piece}_{tone.ToString().ToLowerInvariant()}";
}
