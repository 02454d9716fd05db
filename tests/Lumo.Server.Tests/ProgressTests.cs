/*
 * Checks how cleared levels turn into a player's level, star points, grades and currency. Clears
 * arrive in two ways: in a batch through the sync upload, or one at a time through End, which
 * reports a finished game. Tests compare the replies with the player loaded from the store,
 * because a level's reward is in the balance before the game is shown it. Sending the same results
 * again must change nothing.
 */
namespace Lumo.Server.Tests;

public sealed class ProgressTests : ServerFixture
{
    private readonly uint _id;

    public ProgressTests() => _id = LogIn().id;

    [Fact]
    public void TheLevelStopsAtTheFirstGap()
    {
        // The level is one past the unbroken run: 1 and 2 give 3, whatever lies beyond the gap.
        // Once 3 is cleared the run is 1 to 5, which gives 6.
        Assert.Equal(3u, UploadClears(_id, 1, 2, 4, 5).me.level);
        Assert.Equal(6u, UploadClears(_id, 3).me.level);
    }

    [Fact]
    public void UploadsAreMergedByEachFieldsMaximum()
    {
        stReqLevel[] uploads =
        [
            new() { level = 1, bestScore = 900, bestStar = 1, tryTotal = 3, trySuccess = 1, tryBefore = 2 },
            new() { level = 1, bestScore = 500, bestStar = 2, tryTotal = 2, trySuccess = 2, tryBefore = 1 },
        ];
        // Each entry is sent twice in one upload. Tries are merged by maximum too, so tryTotal
        // stays 3 where a sum would give 10.
        Ask<SyncUserResProtocol>(new SyncUserReqProtocol { userId = _id, levels = [.. uploads, .. uploads] });

        var (_, body) = Try(new GetUserReqProtocol { userId = _id, level = new() { start = 1, end = 20 } });

        // The line breaks only fold the text and are taken out before comparing. The store is new
        // for each test, so the player's id is known.
        const string levels = """
            "levels":[{"userId":1000001,"level":1,"bestScore":900,"bestStar":2,"tryTotal":3,"trySuccess":2,"tryBefore":2,
            "updated":"2027-03-01T09:00:00.000Z","isFirstClear":0}]}
            """;
        Assert.EndsWith(levels.ReplaceLineEndings(""), body);
    }

    /// <summary>
    /// Two stars give 4 points on the first try and 2 after a second start. A game ended without
    /// any start counts as a first try.
    /// </summary>
    [Theory]
    [InlineData(0, 4)]
    [InlineData(1, 4)]
    [InlineData(2, 2)]
    public void OnlyAFirstTryDoublesTheStarPoints(int starts, uint points)
    {
        for (var i = 0; i < starts; i++)
        {
            Ask<GameStartResProtocol>(new GameStartReqProtocol { userId = _id, level = 1 });
        }

        Assert.Equal(points, End(1, stars: 2).lumostar.point.val);
    }

    [Fact]
    public void AGradeReachedOfflineIsListedOnceAndOnlyForAClear()
    {
        UploadClears(_id, 1, 2, 3, 4, 5);

        Assert.Empty(Ask<ContentsResProtocol>(new ContentsReqProtocol { userId = _id }).lumostar.rewards);
        // A failed game leaves the grade unlisted, and the first clear lists it. The better clear
        // that follows does not list it again, but its reply shows the jewels.
        Assert.Empty(End(6, stars: 0).lumostar.rewards);
        var reward = Assert.Single(End(6, stars: 1).lumostar.rewards);
        var again = End(6, stars: 2);

        Assert.Empty(again.lumostar.rewards);
        Assert.Equal((1u, Player.StartBalance.Jewel + reward.value), (again.lumostar.point.extraVal, again.me.jewel));
    }

    [Theory]
    [InlineData("login")]
    [InlineData("start")]
    [InlineData("spend")]
    [InlineData("upload")]
    public void ALevelsRewardIsCreditedOnceAndHeldBackUntilTheGameMovesOn(string next)
    {
        var reward = Funds.In(Tables.FindRewardItem(20));
        End(20, stars: 1);
        // The store has the reward at once, while the figures meant for the game still leave it
        // out.
        Assert.Equal(Player.StartBalance + reward, WithPlayer(_id, player => player.Balance));
        Assert.Equal(Player.StartBalance.Jewel, WithPlayer(_id, player => player.DescribeBeforeBoxes().jewel));

        var (status, _) = Try(next switch
        {
            "login" => new LoginReqProtocol { deviceId = "phone" },
            "start" => new GameStartReqProtocol { userId = _id, level = 21 },
            "spend" => new UseJewelReqProtocol { userId = _id, jewelProductId = Tables.GetHeartProduct()!.UID },
            _ => new SyncUserReqProtocol { userId = _id, levels = [new() { level = 21, tryTotal = 1 }] },
        });
        // The upload repeats the clear of level 20 after the game has moved on, which must not pay
        // the reward again.
        UploadClears(_id, 20);

        // Fabric is compared because the spend case changes the jewels.
        Assert.Equal((200, reward.Fabric), (status, WithPlayer(_id, player => player.DescribeBeforeBoxes().fabric)));
    }

    /// <summary>An upload whose reply was lost comes again unkeyed: it credits nothing more and leaves the boxes as they are.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnUploadSentAgainChangesNothing(bool startsBetween)
    {
        stReqLevel[] clears = [new() { level = 1, bestStar = 3, tryTotal = 1, trySuccess = 1, tryBefore = 1 }];
        var upload = new SyncUserReqProtocol { userId = _id, levels = [.. clears, new() { level = 2, tryTotal = 2 }] };
        var first = Ask<SyncUserResProtocol>(upload);
        if (startsBetween)
        {
            // A start between the two uploads changes the player's state, so the state to compare
            // with is taken after it.
            Try(new GameStartReqProtocol { userId = _id, level = 2 });
        }

        string State() => WithPlayer(_id, player =>
            $"{player.Balance} {player.DescribeBeforeBoxes().jewel} {player.DescribeBeforeBoxes().fabric} {player.Level}");
        var before = (State(), Try(new GetUserReqProtocol { userId = _id, level = new() { start = 1, end = 2 } }).Body);
        var again = Ask<SyncUserResProtocol>(upload);

        Assert.Equal(before, (State(), Try(new GetUserReqProtocol { userId = _id, level = new() { start = 1, end = 2 } }).Body));
        Assert.Equal((first.me.jewel, first.me.fabric, first.lumostar), (again.me.jewel, again.me.fabric, again.lumostar));
    }

    /// <summary>
    /// Zero stars report a failed game; one or more report a clear.
    /// </summary>
    private GameEndResProtocol End(uint level, uint stars) =>
        Ask<GameEndResProtocol>(new GameEndReqProtocol { userId = _id, level = level, star = stars, isSuccess = stars > 0 });
}
