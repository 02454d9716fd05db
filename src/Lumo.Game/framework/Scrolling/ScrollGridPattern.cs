namespace Quillmar.Game.UIModule;

/// <summary>Rows of as many cells as fit across, hanging from the upper left corner.</summary>
public sealed class ScrollGridPattern : ScrollPatternBase
{
    public override int LineCount => Math.Max(1, (int)(ViewWidth / ItemWidth));

    protected override Vector2 Direction => -Vector2.UnitY;

    protected override (Vector2 Pivot, Vector2 Anchor) ContentOrigin => (new(0, 1), new(0, 1));

    protected override (Vector2 Pivot, Vector2 Anchor) ItemOrigin => (new(0, 1), new(0, 1));

    public override Vector2 GetContentSize(int count) => new(ViewWidth, ItemSize * MathF.Ceiling((float)count / LineCount));
}
