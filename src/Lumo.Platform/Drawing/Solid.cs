namespace Lumo.Platform;

/// <summary>Fills its node's rectangle with a flat colour.</summary>
public sealed class Solid : Drawable
{
    public float CornerRadius { get; set; }

    internal override void Draw(Painter painter)
    {
        painter.Enter(painter.Matrix);
        painter.Canvas.DrawRoundRect(Painter.Flipped(Node.Rect), CornerRadius, CornerRadius, painter.Ink(Color));
    }
}
