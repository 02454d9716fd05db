using System.Diagnostics;

namespace Lumo.Dev;

/// <summary>The real program's start for a returning player, timed by the lines of its log. Its window is off screen.</summary>
internal sealed record StartBench(long FirstFrameMs, long TitleMs, long RssMb)
{
    private const uint ReturningPlayersLevel = 30;

    public static StartBench Measure()
    {
        var data = Directory.CreateTempSubdirectory("lumo-bench-");
        try
        {
            ProfileCommand.MakePlayer(data.FullName, ReturningPlayersLevel);
            return Start(data.FullName);
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    private static StartBench Start(string dataFolder)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Lumo.Desktop"), ["--data", dataFolder])
        {
            RedirectStandardError = true,
            // Nobody watches the bench, so a start that fails must not wait for an answer to its message box.
            Environment =
            {
                ["SDL_VIDEO_DRIVER"] = "offscreen",
                ["LUMO_LogLevel"] = nameof(LogLevel.Info),
                ["LUMO_Graphics"] = "cpu",
                ["LUMO_FailureBox"] = "false",
            },
        };
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        try
        {
            var (firstFrame, title) = (TimeOf("first frame"), TimeOf($"{Constants.LoginPageName} is shown"));
            game.Refresh();
            return new StartBench(firstFrame, title, game.PeakWorkingSet64 >> 20);
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }

        long TimeOf(string words)
        {
            while (!(game.StandardError.ReadLine() ?? throw new HostException($"The game ended before \"{words}\".")).Contains(words))
            {
            }

            return watch.ElapsedMilliseconds;
        }
    }
}
