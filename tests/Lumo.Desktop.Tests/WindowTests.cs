/*
 * Runs the window host with a small probe program and drives it from outside through a virtual
 * display. Input goes in as clicks, keys and window commands; results come back as pixels, window
 * bounds and the lines the probe prints. Because the probe reports each event as a line, the tests
 * can also check the order of pausing, quitting and destroying. Clicks and pixel checks use canvas
 * coordinates, which stay the same when the window is resized.
 */
using System.Runtime.InteropServices;

namespace Lumo.Desktop.Tests;

/// <summary>The window host, with a probe in place of the game.</summary>
public sealed class WindowTests
{
    private const int Orange = 0xFF8000;
    private const int Backdrop = 0x1B1446;

    [Theory]
    [InlineData("cpu")]
    [InlineData("gpu")]
    public void PictureAndPointerFollowTheWindowsSize(string graphics)
    {
        using var game = Probe($"LUMO_Graphics={graphics}");
        Assert.InRange(game.Bounds.Height, VirtualDisplay.Height * 0.8, VirtualDisplay.Height);
        // The window opens with the shape of the 750 by 1334 canvas, a ratio of about 0.562.
        Assert.Equal(750.0 / 1334, (double)game.Bounds.Width / game.Bounds.Height, 0.005);
        WaitForColour(game, 20, 1300, Orange);
        game.Click(100, 200);
        game.Program.WaitForLine("pressed 100 200");

        game.Display.Do("windowmove", game.Window, 10, 10, "windowsize", "--sync", game.Window, 1100, 500);
        // At 500 pixels high the canvas is only about 281 wide, so the window has room on both
        // sides. A negative x lies in that room, left of the canvas, where another colour is
        // expected.
        WaitForColour(game, -20, 1300, 0x2A1A4A);
        WaitForColour(game, 20, 1300, Orange);
        WaitForColour(game, 730, 640, Backdrop);
        // The same canvas point must be reported although its place in the window has moved.
        game.Click(700, 1250);
        game.Program.WaitForLine("pressed 700 1250");

        Assert.Equal(0, game.Close());
        Assert.Equal(["quit", "destroyed"], game.Program.Output[^2..]);
    }

    [Fact]
    public void KeysAndTypedTextReachTheGame()
    {
        using var game = Probe();
        foreach (var (name, key) in new[] { ("Escape", Key.Escape), ("6", Key.Digit6), ("w", Key.W), ("F1", Key.F1) })
        {
            game.Press(name);
            game.Program.WaitForLine($"key {key}");
        }

        game.Type("Wren 7x");
        // The key removes the last character typed, so \"Wren 7x\" arrives as \"Wren 7\".
        game.Press("BackSpace");
        game.Press("Return");
        game.Program.WaitForLine("typed Wren 7");
    }

    [Fact]
    public void TheGameCanTurnItsWindowAndEndItself()
    {
        using var game = Probe();
        game.Press("F2");
        // The window turns some time after the key press, so its ratio is polled until it is near
        // 1.779.
        Eventually.True(() => Math.Abs(((double)game.Bounds.Width / game.Bounds.Height) - (1366.0 / 768)) < 0.01, () => $"{game.Bounds}");
        Assert.InRange(game.Bounds.Width, 1000, VirtualDisplay.Width);

        game.Press("F4");
        Assert.Equal(0, game.Program.WaitForExit());
        Assert.Equal(["quit", "destroyed"], game.Program.Output[^2..]);
    }

    [Fact]
    public void MinimisingPausesAndASignalStillClosesInOrder()
    {
        using var game = Probe();
        game.Display.Do("windowunmap", game.Window);
        game.Program.WaitForLine("paused");
        game.Display.Do("windowmap", game.Window);
        game.Program.WaitForLine("resumed");
        // Finding the colour again shows that drawing goes on after the pause.
        WaitForColour(game, 375, 1000, Orange);
        game.Display.Do("windowunmap", game.Window);
        // The first pause has already printed this line, so only the last line of output can show
        // the second one.
        Eventually.True(() => game.Program.Output[^1] == "paused", game.Program.ToString);

        Assert.Equal(0, game.Program.Terminate());
        // The whole output is compared, so a repeated or extra event fails as well as a missing
        // one.
        Assert.Equal(["paused", "resumed", "paused", "quit", "destroyed"], game.Program.Output);
    }

    [Fact]
    public void AClipReachesTheSoundDeviceWholeAndAtItsVolume()
    {
        using var recording = new ScratchFolder();
        using var game = Probe("SDL_AUDIO_DRIVER=disk", $"SDL_AUDIO_DISK_OUTPUT_FILE={recording["out"]}");
        WaveFile.Write(game.Data["tone.wav"], 22050, [.. Enumerable.Repeat((short)16000, 11025)]);
        game.Press("F3");

        // Half a second, converted to the device's 44.1 kHz stereo, at half volume and with the mix's headroom.
        const int Level = (int)(16000 * 0.5 * 0.55);
        // The tone is 11025 samples at 22050 Hz, half a second. At 44100 Hz in stereo that makes
        // 22050 frames, or 44100 samples, each near 4400. Nearly all must be in the file before
        // the window is closed.
        Eventually.True(() => CountSamplesNear(Level, recording["out"]) > 44000, game.Program.ToString);
        Assert.Equal(0, game.Close());
        // The upper bound catches a clip that is played twice or stretched.
        Assert.InRange(CountSamplesNear(Level, recording["out"]), 44000, 44100);
    }

    private static WindowedGame Probe(params string[] environment) => new("Lumo.Probe", ["window"], environment: environment);

    /// <summary>
    /// All pixels around the point must match, so a point near an edge does not pass on a single
    /// pixel.
    /// </summary>
    private static void WaitForColour(WindowedGame game, float x, float y, int colour) => Eventually.True(
        () => game.PixelsAround(x, y, 5).All(pixel => pixel == colour),
        () => $"{game.PixelsAround(x, y, 0)[0]:X6} at {x}, {y}, not {colour:X6}: {game.Program}");

    private static int CountSamplesNear(int level, string file)
    {
        // The program may still be writing the file, so the reader has to share it for writing.
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        // Samples less than 200 from the level count, which leaves room for rounding and
        // resampling.
        return MemoryMarshal.Cast<byte, short>(bytes).ToArray().Count(sample => Math.Abs(sample - level) < 200);
    }
}
