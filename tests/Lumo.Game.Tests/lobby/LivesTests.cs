/*
 * Exercises the lives popup and the popup for asking helpers or friends for lives: which offers
 * appear, what each one costs or brings, how often asking is allowed, and what happens when the
 * server fails. Open logs a player in, sets clock zone and hearts, and shows the lives popup; the
 * tests then click its buttons. AskingOffers tells what the asking popup offers, and Answers reads
 * the replies from the server's mailbox, so client and server can be compared.
 */
using Lumo.Driver;
using Lumo.Server;

namespace Lumo.Game.Tests;

public sealed class LivesTests
{
    /// <summary>
    /// The expected strings list the visible names in the order of this array, so reordering it
    /// breaks the cases.
    /// </summary>
    private static readonly string[] Offers = ["btn_Buy", "btn_Buy_free", "btn_Ads", "lobby_panel_c", "Icon_infi"];

    private static UserHeart Heart => Global.UserMgr.GetData<UserHeart>();

    [Theory]
    [InlineData(5, 0, false, "btn_Buy_free btn_Ads")]
    [InlineData(6, 0, false, "btn_Buy btn_Ads lobby_panel_c")]
    [InlineData(6, 4, false, "btn_Ads lobby_panel_c")]
    [InlineData(6, 5, false, "lobby_panel_c")]
    [InlineData(6, 0, true, "lobby_panel_c Icon_infi")]
    public void TheOffersFollowTheLevelAndTheHearts(uint level, uint hearts, bool isUnlimited, string expected)
    {
        using var game = Open(level, hearts);
        Heart.IncInfinityTIme(isUnlimited ? 600u : 0);
        game.Run(0.5);
        Assert.Equal(expected, string.Join(' ', Offers.Where(game.Shows)));
    }

    [Theory]
    [InlineData(5, "btn_Buy_free", 20, 5, 20)]
    [InlineData(6, "btn_Buy", 20, 5, 8)]
    [InlineData(6, "btn_Buy", 11, 0, 11)]
    public void ARefillWorksOnceAndTooFewJewelsLeadToTheShop(uint level, string button, uint jewels, uint hearts, uint jewelsLeft)
    {
        using var game = Open(level, jewels: jewels);
        game.Click(button);
        game.WaitForServer();
        if (hearts > 0)
        {
            // A second tap while the button is still there must not charge again: 20 jewels end at
            // 8 on the client and on the server.
            game.Click(button);
            game.RunUntil(() => !game.Shows(button));
        }

        Assert.Equal((hearts, jewelsLeft, jewelsLeft), (Heart.CurrentCnt, Global.UserMgr.CurJewel, game.ServerUser.jewel));
        Assert.Equal(hearts == 0, game.IsShown<ShopPopupWidget>());
    }

    [Fact]
    public void OnlyAVideoWatchedToItsEndBringsAHeart()
    {
        using var game = Open(hearts: 3);
        game.Click("btn_Ads");
        // Closing the first video early brings nothing, so the one watched to its end takes the
        // hearts from 3 to 4, not 5.
        game.CloseAd();
        game.Run(1);
        game.Click("btn_Ads");
        game.WatchAd();
        game.WaitForServer();
        Assert.Equal(4u, Heart.CurrentCnt);
    }

    [Fact]
    public void TheHelpersSendLivesOnceADay()
    {
        using var game = Open();
        // The hours are steps and the lives are totals: the asks come at 0, 23 and 24 hours, and
        // only the first and the last bring lives.
        foreach (var (hours, lives) in new[] { (0, 1), (23, 1), (1, 2) })
        {
            game.Clock.Advance(TimeSpan.FromHours(hours));
            game.Click("btn_Request");
            game.Click("btn_ask");
            game.WaitForServer();
            Assert.Equal(lives * MailFeature.HelperLives, Answers(game).Count);
            // If the popup has stayed open after the ask, a further tap on the same button has to
            // close it.
            if (game.IsShown<GameSendlivesPopupWidget>())
            {
                game.Click("btn_ask");
            }

            Assert.False(game.IsShown<GameSendlivesPopupWidget>());
        }
    }

    [Fact]
    public void WithoutATimeFromTheServerNoHelpersAreOffered()
    {
        using var game = Open();
        // An empty answer carries no time. The popup must then offer no helpers, rather than take
        // the missing time as a sign that they may be asked.
        game.Server.Answer("user/times", new UserTimesResProtocol());
        Assert.False(AskingOffers(game, helpers: true));
    }

    [Theory]
    [InlineData(9)]
    [InlineData(-5)]
    public void InAnyZoneThePopupOffersTheHelpersExactlyWhenTheServerGrantsTheirLives(int utcOffset)
    {
        using var game = Open(utcOffset: utcOffset);
        List<(bool, int)> steps = [];
        // The steps add up to 0, 23 and 25 hours, on either side of a full day.
        foreach (var hours in new[] { 0, 23, 2 })
        {
            game.Clock.Advance(TimeSpan.FromHours(hours));
            var isOffered = AskingOffers(game, helpers: true);
            // The request is sent whatever the popup offered, so that the server decides by
            // itself. The two answers are then compared step by step: 3 lives, still 3, then 6.
            game.Call((result, failed) => Global.RequestPostRequest([], GameSendlivesPopupWidget.HelpersTarget, result, failed));
            steps.Add((isOffered, Answers(game).Count));
        }

        Assert.Equal([(true, 3), (false, 3), (true, 6)], steps);
    }

    [Theory]
    [InlineData(9)]
    [InlineData(-5)]
    public void InAnyZoneThePopupOffersTheFriendsExactlyWhenTheServerTakesTheirRequests(int utcOffset)
    {
        using var game = Open(utcOffset: utcOffset);
        game.SignIn();
        Global.UserMgr.TryGetFriendsList<PlatformFriends>(out var friends);
        var count = friends.Count;
        List<(bool, int)> steps = [];
        foreach (var hours in new[] { 0, 23, 2 })
        {
            // The remembered social login lists the friends again, with the request times that the server keeps.
            if (hours > 0)
            {
                game.Restart(TimeSpan.FromHours(hours));
                game.LogIn();
                game.WaitForServer();
                ShowLives(game);
            }

            var isOffered = AskingOffers(game, helpers: false);
            // The restart builds the list anew, so it is fetched again before the request takes
            // its ids from it.
            Global.UserMgr.TryGetFriendsList<PlatformFriends>(out friends);
            var ids = friends.ConvertAll(friend => friend.UserID);
            game.Call((result, failed) => Global.RequestPostRequest(ids, GameSendlivesPopupWidget.FriendsTarget, result, failed));
            // Only replies from the listed friends count, so any other reply in the mailbox cannot
            // distort the totals.
            steps.Add((isOffered, Answers(game).Count(post => ids.Contains(post.senderId))));
        }

        Assert.Equal([(true, count), (false, count), (true, 2 * count)], steps);
    }

    [Fact]
    public void OnlyTickedFriendsAreAskedAndAFailedRequestAsksNobody()
    {
        using var game = Open();
        game.Click("btn_Request");
        game.Click("btn_tab_facebook_on");
        // Nobody is signed in yet, so asking on the friends tab brings up the offer to connect
        // instead of a request.
        game.Click("btn_ask");
        game.WaitFor<ConnectFacebookPopupWidget>().Hide();
        game.PressBack();
        game.SignIn();
        game.Click("btn_Request");
        game.Click("btn_tab_facebook_on");
        Global.UserMgr.TryGetFriendsList<PlatformFriends>(out var friends);

        // The friends start out ticked, so this tap clears them all, and asking with nobody ticked
        // must send no request.
        game.Click("check_allfriend");
        game.Click("btn_ask");
        Assert.Equal(0, game.Server.Count("post/request"));

        // Ticks everyone again, and the tap on a person then unticks that one friend, who is the
        // one spared at the end.
        game.Click("check_allfriend");
        game.Click("Person");
        game.Server.Fail("post/request");
        game.Click("btn_ask");
        game.WaitForServer();
        // The time of a request may be noted only after it succeeds; otherwise these friends would
        // drop out of the list without having been asked.
        Assert.All(friends, friend => Assert.Empty(friend.RequestTime));

        game.Server.Heal();
        game.Click("btn_ask");
        game.WaitForServer();
        var answered = Answers(game).ConvertAll(post => post.senderId);
        var spared = Assert.Single(friends, friend => !answered.Contains(friend.UserID));
        // Of all the friends' names only the spared one is still visible, since those just asked
        // have left the list.
        Assert.Equal([spared.UserName], friends.Select(friend => friend.UserName).Intersect(game.VisibleTexts()));
    }

    [Fact]
    public void AskingForLivesShowsOnlyItsOwnCloseButtonUntilItIsClosed()
    {
        // Both popups have a btn_Close, so full paths are needed to tell which one is on show. The
        // plain name used for the clicks reaches whichever is visible.
        const string livesClose = "LivesInfoPopupWidget/Canvas/ui_bottom/btn_Close";
        const string askClose = "GameSendlivesPopupWidget/Canvas/ui_bottom/btn_Close";
        using var game = Open();
        game.Click("btn_Request");
        game.WaitFor<GameSendlivesPopupWidget>();
        game.Run(1);
        Assert.Equal((false, true), (game.Shows(livesClose), game.Shows(askClose)));

        game.Click("btn_Close");
        game.Run(1);
        Assert.Equal((true, false), (game.Shows(livesClose), game.Shows(askClose)));
        game.Click("btn_Close");
        Assert.False(Global.WidgetMgr.isOpenPopupWidget());
    }

    [Theory]
    [InlineData("user/use_jewel", "btn_Buy")]
    [InlineData("ad/reward", "btn_Ads")]
    [InlineData("user/times", "btn_Request")]
    [InlineData("post/request", "btn_Request btn_ask")]
    public void WhenTheServerStopsAtARequestNothingChangesAndThePopupsClose(string path, string buttons)
    {
        using var game = Open();
        game.Server.Hold(path);
        Array.ForEach(buttons.Split(' '), button => game.Click(button));
        if (buttons == "btn_Ads")
        {
            // The reward is requested only after the video has been watched, so without this
            // nothing would ever be held.
            game.WatchAd();
        }

        game.RunUntil(() => game.Server.HeldCount > 0);
        game.Server.Stop();
        game.WaitForServer();
        // These are the values Open starts with, 0 hearts and 20 jewels: nothing was granted or
        // taken ahead of the answer.
        Assert.Equal((0u, 20u), (Heart.CurrentCnt, Global.UserMgr.CurJewel));
        Array.ForEach(buttons.Split(' '), _ => game.Click("btn_Close"));
        Assert.False(Global.WidgetMgr.isOpenPopupWidget());
    }

    [Fact]
    public void AskingForLivesOfAServerThatHasJustGoneSaysAtOnceThatTheDeviceIsOffline()
    {
        using var game = Open();
        game.Server.Hold("user/times");
        game.Click("btn_Request");
        game.RunUntil(() => game.Server.HeldCount > 0);
        game.Server.Stop();
        // Two frames leave no room for a delay: the broken connection itself has to bring up the
        // notice, and the asking popup must not open.
        game.Frames(2);
        Assert.Equal((true, false), (game.IsShown<NetConnectionPopupWidget>(), game.IsShown<GameSendlivesPopupWidget>()));
        Assert.Contains(game.Errors, line => line.StartsWith("Http Error(", StringComparison.Ordinal) && line.Contains("/user/times)"));

        game.Server.Start();
        // Once the server is back the notice goes away without a tap, and the same button works
        // again.
        game.Run(2.5);
        Assert.False(game.IsShown<NetConnectionPopupWidget>());
        game.Click("btn_Request");
        game.WaitFor<GameSendlivesPopupWidget>();
    }

    /// <param name="isUnderWay">The server stops while the ask is on its way, rather than before the tap.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AskingTheHelpersOfAServerThatHasGoneSaysSoAtOnceAndTheAskGoesOutOnceItIsBack(bool isUnderWay)
    {
        using var game = Open();
        game.Click("btn_Request");
        game.WaitFor<GameSendlivesPopupWidget>();
        if (isUnderWay)
        {
            game.Server.Hold("post/request");
            game.Click("btn_ask");
            game.RunUntil(() => game.Server.HeldCount > 0);
            game.Server.Stop();
        }
        else
        {
            game.Server.Stop();
            game.Frames(2);
            game.Click("btn_ask");
        }

        game.RunUntil(() => game.IsShown<NetConnectionPopupWidget>(), 3);

        game.Server.Start();
        game.WaitForServer();
        // The ask was kept and sent again after the restart. Exactly one set of lives shows that
        // it counted once, even when it had already reached the server before.
        Assert.Equal(MailFeature.HelperLives, Answers(game).Count);
    }

    /// <param name="utcOffset">The hours by which the device's clock runs ahead of UTC.</param>
    private static TestGame Open(uint level = 6, uint hearts = 0, uint jewels = 20, int utcOffset = 0)
    {
        var game = TestGame.LoggedIn(level, jewels);
        game.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Player", TimeSpan.FromHours(utcOffset), null, null));
        Heart.SetCurrent(hearts);
        ShowLives(game);
        return game;
    }

    private static void ShowLives(TestGame game)
    {
        Global.WidgetMgr.ShowWidget(Constants.LivesInfoPopupWidgetName);
        game.Run(1);
    }

    /// <summary>Opens the ask-for-lives popup on a tab, tells whether it offers anyone there, and closes it.</summary>
    private static bool AskingOffers(TestGame game, bool helpers)
    {
        game.Click("btn_Request");
        game.WaitFor<GameSendlivesPopupWidget>();
        if (!helpers)
        {
            game.Click("btn_tab_facebook_on");
        }

        var isOffered = !game.Shows("txt_AskedAll");
        game.Click("btn_Close");
        game.WaitUntilHidden<GameSendlivesPopupWidget>();
        return isOffered;
    }

    /// <summary>
    /// Reads the mailbox on the server and keeps only the replies to requests for lives. The list
    /// grows with each granted ask, so callers compare totals.
    /// </summary>
    private static List<stResPost> Answers(TestGame game) => game.Server
        .Transact(call => Mailbox.Of(call, Player.Load(call, Global.UserMgr.CurUserID))).FindAll(post => post.type == MailData.FriendReply);
}
