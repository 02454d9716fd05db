using SkiaSharp;

namespace Lumo.Platform;

/// <summary>Draws the scene. The window, on the GPU or the CPU, and headless pictures all come through here.</summary>
public static class Renderer
{
    private static readonly SKColor Backdrop = new(0x1b, 0x14, 0x46);
    private static readonly SceneWalk<Drawable> Walk = new(forDrawing: true);
    private static readonly Painter Painter = new();

    /// <summary>Draws the screen with its upper left corner at the canvas's current origin.</summary>
    public static void Draw(SKCanvas canvas, float pixelsPerUnit)
    {
        Walk.Run();
        Painter.Begin(canvas, pixelsPerUnit);
        if (Walk.Count == 0 || Walk[0].Visual is not Image first || !first.Covers(Walk[0].Inherited))
        {
            canvas.DrawColor(Backdrop);
        }

        for (var place = 0; place < Walk.Count; place++)
        {
            ref readonly var item = ref Walk[place];
            if (item.Visual.Color.A > 0 && item.Inherited.Clip.Width > 0 && item.Inherited.Clip.Height > 0)
            {
                Painter.Select(item.Visual, item.Inherited);
                item.Visual.Draw(Painter);
            }
        }

        Painter.End();
        RasterCache.EndFrame();
    }

    /// <summary>Pays for the first picture and the first text ahead of time. Any thread may call it.</summary>
    public static void WarmUp()
    {
        Sprite.WarmUp();
        _ = Fonts.Main;
    }

    /// <summary>The screen as a PNG file's bytes, drawn on the CPU.</summary>
    public static byte[] Capture(float pixelsPerUnit = 1)
    {
        var size = Screen.Size * pixelsPerUnit;
        using var surface = SKSurface.Create(new SKImageInfo((int)MathF.Round(size.X), (int)MathF.Round(size.Y)));
        Draw(surface.Canvas, pixelsPerUnit);
        using var pixels = surface.PeekPixels();
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 2))!;
        return data.ToArray();
    }

    /// <summary>Everything that shows on the screen now, back to front, with the area of its node in screen points.</summary>
    public static List<(Drawable Drawable, Rect Area)> Visible()
    {
        Walk.Run();
        return
        [
            .. Enumerable.Range(0, Walk.Count)
                .Select(place => Walk[place])
                .Select(item => (item.Visual, Area: item.Visual.Node.Rect.Transformed(item.Inherited.Matrix), item.Inherited.Clip))
                .Where(item => item.Visual.Color.A > 0 && (item.Clip.Contains(item.Area.Centre) || Overlap(item.Area, item.Clip)))
                .Select(item => (item.Visual, item.Area)),
        ];

        static bool Overlap(Rect a, Rect b) => a.Intersect(b) is { Width: > 0, Height: > 0 };
    }
}
