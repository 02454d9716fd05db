using System.Drawing;
using SkiaSharp;

namespace Lumo.Desktop.Tests;

/// <summary>Something on the screen, known by its place and its mean colour, which hardly depends on the window's size.</summary>
public sealed record Landmark(string Name, Vector2 Place, Vector3 Colour)
{
    private const int Radius = 18;

    // The gap between the two keeps a button's pulse or a passing sparkle from counting as its going.
    private const float Alike = 25;
    private const float Unlike = 60;

    /// <summary>Takes it from the game that is running without a window.</summary>
    public static Landmark At(string name, Vector2 place)
    {
        using var picture = SKBitmap.Decode(Renderer.Capture());
        var centre = Point.Round(new PointF(place.X, picture.Height - place.Y));
        var offsets = Enumerable.Range(-Radius, (2 * Radius) + 1);
        var pixels = from y in offsets from x in offsets select (int)(uint)picture.GetPixel(centre.X + x, centre.Y + y);
        return new Landmark(name, place, Mean([.. pixels]));
    }

    public bool IsIn(WindowedGame game) => DifferenceIn(game) < Alike;

    public bool IsGoneFrom(WindowedGame game) => DifferenceIn(game) > Unlike;

    private static Vector3 Mean(int[] pixels) =>
        pixels.Select(System.Drawing.Color.FromArgb).Aggregate(Vector3.Zero, (sum, pixel) => sum + new Vector3(pixel.R, pixel.G, pixel.B))
        / pixels.Length;

    private float DifferenceIn(WindowedGame game) => Vector3.Distance(Colour, Mean(game.PixelsAround(Place.X, Place.Y, Radius)));
}
