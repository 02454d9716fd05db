namespace Quen.Manager;

/// <summary>What the game needs of an advertising network. Every answer comes on the main thread, in a later frame.</summary>
public interface IAdNetwork
{
    IRewardedVideo RewardedVideo { get; }

    void Initialize(string appId);

    IInterstitialAd CreateInterstitial(string unitId);

    IBannerAd CreateBanner(string unitId, AdPosition position);
}
