/*
 * Checks accounts, contents and start-up of the local server through real requests. The fixture
 * supplies a running server and its folder; LogIn and Ask return parsed replies, while Try and
 * Send expose the raw body where the exact text matters.
 */
namespace Lumo.Server.Tests;

public sealed class AccountTests : ServerFixture
{
    [Fact]
    public void TheLoginReplyHasItsWireForm()
    {
        const string expected = """
            {"user":{"id":1000001,"level":1,"jewel":100,"nickname":"","icon":"","sumPrice":0,"fabric":0},
            "powerFlag":[{"flagType":"replay","isPower":1},{"flagType":"net_tracking","isPower":0}],
            "skin":[{"skinId":10010,"isEquip":1},{"skinId":20010,"isEquip":1},{"skinId":30010,"isEquip":1},{"skinId":40010,"isEquip":1}]}
            """;

        // The expected text is broken into lines only for reading; removing the line ends gives
        // the single line that is sent.
        Assert.Equal((200, expected.ReplaceLineEndings("")), Try(new LoginReqProtocol { deviceId = "phone" }));
    }

    [Fact]
    public void TheContentsHoldEveryRecord()
    {
        var contents = Ask<ContentsResProtocol>(new ContentsReqProtocol { userId = LogIn().id });

        Assert.Equal(("20270301", 30u), (contents.createDate, contents.lumostar.maxGrade));
        // The version travels as text and may not exceed that of the running build.
        Assert.InRange(int.Parse(contents.eventDailyBonus.dailyBonusVersion), 0, ProjectVersion.BundleVersion);
        int[] eventTimes = [contents.quest.eventTime, contents.eventDailyBonus.eventTime, contents.eventShortMission.eventTime];
        Assert.All(eventTimes, time => Assert.True(time > 0));
    }

    [Fact]
    public void AnIdWinsOverTheDeviceAndTheDeviceKeepsItsOwnAccount()
    {
        var mine = LogIn("phone").id;
        // Quotes and SQL in a device name must be stored as plain text, giving an ordinary second
        // account.
        var theirs = LogIn("'; DROP TABLE players; --").id;

        Assert.NotEqual(mine, theirs);
        // A given id decides the account whatever the device. An unknown id such as 4242 opens a
        // new level 1 account under that number, and "phone" alone still leads to its first one.
        Assert.Equal(theirs, LogIn("phone", theirs).id);
        Assert.Equal((4242u, 1u), (LogIn("phone", 4242).id, LogIn("phone", 4242).level));
        Assert.Equal(mine, LogIn("phone").id);
    }

    [Fact]
    public void ADamagedDatabaseIsSetAside()
    {
        var file = new ServerOptions(Folder).DatabaseFile;
        // The server must be stopped before its database file is overwritten, and it meets the
        // damage when it starts again.
        Server.Stop();
        File.WriteAllText(file, new string('x', 4096));

        Server.Start();

        Assert.Equal(1u, LogIn().level);
        Assert.True(File.Exists(file + ".damaged-1"));
    }

    [Fact]
    public void TheServerListensOnLoopbackAndSaysSoWhenItsPortIsTaken()
    {
        Assert.True(Server.Address.IsLoopback);
        // The port is held by the running server, so a second one must fail while it is being
        // constructed.
        Assert.Throws<HostException>(() => new LocalServer(new ServerOptions(Folder) { Port = Server.Address.Port }));
    }

    /// <summary>
    /// The code may be empty, but otherwise it has exactly two characters.
    /// </summary>
    [Fact]
    public void TheCountryLookupIsAnswered() => Assert.Matches("""^{"countryCode":"(\w\w)?"}$""", Send("geo/json/?fields=2").Body);
}
