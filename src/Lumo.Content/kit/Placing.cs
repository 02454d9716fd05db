namespace Lumo.Content;

/// <summary>Says where a node goes and what it carries. Each call returns the node, so that a template reads as one expression.</summary>
public static class Placing
{
    /// <summary>An offset from the anchors: the parent's middle unless another call chose an edge.</summary>
    public static Node At(this Node node, float x, float y) => node.Set(() => node.AnchoredPosition = new Vector2(x, y));

    public static Node Sized(this Node node, float width, float height) => node.Set(() => node.SizeDelta = new Vector2(width, height));

    public static Node Sized(this Node node, float side) => node.Sized(side, side);

    /// <summary>Anchors to a point of the parent: (0, 0) is its lower left corner, (1, 1) its upper right.</summary>
    public static Node Anchored(this Node node, float x, float y) => node.Set(() => node.AnchorMin = node.AnchorMax = new Vector2(x, y));

    public static Node Pivoted(this Node node, float x, float y) => node.Set(() => node.Pivot = new Vector2(x, y));

    /// <summary>Puts the node's pivot that far below the parent's top edge.</summary>
    public static Node AtTop(this Node node, float down, float x = 0) => node.Anchored(0.5f, 1).At(x, -down);

    public static Node AtBottom(this Node node, float up, float x = 0) => node.Anchored(0.5f, 0).At(x, up);

    public static Node AtLeft(this Node node, float inward, float y = 0) => node.Anchored(0, 0.5f).At(inward, y);

    public static Node AtRight(this Node node, float inward, float y = 0) => node.Anchored(1, 0.5f).At(-inward, y);

    public static Node AtTopLeft(this Node node, float inward, float down) => node.Anchored(0, 1).At(inward, -down);

    public static Node AtTopRight(this Node node, float inward, float down) => node.Anchored(1, 1).At(-inward, -down);

    public static Node AtBottomLeft(this Node node, float inward, float up) => node.Anchored(0, 0).At(inward, up);

    public static Node AtBottomRight(this Node node, float inward, float up) => node.Anchored(1, 0).At(-inward, up);

    /// <summary>Covers the parent, less a margin.</summary>
    public static Node Fill(this Node node, float margin = 0) => node.Fill(margin, margin, margin, margin);

    public static Node Fill(this Node node, float left, float top, float right, float bottom)
    {
        (node.AnchorMin, node.AnchorMax) = (Vector2.Zero, Vector2.One);
        node.SizeDelta = -new Vector2(left + right, top + bottom);
        node.AnchoredPosition = new Vector2(left, bottom) + (node.SizeDelta * node.Pivot);
        return node;
    }

    public static Node Scaled(this Node node, float scale) => node.Scaled(scale, scale);

    public static Node Scaled(this Node node, float x, float y) => node.Set(() => node.Scale = new Vector2(x, y));

    public static Node Turned(this Node node, float degrees) => node.Set(() => node.Rotation = degrees);

    public static Node Faded(this Node node, float opacity) => node.Set(() => node.Opacity = opacity);

    public static Node Inactive(this Node node) => node.Set(() => node.SetActive(false));

    public static Node Named(this Node node, string name) => node.Set(() => node.Name = name);

    public static Node Tinted(this Node node, Color color) => node.Set<Drawable>(drawable => drawable.Color = color);

    /// <summary>Lifts the branch above (or below) its neighbours in the same canvas, or in the world.</summary>
    public static Node Layered(this Node node, int order) => node.With(new SortingGroup { Order = order });

    public static Node Masked(this Node node, float cornerRadius = 0) => node.With(new Mask { CornerRadius = cornerRadius });

    public static Node Holding(this Node node, params IEnumerable<Node> children)
    {
        foreach (var child in children)
        {
            child.SetParent(node);
        }

        return node;
    }

    public static Node With(this Node node, Component component) => node.Add(component).Node;

    public static Node With<T>(this Node node, Action<T>? configure = null)
        where T : Component, new()
    {
        var component = node.Add<T>();
        configure?.Invoke(component);
        return node;
    }

    /// <summary>Changes the first component of a kind on the node or below it.</summary>
    public static Node Set<T>(this Node node, Action<T> configure)
        where T : Component =>
        node.Set(() => configure(node.GetInChildren<T>() ?? throw new InvalidOperationException($"{node.Path} has no {typeof(T).Name}.")));

    /// <summary>Gives the node an animator that plays the first clip whenever the node is activated.</summary>
    public static Node Playing(this Node node, params Clip[] clips) => node.With(new Animator(clips) { DefaultState = clips[0].Name });

    /// <summary>Gives the node an animator that rests until a state is played.</summary>
    public static Node Animated(this Node node, params Clip[] clips) => node.With(new Animator(clips));

    /// <summary>Hands the node out of the expression, for a component that refers to it.</summary>
    public static Node As(this Node node, out Node variable) => variable = node;

    private static Node Set(this Node node, Action change)
    {
        change();
        return node;
    }
}
