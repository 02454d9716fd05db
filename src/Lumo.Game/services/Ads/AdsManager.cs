using System.Collections;

namespace Quen.Manager;

/// <summary>Shows interstitials, rewarded videos and the banner. Whoever asks for an ad is called back exactly once.</summary>
public sealed class AdsManager : GlobalManagerBase<AdsManagerSetting>
{
    public const uint FirstInterstitialLevel = 21;
    public const float RewardRetrySeconds = 10;

    private const int StartsBetweenInterstitials = 3;

    private string _bannerID = "";
    private string _interstitialID = "";
    private string _rewardID = "";
    private IInterstitialAd? _interstitialAd;
    private IBannerAd? _bannerAd;
    private int _interstitialCheckCount;

    /// <summary>The video is loading, waiting to try again, or showing.</summary>
    private bool _isRewardBusy;

    public bool isBannerLoaded { get; private set; }

    public bool isInterstitialLoaded => _interstitialAd is { IsLoaded: true };

    public bool isRewardLoaded => !_isRewardBusy && Network.RewardedVideo.IsLoaded;

    private static bool IsChild => PrivacyPolicyAdapter.instance.isChildPrivacy;

    private IAdNetwork Network => Setting.Network;

    public override void OnAppStart(ManagerSettingBase? setting)
    {
        base.OnAppStart(setting);
        (_bannerID, _interstitialID, _rewardID) = Setting.TestMode
            ? ("test-banner", "test-interstitial", "test-reward")
            : (Setting.AndroidBannerAdID, Setting.AndroindInterstitialAdID, Setting.AndroidRewardAdID);
        Network.Initialize(Setting.AndroidAppID);
        LoadInterstitial();
        LoadReward();
    }

    /// <summary>Takes a banner's <see cref="AdPosition"/>, an interstitial's action on a bool, or a <see cref="RewardCallback"/>.</summary>
    public override void ActEvent(params object?[] args)
    {
        switch (args)
        {
            case [AdPosition position]:
                ShowBanner(position);
                break;
            case [Action<bool> callback]:
                ShowInterstitial(callback);
                break;
            case [RewardCallback callback]:
                showReward(callback);
                break;
        }
    }

    /// <summary>The first ads are requested before the age gate has run. For a child they are replaced by rated ones.</summary>
    public void ReloadForChild()
    {
        if (_interstitialAd is not null)
        {
            LoadInterstitial();
        }

        if (!_isRewardBusy)
        {
            LoadReward();
        }
    }

    /// <param name="callback">Gets true when an ad has closed, or false at once when none is due.</param>
    public void ShowInterstitial(Action<bool> callback)
    {
        if (!Device.IsPhone || Global.UserMgr.PlayableLevel < FirstInterstitialLevel || _interstitialAd is not { IsLoaded: true } ad)
        {
            callback(false);
            return;
        }

        if (_interstitialCheckCount++ < StartsBetweenInterstitials)
        {
            callback(false);
            return;
        }

        _interstitialCheckCount = 0;
        _interstitialAd = null;
        ad.Show(() =>
        {
            Logbook.Guard(() => callback(true));
            ad.Destroy();
            LoadInterstitial();
        });
    }

    /// <summary>Off a phone the reward is granted without a video.</summary>
    public void showReward(RewardCallback onComplete)
    {
        if (!Device.IsPhone || !isRewardLoaded)
        {
            onComplete(Device.IsPhone ? null : new Reward());
            return;
        }

        Reward? reward = null;
        _isRewardBusy = true;
        Network.RewardedVideo.Show(earned => reward = earned, () =>
        {
            Logbook.Guard(() => onComplete(reward));
            LoadReward();
        });
    }

    public void ShowBanner(AdPosition position)
    {
        if (_bannerAd is not null)
        {
            _bannerAd.Show();
            return;
        }

        _bannerAd = Network.CreateBanner(_bannerID, position);
        _bannerAd.Load(GetAdRequest(), () =>
        {
            isBannerLoaded = true;
            _bannerAd.Show();
        });
    }

    public void HideBanner()
    {
        if (isBannerLoaded)
        {
            _bannerAd?.Hide();
        }
    }

    public override string ToString() => nameof(AdsManager);

    private static AdRequest GetAdRequest() =>
        new(IsChildDirected: true, IsChild ? new Dictionary<string, string> { ["max_ad_content_rating"] = "G" } : []);

    private void LoadInterstitial()
    {
        _interstitialAd?.Destroy();
        _interstitialAd = Network.CreateInterstitial(_interstitialID);
        _interstitialAd.Load(GetAdRequest());
    }

    private void LoadReward() => Setting.StartRoutine(LoadRewardUntilReady());

    private IEnumerator LoadRewardUntilReady()
    {
        _isRewardBusy = true;
        while (_isRewardBusy)
        {
            var wasChild = IsChild;
            bool? hasLoaded = null;
            Network.RewardedVideo.Load(GetAdRequest(), _rewardID, result => hasLoaded = result);
            yield return Wait.Until(() => hasLoaded is not null);
            if (hasLoaded is false)
            {
                yield return Wait.UnscaledSeconds(RewardRetrySeconds);
            }
            else
            {
                // The age gate may have answered while the video was loading.
                _isRewardBusy = wasChild != IsChild;
            }
        }
    }
}
