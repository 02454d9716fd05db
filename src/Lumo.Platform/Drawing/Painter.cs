using SkiaSharp;

namespace Lumo.Platform;

/// <summary>The drawing state of one frame: turns a drawable's own space and inherited look into canvas calls.</summary>
internal sealed class Painter
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    private readonly SKPaint _picturePaint = new();
    private readonly SKPaint _shapePaint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
    private readonly SKRoundRect _roundClip = new();
    private Matrix3x2 _screenToPixels;
    private Inherited _look;
    private int _outerSave;
    private float _pixelsPerUnit;
    private bool _isInPixels;

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>From the drawable's own space to screen points.</summary>
    public ref readonly Matrix3x2 Matrix => ref _look.Matrix;

    /// <summary>A rectangle of a node's space, as the canvas sees it after <see cref="Enter"/>.</summary>
    public static SKRect Flipped(Rect rect) => new(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);

    public void Begin(SKCanvas canvas, float pixelsPerUnit)
    {
        (Canvas, _pixelsPerUnit) = (canvas, pixelsPerUnit);
        var origin = canvas.TotalMatrix;
        _screenToPixels = new Matrix3x2(pixelsPerUnit, 0, 0, -pixelsPerUnit, origin.TransX, origin.TransY + (Screen.Size.Y * pixelsPerUnit));
        _look = new Inherited { Clip = new Rect(Vector2.Zero, Screen.Size) };
        _outerSave = canvas.Save();
        ApplyClip();
    }

    public void End() => Canvas.RestoreToCount(_outerSave);

    public void Select(Drawable drawable, in Inherited look)
    {
        var clipChanged = look.Clip != _look.Clip || look.ClipRadius != _look.ClipRadius || look.RoundClip != _look.RoundClip;
        _look = look;
        if (clipChanged)
        {
            Canvas.Restore();
            Canvas.Save();
            ApplyClip();
        }
    }

    /// <summary>Sets the canvas to the given space, with y pointing down as Skia expects.</summary>
    public void Enter(in Matrix3x2 toScreen)
    {
        _isInPixels = false;
        var m = FlipY * toScreen * _screenToPixels;
        Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
    }

    /// <summary>Undoes the last save of the canvas, and with it any clip made since.</summary>
    public void Restore()
    {
        Canvas.Restore();
        _isInPixels = false;
    }

    /// <summary>The paint for shapes and text: a fill, or a stroke of the given width.</summary>
    public SKPaint Ink(Color color, float strokeWidth = 0)
    {
        _shapePaint.Color = (_look.IsGrey ? Tints.Grey(color) : color).ToSkia(_look.Alpha);
        _shapePaint.IsStroke = strokeWidth > 0;
        _shapePaint.StrokeWidth = strokeWidth;
        return _shapePaint;
    }

    /// <summary>Draws a sprite over a rectangle of the given space.</summary>
    public void DrawSprite(Sprite sprite, Rect area, in Matrix3x2 toScreen, Color tint)
    {
        if (!IsInView(area, toScreen))
        {
            return;
        }

        var image = RasterCache.Get(sprite, Detail(sprite, area.Size / sprite.Size, toScreen));
        var filter = Tints.Filter(tint, _look.IsGrey);
        if (filter is not null && RasterCache.GetTinted(sprite, image, filter) is { } tinted)
        {
            (image, filter) = (tinted, null);
        }

        var paint = PicturePaint(tint.A, filter);
        var pixels = area.Transformed(toScreen * _screenToPixels);
        if (toScreen is { M12: 0, M21: 0, M11: > 0, M22: > 0 }
            && Math.Abs(pixels.Width - image.Width) < 1.01f && Math.Abs(pixels.Height - image.Height) < 1.01f)
        {
            // A plain copy to whole pixels is sharper than filtering, and several times faster on the CPU.
            EnterPixels();
            Canvas.DrawImage(image, MathF.Round(pixels.Min.X), MathF.Round(pixels.Min.Y), Exact, paint);
            return;
        }

        Enter(toScreen);
        Canvas.DrawImage(image, Flipped(area), Smooth, paint);
    }

    /// <summary>Stretches a sprite's middle over a rectangle, keeping its borders at the given scale.</summary>
    public void DrawSliced(Sprite sprite, Rect area, float borderScale, Color tint)
    {
        if (!IsInView(area, Matrix))
        {
            return;
        }

        var image = RasterCache.Get(sprite, Detail(sprite, new Vector2(borderScale), Matrix));
        var density = new Vector2(image.Width, image.Height) / sprite.Size;
        var (left, top, right, bottom) = sprite.Borders;
        var (fromX, toX) = Middle(image.Width, left * density.X, right * density.X);
        var (fromY, toY) = Middle(image.Height, top * density.Y, bottom * density.Y);
        var middle = new SKRectI(fromX, fromY, toX, toY);
        var unit = new Vector2(borderScale) / density;
        Enter(Matrix3x2.CreateScale(unit) * Matrix);
        var paint = PicturePaint(tint.A, Tints.Filter(tint, _look.IsGrey));
        Canvas.DrawImageNinePatch(image, middle, Flipped(new Rect(area.Min / unit, area.Size / unit)), SKFilterMode.Linear, paint);
    }

    public bool IsInView(Rect area, in Matrix3x2 toScreen) => area.Transformed(toScreen).Intersect(_look.Clip) is { Width: > 0, Height: > 0 };

    /// <summary>The pixels between two borders: at least one, or Skia would stretch the borders too.</summary>
    private static (int From, int To) Middle(int length, float before, float after)
    {
        var from = Math.Min((int)MathF.Round(before), length - 1);
        return (from, Math.Max(length - (int)MathF.Round(after), from + 1));
    }

    /// <summary>
    /// Pixels per unit of the sprite to rasterise at. A size at rest gets its exact raster; a passing zoom makes do
    /// with a near one, or every frame of an animation would rasterise again.
    /// </summary>
    private float Detail(Sprite sprite, Vector2 stretch, in Matrix3x2 toScreen)
    {
        var zoom = MathF.Sqrt(Math.Abs(toScreen.GetDeterminant()));
        var wanted = Math.Max(stretch.X, stretch.Y) * _pixelsPerUnit;
        var isLarge = sprite.Size.X * sprite.Size.Y * wanted * wanted > 300 * 300;
        return wanted * zoom switch
        {
            > 1.55f when !isLarge => 2,
            > 1.15f when !isLarge => 1.5f,
            < 0.52f when !isLarge => 0.5f,
            < 0.76f when !isLarge => 0.75f,
            _ => 1,
        };
    }

    private void EnterPixels()
    {
        if (!_isInPixels)
        {
            Canvas.ResetMatrix();
            _isInPixels = true;
        }
    }

    /// <summary>None for a picture that is drawn as it is.</summary>
    private SKPaint? PicturePaint(float alpha, SKColorFilter? filter)
    {
        if (filter is null && alpha * _look.Alpha >= 1)
        {
            return null;
        }

        _picturePaint.Color = (Color.White with { A = alpha }).ToSkia(_look.Alpha);
        _picturePaint.ColorFilter = filter;
        return _picturePaint;
    }

    private void ApplyClip()
    {
        _isInPixels = false;
        EnterPixels();
        Canvas.ClipRect(ToPixels(_look.Clip));
        if (_look.ClipRadius > 0)
        {
            var radius = _look.ClipRadius * _pixelsPerUnit;
            _roundClip.SetRect(ToPixels(_look.RoundClip), radius, radius);
            Canvas.ClipRoundRect(_roundClip, antialias: true);
        }
    }

    private SKRect ToPixels(Rect onScreen)
    {
        var pixels = onScreen.Transformed(_screenToPixels);
        return new SKRect(pixels.Min.X, pixels.Min.Y, pixels.Max.X, pixels.Max.Y);
    }
}
