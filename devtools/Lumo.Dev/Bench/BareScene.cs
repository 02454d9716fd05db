using SkiaSharp;

namespace Lumo.Dev;

/// <summary>A background and 165 bubbles, drawn straight with Skia and through the platform: the yardstick of every frame time.</summary>
internal static class BareScene
{
    private const string Background = "kit_dusk";

    private static readonly string[] Bubbles = ["bubble_red", "bubble_yellow", "bubble_blue", "bubble_green", "bubble_purple"];

    private static IEnumerable<(string Sprite, Vector2 Centre)> Field => Enumerable.Range(0, 165)
        .Select(i => (Bubbles[i * 7 / 3 % 5], new Vector2(36 + (i % 11 * 66) + (i / 11 % 2 * 20), 60 + (i / 11 * 58))));

    /// <summary>
    /// One frame that uses nothing of the platform but its art. Bubbles that move lie between pixels and are filtered;
    /// on whole pixels Skia only copies them, which is the least that any frame can cost.
    /// </summary>
    public static Action Direct(SKCanvas canvas, bool onWholePixels)
    {
        var (offset, sampling) = onWholePixels ? (0, SKSamplingOptions.Default) : (0.5f, new SKSamplingOptions(SKFilterMode.Linear));
        var background = Rasterise(Background, SKAlphaType.Opaque);
        var images = Bubbles.ToDictionary(name => name, name => Rasterise(name, SKAlphaType.Premul));
        var field = Field.Select(bubble => (Image: images[bubble.Sprite], bubble.Centre)).ToArray();
        return () =>
        {
            canvas.DrawImage(background, 0, 0, SKSamplingOptions.Default);
            foreach (var (image, centre) in field)
            {
                canvas.DrawImage(image, centre.X - (image.Width / 2) + offset, centre.Y - (image.Height / 2) + offset, sampling);
            }
        };
    }

    /// <summary>Puts the same picture into the running scene.</summary>
    public static void Build()
    {
        Node.Create("Background").Add(new Image { Sprite = Sprites.Require(Background) });
        foreach (var (sprite, centre) in Field)
        {
            var node = Node.Create(sprite);
            node.Position = Screen.ToCanvas(centre with { Y = Screen.Size.Y - centre.Y });
            node.Add(new Image { Sprite = Sprites.Require(sprite) });
        }
    }

    private static SKImage Rasterise(string name, SKAlphaType alpha)
    {
        var size = Sprites.Require(name).Size;
        using var svg = Svg.Skia.SKSvg.CreateFromFile(PackageFiles.Locate(PackageFiles.List("art").First(path => path.EndsWith($"/{name}.svg")))!);
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y, SKImageInfo.PlatformColorType, alpha));
        surface.Canvas.DrawPicture(svg.Picture);
        return surface.Snapshot();
    }
}
