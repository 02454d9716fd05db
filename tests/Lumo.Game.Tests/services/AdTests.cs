/*
 * Drives the ads manager through house ads and checks when its callbacks come and how often.
 * ActEvent picks the kind of ad from its argument: an Action of bool asks for an interstitial, a
 * RewardCallback for a rewarded video and an AdPosition for a banner. The tests collect the
 * answers in lists, so a missing, doubled or early callback shows as a wrong list. Time passes
 * only through the test game's Run, Frames and similar steps.
 */
using Lumo.Driver;

namespace Lumo.Game.Tests;

public sealed class AdTests
{
    private static AdsManager Ads => Global.AdsManager;

    [Fact]
    public void EveryFourthStartFromLevel21ShowsAnInterstitialThatCallsBackOnceWhenItCloses()
    {
        using var game = TestGame.LoggedIn();
        List<bool> answers = [];
        Global.UserMgr.GetData<UserPlay>().MaxLevel = 20;
        Ask(5);
        Global.UserMgr.GetData<UserPlay>().MaxLevel = 21;
        game.HasNetwork = false;
        Ask(5);
        // Five starts at level 20 and five offline at level 21 are answered with false at once.
        // They must not count towards the fourth start either, or the ad would not come on exactly
        // the fourth call below.
        Assert.Equal(Enumerable.Repeat(false, 10), answers);

        game.HasNetwork = true;
        foreach (var followsTheAd in new[] { false, true })
        {
            answers.Clear();
            Ask(4);
            // The second round also follows the ad's link and pauses and resumes the app, which
            // must neither answer the waiting call early nor answer it twice.
            if (followsTheAd)
            {
                game.Click("btn_visit_ad");
                Runtime.SetPaused(true);
                Runtime.SetPaused(false);
            }

            game.Run(1);
            Assert.Equal([false, false, false], answers);
            game.CloseAd();
            game.Run(1);
            Assert.Equal([false, false, false, true], answers);
        }

        void Ask(int times)
        {
            for (var asked = 0; asked < times; asked++)
            {
                Ads.ActEvent(new Action<bool>(answers.Add));
            }
        }
    }

    [Fact]
    public void EveryEndingOfARewardedVideoCallsBackOnce()
    {
        using var game = TestGame.LoggedIn();
        List<bool> rewards = [];
        // A null reward means that the video ended without one, so the list holds true only for a
        // granted reward.
        RewardCallback note = reward => rewards.Add(reward is not null);
        // With the game's time scale at zero, the video still has to reach its reward.
        GameTime.Scale = 0;

        Ads.ActEvent(note);
        // Closing one second short of RewardSeconds gives no reward, and waiting on afterwards
        // must not bring a second answer.
        game.Run(HouseAdCard.RewardSeconds - 1);
        game.CloseAd();
        game.Run(HouseAdCard.RewardSeconds);
        Assert.Equal([false], rewards);

        Ads.ActEvent(note);
        // The first request is still open, so this second one is refused at once. That is the
        // second false; the true further down belongs to the first request.
        Ads.ActEvent(note);
        Assert.Equal([false, false], rewards);
        game.Click("btn_visit_ad");
        game.WatchAd();
        game.Run(1);
        Assert.Equal([false, false, true], rewards);

        game.HasNetwork = false;
        Ads.ActEvent(note);
        Assert.Equal([false, false, true, false], rewards);
    }

    [Fact]
    public void OffAPhoneTheRewardComesWithoutAVideo()
    {
        using var game = TestGame.OnBlankPage(new DeviceProfile { Platform = DevicePlatform.Desktop });
        Reward? granted = null;

        Ads.showReward(reward => granted = reward);

        // No frame runs in between, so the reward has to be granted inside the showReward call.
        Assert.NotNull(granted);
    }

    [Fact]
    public void AnAdKeepsThePointerAndTheBackKeyFromTheGame()
    {
        using var game = TestGame.LoggedIn();
        Global.PageMgr.CurrentPage!.TransitionPage(Constants.LoginPageName, Constants.LoginSceneName);
        game.WaitForPage<LoginPage>();
        var popup = Global.WidgetMgr.ShowWidget(Constants.ComingSoonPopupWidgetName)!;

        Ads.showReward(_ => { });
        game.Run(1);
        game.PressBack();
        Assert.True(popup.IsActive && ServiceScreen.IsAnyShown && !game.CanClick("btn_Close"));

        game.CloseAd();
        game.PressBack();
        Assert.False(popup.IsActive);
    }

    [Fact]
    public void AFailingVideoIsRequestedAgainOneAtATimeAfterADelay()
    {
        using var game = TestGame.OnBlankPage();
        game.BreakStandIns(StandInFault.AdLoad);
        // Clearing the journal makes the counts below start from zero.
        DataFolder.Delete(ServiceJournal.FileName);
        game.Restart();
        Ads.ReloadForChild();

        // Requests fall at 0, 1 and 2 delays, which makes 3. A second chain of retries, begun by
        // the restart or by ReloadForChild, would push the count higher. Once loading works, the
        // fourth request succeeds and no fifth follows.
        game.Run(2.5 * AdsManager.RewardRetrySeconds);
        Assert.Equal((false, 3), (Ads.isRewardLoaded, game.Journal.Count(line => line.Contains("house-reward"))));

        game.BreakStandIns(StandInFault.None);
        game.Run(3 * AdsManager.RewardRetrySeconds);
        Assert.Equal((true, 4), (Ads.isRewardLoaded, game.Journal.Count(line => line.Contains("house-reward"))));
    }

    [Fact]
    public void TheBannerShowsOnceLoadedAndCanBeHidden()
    {
        using var game = TestGame.OnBlankPage();

        Ads.ActEvent(AdPosition.Top);
        Assert.False(game.Shows("HouseBanner"));
        game.Frames();
        Assert.True(game.Shows("HouseBanner"));
        Ads.HideBanner();
        Assert.False(game.Shows("HouseBanner"));
    }
}
