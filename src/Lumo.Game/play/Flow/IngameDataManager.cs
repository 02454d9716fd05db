namespace LUMO_INGAME;

/// <summary>The numbers of one play. They keep their values until the next one starts. Every set raises its event.</summary>
public sealed partial class IngameDataManager : TSingleton<IngameDataManager>
{
    private const int MaxStars = 3;

    private bool _isMultiScoreBuff;

    public event Action<int>? UpdateCurrentScore;

    public event Action<int>? UpdateCurrentBubbleCount;

    public int CurrentScore
    {
        get;
        set
        {
            field = value;
            UpdateCurrentScore?.Invoke(value);
        }
    }

    /// <summary>The moves left.</summary>
    public int CurrentBubbleCount
    {
        get;
        set
        {
            field = value;
            UpdateCurrentBubbleCount?.Invoke(value);
        }
    }

    /// <summary>The shots in a row that popped something.</summary>
    public int CurrentCombo { get; private set; }

    /// <summary>The stars reached so far, as the star gauge reports them.</summary>
    public int LastGameGetStarCount { get; private set; }

    /// <summary>Despite its name, the bubbles that were on the grid when the clear began.</summary>
    public int LastGameLeftShootBubbleCount { get; private set; }

    public int SkillUseCount { get; private set; }

    /// <summary>The continues that were bought.</summary>
    public int ContinueUseCount { get; private set; }

    /// <summary>The continues that were granted for a video.</summary>
    public int ContinueRewardAdsWatchingCount { get; private set; }

    /// <summary>Whether the video for extra moves has been watched.</summary>
    public bool isWatchingRewardAds { get; private set; }

    /// <summary>The shooter's first bubbles.</summary>
    public List<eBubbleType> CurrentLevelStaticBubbleType { get; } = [];

    public override void Init()
    {
        InitData();
        Global.AppEventDataMgr.GetData<FBAppEventData_LvFinishItem>().Init();
        CurrentScore = 0;
        IngameItemUseCount = SkillUseCount = ContinueUseCount = CurrentCombo = ContinueRewardAdsWatchingCount = 0;
        // A play that ends without a clear has no final destruction; it must not report the board of an earlier clear.
        LastGameGetStarCount = LastGameLeftShootBubbleCount = 0;
        _isMultiScoreBuff = isWatchingRewardAds = false;
        CurrentLevelStaticBubbleType.Clear();
        if (ReplayManager.instance.ReplayPlayData?.level_data is { } recorded)
        {
            CurrentBubbleCount = recorded.bubble_count;
            CurrentLevelStaticBubbleType.AddRange(recorded.staticbubble.Select(KindOf));
        }
        else
        {
            var level = IngameAdaptor.instance.CurrentLevelData;
            CurrentBubbleCount = (int)level.ShootLimit;
            CurrentLevelStaticBubbleType.AddRange(level.StaticsBubbles);
            RefreshStock(eIngameItemType.BOMB_TYPE);
            RefreshStock(eIngameItemType.LINE_TYPE);
            RefreshStock(eIngameItemType.LASER_TYPE);
        }
    }

    public void SetCurrentScoreAddScore(int addScore) =>
        CurrentScore += _isMultiScoreBuff ? (int)(Common.MULTI_SCORE_BUFF_VALUE * addScore) : addScore;

    public void SetBubbleAddCount(int addCount) => CurrentBubbleCount += addCount;

    public void UpdateCombo(bool reset)
    {
        CurrentCombo = reset ? 0 : CurrentCombo + 1;
        IngameViewManager.instance.SkillGauge.UpdateComboGauge();
    }

    public void SetCurrentStarCount(int starCount)
    {
        if (starCount != LastGameGetStarCount && starCount is >= 1 and <= MaxStars)
        {
            Global.SoundMgr.PlayInGameSFX($"sfx_in_get_star_{starCount}");
        }

        LastGameGetStarCount = starCount;
    }

    public void SetLeftMapBubbleCount(int setCount) => LastGameLeftShootBubbleCount = setCount;

    public void AddSkillUseCount() => SkillUseCount++;

    public void AddContinueCount() => ContinueUseCount++;

    public void WatchingContinueRewardAds() => ContinueRewardAdsWatchingCount++;

    public void WatchingMoveUpRewardAds() => isWatchingRewardAds = true;

    public void ApplyMultiScoreBuff() => _isMultiScoreBuff = true;

    private static eBubbleType KindOf(string code) => DataAsist.TryParseStringToBubbleType(code, out var kind) ? kind : eBubbleType.EMPTY;
}
