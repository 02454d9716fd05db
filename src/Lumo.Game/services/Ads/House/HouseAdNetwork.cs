/*
 * Serves interstitials, a rewarded video and banners from local cards and templates, with no real
 * network behind them. Each Load writes its request to the journal and posts its answer through
 * Runtime.Post, so callers get it after Load has returned. Whether an ad can load depends on being
 * online and on the AdLoad fault being off, and both are read afresh at each check. Showing a
 * full-screen ad clears its loaded flag, so it has to be loaded again before the next showing.
 */
namespace Quen.Manager;

/// <summary>Stands in for the advertising network with house cards. Requests go to the journal; nothing loads offline.</summary>
public sealed class HouseAdNetwork : IAdNetwork
{
    private const string Service = "ads";

    public IRewardedVideo RewardedVideo { get; } = new Video();

    private static bool IsOnline => Device.Reachability != Reachability.NotReachable;

    private static bool CanLoad => IsOnline && !StandIn.Has(StandInFault.AdLoad);

    public void Initialize(string appId) => ServiceJournal.Write(Service, $"start {ServiceJournal.Mask(appId)}");

    public IInterstitialAd CreateInterstitial(string unitId) => new Interstitial(unitId);

    public IBannerAd CreateBanner(string unitId, AdPosition position) => new Banner(unitId, position);

    /// <summary>
    /// Offline nothing is written, since no request would have gone out.
    /// </summary>
    private static void Record(string unitId, AdRequest request)
    {
        if (IsOnline)
        {
            ServiceJournal.Write(Service, $"request {unitId}{(request.IsChildDirected ? ", child-directed" : "")}", request.Extras);
        }
    }

    /// <summary>The game never asks for it again, so a request that cannot be served yet stays open.</summary>
    private sealed class Interstitial(string unitId) : IInterstitialAd
    {
        private bool _isRequested;

        /// <summary>
        /// Availability is worked out on each read: an interstitial requested offline becomes
        /// loaded by itself once the device is online, and stops being so when the connection
        /// drops.
        /// </summary>
        public bool IsLoaded => _isRequested && CanLoad;

        public void Load(AdRequest request)
        {
            Record(unitId, request);
            Runtime.Post(() => _isRequested = true);
        }

        public void Show(Action closed)
        {
            _isRequested = false;
            HouseAdCard.ShowInterstitial(closed);
        }

        public void Destroy() => _isRequested = false;
    }

    private sealed class Video : IRewardedVideo
    {
        private bool _hasLoaded;

        // Offline the server could not grant what the video promises.
        public bool IsLoaded => _hasLoaded && IsOnline;

        public void Load(AdRequest request, string unitId, Action<bool> finished)
        {
            _hasLoaded = false;
            Record(unitId, request);
            // The assignment stores the outcome before passing it on, so IsLoaded already agrees
            // with the answer when the callback runs.
            Runtime.Post(() => finished(_hasLoaded = CanLoad));
        }

        public void Show(Action<Reward> rewarded, Action closed)
        {
            _hasLoaded = false;
            HouseAdCard.ShowRewarded(() => rewarded(new Reward()), closed);
        }
    }

    private sealed class Banner(string unitId, AdPosition position) : IBannerAd
    {
        private Node? _strip;

        public void Load(AdRequest request, Action loaded)
        {
            Record(unitId, request);
            // If the banner cannot load at this moment, loaded never runs and _strip stays null,
            // which turns Show and Hide into no-ops.
            Runtime.Post(() =>
            {
                if (CanLoad)
                {
                    _strip = Templates.Require(HouseAdCard.BannerPath(position)).Create();
                    _strip.KeepAcrossScenes();
                    // The new strip starts hidden, and it is left to the loaded callback to show
                    // it.
                    Hide();
                    loaded();
                }
            });
        }

        public void Show() => _strip?.SetActive(true);

        public void Hide() => _strip?.SetActive(false);
    }
}
