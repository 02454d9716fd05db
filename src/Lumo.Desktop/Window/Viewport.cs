namespace Lumo.Desktop.Window;

/// <summary>Where the game's screen lies in the window: as large as fits, centred, on whole pixels.</summary>
internal readonly record struct Viewport(Vector2 Offset, Vector2 Size, float Scale)
{
    public static Viewport Fit(Vector2 screen, Vector2 window)
    {
        var scale = Math.Min(window.X / screen.X, window.Y / screen.Y);
        var size = Vector2.Round(screen * scale);
        return new Viewport(Vector2.Truncate((window - size) / 2), size, scale);
    }

    /// <summary>From window pixels, y down, to screen units, y up.</summary>
    public Vector2 ToScreen(Vector2 pixel) => new Vector2(pixel.X - Offset.X, Offset.Y + Size.Y - pixel.Y) / Scale;
}
