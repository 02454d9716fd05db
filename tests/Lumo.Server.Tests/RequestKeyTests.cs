/*
 * Shows how a request key makes a call safe to repeat, using jewel purchases because each one
 * applied lowers the balance by a known price. The same key from the same player brings back the
 * first reply, and a new or empty key buys again. Keys are kept per player, only for calls that
 * succeeded, and for a limited time.
 */
namespace Lumo.Server.Tests;

public sealed class RequestKeyTests : ServerFixture
{
    private readonly uint _id;

    public RequestKeyTests() => _id = LogIn().id;

    private uint Jewels => WithPlayer(_id, player => player.Balance.Jewel);

    [Fact]
    public void ACallSentTwiceWithItsKeyIsAppliedOnceAndGetsTheSameReplyAndANewKeyIsANewCall()
    {
        var product = Tables.GetHeartProduct()!;
        UseJewelReqProtocol Buy(string key) => new() { userId = _id, jewelProductId = product.UID, requestKey = key };

        var first = Try(Buy("a3c1"));
        Clock.Advance(TimeSpan.FromMinutes(5));
        var again = Try(Buy("a3c1"));
        // Status and body must both equal the first reply, even five minutes later.
        Assert.Equal((200, first), (again.Status, again));
        Assert.Equal(Player.StartBalance.Jewel - product.JewelPrice, Jewels);

        Assert.Equal(200, Try(Buy("77fe")).Status);
        Assert.Equal(Player.StartBalance.Jewel - (2 * product.JewelPrice), Jewels);

        // Without a key, as from an older save, every call counts.
        Try(Buy(""));
        Try(Buy(""));
        Assert.Equal(Player.StartBalance.Jewel - (4 * product.JewelPrice), Jewels);
    }

    [Fact]
    public void ARefusedCallKeepsNoKeyAndKeysAreThePlayersOwnAndGoAfterThirtyDays()
    {
        var product = Tables.GetHeartProduct()!;
        // Spends the whole balance, so that the purchase is refused with 500.
        WithPlayer(_id, player => player.TrySpend(player.Balance));
        var buy = new UseJewelReqProtocol { userId = _id, jewelProductId = product.UID, requestKey = "k" };
        Assert.Equal(500, Try(buy).Status);

        Server.Transact(call => Player.Load(call, _id).Credit(new Funds(Jewel: 100)));
        // The same request with the same key now goes through, so the refusal was not kept as its
        // reply.
        Assert.Equal(200, Try(buy).Status);
        Assert.Equal(100 - product.JewelPrice, Jewels);

        // Another player's call with the same key is a call of its own.
        var other = LogIn("tablet").id;
        Try(new UseJewelReqProtocol { userId = other, jewelProductId = product.UID, requestKey = "k" });
        Assert.Equal(Player.StartBalance.Jewel - product.JewelPrice, WithPlayer(other, player => player.Balance.Jewel));

        // Old keys are looked for after another call has been made past their time. Both players
        // used the key k, and neither row may be left.
        Clock.Advance(AppliedRequests.KeptFor + TimeSpan.FromDays(1));
        Try(new UseJewelReqProtocol { userId = other, jewelProductId = product.UID, requestKey = "later" });
        Assert.Equal(0u, Server.Transact(call => call.Sql.Number($"SELECT COUNT(*) FROM applied_requests WHERE request_key = 'k'")));
    }
}
