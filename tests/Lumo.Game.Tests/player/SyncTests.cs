/*
 * Plays levels on the client, interrupts the connection, the server or the save at chosen moments,
 * and then compares the client's state with the server's record of the same player. Plays reported
 * online travel as single calls, while results made offline are brought over by a synchronisation
 * when the network returns. That is why many tests switch the network off before playing and on
 * again before asserting. Counting the `sync/set` requests shows whether a synchronisation wrote
 * anything, and how often.
 */
using Lumo.Driver;
using Lumo.Server;
using static Lumo.Game.Tests.PlayerSteps;

namespace Lumo.Game.Tests;

/// <summary>The real client against the real server: nothing is lost and nothing is counted twice.</summary>
public sealed class SyncTests
{
    [Fact]
    public void APlayerLogsInPlaysAndFindsEverythingAfterARestart()
    {
        using var game = TestGame.OnBlankPage();
        game.LogIn();
        Assert.Equal((Player.StartBalance.Jewel, true, true), (Me.CurJewel, Me.IsOnReplay, Global.Instance.IsComplateSyncContents));
        game.ReportPlay(1, stars: 3);
        game.ReportPlay(2, stars: 0);
        game.ReportPlay(2, stars: 2);
        var hearts = Global.GameDataMgr.GameData.GetHeartProduct()!;
        Assert.True(game.Call((result, failed) => Global.RequestUseJewel(hearts.UID, 0, result, failed)));
        // Level 1 is cleared with 3 stars on the first try, which counts double and gives 6
        // points; level 2 fails once and then gives 2, so 8 in all. Two cleared levels make level
        // 3 playable.
        var expected = (Me.CurUserID, 3u, Player.StartBalance.Jewel - hearts.JewelPrice, 8u, Stored(eDataKeyType.Level));

        // With the server stopped, the first comparison can draw on the save alone; the second
        // shows that logging in afterwards changes nothing.
        game.Server.Stop();
        game.Restart();
        Assert.Equal(expected, Progress());

        game.Server.Start();
        game.WaitForServer();
        game.LogIn();
        Assert.Equal(expected, Progress());
        // Both levels were reported online, so the login has no results left to bring over.
        Assert.Equal(0, game.Server.Count("sync/set"));

        static (uint, uint, uint, uint, string) Progress() =>
            (Me.CurUserID, Me.PlayableLevel, Me.CurJewel, Part<UserLumoStar>().GetStar, Stored(eDataKeyType.Level));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThreeClearsOfflineReachTheServerWithTheirRewardOnce(bool restartsOffline)
    {
        using var game = TestGame.LoggedIn(level: 19, jewels: 7);
        game.SetOnline(false);
        game.ReportPlay(19, stars: 1);
        game.ReportPlay(20, stars: 2);
        OpenLevelBox(20);
        game.ReportPlay(21, stars: 3);
        // The starting 7 plus the contents of the box at level 20, the one box opened along the
        // way.
        var jewels = 7 + JewelsOfLevel(20);
        if (restartsOffline)
        {
            game.Restart();
        }

        // The second round finds nothing new to send, so the reward must not be credited again and
        // `sync/set` stays at one request.
        for (var reconnect = 0; reconnect < 2; reconnect++)
        {
            // Set directly, since SetOnline would wait for the server and skip the frames in
            // between. The count is checked after every step, so even a brief dip or doubling
            // during the synchronisation is caught.
            game.HasNetwork = true;
            for (var frame = 0; frame < 10; frame++)
            {
                game.Frames();
                Assert.Equal(jewels, Me.CurJewel);
            }

            game.SetOnline(false);
        }

        Assert.Equal((22u, jewels, Me.CurFabric), (game.ServerUser.level, game.ServerUser.jewel, game.ServerUser.fabric));
        Assert.Equal(1, game.Server.Count("sync/set"));
    }

    [Fact]
    public void AGuestWhoStartedOfflineBringsTheirProgressToTheNewAccount()
    {
        using var game = new TestGame { HasNetwork = false };
        game.Boot(skipSplash: true);
        Assert.Equal(5u, Me.CurAIFriendsCnt);
        game.ReportPlay(1, stars: 3);
        game.ReportPlay(2, stars: 1);

        game.SetOnline(true);

        // The two offline clears reach the new account as level 3, while the jewels are those the
        // server gives a new player.
        Assert.Equal((3u, 3u, Player.StartBalance.Jewel), (Me.PlayableLevel, game.ServerUser.level, Me.CurJewel));
        Assert.Equal("2.0.10_2010", Global.Instance.LatestVersion);
    }

    [Fact]
    public void AReconnectAtTheSameLevelKeepsTheBetterOfEachRecord()
    {
        using var game = TestGame.LoggedIn(level: 25);
        game.SetOnline(false);
        game.ReportPlay(4, stars: 3, score: 900_000);
        // Writes a result straight to the server that the client has not seen. Both sides stay at
        // level 25, so comparing levels cannot tell which is newer, and the records have to be
        // merged one by one.
        game.Server.Transact(call => new LevelResults(call, Player.Load(call, Me.CurUserID)).CountClear(24, score: 800_000, stars: 3));

        game.SetOnline(true);

        var onServer = game.Server.Transact(call => new LevelResults(call, Player.Load(call, Me.CurUserID)).Of(4));
        Assert.Equal((900_000u, 3u), (onServer.bestScore, onServer.bestStar));
        Assert.Equal((3u, 3u, 25u), (Me.GetStarCount(4), Me.GetStarCount(24), Me.PlayableLevel));
    }

    [Theory]
    [InlineData("sync/get")]
    [InlineData("sync/set")]
    public void AFailedSynchronisationDoesNotBlockTheNext(string failing)
    {
        using var game = TestGame.LoggedIn(level: 20, jewels: 0);
        game.SetOnline(false);
        game.ReportPlay(20, stars: 1);
        OpenLevelBox(20);
        // The reply is lost, not the request, so the client cannot tell whether the server has
        // already credited the box. The second synchronisation must still leave its jewels counted
        // once on both sides.
        game.Server.LoseReply(failing);
        game.SetOnline(true);
        // The flag has to be cleared after a failure; left set, it would stop the next attempt.
        Assert.False(Me.IsCheckSyncUser);

        game.Server.Heal();
        // A synchronisation starts when the connection comes back, so the network is switched off
        // and on to cause another.
        game.SetOnline(false);
        game.SetOnline(true);

        Assert.Equal((21u, JewelsOfLevel(20), JewelsOfLevel(20)), (game.ServerUser.level, game.ServerUser.jewel, Me.CurJewel));
    }

    [Fact]
    public void AResultThatWasLostIsMadeUpForAfterTheNextPlay()
    {
        using var game = TestGame.LoggedIn();
        game.Server.Fail("user/game_end");
        game.ReportPlay(1, stars: 1);
        game.Server.Heal();

        game.ReportPlay(2, stars: 1);

        // Level 3 needs both clears, so the lost result of level 1 must have reached the server
        // along with the play of level 2.
        Assert.Equal(3u, game.ServerUser.level);
    }

    [Fact]
    public void ABoxThatIsStillClosedIsNotCountedTwice()
    {
        using var game = TestGame.LoggedIn(level: 20, jewels: 50);
        var refresh = Global.GameDataMgr.GameData.FindJewelProductDataSheetItem(1001)!;
        game.SetOnline(false);

        // Started offline and ended online, so the clear travels as a synchronisation.
        game.ReportPlay(20, stars: 1, meanwhile: () => game.SetOnline(true));
        // The server has already added the box's jewels, while the client still shows 50 because
        // the player has not opened the box.
        Assert.Equal((0, 50 + JewelsOfLevel(20), 50u), (game.Server.Count("user/game_end"), game.ServerUser.jewel, Me.CurJewel));

        // This made-up reply deducts nothing on the server, and its balance of 999 must not be
        // adopted. The client goes from 50 down by the price and then up by the box, which equals
        // the server's unchanged balance less the price.
        game.Server.Answer("user/use_jewel", new UseJewelResProtocol { me = new() { id = Me.CurUserID, jewel = 999 } });
        Assert.True(game.Call((result, failed) => Global.RequestUseJewel(refresh.UID, 7, result, failed)));
        OpenLevelBox(20);

        Assert.Equal(game.ServerUser.jewel - refresh.JewelPrice, Me.CurJewel);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AGradeIsPaidOnceWhetherOrNotItsBoxWasOpenedBeforeQuitting(bool opensBox)
    {
        using var game = TestGame.LoggedIn(jewels: 0);
        // Five first-try clears with 3 stars give 6 points each, 30 together, which is enough for
        // exactly one grade reward.
        for (uint level = 1; level <= 5; level++)
        {
            game.ReportPlay(level, stars: 3);
        }

        var reward = Assert.Single(Part<UserLumoStar>().Rewards);
        if (opensBox)
        {
            Me.GrantReward(eGameDataType.jewel, reward.value);
            Part<UserLumoStar>().ResetReward();
            Assert.EndsWith("\"Rewards\":[]}", Stored(eDataKeyType.LumoStar));
        }

        game.Restart();
        game.Call((result, failed) => Global.RequestStartLogin(false, result, failed));
        // Starting from 0 jewels, both cases must end with the reward paid once and none pending:
        // a box left closed is paid out by now, and an opened one is not paid again.
        Assert.Equal((reward.value, false), (Me.CurJewel, Me.IsLumoStarReward()));

        game.ReportPlay(6, stars: 1);
        Assert.Equal((reward.value, false), (game.ServerUser.jewel, Me.IsLumoStarReward()));
    }

    [Fact]
    public void ADeletedSaveComesBackFromTheServer()
    {
        using var game = TestGame.LoggedIn(level: 45, jewels: 321, fabric: 1000);
        Assert.True(game.Call((result, failed) => Global.RequestBuySkin(10030, result, failed)));
        var before = Snapshot();

        game.RestartWithoutSave();
        Assert.Equal((0u, 1u), (Me.CurUserID, Me.PlayableLevel));
        game.LogIn();

        Assert.Equal(before, Snapshot());
        // Guards the comparison above, which would also pass if values were zero both before and
        // after.
        Assert.DoesNotContain(0u, before);
        Assert.True(Me.IsPayedSkin(eCharacterType.WRENNA, 10030));

        static uint[] Snapshot() =>
        [
            Me.CurUserID, Me.PlayableLevel, Me.CurJewel, Me.CurFabric, Part<UserLumoStar>().GetStar, Part<UserPlay>().TotalClearCnt,
            .. Enumerable.Range(1, 44).Select(level => Me.GetStarCount((uint)level)),
        ];
    }

    [Fact]
    public void AServerThatLostItsDataLearnsThePlayerAgain()
    {
        using var game = TestGame.LoggedIn(level: 12);
        var id = Me.CurUserID;

        // The client keeps its save, so the server has to take the player back under the same id
        // and at level 12.
        game.Server.LoseData();
        game.Restart();
        game.LogIn();

        Assert.Equal((id, 12u, 12u), (Me.CurUserID, Me.PlayableLevel, game.ServerUser.level));
    }

    [Fact]
    public void ResultsStillWaitingAtAWipeDoNotGoToTheNextAccount()
    {
        using var game = TestGame.LoggedIn(level: 12);
        // The reply names another user, 55, which makes the client wipe its state and change
        // accounts.
        game.Server.Answer("platform/save", new LoginPlatformResProtocol { userPlatform = new() { userId = 55 } });

        Global.RequestLoginPlatform([]);
        // Tells the client that the server stands at level 1 while it is at 12 itself, so results
        // are due when the wipe comes. Had they gone to user 55, the server would show level 12
        // for that account.
        Me.SyncServerLevel(1);
        game.WaitForServer();

        Assert.Equal((55u, 1u, false), (Me.CurUserID, game.ServerUser.level, Me.IsCheckSyncUser));
    }

    [Fact]
    public void TheSkinChosenOfflineWinsAtTheNextLogin()
    {
        using var game = TestGame.LoggedIn(level: 12);
        Assert.True(Me.EquipSkin(eCharacterType.WRENNA, 10020));

        // The first login passes the chosen skin on to the server. The second finds both sides
        // agreed, so a single `skin/equip` request is expected.
        game.LogIn();
        game.LogIn();

        Assert.EndsWith("\"skinId\":[10020]}", Assert.Single(game.Server.Requests, request => request.Path == "skin/equip").Json);
        Assert.Equal(10020u, Me.CurCharacterSkinUID);
    }

    [Theory]
    [InlineData("{}", true)]
    [InlineData("Unauthorized", false)]
    public void ALoginRefusedWith401AndARecordWipesEveryKeyAndLogsInAgain(string body, bool wipes)
    {
        using var game = TestGame.LoggedIn(level: 12);
        Preferences.SetInt("quen_firstSettingAge", 30);
        game.Server.Fail("user/login", 401, body);

        // The failure callback heals the server, so the login repeated after the wipe can succeed.
        Global.RequestStartLogin(false, failed: game.Server.Heal);
        game.WaitForServer();

        Assert.Equal(!wipes, Preferences.Has("quen_firstSettingAge"));
        // The count includes the login made during set-up and the refused one; the wipe adds a
        // third. Level 12 is then restored from the server, since the wipe removed the local copy.
        Assert.Equal((wipes ? 3 : 2, 12u, true), (game.Server.Count("user/login"), Me.PlayableLevel, Me.IsLoggedIn));
    }
}
