/*
 * Compares three things that must agree: where the pointer aims, what the guide marks, and where
 * the bubble goes. Some tests drive the pointer with clicks and drags placed by FromShooter,
 * others call Preview and BubbleShooting directly to reach angles that no pointer can. Angles are
 * in degrees, 0 is straight up and positive ones lean left. A shot runs until the status leaves
 * SHOOTING, and Settle then finishes the turn before the next one may start.
 */
using Lumo.Driver;

namespace Lumo.Game.Tests;

/// <summary>The pointer, the guide and the flight.</summary>
public sealed class AimingTests
{
    private const string Board = "moves: 20/shooter: R B/R Y B G R Y B G R Y B";

    [Fact]
    public void AShotLandsWhereItsGuideSaid()
    {
        // The empty cell is listed three times to leave gaps in the random boards, which range
        // from 3 to 18 rows.
        string[] cells = [".", ".", ".", "R", "Y", "B", "G", "P", "H", "R&", "Y>", "B=", "G^"];
        var checkedShots = 0;
        for (var seed = 0; seed < 16; seed++)
        {
            var random = new Random(seed);
            var rows = Enumerable.Range(0, 3 + seed).Select(y => string.Join(' ', random.GetItems(cells, 11 - (y % 2))));
            using var play = new BoardPlay($"moves: 40/{string.Join('/', rows)}", seed: seed);
            while (play.Status == eGameStatus.PLAYER_TURN)
            {
                // Next excludes its upper bound, so this gives -65.00 to 65.00 in hundredths,
                // exactly the accepted range.
                var angle = random.Next(-6500, 6501) / 100f;
                var marked = play.Preview(angle);
                // Only an ordinary shot whose guide marks a single free cell can be compared.
                // Skill bubbles, lost shots and marks on filled cells are fired too but not
                // checked.
                var isPlaced = !play.Shooter.isSkillBubbleReady() && marked.Count == 1 && play.Map.IsFree(marked.Single());
                // Taken before firing, since the shot leaves the queue afterwards.
                var shot = play.Shooter.ReloadBubbleList[0].BubbleComponenet;

                play.Shooter.BubbleShooting(angle);
                play.Game.RunUntil(() => play.Status != eGameStatus.SHOOTING);

                if (isPlaced)
                {
                    // Checked before Settle, while a bubble that is about to pop is still in its
                    // cell.
                    Assert.True(play.Map[marked.Single()] == shot, $"Seed {seed}, angle {angle}: {shot.Cell} instead of {marked.Single()}");
                    checkedShots++;
                }

                play.Settle();
            }
        }

        // Guards against passing with hardly a shot compared, should the filter above start to
        // reject most of them.
        Assert.True(checkedShots > 400, $"Only {checkedShots} shots were placed.");
    }

    [Fact]
    public void EachBounceBendsTheGuideAndScores()
    {
        using var play = new BoardPlay("shooter: P/P . . . . . . . . . B");
        GuideLineManager.instance.Preview(62);
        var points = play.Shooter.IngameGuideLine.Node.Require<DottedLine>().Points.ToList();

        play.Shoot(62);

        // The guide starts at the shooter, meets the left wall at -357 and then the right one at
        // 357.
        Assert.Equal([0, -357, 357], points.Take(3).Select(point => point.X));
        // With one other P on the board no three can match, so these points come from bouncing
        // alone.
        Assert.Equal(200, play.Data.CurrentScore);
    }

    /// <summary>
    /// A touch below the shooter is mirrored through it: (160, -160) lies to the lower right, so
    /// the shot leaves to the upper left at 45. The count of 19 proves that a shot was fired.
    /// </summary>
    [Theory]
    [InlineData(-200, 200, 45)]
    [InlineData(200, 200, 315)]
    [InlineData(160, -160, 45)]
    public void AReleaseFiresAtTheTouchOrAwayFromItBelowTheShooter(float x, float y, float angle)
    {
        using var play = new BoardPlay(Board);

        play.Game.Click(FromShooter(play, x, y));

        Assert.Equal((angle, 19), (ShootControlManager.instance.ShootAngleValue, play.Data.CurrentBubbleCount));
    }

    [Fact]
    public void AnAimTooFlatLosesItsGuideAndFiresAtTheLastAcceptedAngle()
    {
        using var play = new BoardPlay(Board);

        // The drag starts at 45 degrees and ends at about 79, since 300 across and 60 up is far
        // flatter than the limit of 65.
        play.Game.Drag(FromShooter(play, -300, 300), FromShooter(play, -300, 60), frames: 1, release: false);
        Assert.Empty(GuideLineManager.instance.MarkedCells);
        Pointer.Release(FromShooter(play, -300, 60));
        play.Game.Frames();

        Assert.Equal((45, eGameStatus.SHOOTING), (ShootControlManager.instance.ShootAngleValue, play.Status));
    }

    /// <summary>
    /// These angles lie outside the limits, so they are passed straight to the shooter. The top row
    /// is full and stays as it was; a normal shot costs its move, while the laser item leaves all
    /// 20.
    /// </summary>
    [Theory]
    [InlineData(90, eBubbleType.EMPTY, 19)]
    [InlineData(180, eBubbleType.EMPTY, 19)]
    [InlineData(270, eBubbleType.EMPTY, 19)]
    [InlineData(180, eBubbleType.ITEM_LASER, 20)]
    public void AFlightNoAimMakesIsLostWithinTheBoundAndTheTurnGoesOn(float angle, eBubbleType item, int movesLeft)
    {
        using var play = new BoardPlay(Board);
        if (item != eBubbleType.EMPTY)
        {
            IngameItemManager.instance.SetItemBubble(item);
            play.Settle();
        }

        play.Shooter.BubbleShooting(angle);
        // The time allowed is one step more than the flight's own bound, so a bubble that flies on
        // for ever fails here and does not hang the run.
        play.Game.RunUntil(() => play.Status != eGameStatus.SHOOTING, (FlyingBubble.MaxSteps + 1) * GameTime.StepSeconds);
        play.Settle();
        Assert.Equal(
            (eGameStatus.PLAYER_TURN, movesLeft, "R Y B G R Y B G R Y B"),
            (play.Status, play.Data.CurrentBubbleCount, play.Board));

        // The guide flies the same way, within the one call.
        Assert.Empty(play.Preview(angle));
    }

    /// <summary>
    /// The limit of 65 is inclusive on both sides, and 295 is the same direction as -65. NaN must
    /// be refused; a test written as "not beyond the limit" would let it through, because
    /// comparisons with NaN are false.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(65, true)]
    [InlineData(295, true)]
    [InlineData(360, true)]
    [InlineData(-65, true)]
    [InlineData(65.01f, false)]
    [InlineData(90, false)]
    [InlineData(180, false)]
    [InlineData(294.99f, false)]
    [InlineData(float.NaN, false)]
    public void TheLimitsHoldEveryWayAnAimPoints(float angle, bool isWithin) =>
        Assert.Equal(isWithin, ShootControlManager.IsWithinLimits(angle));

    [Fact]
    public void ATapSwapsOnTheShooterAndChargesOnTheGauge()
    {
        using var play = new BoardPlay(Board);

        play.Game.Click(FromShooter(play, 0, -40));
        play.Settle();
        Assert.Equal(eBubbleType.BLUE, play.Shooter.ShootReadyBubbleType());

        play.Game.Click(Screen.FromCanvas(IngameViewManager.instance.SkillGauge.GetSkillGuagePosition()));
        play.Settle();
        // The swap put BLUE in front; charging uses it up, which costs the one move and brings RED
        // forward.
        Assert.Equal(eBubbleType.RED, play.Shooter.ShootReadyBubbleType());
        Assert.Equal((9, 19), (SkillManager.instance.CurrentSkillPoint, play.Data.CurrentBubbleCount));
    }

    /// <summary>
    /// The release comes after the pause has ended, so only a press still remembered from before it
    /// could fire.
    /// </summary>
    [Fact]
    public void APressDoesNotOutliveTheTurn()
    {
        using var play = new BoardPlay(Board);
        var point = FromShooter(play, 0, 400);
        Pointer.Press(point);
        play.Game.Frames();

        IngameManager.instance.GamePause(true);
        play.Game.Frames();
        IngameManager.instance.GamePause(false);
        Pointer.Release(point);
        play.Game.Frames(2);

        Assert.Equal(20, play.Data.CurrentBubbleCount);
    }

    [Fact]
    public void AnIdleTurnAllocatesNothing()
    {
        using var play = new BoardPlay("R* Y> B& G% P- R| Y^ X W S O/R Y B G P H R~ N");
        // A board with many kinds of bubble and overlay. The five seconds let first-time work
        // finish, so that only the steady cost of a frame is measured.
        play.Game.Run(5);

        // Long enough for the needle to twitch.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 1300; frame++)
        {
            Runtime.Frame(GameTime.StepSeconds);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// The offset is in canvas units from the shooter, with y upwards, and is converted to the
    /// screen point that the pointer calls expect.
    /// </summary>
    private static Vector2 FromShooter(BoardPlay play, float x, float y) =>
        Screen.FromCanvas(play.Shooter.Node.Position + new Vector2(x, y));
}
