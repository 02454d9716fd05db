namespace Quillmar.Game.UIModule;

/// <summary>The measures of one scroll direction. A line is a row of a list, or a row of a grid's cells.</summary>
public abstract class ScrollPatternBase
{
    private Vector2 _viewport;

    /// <summary>With the spacing.</summary>
    public float ItemWidth { get; private set; }

    /// <summary>With the spacing.</summary>
    public float ItemHeight { get; private set; }

    /// <summary>The extent of one line along the scroll axis.</summary>
    public float ItemSize => Along(new Vector2(ItemWidth, ItemHeight));

    /// <summary>The viewport's extent along the scroll axis.</summary>
    public float ViewSize => Along(_viewport);

    /// <summary>The lines that fill the viewport, rounded up so that no gap opens at its far end.</summary>
    public int ViewCount => Math.Max(1, (int)MathF.Ceiling(ViewSize / ItemSize));

    /// <summary>The items of one line.</summary>
    public virtual int LineCount => 1;

    protected float ViewWidth => _viewport.X;

    /// <summary>The way the lines follow each other.</summary>
    protected abstract Vector2 Direction { get; }

    protected abstract (Vector2 Pivot, Vector2 Anchor) ContentOrigin { get; }

    protected abstract (Vector2 Pivot, Vector2 Anchor) ItemOrigin { get; }

    public void Init(ScrollView scrollRect, Vector2 itemSize, Vector2 spacing)
    {
        (ItemWidth, ItemHeight) = (itemSize.X + spacing.X, itemSize.Y + spacing.Y);
        _viewport = scrollRect.Viewport.Size;
        Attach(scrollRect.Content, ContentOrigin);
    }

    public void Prepare(Node item) => Attach(item, ItemOrigin);

    /// <summary>How many lines have been scrolled past.</summary>
    public float GetScrollValue(Vector2 contentPosition) => -Vector2.Dot(contentPosition, Direction) / ItemSize;

    /// <summary>The place of what stands that far from the start.</summary>
    public Vector2 GetChangePosition(float distance) => Direction * distance;

    public virtual Vector2 GetContentSize(int count) =>
        new(ItemWidth * (Direction.X == 0 ? 1 : count), ItemHeight * (Direction.Y == 0 ? 1 : count));

    private static void Attach(Node node, (Vector2 Pivot, Vector2 Anchor) origin) =>
        (node.Pivot, node.AnchorMin, node.AnchorMax) = (origin.Pivot, origin.Anchor, origin.Anchor);

    private float Along(Vector2 size) => Math.Abs(Vector2.Dot(size, Direction));
}
