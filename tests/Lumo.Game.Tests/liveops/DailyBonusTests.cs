/*
 * Checks the five-day bonus calendar: when it opens, what it shows and pays, and what happens when
 * its join or claim fails. Most of the flow is driven through EventSteps, whose ClearNext wins the
 * next level and whose ActsAmong plays the lobby's acts and returns the chosen kinds in order.
 * Failures are set on the simulated server before the clear that triggers the request, and healed
 * before the next attempt. One test skips the server and feeds the calendar its data by hand, to
 * control the rewards and the countdown.
 */
using Lumo.Driver;
using Lumo.Server;
using static Lumo.Game.Tests.EventSteps;
using static Quillmar.Game.Data.eEventActType;

namespace Lumo.Game.Tests;

public sealed class DailyBonusTests
{
    /// <summary>
    /// Looked up on each use, so a test that comes back or logs in again doesn't hold on to an
    /// earlier manager.
    /// </summary>
    private static DailyBonusEvent Bonus => (DailyBonusEvent)Global.EventContentsMgr.GetEventManager(eEventContentsType.DAILYBONUS)!;

    [Fact]
    public void FiveDaysPayFiveGiftsFromTheClearOfLevelFour()
    {
        using var game = TestGame.InLobby(3);
        var items = Items;
        game.ClearNext();
        // The first clear is that of level 3, which must not bring the calendar yet; the second,
        // of level 4, does.
        Assert.Empty(game.ActsAmong(DAILYBONUS));
        game.ClearNext();

        for (var day = 1; day <= 5; day++)
        {
            game.WaitFor<DailyBonusPopupWidget>();
            game.Run(0.4);
            // Stamps mark the days already received: on day 3 slots 1 and 2 are stamped, and slot
            // 3 has the effect of today.
            Assert.Equal(day - 1, Enumerable.Range(1, 5).Count(slot => game.Shows($"Slot_{slot}/Stamp")));
            Assert.True(game.Shows($"Slot_{day}/TodayEffect"));
            Assert.Contains($"Your day {day} in the garden", game.VisibleTexts());
            game.Click("btn_screen");
            game.PlayLobbyActs();
            Assert.Equal(game.ServerBalance(), Balance);

            // An hour is too early for the next day. The 23 hours that follow complete the 24
            // after which the calendar opens again.
            game.ComeBackAfter(TimeSpan.FromHours(1));
            Assert.Empty(game.ActsAmong(DAILYBONUS));
            game.ComeBackAfter(TimeSpan.FromHours(23));
        }

        Assert.Equal(new Funds(120, 80), Balance);
        Assert.Equal([items[0] + 1, items[1] + 2, items[2] + 1], Items);
        Assert.Equal(["1", "2", "3", "4", "5"], game.Reported("DAILY_BONUS", "BONUS_GET_STEP"));
    }

    /// <summary>A failed join is asked for again at the next clear; a failed claim is kept, and goes out again with its result.</summary>
    [Theory]
    [InlineData("event/daily_bonus_login")]
    [InlineData("event/daily_bonus")]
    public void AFailureLeavesNothingStuckAndTheNextClearPays(string path)
    {
        using var game = TestGame.InLobby(7);
        var lines = Items[0];
        game.Server.Fail(path);
        game.ClearNext();
        // Both failures give the same acts in the same order, so the lobby runs on to its end, but
        // the item count must not move.
        Assert.Equal([DAILYBONUS, EVENT_REWARD], game.ActsAmong(DAILYBONUS, EVENT_REWARD));
        Assert.Equal(lines, Items[0]);

        game.Server.Heal();
        game.ClearNext();
        game.PlayLobbyActs();
        // One more visit to the lobby comes before the count, so a reward paid twice would show as
        // lines + 2.
        game.EnterLobby();
        Assert.Equal(lines + 1, Items[0]);
    }

    /// <summary>
    /// The next play's result sends the kept claim first; its reply marks the day received, so the day is not offered again, and its
    /// items come in the box of kept rewards at the visit to the map that follows the play, whether it was won or lost.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AClaimWhoseReplyIsLostGoesOutAgainWithTheNextPlayAndItsItemsComeInABoxOfTheirOwnAfterIt(bool wins)
    {
        using var game = TestGame.InLobby(7);
        var lines = Items[0];
        // Unlike a failed request, this one is counted by the server while the player sees no
        // answer: one request, and no item yet.
        game.Server.LoseReply("event/daily_bonus");
        game.ClearNext();
        game.PlayLobbyActs();
        Assert.Equal((lines, 1), (Items[0], game.Server.Count("event/daily_bonus")));

        game.Server.Heal();
        game.PlayNext();
        if (wins)
        {
            game.WinAndReturn();
        }
        else
        {
            LoseAndReturn(game);
        }

        Assert.Equal([KEPTREWARD], game.ActsAmong(DAILYBONUS, EVENT_REWARD, KEPTREWARD));
        // The second request is the kept claim sent again. It pays one item, and the calendar is
        // closed because the day now counts as received.
        Assert.Equal((lines + 1, 2, false), (Items[0], game.Server.Count("event/daily_bonus"), Bonus.isOpen()));

        game.EnterLobby();
        Assert.Equal((lines + 1, 2), (Items[0], game.Server.Count("event/daily_bonus")));
        Assert.Equal(game.ServerBalance(), Balance);
    }

    [Fact]
    public void TheCalendarLinesUpADaysRewardsAndTheCountdownOpensTheNextDay()
    {
        using var game = TestGame.InLobby(7);
        // Day 1 has two known items, day 2 a currency and day 3 an unknown table, so the three
        // slots take different paths. The six seconds left let the countdown end within the test.
        Global.EventContentsMgr.UpdateEventContentsData(eEventContentsType.DAILYBONUS, new stResDailyBonus
        {
            bonusGroup = 3,
            rewardDay = 1,
            eventTime = 99,
            leftRewardTime = 6,
            rewardInfo = [Reward(1, "ingameItem", 1), Reward(1, "ingameItem", 3), Reward(2, "currency", 1), Reward(3, "unheard of", 1)],
        });
        var calendar = Global.WidgetMgr.FindWidget<DailyBonusPopupWidget>()!;
        var isClosed = false;
        calendar.SyncDailyBonus(Bonus);
        calendar.SetInfo(() => isClosed = true);
        calendar.Show();
        game.Run(0.5);

        string[] shown = ["Slot_1/Item/Two/IconList_1/Item_MoonBeam", "Slot_1/Item/Two/IconList_2/Item_Line", "Gift_Welcome"];
        Assert.All(shown, path => Assert.True(game.Shows(path), path));
        // Two rewards use the layout for two, so the one for a single item stays hidden. The slots
        // of the currency and of the unknown table show no item.
        Assert.DoesNotContain(["Slot_1/Item/One", "Slot_2/Item", "Slot_3/Item", "Gift_New"], game.Shows);
        game.RunUntil(() => isClosed, 3);
        Assert.False(Bonus.isOpen());
        // At most 3.5 seconds have passed since the data came, so the bonus is still closed above.
        // Five more seconds are enough for the countdown of six to end.
        game.RunUntil(Bonus.isOpen, 5);

        static stResDailyBonusReward Reward(int day, string table, uint id) => new() { day = day, refType = table, refId = id, value = 1 };
    }

    /// <summary>Loses the level, declines the continue and the video, and leaves the level from its start popup.</summary>
    private static void LoseAndReturn(TestGame game)
    {
        game.LoseLevel();
        // The popups after a loss come one after another, so each round waits, presses back once
        // and looks again, until the level's start popup is there.
        while (!game.IsShown<GameStartPopupWidget_Normal>())
        {
            game.Run(3);
            game.PressBack();
            game.Run(1);
        }

        game.Click("btn_Close");
        game.WaitForPage<LobbyPage>();
    }
}
