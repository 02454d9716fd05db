using System.Drawing;

namespace Lumo.Desktop.Tests;

/// <summary>
/// The real program in a real window on a display of its own, worked with a real mouse and keyboard. Places are the game's screen
/// points: 750 x 1334, from the lower left corner.
/// </summary>
public sealed class WindowedGame : IDisposable
{
    private readonly bool _ownsData;
    private string? _window;

    /// <param name="data">A player's folder that outlives this run. Without it the run has a folder of its own.</param>
    /// <param name="environment">"NAME=value" entries.</param>
    public WindowedGame(string program = "Lumo.Desktop", string[]? arguments = null, ScratchFolder? data = null, params string[] environment)
    {
        (Data, _ownsData) = (data ?? new(), data is null);
        Program = RunningProgram.Ours(program, [.. arguments ?? [], "--data", Data.Path], [$"DISPLAY={Display.Name}", .. environment]);
    }

    public ScratchFolder Data { get; }

    public VirtualDisplay Display { get; } = new();

    public RunningProgram Program { get; }

    /// <summary>The X id of the window, once it shows.</summary>
    public string Window => _window ??= WaitForWindow();

    /// <summary>The window's place on the display.</summary>
    public Rectangle Bounds
    {
        get
        {
            var values = Display.Do("getwindowgeometry", "--shell", Window)
                .Select(line => line.Split('='))
                .ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
            return new Rectangle(values["X"], values["Y"], values["WIDTH"], values["HEIGHT"]);
        }
    }

    public void Click(float x, float y) => ClickButton(x, y, 1);

    /// <summary>Turns the wheel one notch towards the player.</summary>
    public void ScrollDown(float x, float y) => ClickButton(x, y, 5);

    /// <summary>Presses and releases a key, by its X name.</summary>
    public void Press(string key) => Display.Do("windowfocus", "--sync", Window, "key", key);

    public void Type(string text) => Display.Do("windowfocus", "--sync", Window, "type", text);

    /// <summary>The colours of the square around a point.</summary>
    public int[] PixelsAround(float x, float y, float radius)
    {
        var bounds = Bounds;
        var (from, to) = (ToDisplay(x - radius, y + radius, bounds), ToDisplay(x + radius, y - radius, bounds));
        return Display.Pixels(Rectangle.FromLTRB(from.X, from.Y, to.X + 1, to.Y + 1));
    }

    /// <summary>Waits until the square around a point is drawn and has not changed for half a second.</summary>
    public int[] StillPixelsAround(float x, float y, float radius)
    {
        int[] pixels = [];
        Eventually.True(
            () =>
            {
                pixels = PixelsAround(x, y, radius);
                Thread.Sleep(500);
                return pixels.Distinct().Count() > 1 && pixels.SequenceEqual(PixelsAround(x, y, radius));
            },
            () => $"The picture at {x}, {y} never came to rest: {Program}");
        return pixels;
    }

    /// <returns>The exit code.</returns>
    public int Close()
    {
        CloseButton.Press(Display.Name, nint.Parse(Window));
        return Program.WaitForExit();
    }

    public void Dispose()
    {
        Program.Dispose();
        Display.Dispose();
        if (_ownsData)
        {
            Data.Dispose();
        }
    }

    private static Point ToDisplay(float x, float y, Rectangle window)
    {
        var scale = Math.Min(window.Width / Screen.PhoneSize.X, window.Height / Screen.PhoneSize.Y);
        var fromCentre = (new Vector2(x, y) - (Screen.PhoneSize / 2)) * scale;
        return Point.Round(new PointF(window.X + (window.Width / 2f) + fromCentre.X, window.Y + (window.Height / 2f) - fromCentre.Y));
    }

    private void ClickButton(float x, float y, int button)
    {
        var pixel = ToDisplay(x, y, Bounds);
        Display.Do("mousemove", pixel.X, pixel.Y, "click", button);
    }

    private string WaitForWindow()
    {
        string[] found = [];
        Eventually.True(
            () => Program.HasExited || (found = Display.Do("search", "--onlyvisible", "--name", "Fizzbloom")).Length > 0,
            () => $"No window appeared: {Program}");
        Assert.False(Program.HasExited, $"The program ended: {Program}");
        return found[0];
    }
}
