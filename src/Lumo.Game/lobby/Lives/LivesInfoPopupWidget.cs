/*
 * Turns each report of the heart manager into the set of buttons and icons that fits the hearts
 * left. OnEnabled subscribes OnHeartState and OnDisabled removes it, while ShowWidget resets the
 * buttons and asks for a fresh report. A refill sets _isEffectPlaying and plays RefillState;
 * OnUpdate clears the flag when that state has run through, and the next report then takes the
 * refill button away. Jewels arrive separately, by MsgUpdateJewel.
 */
namespace Quillmar.Game.Widget;

/// <summary>Shows the hearts and the ways to get more. It follows the heart manager every frame while it is shown.</summary>
public sealed partial class LivesInfoPopupWidget : WidgetBase
{
    public const string RefillState = "Click";

    private Node _jewelPanel = null!;
    private Label _jewelText = null!;
    private Label _heartText = null!;
    private Node _infinityIcon = null!;
    private Node _filledBasket = null!;
    private Node _wellWishers = null!;
    private LocalizationText _stateText = null!;
    private UIModuleButton _buyButton = null!;
    private UIModuleButton _freeButton = null!;
    private UIModuleButton _adsButton = null!;
    private ItemEff _itemEff = null!;
    private Animator _animator = null!;

    // Keeps the refill button in view while its effect plays.
    private bool _isEffectPlaying;

    private static UserHeart Heart => Global.UserMgr.GetData<UserHeart>();

    /// <summary>Until then refills are free and jewels are not shown.</summary>
    private static bool HasJewels => Global.UserMgr.PlayableLevel >= Constants.JewelUIShowLevel;

    /// <summary>
    /// Reads both counts straight from the player's data, so they are right before the first report
    /// comes in.
    /// </summary>
    public void SetInfo()
    {
        _jewelText.Text = $"{Global.UserMgr.CurJewel}";
        _heartText.Text = $"{Heart.CurrentCnt}";
    }

    /// <summary>For a refill clip that outlasts its state: ends the effect a second from now.</summary>
    public void HeartCountEff() => After(1, () => _isEffectPlaying = false);

    public override void OnUpdate(float dt)
    {
        // A normalised time of 1 is one full run of the state. While the animator is in another
        // state the flag is kept.
        if (_isEffectPlaying && _animator.IsIn(RefillState) && _animator.NormalisedTime >= 1)
        {
            _isEffectPlaying = false;
        }
    }

    public override void OnSubscribe(IBroadcast message)
    {
        if (message is MsgUpdateJewel update)
        {
            _jewelText.Text = $"{update.Jewel}";
        }
    }

    protected override void OnEnter()
    {
        var panel = Node.Require("Canvas/Center_Panel");
        Node.BindButton("Canvas/ui_bottom/btn_Close", () => Hide());
        _animator = Node.Require<Animator>("Canvas");
        _jewelPanel = panel.Require("lobby_panel_c");
        _jewelText = _jewelPanel.Require<Label>("txt_c");
        _heartText = panel.Require<Label>("txt_LeftLives");
        _infinityIcon = panel.Require("Icon_infi");
        _stateText = panel.Require<LocalizationText>("panel_Timer/txt_state");
        _filledBasket = panel.Require("Basket/filled");
        _wellWishers = panel.Require("btn_container/WellWishers");
        _itemEff = CounterFlight.AttachTo(panel.Require("effStartPos"));
        // Only looked up here. ShowWidget gives this button and the free one their handlers.
        _buyButton = panel.Require<UIModuleButton>("btn_container/btn_Buy");
        _freeButton = panel.Require<UIModuleButton>("btn_container/btn_Buy_free");
        _adsButton = panel.BindButton("btn_container/btn_Ads", OnClickAds);
        panel.BindButton("btn_container/btn_Request", OnClickRequest);
    }

    protected override void ShowWidget()
    {
        base.ShowWidget();
        _itemEff.Init();
        _isEffectPlaying = false;
        // Needed at each showing, because a refill removes both handlers so that the button kept
        // in view cannot be tapped again.
        _buyButton.Set(OnClickBuy);
        _freeButton.Set(OnClickFree);
        _jewelPanel.SetActive(HasJewels);
        if (Heart.CurrentCnt != 0)
        {
            _animator.Play(RefillState);
        }

        SetInfo();
        // Comes after the reset above, so that a report it raises does not find the effect flag of
        // an earlier showing.
        Global.HeartMgr.RefreshHeartData();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Global.HeartMgr.UpdateHeartState += OnHeartState;
    }

    protected override void OnDisabled()
    {
        Global.HeartMgr.UpdateHeartState -= OnHeartState;
        base.OnDisabled();
    }

    private void OnHeartState(eHeartStatus status, string countText, string timeText)
    {
        var isLimited = status != eHeartStatus.INFINITY;
        var count = Heart.CurrentCnt;
        // After a refill from 0 the count is no longer 0, but the flag keeps this true until the
        // effect ends. Infinite hearts override both.
        var offersRefill = isLimited && (count == 0 || _isEffectPlaying);
        // HasJewels splits the offer, so the paid and the free button never show together.
        _buyButton.SetActive(offersRefill && HasJewels);
        _freeButton.SetActive(offersRefill && !HasJewels);
        _adsButton.SetActive(isLimited && count < UserHeart.FullCount);
        // Shown when there is nothing to gain, with full or infinite hearts, but only after a
        // refill's effect is over. With some hearts left but not all, only the video button of
        // these four is in view.
        _wellWishers.SetActive(!offersRefill && (!isLimited || count >= UserHeart.FullCount));
        _filledBasket.SetActive(!isLimited || count > 0);
        _infinityIcon.SetActive(!isLimited);
        _heartText.SetActive(isLimited);
        _heartText.Text = countText;
        // Reports come often, so an unchanged text is not set again.
        if (_stateText.TextKey != timeText)
        {
            _stateText.SetTextKey(timeText);
        }
    }
}
