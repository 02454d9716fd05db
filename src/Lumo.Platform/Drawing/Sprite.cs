using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Lumo.Platform;

/// <summary>
/// A picture: a drawing that is rasterised when first shown, or a decoded photo. A drawing's root element may say
/// <c>data-slice="left top right bottom"</c> (borders that do not stretch), <c>data-pivot="x y"</c> (the point that sits
/// on its node, in the drawing's own coordinates) and <c>data-opaque="true"</c> (it covers its whole rectangle).
/// </summary>
public sealed class Sprite
{
    private static readonly SKSamplingOptions PhotoSampling = new(SKCubicResampler.Mitchell);

    private readonly Action<SKCanvas> _draw;

    private Sprite(string name, Vector2 size, Action<SKCanvas> draw) => (Name, Size, _draw) = (name, size, draw);

    public string Name { get; }

    public Vector2 Size { get; }

    /// <summary>As a node's pivot: from the lower left corner, 0 to 1.</summary>
    public Vector2 Pivot { get; private init; } = new(0.5f, 0.5f);

    internal (float Left, float Top, float Right, float Bottom) Borders { get; private init; }

    internal bool IsSliced => Borders != default;

    internal bool IsOpaque { get; private init; }

    internal List<RasterCache.Raster> Rasters { get; } = [];

    /// <summary>Decodes a PNG or JPEG file; none when the bytes are not a picture.</summary>
    public static Sprite? Decode(string name, byte[] bytes)
    {
        var image = bytes.Length > 0 ? SKImage.FromEncodedData(bytes) : null;
        return image is null
            ? null
            : new Sprite(name, new Vector2(image.Width, image.Height), canvas => canvas.DrawImage(image, 0, 0, PhotoSampling));
    }

    /// <summary>The picture as a JPEG file of the given width, on white.</summary>
    public byte[] ToJpeg(int width)
    {
        using var image = Rasterise(width, SKColors.White);
        using var data = image.Encode(SKEncodedImageFormat.Jpeg, 92);
        return data.ToArray();
    }

    /// <summary>Reads only the root element, so that a game without a window never parses its art.</summary>
    internal static Sprite FromSvg(string name, string file)
    {
        using var reader = XmlReader.Create(file);
        reader.MoveToContent();
        var size = new Vector2(Numbers("width")![0], Numbers("height")![0]);
        return new Sprite(name, size, canvas => DrawSvg(canvas, File.ReadAllText(file)))
        {
            Borders = Numbers("data-slice") is [var left, var top, var right, var bottom] ? (left, top, right, bottom) : default,
            Pivot = Numbers("data-pivot") is [var x, var y] ? PivotAt(new Vector2(x, y)) : new Vector2(0.5f, 0.5f),
            IsOpaque = reader.GetAttribute("data-opaque") == "true",
        };

        float[]? Numbers(string attribute) =>
            reader.GetAttribute(attribute)?.Split(' ').Select(number => float.Parse(number, CultureInfo.InvariantCulture)).ToArray();

        Vector2 PivotAt(Vector2 point)
        {
            var box = Numbers("viewBox") ?? [0, 0, size.X, size.Y];
            return new Vector2((point.X - box[0]) / box[2], 1 - ((point.Y - box[1]) / box[3]));
        }
    }

    internal static void WarmUp()
    {
        using var surface = SKSurface.Create(new SKImageInfo(4, 4));
        DrawSvg(surface.Canvas, """
            <svg xmlns="http://www.w3.org/2000/svg" width="4" height="4">
              <linearGradient id="a"><stop stop-color="#fff"/></linearGradient>
              <g transform="scale(2)"><path d="M0 0H2V2Z" fill="url(#a)" stroke="#fff"/><circle r="1"/><rect width="1" height="1"/></g>
            </svg>
            """);
    }

    public SKImage Rasterise(int width, SKColor background = default)
    {
        var height = Math.Max(1, (int)MathF.Round(width * Size.Y / Size.X));
        var alpha = IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, alpha));
        surface.Canvas.Clear(background);
        surface.Canvas.Scale(width / Size.X, height / Size.Y);
        _draw(surface.Canvas);
        return surface.Snapshot();
    }

    private static void DrawSvg(SKCanvas canvas, string text)
    {
        using var svg = new SKSvg();
        canvas.DrawPicture(svg.FromSvg(text));
    }
}
