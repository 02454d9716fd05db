/*
 * Turns play events into the movements and figures of the level's bars. OnEnter looks up the
 * nodes, and Init relies on them when it resets the parts and hooks handlers to the play, score,
 * touch and goal managers; Dispose takes those handlers off again. Status and touch changes run
 * through setVisible, which slides both bars and decides on the video button. The option view
 * opens over a paused play and gets closeOption as its callback, so leaving it by its own buttons
 * or by the back key ends in the same resume.
 */
namespace Quillmar.Game.Widget;

/// <summary>The heads-up display of a level: goal, score and pause above, items below. Both bars make way while the player aims.</summary>
public sealed partial class InGameWidget : WidgetBase, IIngameWidget
{
    private const float SlideSeconds = 0.2f;
    private const float TopHiddenY = 120;
    private const float BottomHiddenY = -200;

    private IngameWidgetOptionView _optionView = null!;
    private Node _topUIRectTrans = null!;
    private Node _bottomUIRectTrans = null!;
    private Label _scoreText = null!;
    private Node _scoreIngameBuffGO = null!;
    private GoalPicture _goalPicture = null!;
    private Label _goalCount = null!;
    private IngameWidgetStarGauge _starGauge = null!;
    private bool _isVisible;

    public IngameWidgetBottom BottomUI { get; private set; } = null!;

    private static IngameManager Play => IngameManager.instance;

    private static IngameDataManager Data => IngameDataManager.instance;

    private static IngameModeManager Mode => IngameModeManager.instance;

    /// <summary>
    /// Taking the handlers off first lets Init run again without a Dispose in between. Otherwise
    /// one goal step would be handled twice, with two sounds and two cheers.
    /// </summary>
    public void Init()
    {
        Unsubscribe();
        // Forced, because _isVisible may still be true from an earlier play, and the slide would
        // then be skipped.
        setVisible(true, firstSet: true);
        _starGauge.Init();
        // Loads the star thresholds that updateCurrentScore, further down, divides by and compares
        // with. The gauge's own Init leaves them at zero, so this has to come in between.
        _starGauge.SetGauge();
        BottomUI.Init();
        // The setVisible call above may just have shown this button; it stays hidden until a later
        // setVisible finds the offer open.
        _adsButton.SetActive(false);
        _isClaimingMoves = false;
        _scoreIngameBuffGO.SetActive(false);
        updateCurrentScore(Data.CurrentScore);
        updateGameModeGoalCount(Mode.TargetGoalCount, Mode.CurrentGoalCount);
        Play.UpdateGameStatus += updateGameStatus;
        Data.UpdateCurrentScore += updateCurrentScore;
        ShootControlManager.instance.UpdateTouchStatus += updateTouchStatus;
        Mode.UpdateGoalCount += updateGameModeGoalCount;
        Global.AppEventDataMgr.GetData<FBAppEventData_LumoGiftReward>().Initlize();
    }

    public void Dispose()
    {
        _scoreIngameBuffGO.SetActive(false);
        BottomUI.Dispose();
        Unsubscribe();
    }

    public void SetView()
    {
        _scoreText.SetAmount(Data.CurrentScore);
        _goalPicture.Refresh();
    }

    /// <summary>
    /// Closing has no condition, while opening goes through the checks of clickOption, so the key
    /// does nothing during a shot.
    /// </summary>
    public void ClickBackkey()
    {
        if (_optionView.Node.IsActiveSelf)
        {
            closeOption();
        }
        else
        {
            clickOption();
        }
    }

    public void ResetButtomUI() => BottomUI.ClickCancel();

    public override void OnSubscribe(IBroadcast message)
    {
        if (message is MsgApplyIngameBuff applied && applied.BuffItems.Contains(eBuffItem.multiScore))
        {
            _scoreIngameBuffGO.SetActive(true);
        }
    }

    protected override void OnEnter()
    {
        _topUIRectTrans = Node.Require("Canvas/ui_top");
        _topUIRectTrans.BindButton("btn_option", clickOption);
        _scoreText = _topUIRectTrans.Require<Label>("txt_score");
        _scoreIngameBuffGO = _topUIRectTrans.Require("ScoreBuff");
        _goalPicture = _topUIRectTrans.Require<GoalPicture>("Goal/IconContainer");
        _goalCount = _topUIRectTrans.Require<Label>("Goal/txt_goal");
        _starGauge = _topUIRectTrans.Require<IngameWidgetStarGauge>("StarGauge");
        _bottomUIRectTrans = Node.Require("Canvas/BottomFrame");
        BottomUI = _bottomUIRectTrans.Require<IngameWidgetBottom>("ui_bottom");
        _adsButton = Node.BindButton("Canvas/btn_ads", onClickRewardAds);
        _optionView = Node.Require<IngameWidgetOptionView>("Canvas/OptionView");
    }

    protected override void ShowWidget()
    {
        base.ShowWidget();
        _optionView.Init();
        _optionView.Node.SetActive(false);
    }

    protected override void HideWidget()
    {
        base.HideWidget();
        _optionView.Dispose();
    }

    private void Unsubscribe()
    {
        Play.UpdateGameStatus -= updateGameStatus;
        Data.UpdateCurrentScore -= updateCurrentScore;
        ShootControlManager.instance.UpdateTouchStatus -= updateTouchStatus;
        Mode.UpdateGoalCount -= updateGameModeGoalCount;
    }

    private void clickOption()
    {
        // The first turn begins under the start banner, before this screen is up.
        if (IsActive && Play.GameStatus == eGameStatus.PLAYER_TURN)
        {
            Play.GamePause(true);
            _optionView.Node.SetActive(true);
            _optionView.SettingOptionView(closeOption);
        }
    }

    private void closeOption()
    {
        Play.GamePause(false);
        _optionView.CloseOptionView();
        _optionView.Node.SetActive(false);
    }

    /// <summary>
    /// Slides the bars to 120 above and -200 below, or back to 0. Without firstSet, a call that
    /// repeats the present state starts no tween, so a run of equal events doesn't restart the
    /// slide.
    /// </summary>
    private void setVisible(bool isVisible, bool firstSet = false)
    {
        if (firstSet || isVisible != _isVisible)
        {
            _isVisible = isVisible;
            var ease = isVisible ? Ease.OutQuint : Ease.InQuint;
            _topUIRectTrans.TweenAnchoredY(isVisible ? 0 : TopHiddenY, SlideSeconds).Eased(ease);
            _bottomUIRectTrans.TweenAnchoredY(isVisible ? 0 : BottomHiddenY, SlideSeconds).Eased(ease);
        }

        // Stands outside the check because the offer can change while the bars stay put. When the
        // moves fall from 6 to 5, the next visible call shows the button, provided the rest of
        // OffersVideo holds.
        _adsButton.SetActive(isVisible && OffersVideo);
    }

    private void updateCurrentScore(int currentScore)
    {
        _scoreText.SetAmount(currentScore);
        _starGauge.UpdateScore(currentScore);
    }

    /// <summary>
    /// A count of 2 towards 5 reads "2/5" and comes with sound and cheer. Zero is silent, which
    /// keeps a fresh level from cheering when Init draws its count.
    /// </summary>
    private void updateGameModeGoalCount(int targetCount, int currentCount)
    {
        if (currentCount != 0)
        {
            Global.SoundMgr.PlayUISFX("sfx_ui_goal_in");
            _goalPicture.Cheer();
        }

        _goalCount.Text = $"{currentCount}/{targetCount}";
    }

    /// <summary>
    /// Statuses without a case leave the bars as they are.
    /// </summary>
    private void updateGameStatus(eGameStatus status)
    {
        switch (status)
        {
            case eGameStatus.PLAYER_TURN or eGameStatus.GAME_START:
                setVisible(true);
                break;
            case eGameStatus.SHOOTING:
                // Brings the item row back once a shot is off; a bar already in ITEM ignores the
                // call.
                BottomUI.UpdateBottomContainerState(IngameWidgetBottom.eBottomStateType.ITEM);
                break;
            case eGameStatus.GAME_CLEAR or eGameStatus.GAME_FAILD:
                setVisible(false);
                break;
        }
    }

    private void updateTouchStatus(eTouchStatus touchStatus) => setVisible(touchStatus != eTouchStatus.TOUCHING);
}
