using Lumo.Driver;
using Lumo.Server;
using static Lumo.Game.Tests.EventSteps;
using static Quillmar.Game.Data.eEventActType;

namespace Lumo.Game.Tests;

// The day's gift, the mission's gift and the survey's gift. A claim whose reply is lost is claimed again through its popup when the
// game offers it again; otherwise it goes out again without the popup, and its items come in the box of kept rewards.
public sealed partial class LostReplyTests
{
    private const uint MissionLevel = 29;

    private static IEnumerable<LostReply> EventRows =>
    [
        // The last day pays jewels, fabric and a bomb.
        new("the day's gift", "event/daily_bonus", PlayerOnTheLastDay, ClaimTheDay, ClaimTheDay, EventOutcome) { Settle = VisitTheMap },
        new("the day's gift, once online again", "event/daily_bonus", PlayerOnTheLastDay, ClaimTheDay, ConnectionReturns, EventOutcome)
        {
            Settle = VisitTheMap,
        },

        // The mission's second step pays fabric and a bomb.
        new("the mission's gift", "event/short_mission", PlayerBeforeTheSecondStep, ClearTheStep, ConnectionReturns, EventOutcome)
        {
            Settle = ComeBack,
        },
        new("the survey's gift", "gift/reward", () => TestGame.InLobby(20), TakeTheSurvey, TakeTheSurvey, SurveyOutcome),
    ];

    /// <summary>
    /// What a reply pays reaches the disk in the save that ends its kept call. A kill while the reply is applied, here as its caller
    /// hears of it, leaves both or neither, so that the call sent again after the next start pays once.
    /// </summary>
    [Fact]
    public void AKillWhileAReplyIsAppliedLeavesItToPayOnce()
    {
        using var game = PlayerOnTheLastDay();
        var bombs = Bombs;
        byte[]? saved = null;
        game.Call((result, failed) => Global.RequestDailyBonusReward(
            (status, values) =>
            {
                saved = game.SavedNow();
                result(status, values);
            },
            failed));

        game.KillAsSaved(saved);
        game.LogIn();
        game.EnterLobby();
        game.EnterLobby();
        Assert.Equal(bombs + 1, Bombs);
        Assert.Equal(game.ServerBalance(), EventSteps.Balance);
        Assert.Empty(Global.UserMgr.GetData<UserRequests>().Kept);
    }

    /// <summary>
    /// The box of what an earlier run left is open when the day's claim, sent again as the device comes back online, brings a bomb.
    /// Claim takes what the box showed, and the bomb comes in the next such box.
    /// </summary>
    [Fact]
    public void WhatACallSentAgainBringsWhileTheBoxOfKeptRewardsIsOpenComesInTheNextOne()
    {
        using var game = PlayerOnTheLastDay();
        var bombs = Bombs;
        game.Server.LoseReply("event/daily_bonus");
        game.Call(Global.RequestDailyBonusReward);
        Global.UserMgr.KeepBoxRewards([new() { refType = nameof(eRefType.ingameItem), refId = BombId, value = 1 }]);
        game.Server.Heal();
        game.Server.Fail("event/daily_bonus");
        game.Restart();
        game.LogIn();
        OpenBox(game, game.EnterLobbyUpTo(KEPTREWARD));

        game.Server.Heal();
        game.HasNetwork = false;
        game.Run(1);
        game.HasNetwork = true;
        game.WaitForServer();
        Assert.Empty(Global.UserMgr.GetData<UserRequests>().Kept);
        TakeTheBox(game);
        game.EnterLobby();
        game.EnterLobby();
        Assert.Equal(bombs + 2, Bombs);
        Assert.Equal(game.ServerBalance(), EventSteps.Balance);
    }

    private static DailyBonusEvent? DailyBonus => Global.EventContentsMgr.GetEventManager(eEventContentsType.DAILYBONUS) as DailyBonusEvent;

    private static ShortMissionEventManager? Mission =>
        Global.EventContentsMgr.GetEventManager(eEventContentsType.SHORTMISSION) as ShortMissionEventManager;

    private static TestGame PlayerOnTheLastDay() => InLobbyAfter(7, call => call.Sql.Execute(
        $"INSERT OR REPLACE INTO daily_bonus VALUES ({Global.UserMgr.CurUserID}, {DailyBonusEvent.NewPlayers}, 4, {Today(call) - 1})"));

    // A visit to the map offers the day's gift while it waits.
    private static void ClaimTheDay(TestGame game) => game.EnterLobby();

    private static TestGame PlayerBeforeTheSecondStep()
    {
        var game = TestGame.InLobby(ShortMissionFeature.JoinLevel);
        game.ReachLevel(MissionLevel);
        game.EnterLobby();
        return game;
    }

    private static void ClearTheStep(TestGame game)
    {
        game.ClearNext();
        game.PlayLobbyActs();
        game.WaitForServer();
    }

    private static void TakeTheSurvey(TestGame game)
    {
        Global.WidgetMgr.ShowWidget(Constants.SurveyPopupWidgetName);
        game.Run(0.5);
        game.Click("btn_Get");
        game.WaitUntilHidden<SurveyPopupWidget>();
        game.WaitForServer();
    }

    private static void ConnectionReturns(TestGame game)
    {
        game.HasNetwork = false;
        game.WaitForServer();
        game.HasNetwork = true;
        game.WaitForServer();
    }

    // The box of kept rewards comes at a visit to the map.
    private static void VisitTheMap(TestGame game)
    {
        game.EnterLobby();
        game.WaitForServer();
    }

    // The currencies of a mission's step answered without its popup come with the next balance, such as a login's.
    private static void ComeBack(TestGame game)
    {
        game.ComeBackAfter(TimeSpan.Zero);
        game.PlayLobbyActs();
        game.WaitForServer();
    }

    private static int Today(Call call) => DateOnly.FromDateTime(call.Now.UtcDateTime).DayNumber;

    /// <summary>Balances on both sides, what boxes have handed out and still hold, and the day and the mission on both sides.</summary>
    private static string EventOutcome(TestGame game)
    {
        var id = Global.UserMgr.CurUserID;
        var serverDay = game.Server.Transact(call => call.Sql.Query(
            $"SELECT days_claimed, last_claim FROM daily_bonus WHERE player = {id}",
            row => $"{row.Number("days_claimed")} claimed, the last {Today(call) - (int)row.Number("last_claim")} days ago"));
        var serverSteps = game.Server.Transact(call => call.Sql.Query(
            $"SELECT level, is_claimed FROM mission_steps WHERE player = {id} ORDER BY step",
            row => $"{row.Number("level")}: {row.Number("is_claimed")}"));
        var steps = Mission?.RewardLevelDataList.Select(step => $"{step.Level}: {step.isGetReward}") ?? [];
        return $"""
            {Balances(game)}
            day {DailyBonus?.RewardDay} received {DailyBonus?.IsReward}; on the server {string.Join(", ", serverDay)}
            mission {string.Join(", ", steps)}; on the server {string.Join(", ", serverSteps)}
            """;
    }

    private static string SurveyOutcome(TestGame game)
    {
        var id = Global.UserMgr.CurUserID;
        var gifts = game.Server.Transact(call => call.Sql.Number($"SELECT COUNT(*) FROM gifts WHERE player = {id}"));
        var posts = game.Server.Transact(call => call.Sql.Number(
            $"SELECT COUNT(*) FROM posts WHERE player = {id} AND type = {MailData.SystemReward}"));
        return $"""
            {Balances(game)}
            survey taken {Global.UserMgr.GetData<UserAccount>().IsComplateSurvey}; on the server {gifts} gifts claimed, {posts} in the mail
            """;
    }

    private static string Balances(TestGame game)
    {
        var user = Global.UserMgr;
        var server = game.ServerUser;
        var buffs = Enum.GetValues<eBuffItem>().Where(buff => buff != eBuffItem.None)
            .Select(buff => $"{buff} {(user.GetLifeTimeToSecond(buff) + 150) / 300} x 5 min");
        return $"""
            jewels {user.CurJewel}, fabric {user.CurFabric}; on the server {server.jewel}, {server.fabric}
            items {string.Join(' ', Items)}, unlimited hearts {user.GetData<UserHeart>().SecUnLimitedHeart} s, {string.Join(", ", buffs)}
            boxes to open {user.GetData<UserPlay>().BoxRewards.Count}
            """;
    }
}
