/*
 * Sets up boards with a bird, written U, and follows it through a turn: flying up, dodging a shot,
 * being enclosed, and shedding rows beneath it. Shots go through BoardPlay, except where one test
 * asks PlaceInMapManager for a landing cell directly.
 */
using Lumo.Driver;

namespace Lumo.Game.Tests;

/// <summary>The bird of the upward mode.</summary>
public sealed class BirdTests
{
    [Fact]
    public void ItFliesUpLeftThroughWhatAMatchOpensAndWinsInTheTopRow()
    {
        using var play = new BoardPlay("shooter: R/B B B B R R R B B B B/B B B . . . . B B B/B B B . . U . B B B B");

        // The shot joins the three R of the top row and opens it. The bird then goes from (5, 2)
        // to (4, 1) and on to (4, 0).
        play.ShootAt(3, 1);

        Assert.Equal((new Cell(4, 0), eGameStatus.GAME_CLEAR), (play.Map.UpwardGoalBubble!.Cell, play.Status));
    }

    [Fact]
    public void ItTurnsSeeThroughForAnAimAtItsCellAndStepsAsideForTheShot()
    {
        using var play = new BoardPlay("shooter: R/R B B B B B B B B B B/. . . . . U");
        var bird = play.Map.UpwardGoalBubble!;

        GuideLineManager.instance.Preview(play.AngleTo(5, 1)!.Value);
        Assert.True(bird.isAlpha);
        play.ShootAt(5, 1);

        Assert.False(bird.isAlpha);
        Assert.EndsWith("/ . . . . U R", play.Board);
    }

    [Fact]
    public void AnEnclosedBirdsCellIsNoPlaceToLand()
    {
        using var play = new BoardPlay("B B B B B B B B B B B/. . . . B U B/. . . . . B B");
        var (bird, probe) = (play.Map.UpwardGoalBubble!, Node.Create("Shot"));
        // Placed right on the bird, the probe has that filled cell as its nearest one, and its six
        // neighbours are filled too.
        probe.LocalPosition = bird.Cell.Centre;

        var cell = PlaceInMapManager.instance.CheckEnablePlace(probe, eShootBubbleDirType.UP, play.Map[new Cell(5, 0)]!);

        Assert.True(play.Map.IsFree(cell!.Value));
    }

    [Fact]
    public void RowsFarBelowItFallForTheDropsPoints()
    {
        const string row = "/B B B B B B B B B B";
        using var play = new BoardPlay($"{row}{row}/B B B B B U B B B B{string.Concat(Enumerable.Repeat(row, 6))}");

        // The bird is in row 2 and the board ends at row 8. Rows 7 and 8 fall, 20 bubbles at 200
        // each.
        Assert.Equal((6, 20 * 200), (play.Map.GetLastBubbleIndexY(), play.Data.CurrentScore));
    }
}
