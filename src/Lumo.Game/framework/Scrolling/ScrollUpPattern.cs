/*
 * Stacks lines upward from the bottom edge, so scrolling onward moves the content down, to a
 * negative y.
 */
namespace Quillmar.Game.UIModule;

/// <summary>A list that stands on the bottom.</summary>
public sealed class ScrollUpPattern : ScrollPatternBase
{
    protected override Vector2 Direction => Vector2.UnitY;

    protected override (Vector2 Pivot, Vector2 Anchor) ContentOrigin => (new(0.5f, 0), new(0.5f, 0));

    protected override (Vector2 Pivot, Vector2 Anchor) ItemOrigin => (new(0, 0), new(0, 0));
}
