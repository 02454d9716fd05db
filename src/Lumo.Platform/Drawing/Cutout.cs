using SkiaSharp;

namespace Lumo.Platform;

/// <summary>Covers the whole screen except its node's rectangle: an iris, or a tutorial's spotlight.</summary>
public sealed class Cutout : Drawable
{
    private static readonly SKRoundRect Hole = new();

    /// <summary>Half the size or more makes the hole round.</summary>
    public float CornerRadius { get; set; } = 10000;

    internal override void Draw(Painter painter)
    {
        var hole = Node.Rect.Transformed(painter.Matrix);
        var radius = Math.Min(CornerRadius, Math.Min(hole.Width, hole.Height) / 2);
        Hole.SetRect(Painter.Flipped(hole), radius, radius);
        painter.Enter(Matrix3x2.Identity);
        painter.Canvas.Save();
        painter.Canvas.ClipRoundRect(Hole, SKClipOperation.Difference, antialias: true);
        painter.Canvas.DrawPaint(painter.Ink(Color));
        painter.Restore();
    }
}
