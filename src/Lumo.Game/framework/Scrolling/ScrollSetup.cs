namespace Quillmar.Game.UIModule;

/// <summary>What a template says about the recycled list or grid of the scroll view on its node.</summary>
public sealed class ScrollSetup : Component
{
    /// <summary>A row or a cell: sized, with a <see cref="ScrollItem"/> on its root.</summary>
    public required Template Item { get; init; }

    public Vector2 Spacing { get; init; }

    /// <summary>A grid ignores it.</summary>
    public eScrollPattern Pattern { get; init; }

    public ScrollView ScrollRect => Node.Require<ScrollView>();
}
