/*
 * Keeps rendered sprite images for reuse between frames, so that drawing rarely has to rasterise.
 * A draw asks Get for a plain raster and may pass that to GetTinted for a coloured copy; both
 * store new ones through Keep. Each raster sits in its sprite's list and in the shared one, and
 * counts towards the byte total, so all three must change together. EndFrame has to follow each
 * drawn frame, because its counter decides what is recent and what may be disposed.
 */
using SkiaSharp;

namespace Lumo.Platform;

/// <summary>Sprites as pixels, at each scale in use. When it grows too large, what was shown longest ago goes.</summary>
internal static class RasterCache
{
    private const long BudgetBytes = 48 << 20;

    // More sizes than this within half a second means an animated size, which the nearest raster serves well enough.
    private const int MostSizesPerSprite = 5;
    private const int MostTintsPerSprite = 24;
    private const int RecentFrames = 30;

    private static readonly List<Raster> All = [];
    private static long _bytes;
    private static long _frame;

    public static SKImage Get(Sprite sprite, float detail)
    {
        // Taking off 0.01 keeps float error from adding a pixel: 100.005 gives 100, not 101.
        var width = Math.Clamp((int)MathF.Ceiling((sprite.Size.X * detail) - 0.01f), 1, 4096);
        Raster? nearest = null;
        var recent = 0;
        foreach (var raster in sprite.Rasters)
        {
            if (raster.Filter is not null)
            {
                continue;
            }

            recent += _frame - raster.LastFrame < RecentFrames ? 1 : 0;
            if (nearest is null || Math.Abs(raster.Width - width) < Math.Abs(nearest.Width - width))
            {
                nearest = raster;
            }
        }

        // With five plain sizes already used in the last 30 frames, the nearest width is returned
        // instead, and the caller must scale it.
        if (nearest is null || (nearest.Width != width && recent < MostSizesPerSprite))
        {
            nearest = Keep(new Raster(sprite, width, sprite.Rasterise(width)));
        }

        nearest.LastFrame = _frame;
        return nearest.Image;
    }

    /// <summary>A raster with a tint worked in, which draws several times faster. None while the sprite's tint keeps changing.</summary>
    public static SKImage? GetTinted(Sprite sprite, SKImage plain, SKColorFilter filter)
    {
        var recent = 0;
        foreach (var raster in sprite.Rasters)
        {
            // Filters are compared by reference, so a tint is found again only when the caller
            // passes the same filter object.
            if (raster.Filter == filter && raster.Width == plain.Width)
            {
                raster.LastFrame = _frame;
                return raster.Image;
            }

            recent += _frame - raster.LastFrame < RecentFrames ? 1 : 0;
        }

        if (recent >= MostTintsPerSprite)
        {
            return null;
        }

        using var surface = SKSurface.Create(plain.Info);
        using var paint = new SKPaint { ColorFilter = filter };
        surface.Canvas.DrawImage(plain, 0, 0, SKSamplingOptions.Default, paint);
        return Keep(new Raster(sprite, plain.Width, surface.Snapshot()) { Filter = filter, LastFrame = _frame }).Image;
    }

    public static void EndFrame()
    {
        if (_bytes > BudgetBytes)
        {
            Trim();
        }

        _frame++;
    }

    private static Raster Keep(Raster raster)
    {
        raster.Sprite.Rasters.Add(raster);
        All.Add(raster);
        _bytes += raster.Bytes;
        return raster;
    }

    private static void Trim()
    {
        All.Sort(static (a, b) => b.LastFrame.CompareTo(a.LastFrame));
        // Newest come first, so the oldest leave from the end until 36 of the 48 MB remain.
        // Rasters used in the frame just drawn stay, even over budget, since the counter has not
        // yet moved on.
        while (_bytes > BudgetBytes * 3 / 4 && All[^1] is var oldest && oldest.LastFrame < _frame)
        {
            All.RemoveAt(All.Count - 1);
            oldest.Sprite.Rasters.Remove(oldest);
            _bytes -= oldest.Bytes;
            oldest.Image.Dispose();
        }
    }

    internal sealed class Raster(Sprite sprite, int width, SKImage image)
    {
        public Sprite Sprite => sprite;

        public int Width => width;

        public SKImage Image => image;

        public SKColorFilter? Filter { get; init; }

        public long Bytes { get; } = 4L * image.Width * image.Height;

        public long LastFrame { get; set; }
    }
}
