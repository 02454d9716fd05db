using Lumo.Driver;

namespace Lumo.Game.Tests;

// The server stops while a call that the player has just tapped for is on its way. Within seconds they hear that the device is offline;
// the call stays kept, and once the server is back it leaves what one clean call leaves.
public sealed partial class LostReplyTests
{
    public static TheoryData<string> TappedCases => [.. Taps.Keys];

    /// <summary>How the player taps for each row's call, without waiting for its reply.</summary>
    private static Dictionary<string, Action<TestGame>> Taps => new()
    {
        ["a lives refill"] = Tap("btn_Buy"),
        ["the heart of a video"] = game =>
        {
            game.Click("btn_Ads");
            game.WatchAd();
        },
        ["fabric bought with jewels"] = Tap($"{Constants.ShopItemJewel}/btn_buy"),
        ["a skin"] = Tap("Buy/btn"),
        ["an item bought in a level"] = game =>
        {
            game.Click("btn_laser");
            game.WaitFor<IngameItemShopWidget>();
            game.Click("Pack1/btn_buy");
        },
        ["a second continue"] = Tap("btn_continue"),
        ["moves of a video"] = game =>
        {
            game.Click("CaseAds/btn_continue");
            game.WatchAd();
        },
        ["a quest's wait ended for jewels"] = Tap("btn_buyQuest"),
        ["a quest delete"] = game =>
        {
            game.Click("Quest");
            game.CollectQuestRewards(game.WaitFor<QuestPopupWidget>());
            game.Click("Quest_3/QuestModeContainer/btn_Del");
        },
        ["a life from a friend"] = game =>
        {
            game.Wheel(Screen.Size / 2, -20);
            game.Click("btn_claim");
        },
        ["a pin of the gauge"] = Tap("objClaim"),
        ["the survey's gift"] = game =>
        {
            Global.WidgetMgr.ShowWidget(Constants.SurveyPopupWidgetName);
            game.Run(0.5);
            game.Click("btn_Get");
        },
    };

    /// <summary>Screens whose call the lost replies try through another screen.</summary>
    private static IEnumerable<LostReply> TappedRows =>
    [
        new("fabric bought with jewels", "user/use_jewel", AtFabricShop, Buy($"{Constants.ShopItemJewel}/btn_buy"), CloseAndReconnect,
            Balances),
        new("moves of a video", "ad/reward", AtVideoContinue, WatchForMoves, LoseTheLevel, Videos),
    ];

    [Theory]
    [MemberData(nameof(TappedCases))]
    public void AServerThatStopsOnATapIsToldOfWithinSecondsAndTheCallPaysOnceItIsBack(string name)
    {
        var row = Rows.Concat(TappedRows).First(row => row.Name == name);
        AssertLeavesTheSame(
            row.Prepare,
            Cleanly(row),
            game =>
            {
                game.Server.Hold(row.Path);
                Taps[name](game);
                game.RunUntil(() => game.Server.HeldCount > 0);
                game.Server.Stop();
                game.RunUntil(() => game.IsShown<NetConnectionPopupWidget>(), 3);
                Assert.Contains(Global.UserMgr.GetData<UserRequests>().Kept, kept => kept.path == row.Path);
                game.WaitUntilHidden<NetConnectionPopupWidget>();

                game.Server.Start();
                row.GoOn(game);
                row.Settle(game);
            },
            row.Outcome);
    }

    private static Action<TestGame> Tap(string button) => game => game.Click(button);

    private static TestGame AtFabricShop()
    {
        var game = TestGame.InLobby(31, jewels: 500, fabric: 0);
        BoutiquePopupWidget.ShowMagicTreadsShop();
        game.Run(1);
        return game;
    }

    /// <summary>The continue popup, lost, past its offer for jewels and at its offer of a video.</summary>
    private static TestGame AtVideoContinue()
    {
        var game = HudTests.Playing();
        game.LoseLevel();
        game.RunUntil(() => Global.AdsManager.isRewardLoaded && game.Shows("Case01"));
        game.Click("btn_Close");
        game.Run(1);
        return game;
    }

    private static void WatchForMoves(TestGame game)
    {
        Taps["moves of a video"](game);
        game.WaitForServer();
    }

    private static void LoseTheLevel(TestGame game)
    {
        game.PressBack();
        game.WaitFor<GameStartPopupWidget_Normal>();
        game.WaitForServer();
    }

    private static string Videos(TestGame game) =>
        $"{Balances(game)}, videos {ServerNumber(game, $"SELECT SUM(views) FROM ad_views")}";
}
