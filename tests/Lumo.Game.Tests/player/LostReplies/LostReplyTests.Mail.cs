/*
 * Prepares players with mail, friends or gauge points, makes one call for each of them and writes
 * down what it left on device and server. A row runs in the order prepare, act, go on, settle,
 * outcome, and its outcome is a text, so two runs agree only if each count in it agrees. Mail
 * players get their posts or points in a server transaction before the popup opens; friends
 * players sign in instead. Claims go through the popup's buttons, while sending lives calls the
 * request directly.
 */
using Lumo.Driver;
using Lumo.Server;

namespace Lumo.Game.Tests;

// The mail box, the lives that players ask for and send, and the gauge's pins. Where the screen that asked is left, the call goes
// out again without it, when the device is back online.
public sealed partial class LostReplyTests
{
    /// <summary>
    /// A start other than zero shows a gift paid twice: the 20 jewels of the gift row give 30 when
    /// paid once and 50 when paid twice.
    /// </summary>
    private const uint MailJewels = 10;
    /// <summary>
    /// Must name the same item that Bombs looks up by its type, or a gift of it would not show in
    /// the outcome.
    /// </summary>
    private const uint BombId = 2;

    /// <summary>
    /// The tests of a stopped server find rows by name, so "a life from a friend" and "a pin of the
    /// gauge" must match their keys in Taps. Where the go-on step repeats the action, the player
    /// tries again from the open screen; with LeaveMail, the reconnection has to bring the result.
    /// </summary>
    private static IEnumerable<LostReply> MailRows =>
    [
        new("a life from a friend", "post/read", () => MailPlayer(PostLife), ClaimFirst, LeaveMail, MailOutcome),
        new("a life claimed again", "post/read", () => MailPlayer(PostLife), ClaimFirst, ClaimFirst, MailOutcome),
        new("boosters in a gift", "post/read", () => MailPlayer(Gift(eRefType.ingameItem, BombId, 2)), ClaimGift, LeaveMail, MailOutcome),
        new("jewels in a gift", "post/read", () => MailPlayer(Gift(eRefType.currency, 1, 20)), ClaimGift, LeaveMail, MailOutcome),
        new("fabric in a gift", "post/read", () => MailPlayer(Gift(eRefType.currency, 2, 30)), ClaimGift, LeaveMail, MailOutcome),
        new("a life sent back", "post/read", () => MailPlayer(PostLife), SendBack, SendBack, GaugeOutcome)
        {
            Settle = ShowMailPoints,
        },
        new("a pin of the gauge", "point/reward", () => MailPlayer(EarnPoints), ClaimPin, LeaveMail, MailOutcome),
        new("lives asked of friends", "post/request", FriendsPlayer, game => Ask(game, helpers: false), LeaveAsking, AskOutcome),
        new("lives asked of helpers", "post/request", FriendsPlayer, game => Ask(game, helpers: true), LeaveAsking, AskOutcome),
        new("lives sent to friends", "post/send", FriendsPlayer, SendLives, SendLives, AskOutcome),
    ];

    private static UserHeart Hearts => Global.UserMgr.GetData<UserHeart>();

    private static uint Bombs => Global.UserMgr.GetData<UserItem>()
        .GetCount(Global.GameDataMgr.GameData.FindGameData(eRefType.ingameItem, eGameDataType.bomb)!.UID);

    /// <summary>
    /// Stores the mail or points on the server before the popup opens, so that what the popup loads
    /// already includes them. The hearts are set to 3 so that a claimed life changes a known count.
    /// </summary>
    private static TestGame MailPlayer(Action<Call, Player> arrange)
    {
        var game = TestGame.InLobby(level: 8, jewels: MailJewels, fabric: 0);
        Hearts.SetCurrent(3);
        Hearts.OnUpdateImmediately();
        game.Server.Transact(call => arrange(call, Player.Load(call, Global.UserMgr.CurUserID)));
        OpenMail(game);
        return game;
    }

    private static void PostLife(Call call, Player player) =>
        Mailbox.SendLife(call, player.Id, MailData.FriendReply, new Sender(42, "", ""));

    private static Action<Call, Player> Gift(eRefType table, uint id, uint value) =>
        (call, player) => Mailbox.SendGift(call, player.Id, table, id, value);

    /// <summary>
    /// Earns exactly the first threshold, just enough for one pin to be claimed.
    /// </summary>
    private static void EarnPoints(Call call, Player player) => PointFeature.Earn(call, player, GaugePin.Thresholds[0]);

    private static void OpenMail(TestGame game)
    {
        Global.WidgetMgr.ShowWidget(Constants.GameMailBoxPopupWidgetName);
        game.WaitForServer();
        game.Run(0.5);
    }

    // The friends' tab lists the day's requests from invented people first.
    private static void ClaimFirst(TestGame game)
    {
        game.Wheel(Screen.Size / 2, -20);
        game.Click("btn_claim");
        game.WaitForServer();
        game.Run(1);
    }

    private static void ClaimGift(TestGame game)
    {
        // The popup opens on the friends' tab, and gifts are listed under this one.
        game.Click("btn_tab_notice_on");
        game.Click("btn_claim");
        game.WaitForServer();
        game.Run(1);
    }

    private static void SendBack(TestGame game)
    {
        game.Click("btn_send");
        game.WaitForServer();
        game.Run(1);
    }

    private static void ClaimPin(TestGame game)
    {
        game.Click("objClaim");
        game.WaitForServer();
        game.Run(1);
    }

    /// <summary>The player gives up on the screen; later the device is offline for a moment.</summary>
    private static void LeaveMail(TestGame game)
    {
        // Closes the popup before the network drops, so that no screen is waiting when the call
        // goes out again.
        game.Click("btn_Close");
        game.Run(0.5);
        BackOnline(game);
    }

    private static void BackOnline(TestGame game)
    {
        game.HasNetwork = false;
        // Lets frames run while the network is off; without them the flag would be back on before
        // the game could notice the loss.
        game.Frames(2);
        game.HasNetwork = true;
        game.WaitForServer();
        game.Run(1);
    }

    // The gauge as the mail box shows it, opened again after a restart.
    private static void ShowMailPoints(TestGame game)
    {
        game.WaitForServer();
        // A restart closes the popup, and GaugeOutcome reads its label, so it has to be open by
        // then.
        if (!game.IsShown<GameMailBoxPopupWidget>())
        {
            OpenMail(game);
        }
    }

    /// <summary>
    /// Pairs read device/server, so one jewel gift paid once gives "jewels 30/30". A player without
    /// a row of points reads "none" instead of failing.
    /// </summary>
    private static string MailOutcome(TestGame game)
    {
        var server = game.ServerUser;
        var (posts, points) = game.Server.Transact(call =>
        {
            var player = Player.Load(call, server.id);
            var points = call.Sql.Query(
                $"SELECT points, pins FROM social_points WHERE player = {player.Id}",
                row => $"{row.Number("points")}/{row.Number("pins")}");
            return (Mailbox.Of(call, player).Count, points.FirstOrDefault() ?? "none");
        });
        var account = Global.UserMgr.GetData<UserAccount>();
        return $"hearts {Hearts.CurrentCnt}, bombs {Bombs}, jewels {Global.UserMgr.CurJewel}/{server.jewel}, "
            + $"fabric {Global.UserMgr.CurFabric}/{server.fabric}, pins {account.SocialExtraVal}, "
            + $"server: posts {posts}, points/pins {points}";
    }

    /// <summary>
    /// Adds the number the gauge's label shows, which can differ from the stored points. The popup
    /// must be open, as ShowMailPoints leaves it.
    /// </summary>
    private static string GaugeOutcome(TestGame game)
    {
        var points = game.Shown<GameMailBoxPopupWidget>()!.Node.Require<Label>("Canvas/Center_Panel/PointsGauge/txt_points").Text;
        return $"{MailOutcome(game)}, shown points {points}";
    }

    /// <summary>
    /// Signs in because SendLives and AskOutcome read the platform's list of friends.
    /// </summary>
    private static TestGame FriendsPlayer()
    {
        var game = TestGame.InLobby(level: 8);
        game.SignIn();
        return game;
    }

    private static void Ask(TestGame game, bool helpers)
    {
        Global.WidgetMgr.ShowWidget(Constants.LivesInfoPopupWidgetName);
        game.Run(1);
        game.Click("btn_Request");
        game.WaitFor<GameSendlivesPopupWidget>();
        // The popup starts on the helpers' tab, so only asking friends needs a change of tab.
        if (!helpers)
        {
            game.Click("btn_tab_facebook_on");
        }

        game.Click("btn_ask");
        game.WaitForServer();
        game.Run(0.5);
    }

    private static void LeaveAsking(TestGame game)
    {
        // Asking can leave one popup above another, so Back is pressed until none is open, with
        // time for each to close.
        while (Global.WidgetMgr.isOpenPopupWidget())
        {
            game.PressBack();
            game.Run(0.5);
        }

        BackOnline(game);
    }

    /// <summary>
    /// Sends to the whole list of friends without a screen. As the row's go-on step it sends the
    /// same ids again, and the day's turns in AskOutcome show whether that counted twice.
    /// </summary>
    private static void SendLives(TestGame game)
    {
        Global.UserMgr.TryGetFriendsList<PlatformFriends>(out var friends);
        var ids = friends.ConvertAll(friend => friend.UserID);
        game.Call((result, failed) => Global.RequestPostSend("", ids, "", "", result, failed));
    }

    private static string AskOutcome(TestGame game)
    {
        Global.UserMgr.TryGetFriendsList<PlatformFriends>(out var friends);
        var asked = friends.Count(friend => friend.RequestTime.Length > 0);
        var id = Global.UserMgr.CurUserID;
        // A friend counts as asked only with a time that is neither null nor empty, matching the
        // length check on the device. Turns are grouped by deed as "deed:count", in a fixed order
        // so that equal states give equal texts.
        var (serverAsked, turns, answers) = game.Server.Transact(call => (
            call.Sql.Number($"SELECT COUNT(*) FROM friendships WHERE player = {id} AND asked IS NOT NULL AND asked <> ''"),
            string.Join(" ", call.Sql.Query(
                $"SELECT deed, COUNT(*) AS n FROM daily_turns WHERE player = {id} GROUP BY deed ORDER BY deed",
                row => $"{row.Text("deed")}:{row.Number("n")}")),
            Mailbox.Of(call, Player.Load(call, id)).Count(post => post.type == MailData.FriendReply)));
        return $"friends {friends.Count}, asked {asked}, server: asked {serverAsked}, turns {turns}, answers {answers}";
    }
}
