using System.Buffers.Binary;
using System.Drawing;

namespace Lumo.Desktop.Tests;

/// <summary>An X server of the test's own, without a window manager, whose picture can be read.</summary>
public sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1280;
    public const int Height = 900;

    private readonly ScratchFolder _folder = new();
    private readonly RunningProgram _server;

    public VirtualDisplay()
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", _folder.Path, "-noreset", "-nocursor"];
        _server = new RunningProgram("Xvfb", arguments);
        Eventually.True(() => _server.Output.Length > 0, () => $"Xvfb did not start: {_server}");
        Name = $":{_server.Output[0]}";
    }

    public string Name { get; }

    /// <summary>Runs xdotool and returns its lines.</summary>
    public string[] Do(params object[] arguments)
    {
        using var tool = new RunningProgram("xdotool", arguments.Select(argument => $"{argument}"), $"DISPLAY={Name}");
        tool.WaitForExit();
        return tool.Output;
    }

    /// <summary>The colours of an area as 0xRRGGBB, row by row.</summary>
    public int[] Pixels(Rectangle area)
    {
        // The file is an X window dump, whose pixels come last.
        var dump = File.ReadAllBytes(_folder["Xvfb_screen0"]);
        var first = dump.Length - (Width * Height * sizeof(int));
        return
        [
            .. from y in Enumerable.Range(area.Y, area.Height)
               from x in Enumerable.Range(area.X, area.Width)
               select BinaryPrimitives.ReadInt32LittleEndian(dump.AsSpan(first + (((y * Width) + x) * sizeof(int)))) & 0xFFFFFF,
        ];
    }

    public void Dispose()
    {
        _server.Terminate();
        _server.Dispose();
        _folder.Dispose();
    }
}
