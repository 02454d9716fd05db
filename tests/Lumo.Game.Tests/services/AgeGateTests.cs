/*
 * Checks the age gate and what a child's age changes afterwards. OpenAgeGate shows the popup or,
 * once an age is stored, passes straight on to its callback; EnterAge answers it. The stored age
 * outlives a restart, and from it follow the child flag, the silence of the app events and the
 * rating of the ads.
 */
using Lumo.Driver;

namespace Lumo.Game.Tests;

public sealed class AgeGateTests
{
    private static bool IsChild => PrivacyPolicyAdapter.instance.isChildPrivacy;

    [Fact]
    public void TheGateTakesOnlyAValidAgeAndAsksOnce()
    {
        using var game = TestGame.OnBlankPage();
        var passes = 0;
        game.OpenAgeGate(() => passes++);
        var field = InputField.Focused!;
        // Valid and invalid texts alternate, so the button has to be switched off again as well as
        // on.
        foreach (var (text, isValid) in new[] { ("", false), ("0", false), ("30", true), ("-", false), ("7", true), ("-4", false) })
        {
            field.Text = text;
            game.Run(0.5);
            Assert.Equal(isValid, game.CanClick("btn_accept"));
        }

        game.Click("accept_disabled");
        Assert.Equal(0, passes);

        field.Text = "";
        game.EnterAge(30);
        Assert.Equal(1, passes);

        game.Restart();
        game.OpenAgeGate(() => passes++);
        Assert.Equal(2, passes);
        // The second count comes without an age being entered, and not even an inactive popup may
        // exist.
        Assert.Null(Scenes.Find<PrivacyPolicyPopup>(includeInactive: true));
    }

    /// <summary>
    /// The first 300 days stay within the starting year, while 310 reach the next one. So 12
    /// becomes 13 and is no longer a child, whereas 11 becomes 12 and still is.
    /// </summary>
    [Theory]
    [InlineData(13, 0, false)]
    [InlineData(12, 300, true)]
    [InlineData(12, 310, false)]
    [InlineData(11, 310, true)]
    public void AChildGrowsUpByCalendarYears(int age, int daysLater, bool isChildThen)
    {
        using var game = TestGame.OnBlankPage();
        game.OpenAgeGate();
        game.EnterAge(age);
        Assert.Equal(age < 13, IsChild);

        game.Restart(TimeSpan.FromDays(daysLater));
        game.OpenAgeGate();
        Assert.Equal(isChildThen, IsChild);
    }

    [Fact]
    public void AChildSendsNoEventsAndGetsOnlyRatedAds()
    {
        using var game = TestGame.LoggedIn();
        game.OpenAgeGate();
        game.EnterAge(9);

        FBAppEvent.Send<FBAppEvent_LvStart>(start => start.SetLevelStart(1, eCharacterType.WRENNA, eCharacterType.WRENNA, null));
        Runtime.SetPaused(true);
        Runtime.SetPaused(false);
        game.WaitForServer();

        Assert.Equal(0, game.Server.Count("user/action_log"));
        Assert.DoesNotContain(game.Journal, line => line.Contains("app events:"));
        foreach (var unit in new[] { "house-interstitial", "house-reward" })
        {
            // The last line for each ad unit is taken, because earlier requests may date from
            // before the age was entered.
            Assert.EndsWith("child-directed [max_ad_content_rating=G]", game.Journal.Last(line => line.Contains(unit)));
        }
    }
}
