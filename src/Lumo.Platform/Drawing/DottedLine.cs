namespace Lumo.Platform;

/// <summary>A line through world points, drawn as a row of sprites that can march along it.</summary>
public sealed class DottedLine : Drawable
{
    public List<Vector2> Points { get; } = [];

    public Sprite? Dot { get; set; }

    public float Spacing { get; set; } = 36;

    /// <summary>Units a second.</summary>
    public float Speed { get; set; }

    internal override void Draw(Painter painter)
    {
        if (Dot is null)
        {
            return;
        }

        var view = Camera.Main?.View ?? Canvas.View;
        var along = (float)(Timeline.Scaled.Smooth / Timeline.TicksPerSecond * Speed % Spacing);
        for (var i = 1; i < Points.Count; i++)
        {
            var length = Vector2.Distance(Points[i - 1], Points[i]);
            for (; along < length; along += Spacing)
            {
                painter.DrawSprite(Dot, Rect.Around(Vector2.Lerp(Points[i - 1], Points[i], along / length), Dot.Size), view, Color);
            }

            along -= length;
        }
    }
}
