using Lumo.Driver;
using static Lumo.Game.Tests.EventSteps;
using static Lumo.Game.Tests.PlayerSteps;

namespace Lumo.Game.Tests;

// Purchases and watched videos. What they bring reaches the player through the reply, whoever waits for it: the screen that asked,
// a later screen, or a game that was closed and started again.
public sealed partial class LostReplyTests
{
    private const uint LineClear = 1, Laser = 3, Stargazer = 10030;

    private static IEnumerable<LostReply> ShopRows =>
    [
        new("a lives refill", "user/use_jewel", () => WithLives(hearts: 0), Buy("btn_Buy"), CloseAndReconnect, Lives),
        new("the heart of a video", "ad/reward", () => WithLives(hearts: 3), Watch, CloseAndReconnect, Lives),
        new("an item bought in a level", "user/use_jewel", () => HudTests.Playing(), BuyLaser, CloseShopAndGiveUp, Stock),
        new("a second continue", "user/use_jewel", AtSecondContinue, Buy("btn_continue"), DeclineTheContinue, Stock),
        new("a skin", "skin/buy", AtStargazer, Buy("Buy/btn"), CloseAndReconnect, Skin),
        new("a quest's wait ended for jewels", "user/use_jewel", AtWaitingQuest, Buy("btn_buyQuest"), ReopenQuests, QuestsHeld),
    ];

    private static UserHeart Heart => Part<UserHeart>();

    /// <summary>
    /// The server answers a call sent again with the reply of its first time, whose balance lacks what came since. A level played
    /// offline before the next start is uploaded then, and its reward must not be undone by that older balance.
    /// </summary>
    [Fact]
    public void ALostPurchasesOlderBalanceUndoesNoRewardThatAnUploadBringsAtTheNextStart()
    {
        using var game = TestGame.InLobby(20, jewels: 50, fabric: 0);
        Heart.SetCurrent(0);
        Global.WidgetMgr.ShowWidget(Constants.LivesInfoPopupWidgetName);
        game.Run(1);
        game.Server.LoseReply("user/use_jewel");
        Buy("btn_Buy")(game);
        game.Server.Heal();

        game.SetOnline(false);
        game.ReportPlay(20, stars: 1);
        OpenLevelBox(20);
        game.HasNetwork = true;
        game.Kill();
        game.LogIn();
        game.WaitForServer();

        Assert.Equal((21u, UserHeart.FullCount), (game.ServerUser.level, Heart.CurrentCnt));
        Assert.Equal(game.ServerBalance(), Balance);
        Assert.Empty(Part<UserRequests>().Kept);
    }

    /// <summary>Moves that come when their level is over are told of; the items of the same purchase are stocked all the same.</summary>
    [Fact]
    public void AContinueWhoseReplyComesAfterItsLevelSaysSoAndStocksItsItem()
    {
        using var game = AtSecondContinue();
        game.Server.LoseReply("user/use_jewel");
        Buy("btn_continue")(game);
        game.Server.Heal();
        Assert.Equal(0, IngameDataManager.instance.CurrentBubbleCount);

        DeclineTheContinue(game);
        game.WaitFor<SystemPopupWidget>();
        Assert.Contains("The extra moves came too late for their level, so they could not be added.", game.VisibleTexts());
        Assert.Equal(1u, Part<UserItem>().GetCount(LineClear));
    }

    /// <summary>A second video is a reward of its own, and the first one's, sent again, comes with a word that it has arrived.</summary>
    [Fact]
    public void EveryVideoWatchedBringsItsOwnHeartAlsoAfterALostReply()
    {
        using var game = WithLives(hearts: 2);
        game.Server.LoseReply("ad/reward");
        Watch(game);
        game.Server.Heal();
        Assert.Equal(2u, Heart.CurrentCnt);

        Watch(game);
        game.Run(1);

        var views = ServerNumber(game, $"SELECT SUM(views) FROM ad_views");
        Assert.Equal((4u, 2u), (Heart.CurrentCnt, views));
        Assert.Contains("A purchase or reward from earlier was still on its way. It has arrived!", game.VisibleTexts());
    }

    private static TestGame WithLives(uint hearts)
    {
        var game = TestGame.LoggedIn(6, jewels: 20);
        Heart.SetCurrent(hearts);
        Global.WidgetMgr.ShowWidget(Constants.LivesInfoPopupWidgetName);
        game.Run(1);
        return game;
    }

    /// <summary>The continue that costs 16 jewels and brings five moves and a line clear.</summary>
    private static TestGame AtSecondContinue()
    {
        var game = HudTests.Playing();
        IngameDataManager.instance.AddContinueCount();
        game.LoseLevel();
        game.RunUntil(() => game.CanClick("Case02/btn_continue"));
        return game;
    }

    private static TestGame AtStargazer()
    {
        var game = TestGame.InLobby(31, fabric: 200);
        game.Click("Boutique/iconImageContainer");
        game.Run(1);
        game.Click(Pointer.Reachable().Single(found => found.Target.Node.Get<SkinSelectItem>()?.CurrentSkinData?.SkinID == Stargazer).Point);
        game.WaitFor<SkinBuyPopupWidget>();
        return game;
    }

    /// <summary>The popup of a player whose first quest is done and paid, and waits for its successor.</summary>
    private static TestGame AtWaitingQuest()
    {
        var game = TestGame.InLobby(14);
        TestGame.AdvanceQuest(0);
        game.PushQuests();
        game.Click("Quest");
        game.CollectQuestRewards(game.WaitFor<QuestPopupWidget>());
        return game;
    }

    private static Action<TestGame> Buy(string button) => game =>
    {
        game.Click(button);
        game.WaitForServer();
    };

    private static void Watch(TestGame game)
    {
        game.Click("btn_Ads");
        game.WatchAd();
        game.WaitForServer();
    }

    private static void BuyLaser(TestGame game)
    {
        game.Click("btn_laser");
        game.WaitFor<IngameItemShopWidget>();
        game.Click("Pack1/btn_buy");
        game.WaitForServer();
    }

    /// <summary>The player leaves the screen, the connection that dropped comes back, and the notice of what arrived is read.</summary>
    private static void CloseAndReconnect(TestGame game)
    {
        CloseEverything(game);
        game.SetOnline(false);
        game.SetOnline(true);
        CloseEverything(game);
    }

    private static void CloseEverything(TestGame game)
    {
        while (Global.WidgetMgr.isOpenPopupWidget())
        {
            game.PressBack();
            game.Run(1);
        }
    }

    private static void ReopenQuests(TestGame game)
    {
        CloseAndReconnect(game);
        game.Click("Quest");
        game.WaitFor<QuestPopupWidget>();
        game.Run(3);
        game.WaitForServer();
    }

    private static void CloseShopAndGiveUp(TestGame game)
    {
        game.WaitFor<IngameItemShopWidget>().ClickClose();
        game.Click("btn_option");
        game.Click("btn_quit");
        game.WaitFor<GameStartPopupWidget_Normal>();
        game.WaitForServer();
    }

    /// <summary>Declines the jewels and the video, and so loses the level, once the notice of a lost payment has closed itself.</summary>
    private static void DeclineTheContinue(TestGame game)
    {
        game.WaitUntilHidden<NetConnectionPopupWidget>();
        game.PressBack();
        game.RunUntil(() => game.CanClick("CaseAds/btn_continue"));
        game.Run(1);
        game.PressBack();
        game.WaitFor<GameStartPopupWidget_Normal>();
        game.WaitForServer();
    }

    private static string Lives(TestGame game) =>
        $"hearts {Heart.CurrentCnt}, jewels {Me.CurJewel}/{game.ServerUser.jewel}, videos {ServerNumber(game, $"SELECT SUM(views) FROM ad_views")}";

    private static string Stock(TestGame game)
    {
        var items = Part<UserItem>();
        return $"line clears {items.GetCount(LineClear)}, lasers {items.GetCount(Laser)}, jewels {Me.CurJewel}/{game.ServerUser.jewel}";
    }

    private static string Skin(TestGame game) =>
        $"stargazer {Me.IsPayedSkin(eCharacterType.WRENNA, Stargazer)}/{ServerNumber(game, $"SELECT COUNT(*) FROM bought_skins WHERE skin = {Stargazer}")}, "
        + $"fabric {Me.CurFabric}/{game.ServerUser.fabric}";

    private static string QuestsHeld(TestGame game)
    {
        var device = Global.QuestMgr.QuestDataList.Select(quest => quest?.QuestId ?? 0).Order();
        var server = game.Server.Transact(call => call.Sql.Query($"SELECT quest FROM quests WHERE player = {Me.CurUserID}", row => (int)row.Number("quest")));
        return $"quests {string.Join(' ', device)}/{string.Join(' ', server.Order())}, jewels {Me.CurJewel}/{game.ServerUser.jewel}";
    }

    private static uint ServerNumber(TestGame game, FormattableString sql) => game.Server.Transact(call => call.Sql.Number(sql));
}
