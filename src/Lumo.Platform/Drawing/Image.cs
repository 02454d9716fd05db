using SkiaSharp;

namespace Lumo.Platform;

/// <summary>Which way an <see cref="Image"/> is uncovered as its fill amount grows.</summary>
public enum FillDirection
{
    Right,
    Up,
    Clockwise,
}

/// <summary>
/// Shows a sprite over its node's rectangle, or at the sprite's own size and pivot when the node has no size.
/// A sprite with borders is sliced; any other keeps its proportions unless it <see cref="Stretches"/>.
/// </summary>
public sealed class Image : Drawable
{
    public Sprite? Sprite { get; set; }

    public bool Stretches { get; set; }

    /// <summary>How large a sliced sprite's borders are drawn.</summary>
    public float BorderScale { get; set; } = 1;

    public float FillAmount { get; set; } = 1;

    public FillDirection FillDirection { get; set; }

    internal bool Covers(in Inherited look)
    {
        var screen = new Rect(Vector2.Zero, Screen.Size);
        return Sprite is { IsOpaque: true } && Color.A * look.Alpha * FillAmount >= 1 && look.Matrix.M12 == 0
            && Area(Sprite).Transformed(look.Matrix).Intersect(look.Clip) == screen;
    }

    internal override void Draw(Painter painter)
    {
        if (Sprite is not { } sprite || FillAmount <= 0)
        {
            return;
        }

        var area = Area(sprite);
        var isPartial = FillAmount < 1;
        if (isPartial)
        {
            painter.Canvas.Save();
            painter.Enter(painter.Matrix);
            ClipToFill(painter.Canvas, area);
        }

        if (sprite.IsSliced && area.Size != sprite.Size)
        {
            painter.DrawSliced(sprite, area, BorderScale, Color);
        }
        else
        {
            painter.DrawSprite(sprite, area, painter.Matrix, Color);
        }

        if (isPartial)
        {
            painter.Restore();
        }
    }

    private Rect Area(Sprite sprite)
    {
        var rect = Node.Rect;
        if (rect.Size == Vector2.Zero)
        {
            return new Rect(-sprite.Pivot * sprite.Size, sprite.Size);
        }

        var fit = rect.Size / sprite.Size;
        return Stretches || sprite.IsSliced ? rect : Rect.Around(rect.Centre, sprite.Size * Math.Min(fit.X, fit.Y));
    }

    private void ClipToFill(SKCanvas canvas, Rect area)
    {
        if (FillDirection != FillDirection.Clockwise)
        {
            var share = FillDirection == FillDirection.Right ? new Vector2(FillAmount, 1) : new Vector2(1, FillAmount);
            canvas.ClipRect(Painter.Flipped(area with { Size = area.Size * share }));
            return;
        }

        using var builder = new SKPathBuilder();
        builder.MoveTo(area.Centre.X, -area.Centre.Y);
        builder.ArcTo(Painter.Flipped(Rect.Around(area.Centre, area.Size * 2)), -90, 360 * FillAmount, forceMoveTo: false);
        using var wedge = builder.Detach();
        canvas.ClipPath(wedge, antialias: true);
    }
}
