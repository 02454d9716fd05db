/*
 * Loses or wins a level on the board of HudTests and follows what comes next: paid, free and video
 * continues, the ranking on the result screen and the way back to the lobby. HudTests.Playing
 * hands over a game that waits for the first shot, and LoseLevel or WinLevel brings it to its end.
 * The outcome is read from the player's balance, IngameDataManager and the server's request
 * counts.
 */
using static LUMO_INGAME.eGameStatus;
using Lumo.Driver;
using Lumo.Server;

namespace Lumo.Game.Tests;

/// <summary>The continue popup and the result screen, by pointer.</summary>
public sealed class EndingTests
{
    private static IngameDataManager Data => IngameDataManager.instance;

    [Fact]
    public void AnEarlyLevelContinuesForFreeEvenOffline()
    {
        using var game = HudTests.Playing(level: 5);
        game.HasNetwork = false;
        game.LoseLevel();
        // The back key must not dismiss this offer, because Continue clicks its button next.
        game.PressBack();

        Assert.Equal((5, 100u, 0), (Continue(game), Global.UserMgr.CurJewel, Data.ContinueUseCount));
    }

    [Fact]
    public void PaidContinuesGrowDearerUntilTheJewelsRunOut()
    {
        using var game = HudTests.Playing(jewels: 80);
        // Each pair holds the moves given and the jewels left. The prices are 80 - 70 = 10, then
        // 16, 24 and 24, which leaves 6.
        foreach (var expected in ((int, uint)[])[(5, 70), (5, 54), (7, 30), (7, 6)])
        {
            game.LoseLevel();
            Assert.Equal(expected, (Continue(game), Global.UserMgr.CurJewel));
        }

        Assert.Equal((1, 2), (Data.LineItemCount, Data.BombItemCount));
        game.LoseLevel();
        game.Click("btn_continue");
        Assert.Equal(FBAppEvent_JewelShop.eJewelShop.INGAME_MORE_MOVE, Global.AppEventDataMgr.GetData<FBAppEventData_JewelShop>().Where);
        // Six jewels do not pay for a fifth continue, so the tap leads to the jewel shop and no
        // fifth request is sent.
        Assert.Equal(4, game.Server.Count(HudTests.JewelPath));
    }

    [Fact]
    public void AContinueIsPaidOnceAndCanBeTriedAgainAfterAFailure()
    {
        using var game = HudTests.Playing();
        game.LoseLevel();
        game.Server.Fail(HudTests.JewelPath);
        game.Click("btn_continue");
        game.WaitForServer();
        game.Server.Heal();

        var popup = game.WaitFor<IngameContinueWidget>();
        // Called directly, with no frame between, so the second press and the exit arrive while
        // the first payment is under way. Both must be ignored: 100 - 10 = 90 jewels, and no
        // user/game_end.
        popup.ClickContinue();
        popup.ClickContinue();
        popup.ClickExit();
        game.RunUntil(() => !TestGame.IsLevelOver);
        game.WaitForServer();

        Assert.Equal((90u, 5, 0), (Global.UserMgr.CurJewel, Data.CurrentBubbleCount, game.Server.Count("user/game_end")));
    }

    [Fact]
    public void ThreeVideosContinueAndThenDecliningLosesTheLevel()
    {
        using var game = HudTests.Playing();
        for (var video = 0; video < 3; video++)
        {
            game.LoseLevel();
            // The video offer needs a loaded video, so the test waits for one before it declines
            // the first offer and reaches CaseAds.
            game.RunUntil(() => Global.AdsManager.isRewardLoaded && game.Shows("Case01"));
            game.Click("btn_Close");
            game.Run(1);
            game.Click("CaseAds/btn_continue");
            game.WatchAd();
            game.RunUntil(() => !TestGame.IsLevelOver);
            // A video gives two moves and does not count as a paid continue.
            Assert.Equal((2, 0), (Data.CurrentBubbleCount, Data.ContinueUseCount));
        }

        game.LoseLevel();
        game.RunUntil(() => game.Shows("Case01"));
        // After three videos, declining leads straight to the lost level instead of a fourth
        // offer.
        game.PressBack();
        game.WaitFor<GameStartPopupWidget_Normal>();
        game.WaitForServer();
        Assert.Equal((GAME_FAILD, 1), (IngameAdaptor.instance.LastGameResult, game.Server.Count("replay/s_idx")));

        game.PressBack();
        game.WaitForPage<LobbyPage>();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AWinStoresItsStarsRanksThePlayerAndLeavesByItself(bool isOnline)
    {
        using var game = HudTests.Playing();
        game.HasNetwork = isOnline;
        game.WinLevel();
        game.RunUntil(() => game.Shows("Mine"));
        game.Run(2);

        // Sorted from left to right, the cards must read 1, 2, 3 and so on. Offline no rivals are
        // known, so the player's card stands alone.
        var cards = game.WaitFor<IngameSuccessWidget>().Node.GetAllInChildren<UserCard>().OrderBy(card => card.Node.Position.X).ToList();
        Assert.Equal(isOnline, cards.Count > 1);
        Assert.Equal(Enumerable.Range(1, cards.Count), cards.Select(card => card.Ranking));

        game.WaitForPage<LobbyPage>();
        // These hold offline as well: the next level opens and the stars are kept without a
        // server.
        Assert.Equal((TestGame.BoardLevel + 1, 2), (Global.UserMgr.PlayableLevel, Data.LastGameGetStarCount));
        Assert.False(Global.AppEventDataMgr.GetData<FBAppEventData_Finale>().IsSkip);
    }

    [Fact]
    public void ThePlayerOvertakesEveryScoreThatItEquals()
    {
        using var game = HudTests.Playing();
        game.WinLevel();
        var score = (uint)Data.CurrentScore;
        // One rival is ahead, two are level with the player and four are behind.
        uint[] rivals = [uint.MaxValue, score, score, 5, 4, 3, 2];
        Global.UserMgr.SyncFriendsScore([.. rivals.Select(best => new stResFriendsScore { platformNickname = "Rival", bestScore = best })]);
        // Counted from the list itself, so other friends in it do not upset the expected rank.
        var better = Global.UserMgr.GetFriendsScore(TestGame.BoardLevel).Count(entry => entry.Score > score);
        game.RunUntil(() => game.Shows("Mine"));
        game.Run(2.8);

        var cards = game.WaitFor<IngameSuccessWidget>().Node.GetAllInChildren<UserCard>().ToList();
        Assert.Equal(better + 1, cards.Single(card => card.LevelInfo is null).Ranking);
        // Cards stand 220 apart with the player's in the middle: the rank just behind the player
        // is at 220, the one just ahead at -220.
        Assert.All(cards, card => Assert.Equal((card.Ranking - better - 1) * 220, card.Node.Position.X, tolerance: 0.1));
    }

    [Fact]
    public void SkippingTheResultIsReportedWithItsStep()
    {
        using var game = HudTests.Playing();
        game.WinLevel();
        game.RunUntil(() => game.Shows("Mine"));

        game.Click("btn_next");
        game.WaitForPage<LobbyPage>();
        // The report may still be on its way when the lobby shows, so the log is read only after
        // this wait.
        game.WaitForServer();

        var finale = Assert.Single(game.Server.Transact(ActionLogFeature.Entries), entry => entry.type == "FINALE");
        Assert.Contains(DataAsist.ToName((eFinaleWhere)2), finale.param);
    }

    [Fact]
    public void TheIrisClosesOverAClearedLevelBeforeTheLobbyLoads()
    {
        using var game = HudTests.Playing();
        game.WinLevel();
        game.RunUntil(() => game.Shows("Mine"));

        game.Click("btn_next");
        game.RunUntil(() => game.Shows("iris"));
        // Stops while the iris is closing; the result must still be there, with no button in reach
        // of the pointer and the back key without effect.
        game.Run(0.45);
        game.PressBack();
        Assert.True(game.IsShown<IngameSuccessWidget>() && Pointer.Reachable().TrueForAll(hit => hit.Target is not Button));

        // The scene becomes active before its page is ready, and the iris has to cover that gap.
        game.RunUntil(() => Scenes.ActiveName == Constants.LobbySceneName);
        Assert.True(game.Shows("iris"));
        game.WaitForPage<LobbyPage>();
        Assert.False(game.Shows("iris"));
    }

    /// <returns>The moves that it gave.</returns>
    private static int Continue(TestGame game)
    {
        game.Click("btn_continue");
        // A paid continue first needs the server's answer, so the moves are read only once the
        // level is running again.
        game.RunUntil(() => !TestGame.IsLevelOver);
        return Data.CurrentBubbleCount;
    }
}
