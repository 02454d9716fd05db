using System.Collections.Concurrent;
using System.Diagnostics;

namespace Lumo.Desktop.Tests;

/// <summary>A child process with its output collected by line. Disposing it kills it.</summary>
public sealed class RunningProgram : IDisposable
{
    private readonly Process _process;
    private readonly ConcurrentQueue<string> _output = new();
    private readonly ConcurrentQueue<string> _errors = new();

    /// <param name="environment">
    /// "NAME=value" entries. The tests' own display and sound device are never inherited, and a start that fails shows no box, which
    /// nobody would answer, unless an entry asks for one.
    /// </param>
    public RunningProgram(string program, IEnumerable<string> arguments, params IEnumerable<string> environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        start.Environment[$"LUMO_{FailureBox.Setting}"] = "false";
        foreach (var entry in environment.Select(entry => entry.Split('=', 2)))
        {
            start.Environment[entry[0]] = entry[1];
        }

        _process = Process.Start(start)!;
        _process.OutputDataReceived += (_, line) => Collect(_output, line.Data);
        _process.ErrorDataReceived += (_, line) => Collect(_errors, line.Data);
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public int Id => _process.Id;

    public bool HasExited => _process.HasExited;

    // ToArray takes a snapshot; a spread would fail on a line that arrives meanwhile.
    public string[] Output => _output.ToArray();

    public string[] Errors => _errors.ToArray();

    /// <summary>Starts one of our programs, which the build puts beside the tests.</summary>
    public static RunningProgram Ours(string name, IEnumerable<string> arguments, params IEnumerable<string> environment) =>
        new("dotnet", [Path.Combine(AppContext.BaseDirectory, $"{name}.dll"), .. arguments], environment);

    public void WaitForLine(string line) => Eventually.True(() => _output.Contains(line), () => $"No line \"{line}\" in: {this}");

    /// <returns>The exit code.</returns>
    public int WaitForExit()
    {
        Assert.True(_process.WaitForExit(Eventually.Patience), $"The program did not end: {this}");

        // Only the wait without a limit also waits for the last lines of output.
        _process.WaitForExit();
        return _process.ExitCode;
    }

    /// <summary>Asks the program to end, as the system does when it shuts down.</summary>
    public int Terminate()
    {
        using var kill = new RunningProgram("sh", ["-c", $"kill {Id}"]);
        kill.WaitForExit();
        return WaitForExit();
    }

    public override string ToString() => string.Join('\n', [.. Output, .. Errors]);

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private static void Collect(ConcurrentQueue<string> lines, string? line)
    {
        if (line is not null)
        {
            lines.Enqueue(line);
        }
    }
}
