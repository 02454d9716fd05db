/*
 * Fires at a chosen cell and compares the board's text and the score once the turn has settled.
 * Boards are written as rows parted by slashes, and BoardPlay draws the result in the same form.
 * Most rules are rows of one theory; combos, rows above the view, and the timing of popping and
 * falling have tests of their own. A popped colour bubble gives 50 points and a dropped one 200,
 * which lets the score tell the two apart.
 */
using Lumo.Driver;

namespace Lumo.Game.Tests;

/// <summary>One red shot on a small board, and the board and score after the whole turn.</summary>
public sealed class ShotResultTests
{
    /// <summary>
    /// Each case gives the rule, the board, the target cell, the board afterwards and the score. In
    /// the chained bursts the shot and two G give 50 each and two X give 80 each, 310 in all, so
    /// counting a bubble twice would show. Cases aimed at (7, 0) land away from everything, so only
    /// what the creatures do at the end of the turn changes the board.
    /// </summary>
    [Theory]
    [InlineData("three match", "B . R R", 2, 1, "B", 150)]
    [InlineData("two do not", "B . R G", 2, 1, "B . R G / . . R", 0)]
    [InlineData("what hung from a match drops", "B . R R / . G", 3, 1, "B", 350)]
    [InlineData("a burst takes its neighbours, stones too", "R . G X G / . . H", 3, 1, "R", 310)]
    [InlineData("bursts chain, each bubble once", "R . G X X G", 2, 1, "R", 310)]
    [InlineData("a flower pops at a touch", "R . O G", 2, 1, "R . . G / . . R", 80)]
    [InlineData("a needle pricks a lone shot", "R . N G", 2, 1, "R . N G", 50)]
    [InlineData("a needle spares a match", "B N R R", 1, 1, "B N", 150)]
    [InlineData("a touch unveils another colour", "R . B% G", 2, 1, "R . B G / . . R", 80)]
    [InlineData("a hidden member opens and pops", "B . R% R", 2, 1, "B", 230)]
    [InlineData("a match unveils its neighbours", "B . R R G%", 2, 1, "B . . . G", 150)]
    [InlineData("a match only peels a vine", "B . R& R", 2, 1, "B . R", 180)]
    [InlineData("a clouded burst goes off once", "R . G X% G / . . H", 3, 1, "R", 310)]
    [InlineData("a touch unveils a flower, which waits", "R . O% G", 2, 1, "R . O G / . . R", 80)]
    [InlineData("a burst takes vines and clouds whole", "R . G% X B& / . . H", 3, 1, "R", 370)]
    [InlineData("a rainbow takes the match's colour", "B . R R W", 2, 1, "B . . . R", 150)]
    [InlineData("a rainbow carries the match on", "B . R R W R R", 2, 1, "B", 300)]
    [InlineData("a flask swallows the shot without a match", "B R R S", 3, 0, "B R R R", 0)]
    [InlineData("a mirror has the shot's colour", "B . G| R", 2, 1, "B", 180)]
    [InlineData("a closed clam does not match, then opens", "B . R= R", 2, 1, "B . R- R / . . R", 0)]
    [InlineData("an open clam matches", "B . R- R", 2, 1, "B", 180)]
    [InlineData("creatures give only their bubble's points", "B . R> R^", 2, 1, "B", 150)]
    [InlineData("a match rescues", "B* . R* R", 2, 1, "B*", 200)]
    [InlineData("a drop rescues", "B* . R R / . G*", 3, 1, "B*", 250)]
    [InlineData("a changing bubble takes the other colour", "B . R~", 7, 0, "B . B~ . . . . R", 0)]
    [InlineData("a mover trades cells, even with a stone", "R . B> H", 7, 0, "R . H B> . . . R", 0)]
    [InlineData("a mover leaves overlays alone", "R . B> G&", 7, 0, "R . B> G& . . . R", 0)]
    [InlineData("a maker leaves a flask and eats", "R . B^ G", 7, 0, "R . S G^ . . . R", 0)]
    [InlineData("a maker leaves a flower and eats", "R . B+ G", 7, 0, "R . O G+ . . . R", 0)]
    [InlineData("a maker with nothing to eat stays", "R . B^ H", 7, 0, "R . B^ H . . . R", 0)]
    [InlineData("a maker takes only the colour of a cloud", "R . R@ R%", 7, 0, "R . R% R@ . . . R", 0)]
    public void ARedShot(string rule, string board, int x, int y, string after, int score)
    {
        using var play = new BoardPlay("shooter: R/" + board);

        play.ShootAt(x, y);

        // The rule is compared with itself only to have its name in the failure message.
        Assert.Equal((rule, after, score), (rule, play.Board, play.Data.CurrentScore));
    }

    [Fact]
    public void CombosChargeNineThenThirteenAndAMissStartsOver()
    {
        using var play = new BoardPlay("shooter: R G B Y/B . R R . G G . Y Y");
        List<float> points = [];

        foreach (var (x, y) in new[] { (2, 1), (5, 1), (4, 0), (8, 1) })
        {
            play.ShootAt(x, y);
            points.Add(SkillManager.instance.CurrentSkillPoint);
        }

        // The third shot is a miss and adds nothing. It also ends the combo, so the fourth gives 9
        // again and 22 becomes 31, not more.
        Assert.Equal([9, 22, 22, 31], points);
    }

    [Fact]
    public void RowsAboveTheViewNeitherMatchNorDrop()
    {
        // This makes 21 rows, 0 to 20, with a single unbroken column of R.
        using var play = new BoardPlay("shooter: R" + string.Concat(Enumerable.Repeat("/. . . . . R", 20)) + "/. . . . . R");

        play.Shoot(0);

        // The shot lands in row 21, which makes row 7 the top visible one.
        Assert.Equal((6, 15 * 50), (play.Map.GetLastBubbleIndexY(), play.Data.CurrentScore));
    }

    [Fact]
    public void ABatchWithBubblesAboveTheViewEndsOnceAndOnlyAfterItsVisibleOnes()
    {
        using var play = new BoardPlay("X G" + string.Concat(Enumerable.Repeat("/R", 20)));
        var ends = 0;

        // The X in row 0 is above the view and the R in row 20 is visible. The callback must wait
        // for the visible one and come once for the batch, and only the R scores.
        DestroyBubbleManager.instance.DestroyBubbles(
            BubbleManager.BubblesIn([new(0, 0), new(0, 20)]), -1, -1, _ => ends++, eDestroyType.NORMAL);

        Assert.Equal(0, ends);
        play.Game.Run(2);
        Assert.Equal((1, 50), (ends, play.Data.CurrentScore));
    }

    [Fact]
    public void ADroppedBubbleFallsFromWhereItHungAndARetryForfeitsItsPoints()
    {
        using var play = new BoardPlay("shooter: R/B . R R/. G");
        var green = play.Map[new Cell(1, 1)]!;
        var hung = green.Node.Position;

        play.Shooter.BubbleShooting(play.AngleTo(3, 1)!.Value);
        play.Game.RunUntil(() => FloatingBubbleManager.instance.HasFallingBubbles);
        // The G hung from the R at (2, 0). At the moment it starts to fall it must not have jumped
        // from its place.
        Assert.Equal(hung, green.Node.Position);

        play.Game.RunUntil(() => play.Status == eGameStatus.PLAYER_TURN);
        // The turn comes back while the bubble is still in the air. Its points are not yet
        // counted, and the retry must drop them together with the fall.
        Assert.True(FloatingBubbleManager.instance.HasFallingBubbles);
        IngameManager.instance.GameRetry();
        play.Settle();
        Assert.Equal(("B . R R / . G", 0), (play.Board, play.Data.CurrentScore));
    }
}
