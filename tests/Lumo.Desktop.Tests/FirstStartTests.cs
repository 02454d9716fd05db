using Lumo.Driver;
using Quillmar.Game.Page;
using Quillmar.Game.Services;

namespace Lumo.Desktop.Tests;

public sealed class FirstStartTests
{
    [Fact]
    public void ANewPlayerReachesTheFirstLevelByMouseAndKeyboard()
    {
        var (age, accept, play) = Rehearse();
        using var game = new WindowedGame();
        var journal = Path.Combine(game.Data.Path, ServiceJournal.FileName);

        game.StillPixelsAround(accept.X, accept.Y, radius: 30);
        game.Click(age.X, age.Y);
        game.Type("30");
        game.Click(accept.X, accept.Y);
        Eventually.True(
            () =>
            {
                game.Click(play.X, play.Y);
                Thread.Sleep(500);
                return File.Exists(journal) && File.ReadAllText(journal).Contains("LEVEL_START");
            },
            () => $"The first level never started: {game.Program}");

        Assert.Equal(0, game.Close());
        Assert.Empty(game.Program.Errors);
    }

    /// <summary>Finds the controls by going the same way without a window.</summary>
    private static (Vector2 Age, Vector2 Accept, Vector2 Play) Rehearse()
    {
        using var game = TestGame.Booted();
        game.Click("input_age");
        game.Type("30");
        game.Run(1);
        var (age, accept) = (game.Locate("input_age")!.Value, game.Locate("btn_accept")!.Value);
        game.Click(accept);
        game.WaitForPage<LoginPage>();
        game.Run(2);
        return (age, accept, game.Locate("btn_Guest")!.Value);
    }
}
