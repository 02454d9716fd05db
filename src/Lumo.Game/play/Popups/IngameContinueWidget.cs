/*
 * Runs the sequence from running out of moves to either more moves or a lost level. ShowPopup
 * shows a tooltip, then showContinuePopup brings up the goal and the first offer. Every press goes
 * through TakePress, which closes a gate that only AcceptPresses opens again. Accepted offers end
 * in closePopup with a number of moves, directly or through TakeMoves when a reply arrives, and
 * the last refusal ends there with 0. _popupType tells TakeMoves whether the popup can still take
 * moves, so it has to change in step with the animations.
 */
namespace Quillmar.Game.Widget;

/// <summary>
/// Offers more moves when they have run out: free on the first levels, then for jewels, and when those are declined for a video.
/// Declining the last offer loses the level.
/// </summary>
public partial class IngameContinueWidget : WidgetBase, IIngameWidget
{
    /// <summary>The jewel offers; the last one repeats.</summary>
    public const int PaidOfferCount = 3;

    private const float MoveSeconds = 0.4f;
    private const float ToolTipSeconds = 1;
    private const int MaxVideoContinues = 3;

    private static readonly Vector2 BOTTOM_HIDE_POSITION = new(0, -200);

    private Node _toolTip = null!;
    private Node _continuePopup = null!;
    private MissionGiftBox _greenBox = null!;
    private Node _currentCoinUIGO = null!;
    private Label _currentCoinText = null!;
    private Node _bottomUI = null!;
    private Node _buttonContainerTrans = null!;
    private bool _isButtonReady;
    /// <summary>
    /// CONTINUE_JEWEL also covers the free offer, so declining that one leads on to the video as
    /// well.
    /// </summary>
    private POPUP_TYPE _popupType;

    public enum POPUP_TYPE
    {
        NONE,
        TOOLTIP,
        CONTINUE_JEWEL,
        CONTINUE_ADS,
    }

    private static IngameDataManager Data => IngameDataManager.instance;

    /// <summary>An offer shows, and the play waits at it for moves.</summary>
    private bool IsOffering => IsActive && _popupType is POPUP_TYPE.CONTINUE_JEWEL or POPUP_TYPE.CONTINUE_ADS;

    public void Init()
    {
        _popupType = POPUP_TYPE.NONE;
        _toolTip.SetActive(false);
        _continuePopup.SetActive(false);
        _toolTip.Require("Characters").ShowOnly($"Cha_{DataAsist.ToName(CharacterManager.instance.PlayCharacter)}");
        _greenBox.Open();
    }

    public void Dispose() => _greenBox.Close();

    public void ShowPopup()
    {
        _popupType = POPUP_TYPE.TOOLTIP;
        _isButtonReady = false;
        _buttonContainerTrans.ShowOnly(null);
        _continuePopup.SetActive(false);
        _currentCoinUIGO.SetActive(false);
        _currentCoinText.SetAmount(Global.UserMgr.CurJewel);
        _bottomUI.AnchoredPosition = BOTTOM_HIDE_POSITION;
        // The tooltip grows for 0.4 seconds and stays for 1, so the continue popup starts to grow
        // at about 1.4 seconds, while the tooltip shrinks.
        Grow(_toolTip).OnComplete(() => After(ToolTipSeconds, () =>
        {
            Shrink(_toolTip);
            showContinuePopup();
        }));
    }

    /// <summary>Declines the offer that is showing.</summary>
    public void ClickExit()
    {
        if (!TakePress())
        {
            return;
        }

        // With 2 videos watched, declining the jewel offer still leads to a video; with 3 it loses
        // the level. Declining the video itself lands in the other branch, because the type is
        // then CONTINUE_ADS.
        if (_popupType == POPUP_TYPE.CONTINUE_JEWEL && Data.ContinueRewardAdsWatchingCount < MaxVideoContinues)
        {
            Shrink(_buttonContainerTrans).OnComplete(() => ShowOffer("CaseAds").OnComplete(() =>
            {
                // Changed only once the video offer has grown in. Until then the type is still
                // CONTINUE_JEWEL, so TakeMoves can find the popup during the whole switch.
                _popupType = POPUP_TYPE.CONTINUE_ADS;
                AcceptPresses();
            }));
        }
        else
        {
            // Cleared before the shrinking starts, so that moves arriving during those 0.4 seconds
            // are refused and cannot continue a play that is about to be lost.
            _popupType = POPUP_TYPE.NONE;
            Shrink(_continuePopup).OnComplete(() => closePopup(0));
        }
    }

    public override void OnSubscribe(IBroadcast message)
    {
        if (message is MsgUpdateJewel update)
        {
            _currentCoinText.SetAmount(update.Jewel);
        }
    }

    protected override void OnEnter()
    {
        _toolTip = Node.Require("Canvas/ToolTip");
        _continuePopup = Node.Require("Canvas/Center_Panel/Center_Panel02");
        _greenBox = _continuePopup.Require<MissionGiftBox>("GoalList/Gift");
        _currentCoinUIGO = Node.Require("Canvas/Jewels");
        _currentCoinText = _currentCoinUIGO.Require<Label>("Text");
        _bottomUI = Node.Require("Canvas/ui_bottom");
        _bottomUI.BindButton("btn_Close", ClickExit);
        _buttonContainerTrans = _continuePopup.Require("Offers");
        foreach (var offer in _buttonContainerTrans.Children)
        {
            // The handler is chosen by the offer's node name: renaming CaseAds in the template
            // would turn the video button into a jewel purchase.
            offer.BindButton("btn_continue", offer.Name == "CaseAds" ? ClickAdsContinue : ClickContinue);
        }
    }

    /// <summary>
    /// Scaled to zero before it is activated, so the node does not flash at full size.
    /// </summary>
    private static Tween Grow(Node node)
    {
        node.Scale = Vector2.Zero;
        node.SetActive(true);
        return node.TweenScale(1, MoveSeconds).Eased(Ease.InCubic);
    }

    private static Tween Shrink(Node node) => node.TweenScale(0, MoveSeconds).Eased(Ease.OutCubic).ThenCall(() => node.SetActive(false));

    /// <summary>Whether a press counts. One that does shuts out all others until what it began has ended.</summary>
    private bool TakePress()
    {
        // The old value has to be read before the gate shuts; a second press in the same moment
        // then gets false.
        var wasReady = _isButtonReady;
        _isButtonReady = false;
        return wasReady;
    }

    private void AcceptPresses() => _isButtonReady = true;

    private void showContinuePopup()
    {
        var mode = IngameModeManager.instance;
        _popupType = POPUP_TYPE.CONTINUE_JEWEL;
        _continuePopup.Require<GoalPicture>("GoalList/GoalContainer/IconContainer").Refresh();
        _continuePopup.Require<Label>("GoalList/GoalContainer/TextContainer/current").Text = $"{mode.CurrentGoalCount}";
        _continuePopup.Require<Label>("GoalList/GoalContainer/TextContainer/target").Text = $"/{mode.TargetGoalCount}";
        _continuePopup.Require<LocalizationText>("txt_explain").SetTextKey(mode.CurrentGameMode switch
        {
            eGameMode.RESCUE => "string_gameover_save_explain",
            eGameMode.UPWARD => "string_gameover_upward_explain",
            _ => "string_gameover_allclear_explain",
        });
        Grow(_continuePopup).OnComplete(() =>
        {
            _currentCoinUIGO.SetActive(!IsFree);
            // The offer number is one more than the continues used, capped at 3: none used gives
            // Case01, two give Case03, and so do five.
            ShowOffer(IsFree ? "CaseFree" : $"Case{Math.Min(Data.ContinueUseCount + 1, PaidOfferCount):00}");
        });
        // Runs alongside the popup's growth and takes equally long, so presses count from about
        // the time the offer starts to grow.
        _bottomUI.TweenAnchoredY(0, MoveSeconds).Eased(Ease.InCubic).OnComplete(AcceptPresses);
    }

    private Tween ShowOffer(string name)
    {
        _buttonContainerTrans.ShowOnly(name);
        return Grow(_buttonContainerTrans);
    }

    /// <summary>Without moves to add, the level is lost.</summary>
    private void closePopup(int addBubbleCount)
    {
        // Cleared first, so that TakeMoves no longer finds this popup and cannot add moves to it
        // twice.
        _popupType = POPUP_TYPE.NONE;
        if (addBubbleCount > 0)
        {
            // Added moves are recorded as an input other than a shot, with their number as its
            // value.
            ReplayManager.instance.AddInputData(ReplayManager.eNoneShootInputDataType.BUY_CONTINUE, addBubbleCount);
            IngameManager.instance.GameContinue(addBubbleCount);
        }
        else
        {
            IngameAdaptor.instance.SetGamePlayUserData(eGameStatus.GAME_FAILD);
            ReplayManager.instance.SetResultData();
            (Global.PageMgr.CurrentPage as InGamePage)?.ShowRetryPopup(IngameModeManager.instance.IsHardMode);
        }

        Hide();
    }
}
