/*
 * Drives the client's request functions on Global against a test server and checks how calls are
 * queued, ended, kept for a later attempt and written as JSON. A test first tells the server how
 * to behave, then makes requests, then lets the game run before it asserts, because answers arrive
 * while the game runs. Callbacks made by Succeeded and Failed write to one shared list, which
 * therefore shows both which callback ran and in what order. LastPaths and AssertSent read the
 * server's own record of requests, so they check what really arrived.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Lumo.Driver;
using Lumo.Server;
using static Lumo.Game.Tests.PlayerSteps;

namespace Lumo.Game.Tests;

public sealed class PipelineTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for every test case, so the game starts fresh. Later asserts
    /// depend on these figures: the play of level 41 in the wire-form test, and the 3 jewels that a
    /// refused spend must return to.
    /// </summary>
    private readonly TestGame _game = TestGame.LoggedIn(level: 41, jewels: 3);
    private readonly List<string> _endings = [];

    /// <summary>
    /// xUnit calls this after each case, even when an assert has failed, so one test's game does
    /// not stay open into the next.
    /// </summary>
    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The cases cover no connection, a refusal, a lost reply and three answers with status 200
    /// that are still unusable: no body, plain JSON where enciphered text is expected, and a
    /// readable reply with no record set. Status 200 alone must therefore not count as success.
    /// </summary>
    [Theory]
    [InlineData("offline")]
    [InlineData("refused")]
    [InlineData("reply lost")]
    [InlineData("empty body")]
    [InlineData("not enciphered")]
    [InlineData("record missing")]
    public void EveryCallThatEndsWithoutItsCallbackIsReportedOnce(string trouble)
    {
        const string path = "skin/buy";
        Action arrange = trouble switch
        {
            "offline" => () => _game.SetOnline(false),
            "refused" => () => _game.Server.Fail(path),
            "reply lost" => () => _game.Server.LoseReply(path),
            "empty body" => () => _game.Server.Fail(path, 200),
            "not enciphered" => () => _game.Server.Fail(path, 200, """{"user":{"id":5}}"""),
            _ => () => _game.Server.Answer(path, new SkinBuyResProtocol()),
        };
        arrange();
        // Read before the call, so that the final comparison shows a failed purchase leaves the
        // balance as it was.
        var fabric = Me.CurFabric;

        Assert.False(_game.Call((result, failed) => Global.RequestBuySkin(10030, result, failed)));

        // Both flags have to be released on the failure path too; one left set would keep the
        // loading screen up after the call has ended.
        Assert.Equal((fabric, false, false), (Me.CurFabric, Global.NetMgr.IsNetAction, Global.WidgetMgr.IsLoading));
    }

    [Fact]
    public void StoppingTheServerMidRequestLeavesNothingHanging()
    {
        // Holding the first request keeps it in flight, so the ad and profile calls have to wait
        // behind it when the server stops.
        _game.Server.Hold("user/contents");
        Global.RequestContents(Succeeded("in flight"), Failed("in flight"));
        Global.RequestAds(1, Succeeded("awaited"), Failed("awaited"));
        Global.ReqeustProfile("Kept", "");
        _game.Run(1);
        Assert.True(Global.WidgetMgr.IsLoading);

        _game.Server.Stop();
        _game.WaitForServer();
        // The profile call was given no callbacks and adds no entry. The ad call reports its
        // failure now, although its request is kept: the ending tells the waiting screen, not
        // whether the request is given up.
        Assert.Equal(["in flight failed", "awaited failed"], _endings);
        Assert.False(Global.WidgetMgr.IsLoading);

        _game.Server.Start();
        _game.WaitForServer();
        // The ad's reward was kept, so it goes out again once the server is back.
        Assert.Equal(["user/contents", "sync/get", "user/profile", "ad/reward"], LastPaths(4));
        Assert.Empty(Part<UserRequests>().Kept);
        // The nickname can reach the server only if the queued profile call outlived the outage.
        Assert.Equal("Kept", _game.ServerUser.nickname);
    }

    [Fact]
    public void AKeptCallStaysUntilTheServerItselfHasAnsweredIt()
    {
        // A network's sign-in page answers in the server's place.
        _game.Server.Fail("ad/reward", 200, "<html>Sign in to the network</html>");
        // The reply has status 200 but is not the server's enciphered text, so the caller is told
        // of a failure and the request stays in the kept list.
        Assert.False(_game.Call((result, failed) => Global.RequestAds(1, result, failed)));
        Assert.Single(Part<UserRequests>().Kept);

        // Status 400 with a JSON body counts as the server's own answer. A refusal settles the
        // request just as a success would, so it leaves the list and is not sent again.
        _game.Server.Fail("ad/reward", 400, "{}");
        Global.ResendKeptRequests();
        _game.WaitForServer();
        Assert.Empty(Part<UserRequests>().Kept);
    }

    [Fact]
    public void AKeptCallWaitingBehindAWipeIsNotSentForTheNextPlayer()
    {
        // The held contents call keeps the jewel call in the queue until the wipe; otherwise it
        // would already have left for the first player.
        _game.Server.Hold("user/contents");
        Global.RequestContents();
        var endings = 0;
        Global.RequestUseJewel(Global.GameDataMgr.GameData.GetHeartProduct()!.UID, 0, (_, _) => endings++, () => endings += 10);
        Me.SyncReLoadUserData();
        _game.Server.Heal();
        _game.WaitForServer();

        // The success callback adds 1 and the failure callback 10, so exactly 10 means one failure
        // and nothing else; 11 would mean that both ran.
        Assert.Equal((10, 0), (endings, _game.Server.Count("user/use_jewel")));
    }

    [Fact]
    public void AnAwaitedCallBlocksTheScreenWhileItIsStillQueued()
    {
        _game.Server.Hold("user/profile");
        Global.ReqeustProfile("Quiet", "");
        // A call without callbacks has nobody waiting for it, so it must not raise the loading
        // screen even while it is in flight.
        Assert.False(Global.WidgetMgr.IsLoading);

        Global.RequestShortMissionData();
        // This call has callbacks and stands behind two that have none. The screen must be blocked
        // on its account before its turn to be sent has come.
        Global.RequestContents(Succeeded("queued"), Failed("queued"));
        _game.Run(1);
        Assert.True(Global.WidgetMgr.IsLoading);

        _game.HasNetwork = false;
        _game.Run(1);
        Assert.Equal(["queued failed"], _endings);
        Assert.False(Global.WidgetMgr.IsLoading);
    }

    [Fact]
    public void CallsLeaveOneAtATimeAndFireAndForgetCallsLast()
    {
        _game.Server.Fail("api/map/info");
        _game.Server.Fail("api/map/versions/7");
        // The version request is made inside the ad's callback, so it joins the queue after the
        // two map calls, yet it must still overtake the action log.
        Global.RequestAds(1, (_, _) => Global.RequestVersion(0, Succeeded("chained")));
        Global.RequestActionLog("EVENT", "{}");
        Global.RequestMapInfo(failed: Failed("info"));
        Global.RequestMapVersions(7, failed: Failed("versions"));
        // Four requests have been made and no frame has run: one is under way and three wait.
        Assert.Equal(1, Http.Pending);

        // The action log was requested second but leaves last, so its arrival means that the other
        // four have been sent.
        _game.RunUntil(() => _game.Server.Count("user/action_log") > 0);

        Assert.Equal(["ad/reward", "api/map/info", "api/map/versions/7", "info/versions", "user/action_log"], LastPaths(5));
        Assert.Equal(["info failed", "versions failed", "chained"], _endings);
    }

    [Fact]
    public void EveryCallSentIsCountedWithTheSizeOfItsBody()
    {
        var (count, size) = (Global.Instance.Count, Global.Instance.Size);

        Global.ReqeustProfile("Sized", "");
        Global.RequestMapInfo();
        _game.WaitForServer();

        var body = HTTPAsist.EncryptString(_game.Server.Requests.Last(request => request.Path == "user/profile").Json)!;
        // Two calls raise the count by 2, but the size grows by the profile body alone, so the map
        // call adds nothing to it. The body is measured as enciphered text, which is why the
        // recorded JSON is enciphered again here.
        Assert.Equal((count + 2, size + body.Length), (Global.Instance.Count, Global.Instance.Size));
    }

    [Fact]
    public void ACallbackThatThrowsNeitherFailsItsCallNorBlocksTheNext()
    {
        // Lets the exception be collected in Faults, where the last assert looks for it, instead
        // of ending the test.
        _game.ThrowsFaults = false;
        Global.RequestAds(1, (_, _) => throw new InvalidOperationException(), Failed("first"));
        Global.RequestAds(2, Succeeded("second"));

        _game.WaitForServer();

        Assert.Equal(["second"], _endings);
        Assert.Single(_game.Faults);
    }

    [Fact]
    public void ARefusedSpendCorrectsTheJewelCount()
    {
        // Puts the client's count at 500 while the server still holds 3, so the spend is refused
        // and the refusal has to bring the count back to 3.
        Me.SyncJewel(500);
        var product = Global.GameDataMgr.GameData.GetHeartProduct()!.UID;

        Assert.False(_game.Call((result, failed) => Global.RequestUseJewel(product, 0, result, failed)));

        Assert.Equal(3u, Me.CurJewel);
    }

    [Fact]
    public void RequestsHaveTheirWireForm()
    {
        // The second 59.9 checks the rounding: midnight is 1893456000 in Unix seconds, and the
        // expected actionTime 1893456059 drops the fraction instead of rounding up to 60.
        _game.Clock.SetUtcNow(new DateTimeOffset(2030, 1, 1, 0, 0, 59, 900, TimeSpan.Zero));
        Global.RequestActionLog("OPEN", """{"a":1}""");
        AssertSent("user/action_log", $$"""
            ,"deviceType":"a","logs":{"userId":{{Me.CurUserID}},"type":"OPEN","deviceType":"a","param":"{\"a\":1}","actionTime":1893456059}
            """);
        // The argument is a page of 20 levels counted from 1, so page 3 runs from 2 * 20 + 1 = 41
        // to 60.
        Global.RequestVersion(3);
        AssertSent("info/versions", ""","level":{"start":41,"end":60}""");
        Global.RequestGetUser(2, 5);
        AssertSent("sync/get", ""","user":true,"level":{"start":2,"end":5}""");
        _game.ReportPlay(41, stars: 2, score: 1234);
        AssertSent("user/game_start", ""","level":41""");
        AssertSent("user/game_end", ""","level":41,"score":1234,"star":2,"isFirstClear":0,"isSuccess":true""");
        Global.RequestSyncUser(41);
        AssertSent("sync/set", """
            ,"lumostar":0,"levels":[{"level":41,"bestScore":1234,"bestStar":2,"tryTotal":1,"trySuccess":1,"tryBefore":1,
            "getLumostar":0,"isFirstClear":0}]
            """);
        Global.RequestUseJewel(1001, 7);
        AssertSent("user/use_jewel", ""","jewelProductId":1001,"productInfoId":7""");
        Global.RequestQuestProgress([new() { questId = 3, addProgress = 2 }]);
        AssertSent("quest/progress", ""","progressInfo":[{"questId":3,"addProgress":2}]""");
        // The test does not ask for these last two calls itself. AssertSent searches all recorded
        // requests, so those sent while the game was being set up are found as well.
        AssertSent("user/contents", "");
        AssertSent("user/login", $",\"deviceType\":\"a\",\"deviceId\":\"{Device.Id}\",\"adId\":\"\"");
    }

    [Fact]
    public void AskingForLivesTriggersOneCampaignForEveryoneReached()
    {
        // Three players are asked but the server names two as reached, so player 10 must be
        // missing from the recipients and two message rows are expected.
        _game.Server.Answer("post/request", new PostRequestResProtocol { arrSuccessUserId = [8, 9] });

        Global.RequestPostRequest([8, 9, 10], target: 1);

        var names = $$"""{"send_name":"USER-{{Me.CurUserID}}","recv_name":""}""";
        AssertSent("campaigns/trigger/send", $$"""
            ,"api_key":"{{Settings.Get("BrazeRestApiKey")}}","campaign_id":"{{Settings.Get("BrazeHeartRequestCampaign")}}",
            "recipients":[{"external_user_id":"8","trigger_properties":{{names}}},{"external_user_id":"9","trigger_properties":{{names}}}]
            """);
        Assert.Equal(2u, _game.Server.Transact(call => call.Sql.Number($"SELECT COUNT(*) FROM campaign_messages")));
    }

    [Fact]
    public void APointRewardGrantsItsItemsAndLeavesCurrenciesToTheServer()
    {
        // The currency rewards of 9 are bait. Jewels must stay at 3 and fabric must become the 40
        // given in `me`, not 49, while the item reward has to be added on the device.
        _game.Server.Fail("point/reward", 200, HTTPAsist.EncryptString($$"""
            {"me":{"id":{{Me.CurUserID}},"fabric":40},"point":{"val":50,"extraVal":2},"clientRewards":[
                {"refType":"ingameItem","refId":2,"value":3},
                {"refType":"currency","refId":1,"value":9},
                {"refType":"currency","refId":2,"value":9}]}
            """)!);

        Assert.True(_game.Call((result, failed) => Global.RequestPointReward("SOCIAL", 2, result, failed)));

        Assert.Equal((3u, 3u, 40u, 50u), (Part<UserItem>().GetCount(2), Me.CurJewel, Me.CurFabric, Part<UserAccount>().SocialPoint));
    }

    [Fact]
    public void ARebalancedLevelReplacesTheLocalOne()
    {
        Global.GameDataMgr.TryGetLevelData(2, out var level);
        var rebalanced = DataLoader.WriteLevel(level!)!;
        rebalanced.LvInfo!.Version = "1003";
        rebalanced.LvInfo.Shoot = 77;
        _game.Server.Transact(call => LevelVersionFeature.Publish(call, 2, 1003, Json.Write(rebalanced)));

        // Page 1 covers levels 1 to 20 and so includes the republished level 2.
        Assert.True(_game.Call((result, failed) => Global.RequestVersion(1, result, failed)));

        Assert.Equal(["mapData/00001/00002/1003.map"], LastPaths(1));
        // Looked up again, because `level` still refers to what was read before the download.
        Global.GameDataMgr.TryGetLevelData(2, out level);
        Assert.Equal(77u, level!.ShootLimit);
    }

    // An area without a count stays random, and so does a shooter's bubble without a kind.
    [Theory]
    [InlineData("AreaClusters", "[2,null,3]", "2 0 3", "R B D D D D D D D D")]
    [InlineData("StaticBubbles", "[null,5,2,2,2,2,2,2,2,2]", "2 7 3", "EMPTY B D D D D D D D D")]
    public void AGapInARebalancedLevelsPlacedListsMovesNothingElse(string member, string gapped, string areas, string shooter)
    {
        Global.GameDataMgr.TryGetLevelData(2, out var level);
        var rebalanced = DataLoader.WriteLevel(level!)!;
        rebalanced.LvInfo!.Version = "1003";
        // Both lists start without gaps, and a case then replaces one of them. With [2,null,3] the
        // null reads as 0 and the 3 keeps its third place; with a null first bubble that slot
        // reads EMPTY and the 5 after it is still B.
        rebalanced.LvInfo.AreaClusters = [2, 7, 3];
        rebalanced.LvInfo.StaticBubbles = [eBubbleType.RED, eBubbleType.BLUE, .. Enumerable.Repeat(eBubbleType.RANDOM, 8)];
        // The gap is put into the JSON after serialising, so the client's reader meets a real
        // null.
        var text = JsonNode.Parse(Json.Write(rebalanced))!;
        text["LvInfo"]![member] = JsonNode.Parse(gapped);
        _game.Server.Transact(call => LevelVersionFeature.Publish(call, 2, 1003, text.ToJsonString()));

        Assert.True(_game.Call((result, failed) => Global.RequestVersion(1, result, failed)));

        Global.GameDataMgr.TryGetLevelData(2, out level);
        var kinds = level!.StaticsBubbles.Select(DataAsist.ToName);
        // The version is compared as well, to prove that the gapped level was accepted and not
        // dropped in favour of the old one.
        Assert.Equal(
            (1003u, areas, shooter),
            (Global.GameDataMgr.GetLevelVersion(1, 2), string.Join(' ', level.AreaClustering), string.Join(' ', kinds)));
    }

    /// <summary>
    /// Returns a delegate, so the name is added when the callback fires, not when the request is
    /// made.
    /// </summary>
    private OnNetResultDelegate Succeeded(string name) => (_, _) => _endings.Add(name);

    private Action Failed(string name) => () => _endings.Add($"{name} failed");

    private IEnumerable<string> LastPaths(int count) => _game.Server.Requests.TakeLast(count).Select(request => request.Path);

    /// <summary>
    /// Compares the whole JSON text, so the order of members matters. `ownMembers` must be empty or
    /// begin with a comma, since it is joined straight onto the common members; its line breaks are
    /// removed so that long texts can be wrapped.
    /// </summary>
    private void AssertSent(string path, string ownMembers)
    {
        _game.WaitForServer();
        var sent = _game.Server.Requests.Last(request => request.Path == path).Json;

        // A call that credits, spends or counts carries a key of its own.
        var key = Regex.Match(sent, "\"requestKey\":\"([^\"]*)\"").Groups[1].Value;
        // A key must be present exactly when the path maps to a kept call type. A path with no
        // known type must have none.
        Assert.Equal(ServerPaths.TryGetRequestType(path, out var type) && Global.KeptCallTypes.Contains(type), Guid.TryParse(key, out _));
        // The key differs from run to run, so it is copied from the sent text into the expected
        // one; without a match the group is empty and the member is left out.
        var keyMember = key.Length > 0 ? $",\"requestKey\":\"{key}\"" : "";
        var expected = $$"""{"userId":{{Me.CurUserID}},"appVersion":"2.0.10_2010"{{keyMember}}{{ownMembers.ReplaceLineEndings("")}}}""";
        Assert.Equal(expected, sent);
    }
}
