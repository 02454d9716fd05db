using SkiaSharp;

namespace Lumo.Platform;

/// <summary>Text in its node's rectangle. It shrinks to fit; a side of size 0 does not confine it.</summary>
public sealed class Label : Drawable
{
    // The typeface's boldest cut is still light for a game; a thin stroke in the text's own colour fattens it.
    private const float Weight = 0.035f;
    private const float IdeographWeight = 0.018f;

    private (string Text, Vector2 Box, float Size, float Smallest, bool Wraps, float Alignment) _laidOutFor;
    private TextLayout? _layout;
    private SKTextBlob? _blob;

    public string Text { get; set => field = value ?? ""; } = "";

    public float FontSize { get; set; } = 32;

    public float MinFontSize { get; set; } = 16;

    public bool Wraps { get; set; }

    /// <summary>Where the text sits in its box, as a pivot: (0, 1) is the upper left corner.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f, 0.5f);

    public Color OutlineColor { get; set; } = Color.Clear;

    /// <summary>The outline's thickness as a share of the font size.</summary>
    public float OutlineWidth { get; set; } = 0.12f;

    /// <summary>The room the text takes, after shrinking.</summary>
    public Vector2 TextSize => Layout.Size;

    /// <summary>Whether the text is too large for its box even at the smallest size.</summary>
    public bool Overflows => Layout.Overflows;

    internal bool ShowsCaret { get; set; }

    private TextLayout Layout
    {
        get
        {
            var wanted = (Text, Node.Size, FontSize, Math.Min(MinFontSize, FontSize), Wraps, Alignment.X);
            if (_layout is null || wanted != _laidOutFor)
            {
                _laidOutFor = wanted;
                _layout = new TextLayout(Text, Node.Size, FontSize, _laidOutFor.Smallest, Wraps);
                DropBlob();
            }

            return _layout;
        }
    }

    internal override void Draw(Painter painter)
    {
        var layout = Layout;
        var area = new Rect(Node.Rect.Min + ((Node.Size - layout.Size) * Alignment), layout.Size);
        if (!painter.IsInView(Rect.Around(area.Centre, area.Size + new Vector2(layout.FontSize)), painter.Matrix))
        {
            return;
        }

        painter.Enter(painter.Matrix);
        var (x, y) = (area.Min.X, -area.Max.Y);
        if (layout.Size.X > 0 && (_blob ??= layout.BuildBlob(Alignment.X)) is { } blob)
        {
            if (OutlineColor.A > 0)
            {
                var width = OutlineWidth * layout.FontSize;
                var outline = painter.Ink(OutlineColor with { A = OutlineColor.A * Color.A }, 2 * width);
                painter.Canvas.DrawText(blob, x, y + (width * 0.55f), outline);
                painter.Canvas.DrawText(blob, x, y, outline);
            }

            var ink = painter.Ink(Color, (layout.HasIdeographs ? IdeographWeight : Weight) * layout.FontSize);
            ink.Style = SKPaintStyle.StrokeAndFill;
            painter.Canvas.DrawText(blob, x, y, ink);
        }

        if (ShowsCaret && GameTime.UnscaledTime % 1 < 0.6)
        {
            painter.Canvas.DrawRect(x + layout.LastLineWidth + 2, -area.Min.Y - layout.FontSize, 3, layout.FontSize, painter.Ink(Color));
        }
    }

    protected override void OnDestroyed() => DropBlob();

    private void DropBlob()
    {
        _blob?.Dispose();
        _blob = null;
    }
}
