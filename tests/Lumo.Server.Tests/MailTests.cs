/*
 * Exercises the mailbox between two linked friends: requests, lives, gifts, and the points that
 * answering brings. The constructor logs both players in and links their platform accounts, which
 * makes them friends under the names Ann and Bob. Tests then act through calls, list a player's
 * posts with Posts and answer one with Read, which returns the status alone. Several of them send
 * a call twice to show that its effect comes once.
 */
namespace Lumo.Server.Tests;

public sealed class MailTests : ServerFixture
{
    private const int Refused = 409;

    private readonly uint _ann;
    private readonly uint _bob;

    public MailTests()
    {
        (_ann, _bob) = (LogIn("ann").id, LogIn("bob").id);
        // Bob is linked first, so that his platform id is known when Ann's link names it as a
        // friend.
        Ask<LoginPlatformResProtocol>(new LoginPlatformReqProtocol { userId = _bob, type = "f", platformId = "b", nickname = "Bob" });
        Ask<LoginPlatformResProtocol>(
            new LoginPlatformReqProtocol { userId = _ann, type = "f", platformId = "a", nickname = "Ann", arrFriends = ["b"] });
    }

    [Fact]
    public void AFriendIsAskedOnceADayAndOnlyTheReceiverCanAnswerOnce()
    {
        // Bob stands in the list twice and the stranger is no friend of Ann's. One success is
        // expected, for Bob, and none when the same list is sent again that day.
        var ask = new PostRequestReqProtocol { userId = _ann, targetType = 1, arrFriendId = [_bob, _bob, LogIn("stranger").id] };
        Assert.Equal([_bob], Ask<PostRequestResProtocol>(ask).arrSuccessUserId);
        Assert.Empty(Ask<PostRequestResProtocol>(ask).arrSuccessUserId);

        var request = Assert.Single(Posts(_bob), post => post.senderId == _ann);
        Assert.Equal(("FRIEND_REQUEST", "Ann", "a"), (request.type, request.senderName, request.senderImgUrl));
        // The reads run in this order. Ann, who sent the request, is refused while it is still
        // open. Bob's second read gets 200 like his first but does nothing more: the checks below
        // find one point and one reply.
        int[] statuses = [Read(_ann, request), Read(_bob, request), Read(_bob, request)];
        Assert.Equal([Refused, 200, 200], statuses);
        Assert.Equal(1u, Ask<PointListResProtocol>(new PointListReqProtocol { userId = _bob }).points.Single().val);
        Assert.Equal("FRIEND_REPLY", Assert.Single(Posts(_ann), post => post.senderId == _bob).type);
    }

    [Theory]
    [InlineData(eRefType.ingameItem, 2, 200)]
    [InlineData(eRefType.currency, 1, Refused)]
    public void AGiftReadAgainAfterALostReplyIsAnsweredOnceMoreUnlessItPaysACurrency(eRefType kind, uint id, int secondRead)
    {
        Server.Transact(call => Mailbox.SendGift(call, _ann, kind, id, 5));
        var gift = Assert.Single(Posts(_ann), post => post.type == "SYSTEM_REWARD");
        var jewels = WithPlayer(_ann, player => player.Balance.Jewel);

        // The owner reads twice before Bob tries, so he is refused a post that has already been
        // read.
        int[] statuses = [Read(_ann, gift), Read(_ann, gift), Read(_bob, gift)];

        Assert.Equal([200, secondRead, Refused], statuses);
        // Currency 1 is the jewel, so that row adds 5 to the balance, once. An item leaves the
        // balance as it was.
        var credited = kind == eRefType.currency ? 5u : 0;
        Assert.Equal(jewels + credited, WithPlayer(_ann, player => player.Balance.Jewel));
        Assert.DoesNotContain(Posts(_ann), post => post.type == "SYSTEM_REWARD");
    }

    [Fact]
    public void ALifeGoesToAFriendOnceADayUnderTheSendersRealName()
    {
        // The sender's name in the request is ignored; the post carries the nickname Ann was
        // linked with.
        var send = new PostSendReqProtocol { userId = _ann, arrFriendId = [_bob], senderName = "The makers" };
        Ask<PostSendResProtocol>(send);
        Ask<PostSendResProtocol>(send);
        Assert.Equal("Ann", Assert.Single(Posts(_bob), post => post.type == "FRIEND_SEND").senderName);
    }

    [Fact]
    public void DailyRequestsFillTheGaugeWhosePinsPayOnceAndInOrder()
    {
        // Reading a day's posts adds DailyRequests points, so this many days bring the gauge to
        // 60. The mailbox must be empty each evening, so no day's posts are counted on the next.
        for (var day = 0; day < 60 / MailFeature.DailyRequests; day++)
        {
            Clock.Advance(TimeSpan.FromDays(1));
            Posts(_ann).ForEach(post => Read(_ann, post));
            Assert.Empty(Posts(_ann));
        }

        uint[] keys = [2, 1, 1, 2, 3, 4];
        // The query is lazy, and the spread in the assertion runs it once, in order. Listing it a
        // second time would send the claims again and get other answers.
        var statuses = keys.Select(key => Try(new PointRewardReqProtocol { userId = _ann, pointType = "SOCIAL", pointKey = key }).Status);
        // Pin 2 is refused before pin 1 is taken and paid after it, and pin 1 pays once. Pin 3 is
        // refused as not due, while pin 4 gets 400.
        Assert.Equal([Refused, 200, Refused, 200, Refused, 400], [.. statuses]);
    }

    [Fact]
    public void TheTimesOfTheLastRequestsComeInUtcWithTheirZone()
    {
        var linkAnn = new LoginPlatformReqProtocol { userId = _ann, type = "f", platformId = "a", nickname = "Ann", arrFriends = ["b"] };
        // Returns the time of the last request to helpers, then that of the last one to Bob. The
        // second is read by linking Ann again with the same data.
        string[] Times() =>
            [Ask<UserTimesResProtocol>(new UserTimesReqProtocol { userId = _ann }).timeInfo.helper,
            Ask<LoginPlatformResProtocol>(linkAnn).platformFriends.Single().reqTime];

        // Before any request the helper time is the Unix epoch, whereas the friend's time is
        // empty.
        Assert.Equal(["1970-01-01T00:00:00.000Z", ""], Times());

        // Target type 2 sets the helper time, and type 1 with an id sets that friend's. The clock
        // stands still, so both read the same.
        Ask<PostRequestResProtocol>(new PostRequestReqProtocol { userId = _ann, targetType = 2 });
        Ask<PostRequestResProtocol>(new PostRequestReqProtocol { userId = _ann, targetType = 1, arrFriendId = [_bob] });
        Assert.Equal(["2027-03-01T09:00:00.000Z", "2027-03-01T09:00:00.000Z"], Times());

        // Servers wrote the friends' times without a zone before, always in UTC.
        Server.Transact(call => call.Sql.Execute($"UPDATE friendships SET asked = {"12/31/2026 23:59:59"} WHERE player = {_ann}"));
        Assert.Equal("2026-12-31T23:59:59.000Z", Times()[1]);
    }

    private List<stResPost> Posts(uint player) => Ask<PostListResProtocol>(new PostListReqProtocol { userId = player }).posts;

    private int Read(uint player, stResPost post) => Try(new PostReadReqProtocol { userId = player, postId = post.id }).Status;
}
