namespace Quillmar.Game.Widget;

// Once a play, when the moves run low, a video earns a few more.
public sealed partial class InGameWidget
{
    public const int VideoMoves = 3;

    private const int FewMoves = 5;

    private UIModuleButton _adsButton = null!;

    /// <summary>The play is paused for the moves of a watched video.</summary>
    private bool _isClaimingMoves;

    private static bool OffersVideo => Global.AdsManager.isRewardLoaded && !Data.isWatchingRewardAds && Data.CurrentBubbleCount <= FewMoves;

    /// <summary>Adds the moves that a reply has brought, provided that the play still waits for them.</summary>
    /// <returns>Whether the play took them.</returns>
    public static bool TakeVideoMoves()
    {
        if (Scenes.Find<InGameWidget>() is not { _isClaimingMoves: true } display)
        {
            return false;
        }

        display._isClaimingMoves = false;
        AddVideoMoves();
        return true;
    }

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
        _isClaimingMoves = true;
        StartRoutine(VideoReward.Claim(Global.MovesAdId, static () => { }, () =>
        {
            _isClaimingMoves = false;
            Resume();
        }));
    }
}
