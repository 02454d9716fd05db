/*
 * Drives the social login of a complete test game and checks what a login, a logout or a restart
 * does to the player's progress. A login starts with LoginFaceBook or a button, and game.SignIn
 * then answers the sign-in screen. Tests that call game.SignIn alone leave the start to that
 * helper. The results are read from the global managers through Social and Player, and the fake
 * server supplies the failures. The managers are global, so a test creates its own game before it
 * touches them and disposes it at the end.
 */
using Lumo.Driver;

namespace Lumo.Game.Tests;

public sealed class SocialTests
{
    private static FaceBookManager Social => Global.FaceBookMgr;

    /// <summary>
    /// Reads both values anew at each use and returns them as a value tuple, so a copy kept in a
    /// local still holds the earlier progress after a login or restart has changed the managers.
    /// </summary>
    private static (uint Id, uint Level) Player => (Global.UserMgr.CurUserID, Global.UserMgr.PlayableLevel);

    [Fact]
    public void ConnectingFromTheLobbyReturnsToTheTitle()
    {
        using var game = TestGame.InLobby(8);
        Global.WidgetMgr.ShowWidget(Constants.ConnectFacebookPopupWidgetName);

        game.Click("btn_Connect");
        // The popup has to be gone before the sign-in is answered, not as a result of the answer.
        Assert.False(game.IsShown<ConnectFacebookPopupWidget>());
        game.SignIn();

        game.WaitForPage<LoginPage>();
        Assert.False(Global.WidgetMgr.IsLoading);
    }

    [Fact]
    public void SigningInKeepsTheProgressBringsFriendsAndLastsThroughARestart()
    {
        using var game = TestGame.LoggedIn(level: 5);
        var before = Player;
        var calls = 0;
        Social.LoginFaceBook(() => calls++);
        // Game time stands still while the sign-in screen waits. The later check for a scale of 1
        // shows that the answer lets it run again.
        Assert.Equal(0, GameTime.Scale);

        game.SignIn();
        game.Run(0.5);

        Assert.Equal((1, 1, false), (calls, GameTime.Scale, Global.WidgetMgr.IsLoading));
        Assert.Equal(("Juniper Vale", before), (Social.FBUserName, Player));
        Assert.NotNull(Social.ProfileImg);
        Global.UserMgr.TryGetFriendsList<PlatformFriends>(out var friends);
        Assert.Equal(InventedPerson.Friends.Select(friend => friend.Name), friends.Select(friend => friend.UserName));
        Assert.All(friends, friend => Assert.True(friend.CurLevel > 3 && friend.GetTexture() is not null));
        // Scores are fetched per level, so the request for level 2 has to finish before
        // GetFriendsScore(2) can be read.
        game.Call((result, failed) => Global.RequestGetFriendsScore(2, result, failed));
        Assert.Contains(Global.UserMgr.GetFriendsScore(2), row => row.UserName == "Pip Alder");

        game.Restart();
        game.WaitForServer();
        game.Run(0.5);

        Assert.Equal(("Juniper Vale", before), (Social.FBUserName, Player));
        Assert.NotNull(Social.ProfileImg);
        // The picture is there again after the restart although the server has seen one request
        // for it in the whole test, so the second run did not download it.
        Assert.Equal(1, game.Server.Count("graph/7001/picture"));
        // The access token must not reach the journal or the error output, even across a restart.
        Assert.DoesNotContain(game.Journal.Concat(game.Errors), line => line.Contains(Social.FBAccessToken!));
    }

    [Fact]
    public void LogoutWipesTheSaveAndEachAccountKeepsItsOwnGarden()
    {
        using var game = TestGame.LoggedIn(level: 5);
        game.SignIn(account: 0);
        var first = Player;

        Social.LogOut();
        // After a logout no user remains: the id is 0 and the playable level is back at 1,
        // although the game started at level 5.
        Assert.Equal((false, null, (0u, 1u)), (Social.IsLogin, Social.FBUserName, Player));

        // The logout also removed the game's own user, so a new game login comes before the second
        // account can be linked.
        game.LogIn();
        game.SignIn(account: 1);
        Assert.NotEqual(first.Id, Player.Id);
        Assert.Equal(1u, Player.Level);
        // The first account is found among the second one's friends, which shows that its data
        // outlived the logout on the server.
        Assert.Equal("Juniper Vale", Global.UserMgr.FindFriendInfo(first.Id)?.UserName);

        Social.LogOut();
        game.Restart();
        Assert.False(Social.IsLogin);
        game.SignIn(account: 0);
        // The logout wiped the local save, so the id and level that return here come with the
        // account.
        Assert.Equal(first, Player);
        Assert.Equal(3u, Global.UserMgr.GetData<UserLevel>().FindLevelStar(1));
        Assert.False(Global.WidgetMgr.IsLoading);
    }

    [Fact]
    public void TheSoundFollowsTheOptionsThatALogoutResets()
    {
        using var game = TestGame.LoggedIn();
        game.SignIn();
        Global.UserMgr.GetData<UserOpt>().SetBGM(false);

        Social.LogOut();

        // Checks the stored option and the mixer separately, because resetting the option alone
        // would leave the music silent.
        Assert.Equal((true, true), (Global.UserMgr.GetData<UserOpt>().OnBGM, Global.SoundMgr.Mixer!.IsOnBGM));
    }

    [Theory]
    [InlineData("server down", true)]
    [InlineData("graph failing", true)]
    [InlineData("reply lost", true)]
    [InlineData("server data lost", true)]
    [InlineData("token rejected", false)]
    public void OnlyARejectedTokenCostsTheSaveAtARestart(string trouble, bool isKept)
    {
        // Signs in while all still works and causes the trouble afterwards, so it is the restart
        // that meets it. With "server down" the login and level 5 must survive; with "token
        // rejected" the player falls back to id 0 and level 1.
        using var game = TestGame.LoggedIn(level: 5);
        game.SignIn();
        var before = Player;
        // The last arm serves "token rejected": it overwrites the saved login with a forged one
        // for the same account id, 7001. The other arms leave that login alone and disturb the
        // server.
        Action cause = trouble switch
        {
            "server down" => game.Server.Stop,
            "graph failing" => () => game.Server.Fail("graph/me", 400, """{"error":"busy"}"""),
            "reply lost" => () => game.Server.LoseReply("graph/me"),
            "server data lost" => game.Server.LoseData,
            _ => () => DataFolder.WriteText(LocalSocialPlatform.LoginFileName, "forged\n7001"),
        };
        cause();

        game.Restart();
        game.WaitForServer();

        Assert.Equal((isKept, isKept ? before : (0, 1)), (Social.IsLogin, Player));
    }

    [Theory]
    [InlineData("graph/me", 503, "", 0)]
    [InlineData("graph/me/friends", 200, """{"cancelled":true}""", 0)]
    [InlineData("graph/me/friends", 200, "<html>", 0)]
    [InlineData("graph/me", 200, """{"id":"7001"}""", 0)]
    [InlineData("graph/me", 200, """{"id":"9","name":"Another"}""", 0)]
    [InlineData("platform/save", 503, "", 0)]
    [InlineData("sync/get", 503, "", 1)]
    public void AFailingStepOfTheLinkTakesTheWaitingIndicatorDown(string path, int status, string body, int callbacks)
    {
        using var game = TestGame.LoggedIn(level: 3);
        game.Server.Fail(path, status, body);
        var calls = 0;
        Social.LoginFaceBook(() => calls++);
        // Proves that the indicator was up, since the final check for its absence would otherwise
        // pass without a link having begun.
        Assert.True(Global.WidgetMgr.IsLoading);

        game.SignIn();

        Assert.Equal((false, callbacks, 3u), (Global.WidgetMgr.IsLoading, calls, Player.Level));
    }

    [Fact]
    public void ACancelledOrFailedLoginChangesNothing()
    {
        using var game = TestGame.LoggedIn();
        (StandInFault Fault, Action Answer)[] endings =
        [
            (StandInFault.None, () => game.Click("btn_cancel_sign_in")),
            (StandInFault.None, game.PressBack),
            (StandInFault.SocialLogin, () => game.Frames()),
        ];
        // The endings share one game, so each later pass also shows that the ending before it left
        // the login ready to start again.
        foreach (var (fault, answer) in endings)
        {
            game.BreakStandIns(fault);
            Social.LoginFaceBook(() => Assert.Fail("Nobody logged in."));
            Assert.True(Global.WidgetMgr.IsLoading);
            answer();
            game.Frames(2);

            Assert.Equal((false, false, false, 1), (Social.IsLogin, Global.WidgetMgr.IsLoading, ServiceScreen.IsAnyShown, GameTime.Scale));
        }
    }

    [Fact]
    public void OnlyTheFirstHundredFriendsAreSent()
    {
        using var game = TestGame.LoggedIn();
        var ids = Enumerable.Range(1, 150).Select(number => $"{number}").ToList();
        var friends = new FBFriends { data = [.. ids.Select(id => new FBFriendsData { id = id })] };
        // Fail with status 200 serves as a way to plant a reply of the test's choosing, here a
        // list of 150 friends.
        game.Server.Fail("graph/me/friends", 200, Json.Write(friends));

        game.SignIn();

        // Single also demands that the link sends exactly one save request.
        var sent = game.Server.Requests.Single(request => request.Path == "platform/save").Json;
        Assert.Equal(ids.Take(100), Json.Read<LoginPlatformReqProtocol>(sent).arrFriends);
    }

    [Fact]
    public void AnImageGetsItsLastReservationAndNothingFromABadOne()
    {
        using var game = TestGame.OnBlankPage();
        var (reused, cancelled, hostile, unknown) = (NewImage(), NewImage(), NewImage(), NewImage());

        // Two reservations for one image: the later one wins, so the sprite must be 7102.
        Reserve("7101", reused);
        Reserve("7102", reused);
        Reserve("7103", cancelled);
        Social.CancelReserveDownloadProfileImage(cancelled);
        // This id holds path separators and "..", and must produce neither a sprite nor a file.
        Social.ReserveDownloadProfileImage("server/../7104", Social.GetPictureURL("7104"), hostile);
        Reserve("404", unknown);
        game.Run(1);

        Assert.Equal(["7102.jpg", null, null, null], new[] { reused, cancelled, hostile, unknown }.Select(image => image.Sprite?.Name));
        // Searches the whole data folder, so a picture written to another subfolder would be found
        // too. The file for 7101 is absent as well, although that id was reserved first.
        Assert.Equal(["7102.jpg"], Directory.GetFiles(game.DataPath, "*.jpg", SearchOption.AllDirectories).Select(Path.GetFileName));
        // The id is escaped before it enters the path: "a/b?" becomes "a%2Fb%3F", so its slash and
        // question mark cannot change the address.
        Assert.EndsWith("/graph/a%2Fb%3F/picture?g&width=100&access_token=", Social.GetPictureURL("a/b?", 100));

        static Image NewImage() => Node.Create("Picture").Add<Image>();

        static void Reserve(string id, Image image) => Social.ReserveDownloadProfileImage(id, Social.GetPictureURL(id, 100, 100), image);
    }
}
