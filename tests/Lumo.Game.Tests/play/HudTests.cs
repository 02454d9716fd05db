/*
 * Uses the in-level display as a player does: banner and tutorial, aiming, buying and firing
 * items, the pause view and the video offer. Most tests begin with Playing, which EndingTests
 * shares along with the board and the jewel path. They act by pointer or back key and then compare
 * the level's status with the stock, moves and jewels in the data managers.
 */
using static LUMO_INGAME.eGameStatus;
using Lumo.Driver;

namespace Lumo.Game.Tests;

/// <summary>The display, its items and its pause view, by pointer.</summary>
public sealed class HudTests
{
    /// <summary>The dwarf is out of a straight shot's way.</summary>
    internal const string Board = """
        stars: 100 200 90000
        shooter: R R
        B* B Y Y G R R G Y Y B
         B Y Y G . . G Y Y B
        """;

    internal const string JewelPath = "user/use_jewel";

    private static IngameDataManager Data => IngameDataManager.instance;

    private static BubbleShooter Shooter => IngameViewManager.instance.BubbleShooter;

    private static eGameStatus Status => IngameManager.instance.GameStatus;

    /// <summary>A player who has every item open, at the first turn of a drawn board.</summary>
    internal static TestGame Playing(string board = Board, uint level = TestGame.BoardLevel, uint jewels = 100)
    {
        // The board is put in place of the level's own, and the wait brings the game to its first
        // turn, when it takes input. The caller owns the game and has to dispose it.
        var game = TestGame.LoggedIn(level, jewels);
        game.StartBoard(board, level);
        game.WaitForTurn();
        return game;
    }

    [Fact]
    public void ALevelOpensWithItsBannerAndThenItsTutorial()
    {
        using var game = TestGame.LoggedIn();
        game.StartBoard(Board, level: 1, seed: 1, eBuffItem.multiScore);

        game.RunUntil(() => game.VisibleTexts().Contains("Level 1"));
        Assert.Equal((true, false, true, false), (game.Shows("Buff_2"), game.Shows("Buff_1"), game.Shows("rescue"), game.Shows("upward")));
        game.WaitFor<IngameTutorialWidget>();
        // The tutorial does not yield to the back key: a second later the level is still in
        // GAME_START, and only btn_Close starts the turn.
        game.PressBack();
        game.Run(1);
        Assert.Equal(GAME_START, Status);

        game.Click("btn_Close");
        game.RunUntil(() => Status == PLAYER_TURN && game.Shows("ScoreBuff") && !game.IsShown<IngameTutorialWidget>());
    }

    [Fact]
    public void TheBouncingLessonsPathTurnsAtTheWallOfItsPicture()
    {
        using var game = TestGame.LoggedIn(2);
        game.StartLevel(2);
        var view = game.WaitFor<IngameTutorialWidget>().Node.FindDeep("View")!;
        game.Run(1.2);

        // As in play, the shot turns with its middle a quarter of a bubble short of the wall.
        var wall = view.ToWorld(view.Rect.Max).X;
        // The dot farthest to the right marks the point where the path turns.
        var turn = view.SelfAndDescendants().Where(node => node.Name == "Dot").Max(dot => dot.Position.X);
        Assert.Equal(wall - (Common.BUBBLE_DIAMETER / 4f), turn, 0.5f);
    }

    [Fact]
    public void TheBarsMakeWayWhileAimingAndTheGaugeCountsTheStars()
    {
        using var game = Playing();
        // The pointer stays down, so the aim is held and the bars remain out of the way while they
        // are checked.
        game.Drag(TestGame.AimPoint(20), TestGame.AimPoint(0), release: false);
        game.Run(0.3);
        Assert.False(game.CanClick("btn_option") || game.CanClick("btn_bomb"));

        game.Drag(TestGame.AimPoint(0), TestGame.AimPoint(0));
        game.WaitForTurn();
        Assert.True(game.CanClick("btn_option"));

        // Reaching a limit is enough for its star: with limits of 100, 200 and 90000, a score of
        // 99 gives none and 100 gives one.
        foreach (var (score, stars) in ((int, int)[])[(99, 0), (100, 1), (199, 1), (200, 2), (90000, 3)])
        {
            Data.CurrentScore = score;
            Assert.Equal(stars, Data.LastGameGetStarCount);
        }

        Assert.Contains("90,000", game.VisibleTexts());
    }

    [Fact]
    public void AnItemIsBoughtLoadedCancelledAndFired()
    {
        using var game = Playing();
        game.Click("btn_bomb");
        game.Click("Pack2/btn_buy");
        game.Click("btn_cancel");
        // Cancelling unloads the bomb but keeps the stock at 3; the pack cost 20 of the 100
        // jewels.
        Assert.Equal((80u, 3, null), (Global.UserMgr.CurJewel, Data.BombItemCount, Shooter.ItemBubble));

        game.Click("btn_bomb");
        game.Fire(0, byPointer: true);
        game.WaitForTurn();

        // The stock falls with the shot, not with the loading, and the 30 moves are untouched.
        Assert.Equal((2, 30), (Data.BombItemCount, Data.CurrentBubbleCount));
        Assert.True(game.CanClick("btn_bomb"));
    }

    [Fact]
    public void AnItemIsFreeOnItsOwnLevelAndLockedBeforeIt()
    {
        using var game = Playing(level: 12);
        game.Click("btn_laser");
        // A locked item answers with the level that opens it and is not loaded.
        game.RunUntil(() => game.VisibleTexts().Contains("Level 17"));
        Assert.Null(Shooter.ItemBubble);

        game.Click("btn_bomb");
        Assert.Equal(eBubbleType.ITEM_BOMB, Shooter.ShootReadyBubbleType());
    }

    [Fact]
    public void TheItemShopWaitsForItsRequestAndNeedsTheNetwork()
    {
        using var game = Playing();
        game.Click("btn_laser");
        var shop = game.WaitFor<IngameItemShopWidget>();
        game.Server.Fail(JewelPath);
        game.Click("Pack1/btn_buy");
        game.WaitForServer();
        game.Server.Heal();

        // Two purchases and a close follow at once, while the request is under way. One pack is
        // paid, 100 - 10 = 90 jewels, and the level stays paused because the close is ignored.
        shop.ClickItem(1321);
        shop.ClickItem(1321);
        shop.ClickClose();
        Assert.Equal(GAME_PAUSE, Status);
        game.Click("btn_cancel");
        Assert.Equal((90u, 1), (Global.UserMgr.CurJewel, Data.LaserItemCount));

        game.HasNetwork = false;
        game.Click("btn_bomb");
        // Without a network the shop does not open, and the turn must not be left in the paused
        // state.
        game.WaitFor<NetConnectionPopupWidget>();
        Assert.Equal(PLAYER_TURN, Status);
    }

    [Fact]
    public void ThePauseViewCoversTheDisplayAndFollowsEscape()
    {
        using var game = Playing();
        game.PressBack();
        game.Click("btn_bgm");
        Assert.Equal((GAME_PAUSE, false), (Status, Global.UserMgr.GetData<UserOpt>().OnBGM));
        Assert.Contains("Rows left: 2", game.VisibleTexts());
        Assert.False(game.CanClick("btn_bomb"));

        // The back key closes the view that it opened; the button pair below does the same by
        // pointer. Neither may cost a move.
        game.PressBack();
        game.Click("btn_option");
        game.Click("btn_BackToGame");
        game.Run(1);
        Assert.Equal((PLAYER_TURN, 30), (Status, Data.CurrentBubbleCount));
    }

    [Fact]
    public void ThePauseViewShowsAMissionsGiftUntilItsTimeIsUp()
    {
        using var game = Playing();
        game.WaitForServer();
        // The mission names this level as its second, hence the second gift box, and its time ends
        // after eight seconds.
        Global.EventContentsMgr.UpdateEventContentsData(
            eEventContentsType.SHORTMISSION, new stResShortMissionEvent { secondLevel = TestGame.BoardLevel, eventTime = 8 });

        game.Click("btn_option");
        // Three seconds are left here, so the four that follow run past the end.
        game.RunUntil(() => game.VisibleTexts().Contains("00:00:03"));
        Assert.Equal((false, true), (game.Shows("Giftbox_Green1"), game.Shows("Giftbox_Green2")));

        game.Run(4);
        Assert.False(game.Shows("GreenBoxContainer"));
    }

    [Fact]
    public void AfterGivingUpAndRetryingTheRowStillFollowsTheStock()
    {
        using var game = Playing();
        game.Click("btn_option");
        game.Click("btn_quit");
        Assert.Equal(GAME_GIVEUP, IngameAdaptor.instance.LastGameResult);

        game.Click("btn_play");
        game.WaitFor<IngameStartPopup>();
        game.WaitForTurn();
        // Changes the stock in the data without the shop, so the number appears only if the row of
        // the new play follows it.
        Data.BuyIngameItem(eIngameItemType.LINE_TYPE, 47);

        Assert.Contains("47", game.VisibleTexts());
    }

    [Fact]
    public void AVideoOnTheLastMoveGivesThreeThatCanBePlayedAndIsOfferedOnce()
    {
        using var game = Playing("moves: 1\n" + Board);
        game.RunUntil(() => Global.AdsManager.isRewardLoaded);
        // Opens the pause view and closes it again before the video is taken.
        game.PressBack();
        game.PressBack();

        game.Click("btn_ads");
        game.WatchAd();
        // One move left plus three from the video makes 4.
        game.RunUntil(() => Data.CurrentBubbleCount == 4 && Status == PLAYER_TURN);
        Assert.Equal(2, Shooter.ReloadBubbleList.Count);

        // A second video is loaded before the shot, so the missing button cannot be put down to
        // the lack of one.
        game.RunUntil(() => Global.AdsManager.isRewardLoaded);
        game.Shoot(0);
        Assert.Equal((PLAYER_TURN, false), (Status, game.Shows("btn_ads")));
    }
}
