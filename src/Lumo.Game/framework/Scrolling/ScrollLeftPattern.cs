/*
 * Runs lines rightward from the left edge: with an ItemSize of 100, content at x -200 has scrolled
 * past two lines.
 */
namespace Quillmar.Game.UIModule;

/// <summary>A list that runs from the left.</summary>
public sealed class ScrollLeftPattern : ScrollPatternBase
{
    protected override Vector2 Direction => Vector2.UnitX;

    protected override (Vector2 Pivot, Vector2 Anchor) ContentOrigin => (new(0, 1), new(0, 0.5f));

    protected override (Vector2 Pivot, Vector2 Anchor) ItemOrigin => (new(0, 0), new(0, 0.5f));
}
