/*
 * Plays the first level twice. Rehearse goes through it without a window and notes each thing it
 * clicks as a Landmark, with its place and the colours on the screen. The test then clicks the
 * same landmarks in the real program, waiting for each to show and then to go, and reads the
 * journal to see that the second level began.
 */
using Lumo.Driver;
using Quillmar.Game.Page;
using Quillmar.Game.Services;
using Quillmar.Game.Widget;

namespace Lumo.Desktop.Tests;

public sealed class FirstStartTests
{
    private const string Age = "30";

    // The tips of the first level's three bunches, in the order of the shooter's colours.
    private static readonly Vector2[] Bunches = [new(375, 792), new(170, 792), new(580, 792)];

    /// <summary>
    /// How long one click may take to show its effect before ClickAway clicks again.
    /// </summary>
    private static readonly TimeSpan ReactionTime = TimeSpan.FromSeconds(2);

    [Fact]
    public void ANewPlayerWinsTheFirstLevelAndStartsTheSecondFromTheLobby()
    {
        var (ageField, way) = Rehearse();
        using var game = new WindowedGame();
        var journal = Path.Combine(game.Data.Path, ServiceJournal.FileName);

        WaitFor(game, ageField);
        // The first landmark of the way is the accept button; its square must be drawn and at rest
        // before the age is typed.
        game.StillPixelsAround(way[0].Place.X, way[0].Place.Y, radius: 30);
        game.Click(ageField.Place.X, ageField.Place.Y);
        game.Type(Age);
        way.ForEach(landmark => ClickAway(game, landmark));
        // The semicolon belongs to the search: without it level 20 would match as well.
        Eventually.True(
            () => File.ReadLines(journal).Any(line => line.Contains("LEVEL_START") && line.Contains("LEVEL_NUMBERS=2;")),
            () => $"The second level never started: {game.Program}");

        Assert.Equal(0, game.Close());
        Assert.Empty(game.Program.Errors);
    }

    private static void WaitFor(WindowedGame game, Landmark landmark) =>
        Eventually.True(() => landmark.IsIn(game), () => $"{landmark.Name} never showed: {game.Program}");

    /// <summary>A click may come before the game takes it, so it is repeated until it has its effect.</summary>
    private static void ClickAway(WindowedGame game, Landmark landmark)
    {
        WaitFor(game, landmark);
        Eventually.True(
            () =>
            {
                game.Click(landmark.Place.X, landmark.Place.Y);
                // False after two seconds without a change, which makes Eventually click once
                // more, until its own patience ends.
                return SpinWait.SpinUntil(() => landmark.IsGoneFrom(game), ReactionTime);
            },
            () => $"{landmark.Name} never answered a click: {game.Program}");
    }

    /// <summary>Learns what to click by going the same way without a window.</summary>
    private static (Landmark AgeField, List<Landmark> Way) Rehearse()
    {
        using var game = TestGame.Booted();
        List<Landmark> way = [];
        // Kept out of the way because it is clicked once and typed into, not clicked until it
        // goes.
        var ageField = Find("input_age");
        game.Click(ageField.Place);
        game.Type(Age);
        // Found only after the age is typed, so its colours are those of the screen with the age
        // filled in.
        Take(Find("btn_accept"));
        game.WaitForPage<LoginPage>();
        Take(Find("btn_Guest"));
        game.WaitFor<IngameTutorialWidget>();
        Take(Find("btn_Close"));
        foreach (var tip in Bunches)
        {
            // Each bunch is pictured when the shooter is ready again and before the shot at it, so
            // the landmark shows the bunch still hanging.
            game.WaitForTurn();
            game.Run(1);
            Take(Landmark.At($"The bunch at {tip}", tip));
        }

        game.WaitFor<DialogueWidget>(seconds: 60);
        Take(Find("btn_Skip"));
        game.WaitFor<GameStartPopupWidget_Normal>();
        Take(Find("PlayPanel/btn_play"));
        // The way holds eight landmarks in the order of the clicks: accept, guest, close, three
        // bunches, skip and play.
        return (ageField, way);

        Landmark Find(string control)
        {
            // The control must be clickable before its picture is taken; this also means that
            // Locate has a place to give.
            game.RunUntil(() => game.CanClick(control));
            game.Run(2);
            return Landmark.At(control, game.Locate(control)!.Value);
        }

        // The landmark was pictured before this click, so it shows the screen on which the real
        // run has to find it.
        void Take(Landmark landmark)
        {
            way.Add(landmark);
            game.Click(landmark.Place);
        }
    }
}
