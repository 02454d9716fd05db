/*
 * Binds the lobby's nodes and keeps its two bars up to date around the level map. OnEnter fills
 * the fields that start as null, so it has to run before anything else here; ShowWidget then reads
 * the player's data into the bars and asks for the mail. Later changes come in through
 * OnSubscribe, OnUpdate and the reply to the mail request. The map, its icons and the acts belong
 * to the same class and use these fields directly.
 */
namespace Quillmar.Game.Widget;

/// <summary>The lobby's screen: one stage of the level map between a top and a bottom bar.</summary>
public sealed partial class LobbyWidget : WidgetBase
{
    private const int StarCount = 3;

    /// <summary>
    /// Filled by BindTopBar in order, so index 0 holds "LumoStar_eff_move_1". LumoStarAdd relies on
    /// there being StarCount of them.
    /// </summary>
    private readonly List<LumoStarEff> _lstLumoStarEff = [];
    private Label _textJewel = null!;
    private LiveUIContainer _liveUI = null!;
    private LumoStarIcon _lumoStarIcon = null!;
    private LobbyQuestButton _questButton = null!;
    private Node _netPanel = null!;
    private Node _jewelGO = null!;
    private Node _objShop = null!;
    private Node _mainLockGO = null!;
    private Node _uiBottomLockGO = null!;
    private Node _objMailBoxNotice = null!;
    private Node _boutiqueGO = null!;
    private Node _newBoutiqueMaskGO = null!;

    /// <summary>How the stage that is shown was reached.</summary>
    public enum eMoveStageType
    {
        NONE,
        NEXT,
        PREV,
        CLEAR,
    }

    public override bool IsFlow => true;

    private static uint PlayableLevel => Global.UserMgr.PlayableLevel;

    private static UserLumoStar Stars => Global.UserMgr.GetData<UserLumoStar>();

    private static UserLevel Levels => Global.UserMgr.GetData<UserLevel>();

    /// <summary>
    /// Checked at each update, so the panel follows the connection without a message.
    /// </summary>
    public override void OnUpdate(float dt) => _netPanel.SetActive(!Global.NetMgr.IsConnected);

    public override void OnSubscribe(IBroadcast message)
    {
        switch (message)
        {
            case MsgRefreshMail:
                // The message only prompts a new request; the notice changes when the reply
                // arrives.
                Global.RequestPostLIst(OnCallBackPostLIst);
                break;
            case MsgUpdateJewel update:
                SetJewelDisplay(update.Jewel);
                break;
        }
    }

    /// <summary>A screen point.</summary>
    public Vector2 GetBoutiqueShopButtonPosition() => Screen.FromCanvas(_boutiqueGO.Position);

    public void SetNewItemBoutiqueShop(bool on) => _newBoutiqueMaskGO.SetActive(on);

    public void Lock(bool locked)
    {
        // The map and the bottom bar have separate covers, and both must be switched together.
        _mainLockGO.SetActive(locked);
        _uiBottomLockGO.SetActive(locked);
    }

    protected override void OnEnter()
    {
        var canvas = Node.Require("Canvas");
        BindMap(canvas.Require("ui_main"));
        BindTopBar(canvas.Require("ui_top"));
        BindBottomBar(canvas.Require("ui_bottom"));
        _mainLockGO = canvas.Require("Lock");
        // Needs BindBottomBar to have run, since that finds the notice node.
        SetNewItemBoutiqueShop(false);
    }

    protected override void ShowWidget()
    {
        base.ShowWidget();
        _liveUI.Init();
        // Strictly above: with an open level of 10, the button first appears at playable level 11.
        _boutiqueGO.SetActive(PlayableLevel > Constants.BoutiqueShopOpenLevel);
        // Until the map's Init has run, the move type is NONE, and so no reveal is awaited.
        JewelUICheck();
        SetJewelDisplay(Global.UserMgr.CurJewel);
        Global.RequestPostLIst(OnCallBackPostLIst);
        _lumoStarIcon.Node.SetActive(!Stars.IsDisplayLumoStarMaxGrade());
        _lumoStarIcon.SetData(Stars.DisplayGetStar, Constants.MaxLumoStarOneGrade);
        _questButton.Init();
        Global.AppEventDataMgr.GetData<FBAppEventData_JewelShop>().Where = FBAppEvent_JewelShop.eJewelShop.LOBBY;
    }

    protected override void HideWidget()
    {
        // The live UI and the ball icons are made anew when the lobby is shown and set up, so they
        // are let go here, ahead of the base class.
        _liveUI.Dispose();
        _levelBalls.ForEach(ball => ball.ClearIcon());
        base.HideWidget();
    }

    private static void ShowWhenOnline(string popup)
    {
        if (Global.NetMgr.CheckConnectWarningPopup())
        {
            Global.WidgetMgr.ShowWidget(popup);
        }
    }

    private static void OnClickMailBoxButton() => ShowWhenOnline(Constants.GameMailBoxPopupWidgetName);

    private static void OnClickShop() => ShopPopupWidget.Open(FBAppEvent_JewelShop.eJewelShop.LOBBY);

    private static void OnClickOption()
    {
        var settings = Global.WidgetMgr.FindWidget<LobbySettingsPopupWidget>();
        // Without the popup widget the click does nothing. SetInfo fills it before it is shown.
        settings?.SetInfo();
        settings?.Show();
    }

    private void BindTopBar(Node bar)
    {
        _jewelGO = bar.Require("lobby_panel_c");
        _textJewel = _jewelGO.Require<Label>("txt_c");
        _liveUI = bar.Require<LiveUIContainer>("LiveUIContainer");
        _lumoStarIcon = bar.Require<LumoStarIcon>("lobby_LumoStar");
        _lumoStarIcon.InitUIModule();
        _jewelGO.BindButton("btn_shop", OnClickShop);
        bar.BindButton("btn_opt", OnClickOption);

        var banner = _lumoStarIcon.Node.Require("LumoStar_Banner");
        banner.BindButton("TouchArea", () => ShowWhenOnline(Constants.LumoStarInfoPopup));
        for (var star = 1; star <= StarCount; star++)
        {
            var flight = banner.Require<LumoStarEff>($"LumoStar_eff_move_{star}");
            flight.SetParentTrans(banner);
            // Off until LumoStarAdd sends it flying.
            flight.Node.SetActive(false);
            _lstLumoStarEff.Add(flight);
        }
    }

    private void BindBottomBar(Node bar)
    {
        _objMailBoxNotice = bar.Require("Mailbox/noticeImage");
        _objShop = bar.Require("Shop");
        _boutiqueGO = bar.Require("Boutique");
        _newBoutiqueMaskGO = _boutiqueGO.Require("noticeImage");
        _questButton = bar.Require<LobbyQuestButton>("Quest");
        _netPanel = bar.Require("net_panel");
        _uiBottomLockGO = bar.Require("Lock");
        bar.BindButton("Mailbox/iconImageContainer", OnClickMailBoxButton);
        _objShop.BindButton("iconImageContainer", OnClickShop);
        _boutiqueGO.BindButton("iconImageContainer", OnClickBoutique);
    }

    private void OnClickBoutique()
    {
        // Opening the boutique counts as having seen the new item.
        SetNewItemBoutiqueShop(false);
        Global.WidgetMgr.ShowWidget(Constants.BoutiquePopupWidgetName);
        Global.AppEventDataMgr.GetData<FBAppEventData_CharacterSkin>().Popup_icon = PlayableLevel;
    }

    private void JewelUICheck()
    {
        // Right after the clear that earns them, an act reveals the jewels.
        var awaitsReveal = _eMoveStageType == eMoveStageType.CLEAR && PlayableLevel == Constants.JewelUIShowLevel
            && PlayableLevel == _playLevel + 1 && Global.UserMgr.IsFirstClear(_playLevel);
        // If the jewels came at level 12, the first clear of 11 would keep them hidden for
        // RevealJewels to show. At 12 or above they are otherwise shown at once, but not for a
        // user id of 0.
        ShowJewels(PlayableLevel >= Constants.JewelUIShowLevel && Global.UserMgr.CurUserID != 0 && !awaitsReveal);
    }

    /// <summary>
    /// The counter and the shop button appear and vanish together, also when an act reveals them.
    /// </summary>
    private void ShowJewels(bool shown)
    {
        _jewelGO.SetActive(shown);
        _objShop.SetActive(shown);
    }

    /// <summary>
    /// With a maximum of 999, a count of 999 shows as "999" and 1000 as "+999". Without currency
    /// data the count is shown uncapped.
    /// </summary>
    private void SetJewelDisplay(uint count) => _textJewel.Text =
        Global.GameDataMgr.GameData.GetCurrencyInfo() is { } jewel && count > jewel.MaxVal ? $"+{jewel.MaxVal}" : $"{count}";

    /// <summary>
    /// The reply may come after the node is gone, which OrNull allows for. The notice lights when
    /// the first argument is an int above 0, or when the game needs an update, so an empty reply
    /// can still light it. The status code plays no part.
    /// </summary>
    private void OnCallBackPostLIst(eStatusCode statusCode, object[] args) => _objMailBoxNotice.OrNull()?.SetActive(
        args is [> 0, ..] || Utils.CompareVersionForNeedUpdate(ProjectVersion.GetFullVersion(), Global.Instance.LatestVersion));
}
