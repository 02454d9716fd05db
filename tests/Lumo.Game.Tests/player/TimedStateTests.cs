/*
 * Checks that hearts and boosters follow the clock while the game runs, is paused or is closed.
 * Each test puts a state in place through Hearts, Me or a stored entry, moves time with the clock,
 * Run or Restart, and compares what is left. Heart results come through HeartState, booster
 * results mostly from the remaining seconds. xUnit builds a new instance for each case, so _game
 * starts fresh and Dispose ends it.
 */
using System.Globalization;
using Lumo.Driver;
using static Lumo.Game.Tests.PlayerSteps;

namespace Lumo.Game.Tests;

public sealed class TimedStateTests : IDisposable
{
    private readonly TestGame _game = TestGame.OnBlankPage();

    private static UserHeart Hearts => Part<UserHeart>();

    private static TimeSpan Charge => TimeSpan.FromSeconds(Global.HeartMgr.GetChargeTime());

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// With 2 hearts and 1.25 charges away, the whole charge adds one heart and 0.75 of the next is
    /// left. Refilling stops at 5, but a count of 7 is not cut down. A null chargeLeft means that
    /// no charge is running.
    /// </summary>
    [Theory]
    [InlineData(2, 0.5, 2, 0.5)]
    [InlineData(2, 1.25, 3, 0.75)]
    [InlineData(3, 2.1, 5, null)]
    [InlineData(0, 1e6, 5, null)]
    [InlineData(7, 3, 7, null)]
    public void HeartsRefillWhileTheGameIsClosed(uint before, double chargesAway, uint after, double? chargeLeft)
    {
        Hearts.SetCurrent(before);
        _game.Frames();

        _game.Restart(Charge * chargesAway);

        var expected = chargeLeft is { } left
            ? (eHeartStatus.CHARGE, $"{after}", $"{Charge * left}")
            : (eHeartStatus.FULL, $"{after}", "Stirng_life_full");
        Assert.Equal(expected, HeartState());
    }

    [Fact]
    public void AnUnreadableChargeStartBeginsTheChargeAgain()
    {
        Hearts.SetCurrent(1);
        Hearts.TStartHeartChage = "31.31.2027";
        // This frame has to run before the clock moves: the charge begins again here, so that one
        // full charge later 1 heart has become 2.
        _game.Frames();

        _game.Clock.Advance(Charge);
        _game.Frames();

        Assert.Equal(2u, Hearts.CurrentCnt);
    }

    [Fact]
    public void UnlimitedHeartsExtendTheirPeriodAndPostponeTheRefill()
    {
        Hearts.SetCurrent(1);
        _game.Frames();
        Me.GrantReward(eGameDataType.heart_limited, 86400);
        _game.Clock.Advance(TimeSpan.FromMinutes(1));
        Me.GrantReward(eGameDataType.heart_limited, 7200);

        _game.Restart(TimeSpan.FromHours(1));
        // 24 hours less the minute played, plus 2 hours, less the hour closed, leaves 1 day and 59
        // minutes.
        Assert.Equal(((eHeartStatus.INFINITY, "", "1.00:59:00"), 1u), (HeartState(), Hearts.CurrentCnt));

        _game.Clock.Advance(TimeSpan.FromHours(25));
        Assert.Equal((eHeartStatus.FULL, "5", "Stirng_life_full"), HeartState());
    }

    [Fact]
    public void ABoosterRunsOnWhileClosedOrPausedAndThenEnds()
    {
        Me.GrantReward(eGameDataType.multiScore, 600);
        Assert.Equal((600u, false), (Me.GetLifeTimeToSecond(eBuffItem.multiScore), Me.IsValidBuff(eBuffItem.tripleSubBubble)));

        _game.Restart(TimeSpan.FromSeconds(200));
        Assert.Equal(400u, Me.GetLifeTimeToSecond(eBuffItem.multiScore));

        Me.OnAppPause(true);
        _game.Clock.Advance(TimeSpan.FromSeconds(395));
        Me.OnAppPause(false);
        // Of the 400 seconds, 395 pass in the pause and 2 here, which leaves 3. The next 4 seconds
        // overrun the end, and the entry stays stored with a LifeTime of 0.
        _game.Run(2);
        Assert.Equal(3u, Me.GetLifeTimeToSecond(eBuffItem.multiScore));

        _game.Run(4);
        Assert.Contains("""{"ItemID":2,"LifeTime":0,"BuffStartTime":""}""", Stored(eDataKeyType.BuffItem));
    }

    [Fact]
    public void ABoosterWithAnUnreadableStartEndsAndCanBeGrantedAgain()
    {
        _game.RestartWithEntry(
            eDataKeyType.BuffItem, GameDataAsist.EncryptString("""{"_infos":[{"ItemID":1,"LifeTime":900,"BuffStartTime":"soon"}]}"""));
        Assert.False(Me.IsValidBuff(eBuffItem.chargeSkillGauge));

        Me.AddBuff(eBuffItem.chargeSkillGauge, 60);

        Assert.True(Me.IsValidBuff(eBuffItem.chargeSkillGauge));
        // The 900 seconds of the unreadable entry are not added to the new 60.
        Assert.Equal(60u, Me.GetLifeTimeToSecond(eBuffItem.chargeSkillGauge));
    }

    [Theory]
    [InlineData(9)]
    [InlineData(-5)]
    public void StoredTimesAreUtcWhateverTheDevicesZone(int utcOffset)
    {
        _game.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Player", TimeSpan.FromHours(utcOffset), null, null));
        Hearts.SetCurrent(2);
        // The start is written in UTC. Read as local time it would lie nine hours too early in the
        // first case and five hours too late in the second.
        Hearts.TStartHeartChage = (WallClock.UtcNow - (Charge * 1.25)).ToString("MM/dd/yyyy HH:mm:ss", CultureInfo.InvariantCulture);
        Me.GrantReward(eGameDataType.multiScore, 600);

        _game.Restart(TimeSpan.FromSeconds(200));

        Assert.Equal((eHeartStatus.CHARGE, "3", $"{(Charge * 0.75) - TimeSpan.FromSeconds(200)}"), HeartState());
        Assert.Equal(400u, Me.GetLifeTimeToSecond(eBuffItem.multiScore));
    }

    private static (eHeartStatus, string, string) HeartState()
    {
        (eHeartStatus, string, string) state = default;
        // RefreshHeartData has to raise the event before it returns, or the default tuple comes
        // back. If it is raised more than once, the last values count.
        Global.HeartMgr.UpdateHeartState += (status, count, time) => state = (status, count, time);
        Global.HeartMgr.RefreshHeartData();
        return state;
    }
}
