/*
 * Checks what the game sends outside itself: local reminders, entries to the attribution and
 * engagement services, the bounded journal and links to web pages. Reminders are read back from
 * the notification center as rows with an id, a due time in UTC and a period. Service calls are
 * read back from the journal. Links go through the OpenAddress option, which the tests replace
 * before Boot to record addresses or to report failure.
 */
using Lumo.Content;
using Lumo.Driver;

namespace Lumo.Game.Tests;

/// <summary>Notifications, attribution, engagement, their journal and the web pages.</summary>
public sealed class OutreachTests
{
    /// <summary>
    /// From 2 hearts to 5 takes three charges; 1.5 have passed, so 1.5 are left. From 4 hearts one
    /// charge is enough and has already passed, so no heart reminder is due.
    /// </summary>
    [Theory]
    [InlineData(2, 1.5, 1.5)]
    [InlineData(4, 1.5, null)]
    [InlineData(5, null, null)]
    public void LeavingSchedulesTheRemindersAndReturningCancelsThem(uint count, double? chargesAgo, double? chargesUntilFull)
    {
        using var game = TestGame.OnBlankPage();
        var charge = TimeSpan.FromSeconds(Global.GameDataMgr.GameData.GetHeartInfo()!.AutoChargeTime);
        var hearts = Global.UserMgr.GetData<UserHeart>();
        hearts.CurrentCnt = count;
        hearts.TStartHeartChage = chargesAgo is { } ago ? StoredTime.Format(WallClock.UtcNow - (charge * ago)) : "";
        // The reminder with id 5 is due a day after leaving in each case. The one with id 1 comes
        // first in the list, and only if the hearts are not yet full.
        List<(int, string)> expected = [(5, StoredTime.Format(WallClock.UtcNow.AddDays(1)))];
        if (chargesUntilFull is { } until)
        {
            expected.Insert(0, (1, StoredTime.Format(WallClock.UtcNow + (charge * until))));
        }

        Runtime.SetFocused(false);
        // Quitting after losing the focus counts as leaving twice, yet each reminder may be
        // pending only once.
        Runtime.Quit();
        Assert.Equal(expected, LocalNotificationCenter.ReadPending().Select(row => (row.id, row.dueUtc)));

        Runtime.SetFocused(true);
        Assert.Empty(LocalNotificationCenter.ReadPending());
        game.Restart();
        Assert.Empty(LocalNotificationCenter.ReadPending());
    }

    [Fact]
    public void ADailyNotificationStartsAtItsNextTimeAndReplacesItself()
    {
        using var game = TestGame.OnBlankPage();

        Global.PushMgr.ShowLocalNotification(LocalPushManager.LocalNotificationType.LocalTime08H00M, 1);
        Global.PushMgr.ShowLocalNotification(LocalPushManager.LocalNotificationType.LocalTime12H30M, 1);
        // Repeats the call before it. The result still holds a single row for 12:30, because the
        // new notification takes the place of the one with the same id.
        Global.PushMgr.ShowLocalNotification(LocalPushManager.LocalNotificationType.LocalTime12H30M, 1);

        // When the game starts, 08:00 has already passed and moves to the next day, while 12:30 is
        // still ahead on the same day. The period of 86400 seconds repeats each daily.
        Assert.Equal(
            [(2, "03/02/2027 08:00:00", 86400), (3, "03/01/2027 12:30:00", 86400)],
            LocalNotificationCenter.ReadPending().Select(row => (row.id, row.dueUtc, row.periodSeconds)));
    }

    /// <summary>
    /// Nine hours ahead of UTC, the next 08:00 is 23:00 UTC on the evening before. Five hours
    /// behind, it is 13:00 UTC on the same day.
    /// </summary>
    [Theory]
    [InlineData(9, "03/01/2027 23:00:00")]
    [InlineData(-5, "03/01/2027 13:00:00")]
    public void ADailyNotificationComesAtTheDevicesLocalTime(int utcOffset, string dueUtc)
    {
        using var game = TestGame.OnBlankPage();
        game.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Player", TimeSpan.FromHours(utcOffset), null, null));

        Global.PushMgr.ShowLocalNotification(LocalPushManager.LocalNotificationType.LocalTime08H00M, 1);

        Assert.Equal(dueUtc, Assert.Single(LocalNotificationCenter.ReadPending()).dueUtc);
    }

    [Fact]
    public void ADailyNotificationKeepsItsLocalTimeOverTheNightTheClocksGoForward()
    {
        using var game = TestGame.OnBlankPage();

        // Eight hours behind UTC in winter and seven from the second Sunday of March, which in 2027 is the 14th.
        var forward = TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 2, DayOfWeek.Sunday);
        var back = TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), 11, 1, DayOfWeek.Sunday);
        // One rule covers the whole range of dates and adds an hour between the two Sundays, which
        // turns the base offset of -8 into -7 for the summer.
        var summer = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
            DateTime.MinValue.Date, DateTime.MaxValue.Date, TimeSpan.FromHours(1), forward, back);
        var zone = TimeZoneInfo.CreateCustomTimeZone("Player", TimeSpan.FromHours(-8), "Player", "Winter", "Summer", [summer]);
        game.Clock.SetLocalTimeZone(zone);
        game.Clock.AdjustTime(new DateTimeOffset(2027, 3, 13, 20, 0, 0, TimeSpan.Zero));

        // The clocks change between now and the due time. With today's offset the notification
        // would come at 16:00 UTC, which is 09:00 for the player.
        Global.PushMgr.ShowLocalNotification(LocalPushManager.LocalNotificationType.LocalTime08H00M, 1);

        // Saturday's noon is 20:00 UTC; Sunday's 08:00 is 15:00 UTC, nineteen hours on.
        Assert.Equal("03/14/2027 15:00:00", Assert.Single(LocalNotificationCenter.ReadPending()).dueUtc);
    }

    [Fact]
    public void TheServicesHearOfThePlayerAndOfWellFormedEventsButTheKeyStaysHidden()
    {
        using var game = TestGame.OnBlankPage();
        // Drops what starting the game has written, so that the empty journal below speaks only
        // for the four calls that follow.
        DataFolder.Delete(ServiceJournal.FileName);
        Global.AppsflyerMgr.SetCustomUserID();
        Global.BrazeMgr.SetCustomerUserID();
        Global.AppsflyerMgr.ActEvent("Bought", new Dictionary<string, int> { ["count"] = 1 });
        // The value is a uint here and an int in the call after logging in. Only that later call
        // has to appear in the journal.
        Global.BrazeMgr.ActEvent("PlayLevel", "tryLevl", 1u);
        Assert.Empty(game.Journal);

        game.LogIn();
        Global.AppsflyerMgr.SetupAppsFlyer();
        Global.BrazeMgr.ActEvent("PlayLevel", "tryLevl", 1);
        Runtime.SetPaused(false);

        var id = Global.UserMgr.CurUserID;
        string[] entries =
        [
            $"attribution: user {id}", $"engagement: user {id}", "attribution: app com.quillmar.lumo", "engagement: PlayLevel [tryLevl=1]",
            "engagement: attribute [Session play=0]", "engagement: attribute [New user play=1]",
        ];
        // Only the end of each line is compared, since the journal puts its own text before an
        // entry.
        Assert.All(entries, entry => Assert.Contains(game.Journal, line => line.EndsWith(entry, StringComparison.Ordinal)));
        Assert.DoesNotContain(game.Journal, line => line.Contains(Settings.Get("AttributionKey")));
    }

    [Fact]
    public void TheJournalStaysBounded()
    {
        using var game = TestGame.OnBlankPage();

        for (var entry = 1; entry <= 100; entry++)
        {
            // An entry is a little over a tenth of MaxBytes, so 100 of them write about ten times
            // the limit.
            ServiceJournal.Write("test", $"{new string('x', ServiceJournal.MaxBytes / 10)} {entry}");
        }

        var files = new DirectoryInfo(DataFolder.PathOf("services")).GetFiles();
        // The sum runs over the files in the folder. The upper bound has room for two files that
        // each overrun MaxBytes by one entry; the lower one shows that trimming does not throw
        // nearly everything away.
        Assert.InRange(files.Sum(file => file.Length), ServiceJournal.MaxBytes, 2.2 * ServiceJournal.MaxBytes);
        Assert.EndsWith(" 100", game.Journal[^1]);
    }

    [Fact]
    public void EveryLinkLeadsToItsPage()
    {
        List<Uri> opened = [];
        using var game = new TestGame();
        // Has to be set before Boot. It notes the address and reports success, so no browser
        // opens.
        game.Options = game.Options with { OpenAddress = address => { opened.Add(address); return Task.FromResult(true); } };
        game.Boot(skipSplash: true);

        game.OpenAgeGate();
        game.Click("btn_terms");
        game.Click("btn_privacy");
        game.EnterAge(40);
        // The promotion button is built by hand on a canvas of its own, so the test needs no page
        // that carries one.
        Kit.Group("Corner", Promotion.Button()).With(new Canvas { SortingOrder = 1 }).SetParent(null);
        game.Frames();
        game.Click("btn_promotion");
        game.Click("btn_visit");
        game.Click("btn_Close");
        game.WaitUntilHidden<CrossPromotionPopupWidget>();

        // Three addresses come from the clicks, in that order. The help page is added directly, as
        // no link to it is clicked here.
        var pages = opened.Select(address => $"{address}").Append(ServicePages.Help).Select(address => Http.Get(address)).ToList();
        // The requests have only been started so far. The headings are read from the replies
        // later, in the assertion, so the replies have to arrive first.
        game.WaitForServer();
        var headings = pages.Select(page => page.Text.Split(["<h1>", "</h1>"], StringSplitOptions.None)[1]);
        Assert.Equal(["Terms of Service", "Privacy Policy", "More from the Garden", "Help"], headings);
    }

    [Fact]
    public void ALinkWhosePageCannotBeShownSaysSoWithTheAddress()
    {
        using var game = new TestGame();
        game.Options = game.Options with { OpenAddress = _ => Task.FromResult(false) };
        game.Boot(skipSplash: true);
        List<string> told = [];

        game.OpenAgeGate();
        Tell("btn_terms");
        Tell("btn_privacy");
        game.EnterAge(40);
        ((LobbySettingsPopupWidget)Global.WidgetMgr.ShowWidget(Constants.LobbySettingsPopupWidgetName)!).SetInfo();
        game.Run(1);
        Tell("btn_Service");
        Tell("btn_help");

        // The first two messages come from the age gate, the last two from the settings, whose
        // service link leads to the same terms page.
        string[] pages = [ServicePages.TermsOfService, ServicePages.PrivacyPolicy, ServicePages.TermsOfService, ServicePages.Help];
        Assert.Equal(pages.Select(page => $"This page could not be opened:\n{page}"), told);

        // Waiting until the popup is hidden matters: otherwise the next call could find the old
        // popup and read its message again.
        void Tell(string link)
        {
            game.Click(link);
            told.Add(game.WaitFor<SystemPopupWidget>().Node.Require<Label>("Canvas/Center_Panel/txt_msg").Text);
            game.Click("btn_quit");
            game.WaitUntilHidden<SystemPopupWidget>();
        }
    }
}
