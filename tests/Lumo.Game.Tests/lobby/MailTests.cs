/*
 * Plays the lobby's mail box through the pointer against a test server whose replies can be held,
 * lost or failed, and compares what the client and the server then hold. A test first puts mail or
 * points on the server with Arrange, then calls Open, because the box requests its lists as it
 * opens. xUnit builds a new instance for each test, so the game in _game is not shared and Dispose
 * ends it.
 */
using Lumo.Driver;
using Lumo.Server;

namespace Lumo.Game.Tests;

public sealed class MailTests : IDisposable
{
    /// <summary>
    /// The sums below start from these amounts: 10 jewels plus the gift, and no fabric, so that one
    /// pin's pay is the whole balance.
    /// </summary>
    private readonly TestGame _game = TestGame.InLobby(level: 8, jewels: 10, fabric: 0);

    private static UserHeart Heart => Global.UserMgr.GetData<UserHeart>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AGiftIsGrantedOnceHoweverOftenItIsTappedAndFliesToItsCounter()
    {
        // The second request for the same gift has to be refused, so a single gift lies in the
        // box.
        Assert.True(_game.Call((result, failed) => Global.RequestGiftReward(1, result, failed)));
        Assert.False(_game.Call((result, failed) => Global.RequestGiftReward(1, result, failed)));
        Open();
        _game.Click("btn_tab_notice_on");
        Assert.Contains($"x {MailFeature.SurveyGiftJewels}", _game.VisibleTexts());
        _game.Click("btn_claim");
        // No wait separates the two taps, so the second must not cause another post/read.
        _game.Click("btn_claim");

        // The counter's place is converted to canvas units, those of the effect's node, before the
        // distance is taken.
        var counter = Screen.ToCanvas(Global.WidgetMgr.FindWidget<EffectPosWidget>()!.GetObjPos(eGameDataType.jewel));
        _game.RunUntil(() => Scenes.FindAll<ItemEff>().Any(effect => Vector2.Distance(effect.Node.Position, counter) < 1));
        _game.RunUntil(() => _game.Shows("txt_nothing"));
        Assert.Equal(1, _game.Server.Count("post/read"));
        Assert.All([Global.UserMgr.CurJewel, _game.ServerUser.jewel], jewels => Assert.Equal(10 + MailFeature.SurveyGiftJewels, jewels));
    }

    [Fact]
    public void ALifeWaitsWhileHeartsAreFullAndArrivesEvenIfTheBoxIsClosedFirst()
    {
        Arrange((call, player) => Mailbox.SendLife(call, player.Id, MailData.FriendReply, new Sender(42, "", "")));
        Open();
        _game.Wheel(Screen.Size / 2, -20);
        _game.Click("btn_claim");
        Assert.Contains("USER-42 sent you a life!", _game.VisibleTexts());
        // With full hearts the tap is answered by a popup alone; no post/read goes out, so the
        // life stays in the box.
        Assert.Equal((true, 0), (_game.IsShown<SystemPopupWidget>(), _game.Server.Count("post/read")));
        _game.PressBack();

        Heart.SetCurrent(4);
        // Holding the request lets the box close while the claim is under way; Heal then lets it
        // finish, and 4 hearts become 5.
        _game.Server.Hold("post/read");
        _game.Click("btn_claim");
        _game.Click("btn_Close");
        _game.Server.Heal();
        _game.WaitForServer();
        Assert.Equal(5u, Heart.CurrentCnt);
    }

    [Fact]
    public void ALifeWhoseReplyWasLostArrivesAtTheNextTap()
    {
        Heart.SetCurrent(3);
        Arrange((call, player) => Mailbox.SendLife(call, player.Id, MailData.FriendReply, new Sender(42, "", "")));
        Open();
        _game.Wheel(Screen.Size / 2, -20);

        // The request reaches the server but its answer does not reach the client. Hearts stay at
        // 3, and the second post/read must still bring the life: 4, not 3 or 5.
        _game.Server.LoseReply("post/read");
        _game.Click("btn_claim");
        _game.WaitForServer();
        Assert.Equal(3u, Heart.CurrentCnt);
        _game.Server.Heal();
        _game.Click("btn_claim");
        _game.WaitForServer();

        Assert.Equal((4u, 2), (Heart.CurrentCnt, _game.Server.Count("post/read")));
    }

    [Fact]
    public void SendingALifeReachesAPinWhichPaysFabricAndFailuresCanBeTriedAgain()
    {
        // 29 points leave the first pin shut and the life sent below brings it within reach; the
        // test that earns 30 finds it open at once.
        Arrange((call, player) => PointFeature.Earn(call, player, 29));
        Open();
        Assert.False(_game.CanClick("objClaim"));
        FailThenSucceed("post/read", "btn_send");
        _game.RunUntil(() => _game.CanClick("GaugePin1/objClaim"));
        // The button is pressed twice because post/read fails first, yet one life may be sent.
        Assert.Equal(1, _game.Server.Requests.Count(request => request.Path.EndsWith("trigger/send", StringComparison.Ordinal)));

        FailThenSucceed("point/reward", "objClaim");
        Assert.True(_game.Shows("GaugePin1/objClaimed"));
        Assert.False(_game.CanClick("objClaim"));
        Assert.All([Global.UserMgr.CurFabric, _game.ServerUser.fabric], fabric => Assert.Equal(PointFeature.PinFabric[0], fabric));
    }

    [Theory]
    [InlineData("post/list", null)]
    [InlineData("point/list", null)]
    [InlineData("post/read", "btn_send")]
    [InlineData("point/reward", "objClaim")]
    public void TheBoxStillClosesWhenTheServerStopsAtARequest(string path, string? button)
    {
        Arrange((call, player) => PointFeature.Earn(call, player, 30));
        // The hold has to stand before the box is shown, since the lists are requested on opening.
        // Open is not used here because it waits for the server.
        _game.Server.Hold(path);
        Global.WidgetMgr.ShowWidget(Constants.GameMailBoxPopupWidgetName);
        if (button is not null)
        {
            _game.Click(button);
        }

        // Stopping only after a request is held makes sure that the stop strikes in the middle of
        // it.
        _game.RunUntil(() => _game.Server.HeldCount > 0);
        _game.Server.Stop();
        _game.WaitForServer();
        Assert.False(_game.Shows("objClaimed"));
        _game.Click("btn_Close");
        Assert.False(Global.WidgetMgr.isOpenPopupWidget());
    }

    [Fact]
    public void TheListIsBackAtItsTopOnceARowHasGone()
    {
        // Empty hearts let the claim through, and eight lives make the list long enough to scroll.
        Heart.SetCurrent(0);
        Arrange((call, player) =>
        {
            for (var life = 0; life < 8; life++)
            {
                Mailbox.SendLife(call, player.Id, MailData.FriendSend, new Sender(42, "", ""));
            }
        });
        Open();
        var list = Global.WidgetMgr.FindWidget<GameMailBoxPopupWidget>()!.Node.Require("Canvas/Center_Panel/Scroll View/Viewport/Content");
        var rows = list.Children.Count;
        _game.Wheel(Screen.Size / 2, -20);
        _game.Run(0.5);
        // Without this check the last assertion would also pass for a list that had not moved.
        Assert.NotEqual(0, list.AnchoredPosition.Y);

        _game.Click("btn_claim");
        _game.RunUntil(() => list.Children.Count == rows - 1);
        Assert.Equal(Vector2.Zero, list.AnchoredPosition);
    }

    [Fact]
    public void AnOldVersionGetsAnUpdateRow()
    {
        Global.Instance.LatestVersion = "9.0.0_9000";
        Open();
        _game.Click("btn_tab_notice_on");
        Assert.True(_game.CanClick("btn_update"));
    }

    /// <summary>
    /// Works on the server's data inside a transaction, with the player loaded afresh. The client
    /// is not told, so call it before Open.
    /// </summary>
    private void Arrange(Action<Call, Player> work) =>
        _game.Server.Transact(call => work(call, Player.Load(call, Global.UserMgr.CurUserID)));

    private void Open()
    {
        Global.WidgetMgr.ShowWidget(Constants.GameMailBoxPopupWidgetName);
        _game.WaitForServer();
        _game.Run(0.5);
    }

    /// <summary>
    /// The failure lasts until Heal, so the first press fails and the second succeeds, which needs
    /// the button to be usable again after an error.
    /// </summary>
    private void FailThenSucceed(string path, string button)
    {
        _game.Server.Fail(path);
        _game.Click(button);
        _game.WaitForServer();
        _game.Server.Heal();
        _game.Click(button);
        _game.WaitForServer();
    }
}
