/*
 * Follows the shooter's queue of two bubbles through charging, swapping, items, pauses and
 * retries. The board's text fixes the first shots, and later ones are drawn from the colours on
 * the field. Queue takes a snapshot of the types, so a test can compare the queue before and after
 * a step. Charge moves the queue on without firing at the field.
 */
using Lumo.Driver;

namespace Lumo.Game.Tests;

/// <summary>The queue, and what the player can do at the shooter.</summary>
public sealed class ShooterTests
{
    /// <summary>
    /// The gap in the middle lets a shot straight up reach the ceiling at (5, 0) and touch nothing
    /// that matches.
    /// </summary>
    private const string Colours = "/R Y B G . . . R Y B G";

    [Fact]
    public void TheFixedListComesFirstAndDrawsNeverRepeatAQueuedColour()
    {
        using var play = new BoardPlay("shooter: R ? B" + Colours);
        Assert.Equal(eBubbleType.RED, Queue(play)[0]);
        // The ? stands for a draw, and RED is already waiting, so it is left out.
        Assert.NotEqual(eBubbleType.RED, Queue(play)[1]);

        Charge(play);
        // The charge uses up RED, and the third entry of the fixed list takes the free place.
        Assert.Equal(eBubbleType.BLUE, Queue(play)[1]);
        for (var turn = 0; turn < 8; turn++)
        {
            Charge(play);
            Assert.Equal(2, Queue(play).Distinct().Count());
        }
    }

    [Fact]
    public void AnEmptyEntryOfTheFixedListIsDrawn()
    {
        using var play = new BoardPlay("shooter: R B" + Colours);
        // The level data is changed directly, and the retry then builds the queue from it again.
        // An EMPTY entry must be drawn as a colour without shifting the B behind it.
        IngameAdaptor.instance.CurrentLevelData.StaticsBubbles[0] = eBubbleType.EMPTY;
        IngameManager.instance.GameRetry();
        play.Settle();

        Assert.Contains(Queue(play)[0], BubbleArt.Colors);
        Assert.Equal(eBubbleType.BLUE, Queue(play)[1]);
    }

    [Fact]
    public void AShotWithNoCellToLandInIsLostAndTheTurnGoesOn()
    {
        using var play = new BoardPlay("moves: 5/R Y B G R Y B G R Y B");

        // Without the spare row there is no free cell anywhere.
        play.Map.BubbleMapDataField.RemoveAt(1);
        // The top row is full, so the shot has nowhere to go. It still costs its move: 4 are left,
        // and the 11 bubbles stay.
        play.Shoot(0);

        Assert.Equal((eGameStatus.PLAYER_TURN, 4, 11), (play.Status, play.Data.CurrentBubbleCount, play.FilledCells.Count));
    }

    [Fact]
    public void AColourThatLeftTheFieldLeavesTheQueueButNotDuringAPause()
    {
        using var play = new BoardPlay("shooter: R R/B G . R R");
        // The shot pops both R of the field, so the second R in the queue has to be replaced.
        play.ShootAt(3, 1);
        Assert.DoesNotContain(eBubbleType.RED, Queue(play));

        var queue = Queue(play);
        IngameManager.instance.GamePause(true);
        // This removes the only B while the game is paused. The queue held a B, as checked below,
        // so an update on resuming would show.
        play.Map.RemoveBubbleFieldData(0, 0);
        IngameManager.instance.GamePause(false);

        Assert.Contains(eBubbleType.BLUE, queue);
        Assert.Equal(queue, Queue(play));
    }

    [Fact]
    public void AFieldWithoutColoursGetsRedShots()
    {
        // Stones and flowers have no colour to draw from. The fallback is RED twice, which sets
        // aside the rule against repeats.
        using var play = new BoardPlay("H H/O");

        Assert.Equal([eBubbleType.RED, eBubbleType.RED], Queue(play));
    }

    [Fact]
    public void MovesAddedOnTheLastMoveCanBeFired()
    {
        using var play = new BoardPlay("moves: 1" + Colours);
        // Without the extra moves this shot would be the last. The queue has to be refilled to two
        // for the turn to go on.
        play.Data.SetBubbleAddCount(3);

        play.Shoot(0);

        Assert.Equal((eGameStatus.PLAYER_TURN, 2), (play.Status, Queue(play).Count));
    }

    [Fact]
    public void ACancelledItemGivesTheQueueBackAtAnyMoment()
    {
        using var play = new BoardPlay("shooter: R B" + Colours);
        play.Shooter.SetItemBubble(eBubbleType.ITEM_BOMB);
        // Cancels while the item is still being put in place, when the queued bubbles may be
        // hidden or scaled.
        play.Game.Run(0.2);
        play.Shooter.CancelItemBubble();

        play.Shoot(0);

        Assert.Equal(Vector2.One, play.Map[new Cell(5, 0)]!.Node.Scale);
        Assert.All(play.Shooter.ReloadBubbleList, queued => Assert.True(queued.Node.IsActive));
    }

    [Fact]
    public void ASwapTurnsTheMirrorsInTimeForAnImmediateShot()
    {
        using var play = new BoardPlay("shooter: R B/R . G| B");
        var angle = play.AngleTo(2, 1)!.Value;

        // The mirror must already be blue when the swap reports its end. The shot at (2, 1)
        // touches the mirror and the B beside it, and the three match only if all are blue.
        play.Shooter.SwapBubble(() => Assert.Equal(eBubbleType.BLUE, play.Map[new Cell(2, 0)]!.ColorType));
        play.Settle();
        play.Shoot(angle);

        Assert.Equal("R", play.Board);
    }

    [Fact]
    public void EveryMoveLeftOfAWonLevelIsWorthFiveHundred()
    {
        using var play = new BoardPlay("moves: 7/shooter: R/. . R R");

        play.ShootAt(2, 1);
        play.Game.Run(2);

        // Three bubbles at 50 make 150, and the winning shot leaves 6 of the 7 moves.
        Assert.Equal(150 + (6 * 500), play.Data.CurrentScore);
    }

    private static List<eBubbleType> Queue(BoardPlay play) => play.Shooter.ReloadBubbleList.ConvertAll(queued => queued.GetBubbleType());

    private static void Charge(BoardPlay play)
    {
        play.Game.Charge();
        play.Settle();
    }
}
