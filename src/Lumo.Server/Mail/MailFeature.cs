using System.Globalization;
using Quillmar.Game.Services;
using Quillmar.Game.User;

namespace Lumo.Server;

/// <summary>Mail, and the lives that players ask for and send. The helpers and the invented friends answer at once.</summary>
public sealed class MailFeature : IFeature
{
    public const int HelperLives = 3;
    public const int DailyRequests = 5;
    public const uint SurveyGiftJewels = 20;

    private const uint SurveyGift = 1;
    private const uint JewelId = 1;
    private const string AskHelpers = "ask helpers";

    private static readonly List<Sender> Invented = [.. InventedPerson.Friends
        .Select(friend => new Sender(uint.Parse(friend.Id, CultureInfo.InvariantCulture), friend.Name, friend.Id))];

    public string Schema => $"""
        {Mailbox.Schema};
        {DailyTurns.Schema};
        CREATE TABLE IF NOT EXISTS gifts (player INTEGER NOT NULL, gift INTEGER NOT NULL, PRIMARY KEY (player, gift))
        """;

    public void Map(Routes routes)
    {
        routes.Game<PostListReqProtocol>(List);
        routes.Game<PostReadReqProtocol>(Read);
        routes.Game<PostRequestReqProtocol>(Ask);
        routes.Game<PostSendReqProtocol>(Send);
        routes.Game<UserTimesReqProtocol>(Times);
        routes.Game<GiftRewardReqProtocol>(ClaimGift);
    }

    private static bool IsInvented(uint player) => Invented.Exists(person => person.Id == player);

    /// <summary>Once a day some invented people ask for a life, so that a player without friends can fill the gauge too.</summary>
    private static PostListResProtocol List(Call call, Player player, PostListReqProtocol request)
    {
        if (DailyTurns.TryTake(call, player, "be asked"))
        {
            var waiting = Mailbox.Of(call, player).FindAll(post => post.type == MailData.FriendRequest).ConvertAll(post => post.senderId);
            foreach (var asker in Invented.Where(person => !waiting.Contains(person.Id)).Shuffle().Take(DailyRequests - waiting.Count))
            {
                Mailbox.SendLife(call, player.Id, MailData.FriendRequest, asker);
            }
        }

        return new() { posts = Mailbox.Of(call, player) };
    }

    /// <summary>A post read again is answered as before and pays nothing more.</summary>
    private static PostReadResProtocol Read(Call call, Player player, PostReadReqProtocol request)
    {
        var (post, isFirstRead) = Mailbox.Take(call, player, request.postId);
        var isRequest = post.type == MailData.FriendRequest;
        if (isFirstRead)
        {
            Settle(call, player, post);
        }
        else if (Funds.In(call.Tables, post.refType, post.refId, post.value) != default)
        {
            // Currencies reach the device with its next balance anyway, and it would add them once more.
            throw Refusal.NotAllowed("The post has been read.");
        }

        var reward = isRequest ? new stResRewards() : new() { refType = post.refType, refId = post.refId, value = post.value };
        var me = new stResMe { id = player.Id, level = player.Level, jewel = player.Balance.Jewel, fabric = player.Balance.Fabric };
        return new() { resPostId = $"{post.id}", me = me, clientRewards = reward };
    }

    /// <summary>A post pays what it carries; answering a request earns a point and sends the asker a life.</summary>
    private static void Settle(Call call, Player player, stResPost post)
    {
        if (post.type != MailData.FriendRequest)
        {
            player.Credit(Funds.In(call.Tables, post.refType, post.refId, post.value));
            return;
        }

        PointFeature.Earn(call, player, 1);
        if (!IsInvented(post.senderId))
        {
            Mailbox.SendLife(call, post.senderId, MailData.FriendReply, Sender.Of(call, player.Id));
        }
    }

    private static PostRequestResProtocol Ask(Call call, Player player, PostRequestReqProtocol request) => request.targetType switch
    {
        GameSendlivesPopupWidget.FriendsTarget => new() { arrSuccessUserId = AskFriends(call, player, request.arrFriendId) },
        GameSendlivesPopupWidget.HelpersTarget => AskTheHelpers(call, player),
        _ => throw Refusal.BadRequest("There is no such target."),
    };

    /// <summary>Asking again too soon brings nothing, but is no error: the first reply may have been lost.</summary>
    private static PostRequestResProtocol AskTheHelpers(Call call, Player player)
    {
        if (DailyTurns.TryTake(call, player, AskHelpers))
        {
            foreach (var helper in call.Tables.lstProfileNameData.Shuffle().Take(HelperLives))
            {
                Mailbox.SendLife(call, player.Id, MailData.FriendReply, new Sender(0, helper.Name, ""));
            }
        }

        return new();
    }

    private static List<uint> AskFriends(Call call, Player player, List<uint> ids)
    {
        var asked = FriendsWithTurn(call, player, ids, "ask");
        var now = StoredTime.Zoned(call.Now.UtcDateTime);
        foreach (var friend in asked)
        {
            call.Sql.Execute($"UPDATE friendships SET asked = {now} WHERE player = {player.Id} AND friend = {friend}");
            if (IsInvented(friend))
            {
                Mailbox.SendLife(call, player.Id, MailData.FriendReply, Sender.Of(call, friend));
            }
            else
            {
                Mailbox.SendLife(call, friend, MailData.FriendRequest, Sender.Of(call, player.Id));
            }
        }

        return asked;
    }

    /// <summary>The sender is who the server knows the caller to be, whatever the request calls them.</summary>
    private static PostSendResProtocol Send(Call call, Player player, PostSendReqProtocol request)
    {
        var receivers = FriendsWithTurn(call, player, request.arrFriendId, "send");
        foreach (var friend in receivers.Where(friend => !IsInvented(friend)))
        {
            Mailbox.SendLife(call, friend, MailData.FriendSend, Sender.Of(call, player.Id));
        }

        return new() { arrSuccessUserId = receivers };
    }

    /// <summary>Takes today's turn with each of these players who is a friend, and lists those with whom it was still open.</summary>
    private static List<uint> FriendsWithTurn(Call call, Player player, List<uint> ids, string deed)
    {
        var friends = call.Sql.Query($"SELECT friend FROM friendships WHERE player = {player.Id}", row => row.Number("friend"));
        return [.. ids.Intersect(friends).Where(friend => DailyTurns.TryTake(call, player, deed, friend))];
    }

    /// <summary>A player who has never asked the helpers gets a time long past: the game offers no helpers without a time.</summary>
    private static UserTimesResProtocol Times(Call call, Player player, UserTimesReqProtocol request) => new()
    {
        timeInfo = new() { helper = StoredTime.Zoned((DailyTurns.Last(call, player, AskHelpers) ?? DateTimeOffset.UnixEpoch).UtcDateTime) },
    };

    private static GiftRewardResProtocol ClaimGift(Call call, Player player, GiftRewardReqProtocol request)
    {
        if (request.giftId != SurveyGift)
        {
            throw Refusal.BadRequest("There is no such gift.");
        }

        if (call.Sql.Execute($"INSERT OR IGNORE INTO gifts VALUES ({player.Id}, {request.giftId})") == 0)
        {
            throw Refusal.NotAllowed("The gift has been claimed.");
        }

        Mailbox.SendGift(call, player.Id, eRefType.currency, JewelId, SurveyGiftJewels);
        return new();
    }
}
