/*
 * Plays the boards of RandomBoard from start to end and checks rules that hold whatever the board:
 * play ends, cells and nodes agree, timing does not alter the outcome, and the guide tells the
 * truth. The seed picks both the board and the player's choices, so a failing seed can be played
 * again.
 */
using Lumo.Driver;

namespace Lumo.Game.Tests;

public sealed class RandomPlayTests
{
    [Fact]
    public void RandomPlayNeverSticksAndKeepsTheGridInOrder()
    {
        using var game = TestGame.LoggedIn();
        (game.HasNetwork, game.FramesPerSecond) = (false, 15);
        // The turns add up over the boards and are checked only between them, so the board that
        // reaches 3000 is still played to its end.
        for (var (seed, turns) = (0, 0); turns < 3000; seed++)
        {
            game.StartBoard(RandomBoard.Make(seed), seed: seed);
            var player = new RandomPlayer(game, seed);
            for (game.WaitForTurn(); !TestGame.IsLevelOver; turns++)
            {
                AssertGridIsInOrder(seed);
                player.TakeTurn();
            }

            Assert.True(game.TryWaitForResult(), $"Board {seed} never ended.");
        }
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(14)]
    public void APlayDependsOnNeitherFrameRateNorSpeedNorPointer(int seed)
    {
        using var game = TestGame.LoggedIn();
        (double Fps, float Speed, bool ByPointer)[] ways =
            [(30, 1, false), (15, 1, false), (144, 1, false), (15, 5, false), (144, 5, false), (30, 1, true)];

        // The ways run one after another in the same game, each starting the same board with the
        // same seed; only frame rate, speed and input differ.
        var reports = Array.ConvertAll(ways, way =>
        {
            (game.FramesPerSecond, game.Speed) = (way.Fps, way.Speed);
            game.StartBoard(RandomBoard.Make(seed), seed: seed);
            return new AimingBot(game, seed) { UsesPointer = way.ByPointer }.Play();
        });

        // Six equally stuck plays would also match, so the first must have finished.
        Assert.NotEqual(PlayReport.Stuck, reports[0].Result);
        Assert.All(reports, report => Assert.Equal(reports[0], report));
    }

    [Fact]
    public void AShotLandsWhereItsGuideSaid()
    {
        using var game = TestGame.LoggedIn();
        var random = new Random(1);
        var checkedShots = 0;
        for (var seed = 0; seed < 24; seed++)
        {
            game.StartBoard(RandomBoard.Make(seed, moves: 12), seed: seed);
            for (game.WaitForTurn(); !TestGame.IsLevelOver; game.WaitForTurn())
            {
                var angle = ((random.NextSingle() * 2) - 1) * ShotProbe.WidestAngle;
                var shot = IngameViewManager.instance.BubbleShooter.ReloadBubbleList[0].BubbleComponenet;
                Pointer.Press(TestGame.AimPoint(angle));
                game.Frames(2);
                // Copied while the pointer is down, so the list keeps what the guide showed before
                // the release.
                var marked = GuideLineManager.instance.MarkedCells.ToList();
                // An empty cell gives null here, which also differs from SWAP and so counts as a
                // place to stick.
                var willStick = marked is [var only] && MapManager.instance[only]?.BubbleType != eBubbleType.SWAP;
                Pointer.Release(TestGame.AimPoint(angle));
                // PLAYER_TURN is waited out too, because the status may not have left it right
                // after the release.
                game.RunUntil(() => IngameManager.instance.GameStatus is not (eGameStatus.PLAYER_TURN or eGameStatus.SHOOTING));
                if (willStick && BubbleManager.isNormalBubbleType(shot.BubbleType))
                {
                    Assert.Same(shot, MapManager.instance[marked[0]]);
                    checkedShots++;
                }
            }
        }

        Assert.True(checkedShots > 150, $"Only {checkedShots} shots were checked.");
    }

    private static void AssertGridIsInOrder(int seed)
    {
        var rows = MapManager.instance.BubbleMapDataField;
        foreach (var (y, row) in rows.Index())
        {
            foreach (var (x, bubble) in row.Index().Where(place => place.Item is not null))
            {
                var cell = new Cell(x, y);
                // The seed is in both tuples only so that a failure names the board.
                Assert.Equal((seed, cell, !bubble!.IsBird), (seed, bubble.Cell, bubble.MapBubbleComponent.Collider.Enabled));
                Assert.True(Vector2.Distance(cell.Centre, bubble.Node.LocalPosition) < 0.01f, $"Board {seed}: {cell} is out of place.");
            }
        }
    }
}
