/*
 * Follows the timed mission that pays a gift at each of three levels, from its announcement to its
 * end. The tests clear levels and play the lobby's acts through EventSteps, then look at the
 * analytics, the claim's request count and the step that the manager reports for level 27. That
 * step is 1 while the gift is waiting and 0 once it's claimed. AtFirstGift prepares a mission with
 * a chosen number of seconds left, for the cases in which time runs out before or after the clear.
 */
using Lumo.Driver;
using Lumo.Server;
using static Lumo.Game.Tests.EventSteps;
using static Quillmar.Game.Data.eEventActType;

namespace Lumo.Game.Tests;

public sealed class ShortMissionTests
{
    private const string Claim = "event/short_mission";

    /// <summary>
    /// Null when no mission is there, which the tests use as the sign that it has ended.
    /// </summary>
    private static ShortMissionEventManager? Mission =>
        Global.EventContentsMgr.GetEventManager(eEventContentsType.SHORTMISSION) as ShortMissionEventManager;

    [Fact]
    public void AWholeMissionRunsFromItsAnnouncementToItsThirdGift()
    {
        using var game = TestGame.InLobby(25);
        game.ClearNext();
        game.PlayLobbyActs(act =>
        {
            if (act.EventType == EVENT_SHORTMISSION)
            {
                game.Run(1.1);
                // The mission lasts 48 hours, so about a second after the popup opens the
                // countdown has just gone below them.
                Assert.Contains(game.VisibleTexts(), text => text.StartsWith("47:59:", StringComparison.Ordinal));
                game.Click("btn_Ok");
            }
        });
        Assert.Equal([27u, 29, 31], Mission!.RewardLevelDataList.Select(step => step.Level));

        // Clears levels 26 to 31, so the gifts of 27, 29 and 31 each come due, with clears between
        // them that pay none.
        for (var level = 26; level <= 31; level++)
        {
            game.ClearNext();
            game.PlayLobbyActs();
            Assert.Equal(game.ServerBalance(), Balance);
        }

        Assert.Equal(["FIRST", "SECOND", "THIRD"], game.Reported("LUMO_GIFT_REWARD", "LUMO_GIFT_NUMBER"));
        game.ComeBackAfter(TimeSpan.Zero);
        Assert.Empty(game.ActsAmong(EVENT_SHORTMISSION));
    }

    /// <param name="isKept">A claim is kept, and goes out again: before the lobby's next keyed call and after the next login.</param>
    [Theory]
    [InlineData(25, "event/short_mission_login", false)]
    [InlineData(27, Claim, true)]
    public void AFailureLeavesNothingStuckAndTheGiftStillWaiting(uint level, string path, bool isKept)
    {
        // The game starts no higher than the join level and is then moved up, so the mission is
        // joined even when the failure is tested at level 27.
        using var game = TestGame.InLobby(Math.Min(level, ShortMissionFeature.JoinLevel));
        game.ReachLevel(level);
        game.Server.Fail(path);
        game.ClearNext();
        game.PlayLobbyActs();

        game.ComeBackAfter(TimeSpan.Zero);
        game.PlayLobbyActs();
        // Only the claim is sent more than once. In both cases the gift of level 27 is still
        // waiting.
        Assert.Equal((isKept, 1), (game.Server.Count(path) > 1, Mission!.GetShortMissionStep(27)));
    }

    [Fact]
    public void AGiftWhoseReplyIsLostIsSentAgainWithTheNextResultAndPaysItsItemsOnceInABoxOfTheirOwn()
    {
        using var game = TestGame.InLobby(ShortMissionFeature.JoinLevel);
        game.ReachLevel(27);
        game.Server.LoseReply(Claim);
        game.ClearNext();
        game.PlayLobbyActs();
        var lines = Items[0];
        Assert.Equal(1, Mission!.GetShortMissionStep(27));

        // Clearing the level again sends the kept claim before the result. Its reply marks the step, so no second box is offered,
        // and the box of kept rewards opens in that visit to the map.
        game.Server.Heal();
        game.StartLevel(27);
        game.WinAndReturn();
        Assert.Equal([KEPTREWARD], game.ActsAmong(EVENT_REWARD, KEPTREWARD));
        Assert.Equal((lines + 1, 0), (Items[0], Mission!.GetShortMissionStep(27)));

        game.EnterLobby();
        Assert.Equal(lines + 1, Items[0]);
        Assert.Equal(["FIRST"], game.Reported("LUMO_GIFT_REWARD", "LUMO_GIFT_NUMBER"));
    }

    [Fact]
    public void AMissionThatRunsOutInALevelStillPaysAndThenLeaves()
    {
        using var game = AtFirstGift(secondsLeft: 60);
        game.PlayNext();
        // Two seconds more than the mission has left, so it ends during the level. The manager
        // stays, with its time at 0, to pay for the clear.
        game.Run(62);
        Assert.Equal(0, Mission!.EventTime);

        game.WinAndReturn();
        game.PlayLobbyActs();

        Assert.Equal(["FIRST"], game.Reported("LUMO_GIFT_REWARD", "LUMO_GIFT_NUMBER"));
        Assert.Null(Mission);
    }

    [Fact]
    public void AMissionThatRunsOutBeforeItsBoxIsOpenedLetsTheLobbyGoOn()
    {
        using var game = AtFirstGift(secondsLeft: 100);
        game.ClearNext();
        game.WaitFor<GameRewardPopupWidget>();
        // The reward popup is left open until the mission is gone; 110 seconds outlast the 100
        // that it had at the start.
        game.RunUntil(() => Mission is null, 110);

        game.PlayLobbyActs();

        // With the mission over, opening the box must not send a claim.
        Assert.Equal(0, game.Server.Count(Claim));
    }

    private static TestGame AtFirstGift(int secondsLeft)
    {
        var game = TestGame.InLobby(ShortMissionFeature.JoinLevel);
        game.ReachLevel(27);
        // Skips all but the wanted rest: with 1000 seconds remaining and 60 wanted, 940 pass.
        game.ComeBackAfter(TimeSpan.FromSeconds(Mission!.EventTime - secondsLeft));
        game.PlayLobbyActs();
        // The game is handed over running, and the caller disposes it.
        return game;
    }
}
