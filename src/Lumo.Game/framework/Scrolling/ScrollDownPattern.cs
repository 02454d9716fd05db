namespace Quillmar.Game.UIModule;

/// <summary>A list that hangs from the top.</summary>
public sealed class ScrollDownPattern : ScrollPatternBase
{
    protected override Vector2 Direction => -Vector2.UnitY;

    protected override (Vector2 Pivot, Vector2 Anchor) ContentOrigin => (new(0.5f, 1), new(0.5f, 1));

    protected override (Vector2 Pivot, Vector2 Anchor) ItemOrigin => (new(0, 1), new(0, 1));
}
