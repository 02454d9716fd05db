using SkiaSharp;

namespace Lumo.Desktop.Tests;

/// <summary>
/// Something on the screen, known by mean colours, which hardly depend on the window's size: its own, and those of the screen it is on.
/// </summary>
public sealed record Landmark(string Name, Vector2 Place, Vector3 Colour, Vector3[] ScreenColours)
{
    private const int Radius = 18;
    private const int AreaRadius = 200;

    // The gap between the two keeps a button's pulse or a passing sparkle from counting as its going.
    private const float Alike = 25;
    private const float Unlike = 45;

    private static readonly Vector2[] Areas = [new(375, 222), new(375, 667), new(375, 1112)];

    /// <summary>Takes it from the game that is running without a window.</summary>
    public static Landmark At(string name, Vector2 place)
    {
        using var picture = SKBitmap.Decode(Renderer.Capture());
        var (pixels, width, height) = (picture.Pixels, picture.Width, picture.Height);
        return new Landmark(name, place, Around(place, Radius), [.. Areas.Select(area => Around(area, AreaRadius))]);

        Vector3 Around(Vector2 point, int radius) => Mean(
        [
            .. from y in Enumerable.Range(height - (int)point.Y - radius, 2 * radius)
               from x in Enumerable.Range((int)point.X - radius, 2 * radius)
               select (int)(uint)pixels[(y * width) + x],
        ]);
    }

    public bool IsIn(WindowedGame game) => Differences(game).All(difference => difference < Alike);

    public bool IsGoneFrom(WindowedGame game) => Differences(game).Any(difference => difference > Unlike);

    private static Vector3 Mean(int[] pixels) =>
        pixels.Select(System.Drawing.Color.FromArgb).Aggregate(Vector3.Zero, (sum, pixel) => sum + new Vector3(pixel.R, pixel.G, pixel.B))
        / pixels.Length;

    private IEnumerable<float> Differences(WindowedGame game)
    {
        yield return Vector3.Distance(Colour, Mean(game.PixelsAround(Place.X, Place.Y, Radius)));
        foreach (var (area, colour) in Areas.Zip(ScreenColours))
        {
            yield return Vector3.Distance(colour, Mean(game.PixelsAround(area.X, area.Y, AreaRadius)));
        }
    }
}
