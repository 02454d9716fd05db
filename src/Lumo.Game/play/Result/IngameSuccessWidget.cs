/*
 * Runs the result of a cleared level as a chain of callbacks, each step starting the next when its
 * animation or delay ends. StartFinal plays the stars, ShowRanking hands over to the ranking view,
 * FlyOut tells the caller that the stars are gone, and Leave exits the game after a last delay.
 * The skip button can cut the chain short at any step once it has bounced in. _effectStep tracks
 * the progress for the analytics, and _isSkipEnable makes sure that only one route exits. Init
 * must come before StartFinal, and both need the parts found in OnEnter.
 */
namespace Quillmar.Game.Widget;

/// <summary>The result of a cleared level: its stars, then its ranking, then the friends' walk. It leaves the level by itself.</summary>
public sealed class IngameSuccessWidget : WidgetBase, IIngameWidget
{
    private const float RankingVisibleTime = 1.5f;
    private const float FinalWalkingTime = 2;
    private const float SkipBtnHideSize = 0.3f;
    private const float SkipBtnBounceSize = 1.1f;
    private const float SkipBtnBounceTime = 0.1f;
    private const float SkipBtnBounceReturnTime = 0.06f;
    private const float SkipBtnHidingTime = 0.1f;

    private Node _skipButtonRectTrans = null!;
    private IngameSuccessRankingView _rankingCardView = null!;
    private AnimatorCheckPoint _starMoveAnimator = null!;
    private Animator _starAnimator = null!;
    private OverlayPlayer _overlayPlayer = null!;
    private OverlayDisplay _overlayDisplay = null!;
    private Action? _finalActionEndCallback;
    private eFinalEffectStepType _effectStep;
    /// <summary>
    /// True only from the end of the button's bounce until the button is hidden. Leave tests it
    /// too, so clearing it also stops the exit at the end of the walk from running a second time.
    /// </summary>
    private bool _isSkipEnable;

    /// <summary>
    /// The numeric values are what GetFinaleStep gives to the analytics, so reordering the members
    /// changes the reported steps.
    /// </summary>
    public enum eFinalEffectStepType
    {
        NONE,
        LEVEL,
        RANKING,
        INGAME_OUT,
    }

    /// <summary>The states of the stars' animators, for one to three stars.</summary>
    public static IReadOnlyList<string> StarStates { get; } = ["one_star", "two_star", "three_star"];

    private static FBAppEventData_Finale Analytics => Global.AppEventDataMgr.GetData<FBAppEventData_Finale>();

    /// <summary>
    /// Hides the button, clears the ranking and sets both ribbons with opposite conditions, so just
    /// the one for the current mode is shown.
    /// </summary>
    public void Init()
    {
        setBottomUIView(false);
        _rankingCardView.Init();
        SetRibbon("Ribbon_main", !IngameModeManager.instance.IsHardMode);
        SetRibbon("Ribbon_hard", IngameModeManager.instance.IsHardMode);
        _effectStep = eFinalEffectStepType.NONE;
    }

    public void Dispose()
    {
    }

    /// <param name="finalEndCallback">Runs when the stars have flown out.</param>
    public void StartFinal(Action finalEndCallback)
    {
        // Kept in a field because it is needed only in FlyOut, after the stars and the ranking are
        // done.
        _finalActionEndCallback = finalEndCallback;
        _effectStep = eFinalEffectStepType.LEVEL;
        _starMoveAnimator.PlayAnimation("star_level", ShowRanking);
        RevealStars();
        setBottomUIView(true);
    }

    public void onClickNext()
    {
        if (_isSkipEnable)
        {
            // The step is reported before leaving, while it still tells where the player skipped.
            Analytics.SetFinaleSkip(GetFinaleStep());
            Leave();
        }
    }

    public int GetFinaleStep() => (int)_effectStep;

    protected override void OnEnter()
    {
        _skipButtonRectTrans = Node.BindButton("Canvas/ui_bottom/btn_skip/btn_next", onClickNext).Node;
        _rankingCardView = Node.Require<IngameSuccessRankingView>("Canvas/RankingCardView");
        _starMoveAnimator = Node.Require<AnimatorCheckPoint>("Canvas/all_ani");
        _starAnimator = _starMoveAnimator.Node.Require<Animator>("star");
        _overlayDisplay = Node.Require<OverlayDisplay>("Canvas/OverlayDisplay");
        _overlayPlayer = _overlayDisplay.Node.Require<OverlayPlayer>("OverlayPlayer");
    }

    protected override void ShowWidget()
    {
        _overlayDisplay.ResetPosition();
        _overlayPlayer.Stop();
        Analytics.Initlize();
    }

    protected override void HideWidget() => _overlayPlayer.Stop();

    private void SetRibbon(string name, bool isShown)
    {
        var ribbon = _starMoveAnimator.Node.Require(name);
        ribbon.Require<LocalizationText>("Text").SetTextKey("string_level", IngameAdaptor.instance.PlayLevel);
        ribbon.SetActive(isShown);
    }

    /// <summary>A clear below the first threshold still shows one star.</summary>
    private void RevealStars()
    {
        // Keeps the count within the list of states: 0 stars become 1 and use index 0, "one_star",
        // while 3 use index 2. The sound, the stars and the overlay all follow this one number.
        var stars = Math.Clamp(IngameDataManager.instance.LastGameGetStarCount, 1, StarStates.Count);
        Global.SoundMgr.PlayUISFX($"sfx_ui_finale_get_star_{stars}");
        _starAnimator.Play(StarStates[stars - 1]);
        _overlayPlayer.Play("Play");
        _overlayPlayer.PlayAnimator(StarStates[stars - 1]);
    }

    private void ShowRanking()
    {
        _effectStep = eFinalEffectStepType.RANKING;
        // The delay starts when the player's card has settled, not when the ranking opens, so a
        // long climb does not shorten the time to read it.
        _rankingCardView.StartRankingView(() => After(RankingVisibleTime, () => _rankingCardView.CloseRankingView(FlyOut)));
    }

    /// <summary>
    /// The step changes only after the "out" animation, so a skip while the stars fly out is still
    /// reported as RANKING. The walk's 2 s start at the same point as the caller's callback.
    /// </summary>
    private void FlyOut() => _starMoveAnimator.PlayAnimation("out", () =>
    {
        _finalActionEndCallback?.Invoke();
        _effectStep = eFinalEffectStepType.INGAME_OUT;
        After(FinalWalkingTime, Leave);
    });

    /// <summary>The skip button and the end of the walk both lead here; the first to come leaves.</summary>
    private void Leave()
    {
        if (_isSkipEnable)
        {
            // Clears _isSkipEnable before the exit, so the later of the two routes finds it false
            // and does nothing.
            setBottomUIView(false);
            IngameManager.instance.GameExit();
        }
    }

    /// <summary>
    /// Shows or hides the skip button. Running tweens are killed first and the flag is cleared
    /// after that, so a show that is interrupted cannot leave skipping enabled.
    /// </summary>
    private void setBottomUIView(bool visible)
    {
        var button = _skipButtonRectTrans;
        Tween.KillAll(button);
        _isSkipEnable = false;
        if (visible)
        {
            button.SetActive(true);
            // Grows past full size in 0.1 s and settles back in 0.06 s; clicks count only from
            // then on.
            button.TweenScale(SkipBtnBounceSize, SkipBtnBounceTime)
                .Then(() => button.TweenScale(1, SkipBtnBounceReturnTime))
                .OnComplete(() => _isSkipEnable = true);
        }
        else
        {
            // The button stays active until it has shrunk. It ends at 0.3 of its size, from which
            // the next show grows.
            button.TweenScale(SkipBtnHideSize, SkipBtnHidingTime).OnComplete(() => button.SetActive(false));
        }
    }
}
