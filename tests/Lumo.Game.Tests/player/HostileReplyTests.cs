/*
 * Gives the game malformed replies and checks that neither an exception nor a change to the player
 * results. Each row names a route and a reply: the test fills in the placeholders, has the server
 * give that body for the route, makes the matching call from Requests and compares State before
 * and after. The reply comes with status 200, so it gets past the status check and reaches the
 * code that reads its content. A new route needs both a row and an entry in Requests under the
 * same path.
 */
using Lumo.Driver;
using static Lumo.Game.Tests.PlayerSteps;

namespace Lumo.Game.Tests;

public sealed class HostileReplyTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each row, so each reply meets a fresh game and no row sees
    /// what another left. Level 41 is also the level that the calls below start, end and sync.
    /// </summary>
    private readonly TestGame _game = TestGame.LoggedIn(level: 41, jewels: 3);

    public void Dispose() => _game.Dispose();

    // ME stands for the player as the server knows them and POINT for their social counter, so that only lists and types are hostile.
    // QUEST0 and QUEST1 are the ids of the first two quests, and TARGET0 is what completes the first.
    [Theory]
    [InlineData("user/login", """{"user":ME,"powerFlag":[null],"skin":[null]}""")]
    [InlineData("user/login", """{"user":ME,"skin":[{"skinId":"ten","isEquip":1}]}""")]
    [InlineData("api/map/info", """{"maxLevel":"top"}""")]
    [InlineData("api/map/versions/7", """{"data":[null]}""")]
    [InlineData("info/versions", """{"latestVersion":"2.0.10_2010","level":[null,{"level":2,"version":null}]}""")]
    [InlineData("info/versions", """{"level":{"level":2,"version":"1003"}}""")]
    [InlineData("info/versions", """{"latestVersion":"2.0.10_2010"}""")]
    [InlineData("platform/save", """{"userPlatform":{"userId":MEID},"platformFriends":[null]}""")]
    [InlineData("sync/get", """{"me":ME,"levels":[null]}""")]
    [InlineData("sync/get", """{"me":ME,"levels":[{"level":41,"bestStar":-1}]}""")]
    [InlineData("sync/get", """{"me":ME}""")]
    [InlineData("sync/set", """{"me":null,"levels":[null]}""")]
    [InlineData("user/game_start", """{"res":{}}""")]
    [InlineData("ad/reward", """{"res":[null]}""")]
    [InlineData("user/game_end", """{"me":ME,"levels":[null],"lumostar":{"rewards":[null],"point":null}}""")]
    [InlineData("post/list", """{"posts":[null]}""")]
    [InlineData("post/list", """{"posts":"none"}""")]
    [InlineData("post/read", """{"me":null,"clientRewards":[null]}""")]
    [InlineData("post/request", """{"arrSuccessUserId":[null]}""")]
    [InlineData("point/list", """{"points":[null]}""")]
    [InlineData("point/reward", """{"me":ME,"point":POINT,"clientRewards":[null]}""")]
    [InlineData("point/reward", """{"me":ME,"point":POINT,"clientRewards":[{"refType":"ingameItem","refId":2,"value":-3}]}""")]
    [InlineData("user/use_jewel", """{"me":[]}""")]
    [InlineData("mapData/00001/00002/1003.map", """{"LvInfo":{"Lv":2,"Version":"1003","StaticBubbles":[null]},"Maps":[null]}""")]
    [InlineData("friends/get_score", """{"friendScores":[null]}""")]
    [InlineData("skin/equip", """{"skin":[null]}""")]
    [InlineData("skin/equip", """{}""")]
    [InlineData("skin/buy", """{"user":7}""")]
    [InlineData("user/contents", """
        {"quest":{"eventTime":100,"questList":[null],"weeklyQuest":{"rewardListData":[null]}},"lumostar":{"rewards":[null]},
        "eventDailyBonus":{"dailyBonusVersion":"0","eventTime":100,"rewardInfo":[null]}}
        """)]
    [InlineData("user/contents", """{"quest":[],"lumostar":7}""")]
    [InlineData("event/daily_bonus_login", """{"eventDailyBonus":{"dailyBonusVersion":"0","eventTime":100,"rewardInfo":[null]}}""")]
    [InlineData("event/daily_bonus", """{"me":ME,"clientRewards":[null]}""")]
    [InlineData("user/profile", """{"res":false}""")]
    [InlineData("event/short_mission_login", """{"eventShortMission":{"eventTime":"long"}}""")]
    [InlineData("event/short_mission", """{"me":ME,"rewardData":[null]}""")]
    [InlineData("quest/login", """{"quest":{"eventTime":100,"questList":[null]}}""")]
    [InlineData("quest/progress", """
        {"me":ME,"clientRewards":[null],"clientRewardsWeekly":[null],"questList":[null],"weeklyQuest":{"rewardListData":[null]}}
        """)]
    [InlineData("quest/progress", """
        {"me":ME,"clientRewards":[null,{"refType":"packages","refId":4103,"value":1}],"questList":[{"questId":QUEST0,"progress":TARGET0}]}
        """)]
    [InlineData("quest/delete", """{"quest":{"questList":[null]}}""")]
    [InlineData("quest/delete", """{"quest":{"leftQuestDeleteTime":5,"questList":[null,{"questId":QUEST1}]}}""")]
    [InlineData("quest/delete", """{}""")]
    [InlineData("gift/reward", """{"res":{}}""")]
    public void AHostileReplyNeitherThrowsNorSpoilsThePlayer(string path, string reply)
    {
        // The counter is sent back with the values that the player already has, so taking it over
        // changes nothing, and a difference in State must come from the malformed rest of the
        // reply.
        var account = Part<UserAccount>();
        var point = Json.Write(new stResPoints { type = "SOCIAL", val = account.SocialPoint, extraVal = account.SocialExtraVal });
        // MEID has to go before ME; otherwise the ME inside it would be replaced first, leaving
        // the player's whole JSON followed by "ID" where a number belongs.
        var body = reply.Replace("MEID", $"{Me.CurUserID}").Replace("ME", Json.Write(_game.ServerUser)).Replace("POINT", point);
        // The quests' ids and targets are read from the running game, so the replies name quests
        // that the player really holds. This needs at least two quests, the first with a data
        // sheet; otherwise the test fails here, before any call is made.
        var quests = Global.QuestMgr.QuestDataList;
        body = body.Replace("QUEST0", $"{quests[0]!.QuestId}").Replace("QUEST1", $"{quests[1]!.QuestId}")
            .Replace("TARGET0", $"{quests[0]!.DataSheet!.TargetCount}");
        // Some replies span two lines in the source for width only, and are joined here into one
        // line of JSON.
        body = body.ReplaceLineEndings("");

        // The content server and the level server answer in plain JSON.
        _game.Server.Fail(path, 200, path.StartsWith("mapData/") || path.StartsWith("api/") ? body : HTTPAsist.EncryptString(body)!);
        // Taken after the answer is set up and before the call, so the call is all that lies
        // between the two states.
        var before = State(path);

        // The row's path is both the server's route and the key here, and a path without an entry
        // throws KeyNotFoundException. Whether the call ends in success or failure is not checked:
        // a handler may refuse a reply or skip its bad entries, as long as nothing is thrown and
        // the state stays.
        _game.Call(Requests[path]);

        // The lists are compared entry by entry, and each stored entry starts with its name, so a
        // failure shows which of them changed.
        Assert.Equal(before, State(path));
    }

    // One call for each reply handler, in the router's order.
    private static readonly Dictionary<string, Action<OnNetResultDelegate, Action>> Requests = new()
    {
        ["user/login"] = (result, failed) => Global.RequestStartLogin(false, result, failed),
        ["api/map/info"] = (result, failed) => Global.RequestMapInfo(result, failed),
        ["api/map/versions/7"] = (result, failed) => Global.RequestMapVersions(7, result, failed),
        ["info/versions"] = (result, failed) => Global.RequestVersion(1, result, failed),
        ["platform/save"] = (result, failed) => Global.RequestLoginPlatform([], result, failed),
        ["sync/get"] = (result, failed) => Global.RequestGetUser(0, 0, result, failed),
        ["sync/set"] = (result, failed) => Global.RequestSyncUser(41, result, failed),
        ["user/game_start"] = (result, failed) => Global.RequestGameStart(41, result, failed),
        ["ad/reward"] = (result, failed) => Global.RequestAds(1, result, failed),
        ["user/game_end"] = (result, failed) =>
        {
            // The level is started first, so that the end belongs to a play that the game and the
            // server know of.
            Global.RequestGameStart(41);
            Global.RequestGameEnd(41, false, 0, 0, false, result, failed);
        },
        ["post/list"] = (result, failed) =>
        {
            // The mail box is opened first, so the reply arrives while there is a widget that may
            // show its list.
            Global.WidgetMgr.ShowWidget(Constants.GameMailBoxPopupWidgetName);
            Global.RequestPostLIst(result, failed);
        },
        ["post/read"] = (result, failed) => Global.RequestPostRead(1, result, failed),
        ["post/request"] = (result, failed) => Global.RequestPostRequest([8], 1, result, failed),
        ["point/list"] = (result, failed) => Global.RequestPointList(result, failed),
        ["point/reward"] = (result, failed) => Global.RequestPointReward("SOCIAL", 2, result, failed),
        ["user/use_jewel"] = (result, failed) => Global.RequestUseJewel(1001, 0, result, failed),
        ["mapData/00001/00002/1003.map"] = (result, failed) => Global.RequestReBalancing(1, 2, 1003, result, failed),
        ["friends/get_score"] = (result, failed) => Global.RequestGetFriendsScore(41, result, failed),
        ["skin/equip"] = (result, failed) => Global.RequestEquipSkin([10010], result, failed),
        ["skin/buy"] = (result, failed) => Global.RequestBuySkin(10030, result, failed),
        ["user/contents"] = (result, failed) => Global.RequestContents(result, failed),
        ["event/daily_bonus_login"] = (result, failed) => Global.RequestDailyBonusFirstUser(result, failed),
        ["event/daily_bonus"] = (result, failed) => Global.RequestDailyBonusReward(result, failed),
        ["user/profile"] = (result, failed) => Global.ReqeustProfile(Me.UserName, Me.UserProfilePath, result, failed),
        ["event/short_mission_login"] = (result, failed) => Global.RequestShortMissionData(result, failed),
        ["event/short_mission"] = (result, failed) => Global.RequestShortMissionGetReward(41, result, failed),
        ["quest/login"] = (result, failed) => Global.RequestQuestLogin(result, failed),
        ["quest/progress"] = (result, failed) => Global.QuestMgr.requestProgressQuest([], ok => Done(ok, result, failed)),
        ["quest/delete"] = (result, failed) =>
            Global.QuestMgr.RequestDeleteQuest(Global.QuestMgr.QuestDataList[0]!.QuestId, ok => Done(ok, result, failed)),
        ["gift/reward"] = (result, failed) => Global.RequestGiftReward(1, result, failed),
    };

    /// <summary>
    /// A null quest is written as an entry with blanks instead of throwing, so a null that a reply
    /// slipped into the list shows up as a difference in the comparison.
    /// </summary>
    private static string Quests() => string.Join(", ", Global.QuestMgr.QuestDataList.Select(quest =>
        $"{quest?.QuestId}: reward {quest?.RewardDataStruct.refId} x{quest?.RewardDataStruct.value}"));

    /// <summary>
    /// Success is passed on with no values, and false goes to the failure callback, so a quest call
    /// ends through one of the two like the other requests.
    /// </summary>
    private static void Done(bool ok, OnNetResultDelegate result, Action failed)
    {
        if (ok)
        {
            result(eStatusCode.Success, []);
        }
        else
        {
            failed();
        }
    }

    // What the player keeps, the level they would be sent anew, and what the server was asked to pass on to others; for the quest
    // calls also the quests and the rewards that they hold, which live only in the game.
    private List<string> State(string path)
    {
        // Called before the stored entries are read, so that they hold the player's present data
        // and not that of an earlier save.
        Me.OnUpdateLocalData();
        // Counted in the server's database, since a message meant for others would leave no trace
        // in this player's own data.
        var campaigns = _game.Server.Transact(call => call.Sql.Number($"SELECT COUNT(*) FROM campaign_messages"));
        // The stored entries come from the enum itself, so a newly added kind of data is compared
        // without a change here. The version of level 2 is included because the map and version
        // replies try to alter it.
        return
        [
            .. Enum.GetValues<eDataKeyType>().Select(part => $"{part}: {Stored(part)}"),
            $"level 2: {Global.GameDataMgr.GetLevelVersion(1, 2)}",
            $"campaign messages: {campaigns}",
            .. path.StartsWith("quest/", StringComparison.Ordinal) ? [Quests()] : Array.Empty<string>(),
        ];
    }
}
