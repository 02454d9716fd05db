/*
 * Checks how the program behaves when it cannot start or run normally. Most tests start it as a
 * child process and look at its exit code and error lines, with AssertRefused as the common check
 * for a refused start. Two call FailureBox and CommandLine directly, and the last kills a saving
 * process and reads its file back in the test's own process.
 */
using System.CommandLine;

namespace Lumo.Desktop.Tests;

public sealed class BadConditionTests
{
    [Theory]
    [InlineData("", "no display")]
    [InlineData("--fullscreen", "--fullscreen")]
    [InlineData("--server nowhere", "http://")]
    [InlineData("--server http://localhost:1 --offline", "cannot be used together")]
    [InlineData("--editor --replays", "cannot be used together")]
    public void AWrongStartGetsOneLine(string arguments, string complaint)
    {
        // RunningProgram removes the display from the environment, so a start without arguments
        // fails for want of one. The other rows expect a complaint about their arguments although
        // the display is missing there too.
        using var program = RunningProgram.Ours("Lumo.Desktop", arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        AssertRefused(program, complaint);
    }

    [Fact]
    public void AnUnusableDataFolderGetsOneLineAndLeavesTheRunningCopyAlone()
    {
        using var first = new WindowedGame();
        // Reading Window waits until the window shows, so the first copy is up before the second
        // one starts.
        _ = first.Window;
        foreach (var (folder, complaint) in new[] { (first.Data.Path, "another running copy"), ("/proc/self", "cannot be written") })
        {
            using var second = RunningProgram.Ours("Lumo.Desktop", ["--data", folder], $"DISPLAY={first.Display.Name}");
            AssertRefused(second, complaint);
        }

        // The first copy still answers its close button and ends normally after both refusals.
        Assert.Equal(0, first.Close());
    }

    [Fact]
    public void ASecondCopyShowsWhyInAMessageBoxAndEndsWhenItIsAnswered()
    {
        using var first = new WindowedGame();
        _ = first.Window;
        // The windows that are there already, so that whatever shows up beyond them is the message
        // box.
        var shown = first.Display.Do("search", "--onlyvisible", "--class", "");

        // A watched start, also where the tests themselves run unattended.
        using var second = RunningProgram.Ours(
            "Lumo.Desktop", ["--data", first.Data.Path], $"DISPLAY={first.Display.Name}", $"LUMO_{FailureBox.Setting}=true", "CI=");
        string[] boxes = [];
        Eventually.True(
            () => (boxes = [.. first.Display.Do("search", "--onlyvisible", "--class", "").Except(shown)]).Length > 0, second.ToString);
        // The reason is on the error stream while the box is still open, and the program waits for
        // the answer.
        Assert.False(second.HasExited);
        Assert.Contains("another running copy", Assert.Single(second.Errors));

        // No window manager runs on this display, so the box has to be given the focus before it
        // can receive the key.
        first.Display.Do("windowfocus", "--sync", boxes[0], "key", "Return");
        Assert.Equal(CommandLine.Failure, second.WaitForExit());
        Assert.Equal(0, first.Close());
    }

    /// <summary>
    /// A display alone is enough, as in the first row; CI or the setting "false" turns the box off,
    /// and the setting "true" does not make up for a missing display.
    /// </summary>
    [Theory]
    [InlineData(":5", null, null, true)]
    [InlineData(":5", null, "false", false)]
    [InlineData(":5", "true", null, false)]
    [InlineData(null, null, null, false)]
    [InlineData("", null, "true", false)]
    public void AFailedStartWaitsForAnAnswerOnlyWhereSomebodyCanGiveOne(string? display, string? ci, string? setting, bool isWatched)
    {
        var environment = new Dictionary<string, string?> { ["DISPLAY"] = display, ["CI"] = ci };
        Assert.Equal(isWatched, FailureBox.IsWatched(name => environment.GetValueOrDefault(name), setting));
    }

    [Fact]
    public void OnlyAStartThatCannotGoOnIsToldToTheBox()
    {
        List<string> told = [];
        var play = new RootCommand();
        play.Options.Add(new Option<bool>("--full"));
        play.SetAction(void (_) => throw new HostException("The data folder /x cannot be written: No space left on device"));

        // The unknown option fails in parsing, so the action never runs and nothing is told. The
        // second call reaches the action, and its message becomes the only entry.
        Assert.Equal(CommandLine.WrongUsage, CommandLine.Run(play, ["--wrong"], told.Add));
        Assert.Equal(CommandLine.Failure, CommandLine.Run(play, ["--full"], told.Add));
        Assert.Equal(["The data folder /x cannot be written: No space left on device"], told);
    }

    [Fact]
    public void WithoutASoundDeviceTheGameRunsSilently()
    {
        // This entry replaces the "dummy" driver that RunningProgram sets by default.
        using var game = new WindowedGame(environment: "SDL_AUDIO_DRIVER=none");
        Eventually.True(() => game.PixelsAround(375, 667, 20).Any(pixel => pixel != 0), game.Program.ToString);
        Assert.Equal(0, game.Close());
        Assert.Contains("no sound device", Assert.Single(game.Program.Errors));
    }

    [Fact]
    public void AProcessKilledWhileSavingLeavesAWholeFile()
    {
        using var data = new ScratchFolder();
        for (var attempt = 0; attempt < 8; attempt++)
        {
            using (var saver = RunningProgram.Ours("Lumo.Probe", ["save", "--data", data.Path]))
            {
                saver.WaitForLine("saved");
                // The kill at the end of the block comes 0, 3, 6 and so on up to 21 ms after the
                // line, to hit different moments of the saving.
                Thread.Sleep(attempt * 3);
            }

            HostServices.Open(new HostOptions { DataFolder = data.Path });
            var letters = Preferences.GetString("letters");
            // Closed in each round, because the next saver opens the same folder.
            HostServices.Close();
            Assert.Equal(2_000_000, letters.Length);
            // A file cut short fails the length check, and one mixed from different letters fails
            // here.
            Assert.Single(letters.Distinct());
        }
    }

    private static void AssertRefused(RunningProgram program, string complaint)
    {
        // Comes first because WaitForExit also waits for the last lines of output, which the next
        // two checks rely on.
        Assert.NotEqual(0, program.WaitForExit());
        Assert.Contains(complaint, Assert.Single(program.Errors));
        Assert.Empty(program.Output);
    }
}
