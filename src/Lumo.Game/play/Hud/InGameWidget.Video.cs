namespace Quillmar.Game.Widget;

// Once a play, when the moves run low, a video earns a few more.
public sealed partial class InGameWidget
{
    public const int VideoMoves = 3;

    private const int FewMoves = 5;
    private const uint MovesAdId = 2;

    private UIModuleButton _adsButton = null!;

    private static bool OffersVideo => Global.AdsManager.isRewardLoaded && !Data.isWatchingRewardAds && Data.CurrentBubbleCount <= FewMoves;

    private static void AddVideoMoves()
    {
        ReplayManager.instance.AddInputData(ReplayManager.eNoneShootInputDataType.PURCHASE, VideoMoves);
        Play.AddMoves(VideoMoves, Resume);
    }

    private static void Resume() => Play.GamePause(false);

    private void onClickRewardAds()
    {
        Log("[IngameWidget] onClickRewardAds ()");
        if (!Data.isWatchingRewardAds && Play.AwaitsPlayer)
        {
            Global.AdsManager.showReward(OnRewarded);
        }
    }

    private void OnRewarded(Reward? reward)
    {
        if (reward is null)
        {
            return;
        }

        _adsButton.SetActive(false);
        Data.WatchingMoveUpRewardAds();

        // The last move must not be spent, and the level lost, while the new ones are on their way.
        Play.GamePause(true);
        StartRoutine(VideoReward.Claim(MovesAdId, AddVideoMoves, Resume));
    }
}
