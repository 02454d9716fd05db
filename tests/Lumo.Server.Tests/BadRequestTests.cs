/*
 * Posts senseless, broken and oversized bodies to a live server, asks for level maps by path, and
 * checks the status of the answers. The refused bodies must also leave no row in the store, which
 * AssertEmptyStore counts with SQL. These tests log nobody in, so a row found there can only come
 * from a call that should have been refused.
 */
using CsCheck;

namespace Lumo.Server.Tests;

public sealed class BadRequestTests : ServerFixture
{
    /// <summary>
    /// A sound entry put in front of the broken ones. It would leave a row behind if the server
    /// stored entries before it had checked the whole list.
    /// </summary>
    private const string Clear = """{"level":20,"bestStar":3,"tryTotal":1,"trySuccess":1}""";

    [Theory]
    [InlineData("user/login", """{"userId":0,"deviceId":""}""")]
    [InlineData("user/login", "[]")]
    [InlineData("user/contents", """{"userId":0}""")]
    [InlineData("user/use_jewel", """{"userId":7,"jewelProductId":999999}""")]
    [InlineData("user/game_end", """{"userId":7,"level":1,"star":4,"isSuccess":true}""")]
    [InlineData("user/game_start", """{"userId":7,"level":0}""")]
    [InlineData("user/game_start", """{"userId":7,"level":-1}""")]
    [InlineData("skin/equip", """{"userId":7,"skinId":[10020,5]}""")]
    [InlineData("sync/set", $$"""{"userId":7,"levels":[{{Clear}},{"level":4000000000}]}""")]
    [InlineData("sync/set", $$"""{"userId":7,"levels":[{{Clear}},null]}""")]
    [InlineData("sync/set", $$"""{"userId":7,"levels":[{{Clear}}""")]
    public void ASenselessRequestIsRefusedAndChangesNothing(string path, string json)
    {
        Assert.Equal(400, Send(path, HTTPAsist.EncryptString(json)).Status);
        AssertEmptyStore();
    }

    [Fact]
    public void ABodyThatIsNoEnvelopeOrTooLargeIsRefused()
    {
        // Send asks for Expect: 100-continue above 65535 characters, so the server can refuse this
        // body before it is sent.
        var huge = HTTPAsist.EncryptString($$"""{"deviceId":"phone","adId":"{{new string('a', 2_000_000)}}"}""")!;
        Assert.All(["", """{"deviceId":"phone"}""", huge], body => Assert.Equal(400, Send("user/login", body).Status));
        // Sample fails on the first array for which the lambda returns false; an empty array is
        // among the inputs.
        Gen.Byte.Array[0, 64].Sample(bytes => Send("user/login", HTTPAsist.MakeJsonFromBody(Convert.ToBase64String(bytes))).Status == 400);
        AssertEmptyStore();
    }

    [Theory]
    [InlineData("mapData/00001/00005/3.map", 404)]
    [InlineData("mapData/00001/..%2F..%2Fserver.db/3.map", 400)]
    public void OnlyStoredLevelsAreServed(string path, int status) => Assert.Equal(status, Send(path).Status);

    /// <summary>
    /// Counts are not negative, so a sum of zero means that the three tables are empty.
    /// </summary>
    private void AssertEmptyStore() => Assert.Equal(0u, Server.Transact(call => call.Sql.Number(
        $"SELECT (SELECT COUNT(*) FROM players) + (SELECT COUNT(*) FROM level_results) + (SELECT COUNT(*) FROM worn_skins)")));
}
