/*
 * Checks that a reward counts once on the device and on the server when its box is still closed
 * while something else changes the state. The tests arrange quests, grades or weeks in the
 * server's tables, log in so that the game fetches them, and then upload, spend or restart before
 * the box is opened. Most then compare balances or item counts, and some come back a second time
 * to show that nothing is given twice. LineClearsOfKeptBox and ComeBack serve the tests about
 * boxes left for the next run.
 */
using Lumo.Driver;
using Lumo.Server;
using static Lumo.Game.Tests.EventSteps;
using static Lumo.Game.Tests.PlayerSteps;

namespace Lumo.Game.Tests;

/// <summary>Rewards whose boxes are still closed when a synchronisation or a restart comes between.</summary>
public sealed class PendingRewardTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AQuestsRewardAndAnUploadCountEverythingOnceInEitherOrder(bool pushesFirst)
    {
        // The sum is fixed before anything is earned: the starting balance, level 20's box and the
        // quest's two jewels. A reward lost or counted twice on either side breaks the final
        // equality.
        using var game = TestGame.InLobby(20, jewels: 50, fabric: 0);
        var tables = Global.GameDataMgr.GameData;
        var expected = Balance + Funds.In(tables.FindRewardItem(20)) + new Funds(Jewel: 2);

        // Quest 101 pays two jewels.
        game.Server.Transact(call => call.Sql.Execute($"UPDATE quests SET quest = 101 WHERE quest_group = 1"));
        game.LogIn();
        TestGame.AdvanceQuest(0);
        if (pushesFirst)
        {
            game.PushQuests();
        }

        // The level is played offline, so its reward exists only on the device until the upload.
        // The quests are pushed once IsCheckSyncUser is set, which is the first push in one case
        // and a repeated one in the other.
        game.SetOnline(false);
        game.ReportPlay(20, stars: 1);
        OpenLevelBox(20);
        game.HasNetwork = true;
        game.RunUntil(() => Me.IsCheckSyncUser);
        game.PushQuests();
        game.WaitForServer();
        game.Click("Quest");
        game.CollectQuestRewards(game.WaitFor<QuestPopupWidget>());

        Assert.Equal((expected, expected), (Balance, game.ServerBalance()));
    }

    /// <summary>
    /// The spends are delegates because they need the running game, which the test creates only
    /// after the data has been read.
    /// </summary>
    public static TheoryData<uint, Action> SpendsBeforeTheBox => new()
    {
        // Quest 101 pays two jewels and quest 201 fifteen fabric.
        { 101, () => Global.RequestUseJewel(1101, 0) },
        { 101, () => Global.RequestUseJewel(1401, 0) },
        { 201, () => Global.RequestUseJewel(1401, 0) },
        { 201, () => Global.RequestBuySkin(10030) },
    };

    [Theory]
    [MemberData(nameof(SpendsBeforeTheBox))]
    public void ASpendWhileAQuestsBoxIsClosedCountsItsRewardOnce(uint quest, Action spend)
    {
        using var game = TestGame.InLobby(40, jewels: 50, fabric: 500);
        game.Server.Transact(call => call.Sql.Execute($"UPDATE quests SET quest = {quest} WHERE quest_group = 1"));
        game.LogIn();
        TestGame.AdvanceQuest(0);
        game.PushQuests();
        // Guards the setup: without a box due here, the spend would test nothing.
        Assert.True(Me.IsRewardBoxDue);

        spend();
        game.WaitForServer();
        game.Click("Quest");
        game.CollectQuestRewards(game.WaitFor<QuestPopupWidget>());

        // The prices differ between the cases, so the two sides are compared with each other and
        // not with a fixed sum.
        Assert.Equal(game.ServerBalance(), Balance);
    }

    [Fact]
    public void AGradesItemWaitsThroughARestartForTheNextClear()
    {
        using var game = TestGame.LoggedIn(level: 40);
        // Without its row in paid_grades, grade 3 counts as unpaid, so the next clear can bring
        // its reward.
        game.Server.Transact(call => call.Sql.Execute($"DELETE FROM paid_grades WHERE grade = 3"));
        game.ReportPlay(1, stars: 1);
        var reward = Assert.Single(Part<UserLumoStar>().Rewards);

        game.Restart();
        game.LogIn();
        game.ReportPlay(1, stars: 1);

        // The same idx after the restart shows that the reward was kept, and Single that the
        // second clear added no other.
        Assert.Equal(reward.idx, Assert.Single(Part<UserLumoStar>().Rewards).idx);
        Assert.False(Me.IsRewardBoxDue);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AStageBoxLeftClosedGivesItsItemInTheNextRunsLobbyOnce(bool isOnline)
    {
        // Level 20's box holds 30 jewels, 100 fabric and a line clear.
        using var game = TestGame.InLobby(20, jewels: 50, fabric: 0);
        var expected = Balance + Funds.In(Global.GameDataMgr.GameData.FindRewardItem(20));
        game.SetOnline(isOnline);
        game.StartLevel(20);
        game.WaitForTurn();
        game.WinAndReturn();

        ComeBack(game, isOnline);
        // The item is checked before the connection returns, so in the offline case it has to come
        // from what the device saved.
        Assert.Equal(1u, LineClearsOfKeptBox(game));
        game.SetOnline(true);
        game.RunUntil(() => !Me.IsCheckSyncUser);
        game.WaitForServer();
        Assert.Equal((expected, expected), (Balance, game.ServerBalance()));

        // Null, unlike 0, means that no kept box was offered at all on the second return.
        game.ComeBackAfter(TimeSpan.Zero);
        Assert.Null(LineClearsOfKeptBox(game));
        Assert.Equal(expected, Balance);
    }

    [Fact]
    public void AStageBoxOpenedAsUsualLeavesNothingForTheNextRun()
    {
        using var game = TestGame.InLobby(20);
        game.StartLevel(20);
        game.WaitForTurn();
        game.WinAndReturn();
        // Shows that a box was really pending, so that the empty list after the lobby's acts means
        // it was taken.
        Assert.Single(Part<UserPlay>().BoxRewards);
        game.PlayLobbyActs();
        Assert.Empty(Part<UserPlay>().BoxRewards);

        game.ComeBackAfter(TimeSpan.Zero);

        Assert.Null(LineClearsOfKeptBox(game));
    }

    [Fact]
    public void TheItemsOfAQuestsAndTheWeeksBoxesThatWereNotOpenedComeInTheNextRunsLobby()
    {
        // Quest 301 pays a line clear, and the week's sixth quest two lasers.
        using var game = TestGame.InLobby(20);
        game.Server.Transact(call =>
        {
            // Whole weeks are counted by integer division, so day numbers 14 to 20 all give week
            // 2. The row starts at 5 quests, which makes the one pushed below the sixth.
            var week = DateOnly.FromDateTime(call.Now.UtcDateTime).DayNumber / 7;
            call.Sql.Execute($"UPDATE quests SET quest = 301 WHERE quest_group = 1");
            call.Sql.Execute($"INSERT OR REPLACE INTO quest_weeks VALUES ({Me.CurUserID}, {week}, 5)");
        });
        game.LogIn();
        var items = Items;
        TestGame.AdvanceQuest(0);
        game.PushQuests();
        Assert.True(Global.QuestMgr.isRewardQuest);
        Assert.NotEmpty(Global.QuestMgr.popQuestData!.GetRewardList);

        game.ComeBackAfter(TimeSpan.Zero);
        game.PlayLobbyActs();
        // Index 0 holds the line clears and index 2 the lasers, so both boxes must have paid, and
        // the repeat below must add nothing.
        Assert.Equal([items[0] + 1, items[1], items[2] + 2], Items);

        game.ComeBackAfter(TimeSpan.Zero);
        game.PlayLobbyActs();
        Assert.Equal([items[0] + 1, items[1], items[2] + 2], Items);
    }

    [Fact]
    public void AConnectionThatReturnsDuringALevelSynchronisesOnLeavingIt()
    {
        using var game = TestGame.LoggedIn(level: 20, jewels: 50);
        game.SetOnline(false);
        game.ReportPlay(20, stars: 1);
        OpenLevelBox(20);
        game.StartLevel(1);
        game.WaitForTurn();

        game.SetOnline(true);
        // The server still has level 20 although the connection is back: the upload waits until
        // the running level is left, and only then does the level become 21.
        Assert.Equal(20u, game.ServerUser.level);
        game.LeaveLevel();
        game.WaitForServer();

        Assert.Equal((21u, 50 + JewelsOfLevel(20), Balance), (game.ServerUser.level, Me.CurJewel, game.ServerBalance()));
    }

    /// <summary>Plays the lobby's acts. Null when none of them offered a box of what an earlier run left.</summary>
    private static uint? LineClearsOfKeptBox(TestGame game)
    {
        (uint? given, uint? before) = (null, null);
        // The gain is read one act late: the callback for KEPTREWARD stores the count, say 4, and
        // the next callback finds 5 and gives 1. Clearing the stored count then keeps later acts
        // from changing the result.
        game.PlayLobbyActs(act =>
        {
            if (before is { } count)
            {
                (given, before) = (Items[0] - count, null);
            }

            if (act.EventType == eEventActType.KEPTREWARD)
            {
                before = Items[0];
            }
        });
        return given;
    }

    private static void ComeBack(TestGame game, bool isOnline)
    {
        if (isOnline)
        {
            game.ComeBackAfter(TimeSpan.Zero);
            return;
        }

        // Offline there is no login to wait for, so the restarted game is taken through the login
        // page straight to the lobby.
        game.Restart();
        Global.PageMgr.CurrentPage!.TransitionPage(Constants.LoginPageName, Constants.LoginSceneName);
        game.WaitForPage<LoginPage>().TransitionPage(Constants.LobbyPageName, Constants.LobbySceneName);
    }
}
