/*
 * Keeps the title screen's panels in step with the login and network state, and starts the game
 * from it. OnEnter finds the nodes and binds the buttons, and ShowConnection turns the current
 * state into what is visible, both when the widget is shown and whenever OnUpdate notices a
 * change. The play button goes through OnClickPlay, which may first wait for a contents request,
 * to Play, which picks the lobby or the first level.
 */
namespace Quillmar.Game.Widget;

/// <summary>The title screen: play, the social login and the options.</summary>
public sealed class LoginWidget : WidgetBase
{
    private const uint PlayFirstLevel = 1;
    private const int PictureSize = 100;
    private const float FadeOutSeconds = 0.5f;

    private Button _btnLogin = null!;
    private Node _welcome = null!;
    private Node _netPanel = null!;
    private FacebookLikeButton _likeButton = null!;
    /// <summary>
    /// The state that ShowConnection last drew. OnUpdate compares it with the live pair, so a
    /// change of either flag redraws once and not on each update.
    /// </summary>
    private (bool IsLogin, bool IsOnline) _seen;
    private bool _isWaitingForContents;

    private static (bool IsLogin, bool IsOnline) Connection => (Global.FaceBookMgr.IsLogin, Global.NetMgr.IsConnected);

    public override void OnUpdate(float dt)
    {
        if (_seen != Connection)
        {
            ShowConnection();
        }
    }

    protected override void OnEnter()
    {
        var canvas = Node.Require("Canvas");
        canvas.BindButton("Panel_Login/btn_Guest", OnClickPlay);
        canvas.BindButton("btn_opt", OnClickOptions);
        _btnLogin = canvas.BindButton("Panel_Login/btn_Login", OnClickLogin).Node.Require<Button>();
        _welcome = canvas.Require("Panel_Login/btn_Welcome");
        _netPanel = canvas.Require("net_panel");
        _likeButton = canvas.Require<FacebookLikeButton>("btn_like");
        canvas.Require<Label>("TextVersion").Text = $"Ver : {ProjectVersion.AppVersion}";
        if (!Global.UserMgr.IsOnNetworkLog)
        {
            Global.UserMgr.GetData<UserNetWork>().Clear();
        }
    }

    protected override void ShowWidget()
    {
        base.ShowWidget();
        ShowConnection();
        _likeButton.Init();
    }

    private static void OnClickOptions() =>
        (Global.WidgetMgr.ShowWidget(Constants.LobbySettingsPopupWidgetName) as LobbySettingsPopupWidget)?.SetInfo();

    private static void Play()
    {
        var account = Global.UserMgr.GetData<UserAccount>();
        Global.ReqeustProfile(account.UserName, account.ProfilePath);
        IngameDataManager.instance.InitData();
        var appOpen = Global.AppEventDataMgr.GetData<FBAppEventData_AppOpen>();
        // Lowering the flag right after sending keeps a later press of play from reporting the
        // first login again.
        if (appOpen.IsFirstLogin)
        {
            FBAppEvent.Send<FBAppEvent_AppOpen>(e => e.SetAppOpen(isBackground: false));
            appOpen.IsFirstLogin = false;
        }

        // A playable level of 2 or more leads to the lobby, while 1 starts that level directly. If
        // SetIngamePlayData returns false, no start is requested and no scene change follows.
        if (Global.UserMgr.PlayableLevel > PlayFirstLevel)
        {
            Global.PageMgr.Transition(new LoadingInfo(Constants.LobbyPageName, Constants.LobbySceneName, FadeOutDuration: FadeOutSeconds));
        }
        else if (IngameAdaptor.instance.SetIngamePlayData(IngameAdaptor.eConnectType.NORMAL_GAME, PlayFirstLevel))
        {
            Global.RequestGameStart(PlayFirstLevel);
            FBAppEvent.Send<FBAppEvent_LvStart>(e => e.SetLevelStart(PlayFirstLevel, eCharacterType.WRENNA, eCharacterType.WRENNA, null));
            Global.UserMgr.TryLevel(PlayFirstLevel);
            IngameAdaptor.instance.GoIngameScene(0, FadeOutSeconds, isAsync: false, showLoading: true);
        }
    }

    private void ShowConnection()
    {
        // Stored before anything is drawn, so that the panels below agree on one reading and
        // OnUpdate sees no difference afterwards.
        _seen = Connection;
        var isChild = PrivacyPolicyAdapter.instance.isChildPrivacy;
        var isWelcome = !isChild && _seen is (true, true) && Global.UserMgr.CurUserID != 0;
        _netPanel.SetActive(!_seen.IsOnline);
        _btnLogin.Interactable = _seen.IsOnline;
        // With child privacy both the login button and the welcome are off; otherwise exactly one
        // of them is on. Offline that is the button, visible but not pressable.
        _btnLogin.Node.SetActive(!isChild && !isWelcome);
        _welcome.SetActive(isWelcome);
        if (isWelcome && Global.FaceBookMgr is { FBAccessTokenUserId: { } id } social)
        {
            var address = social.GetPictureURL(id, PictureSize, PictureSize);
            social.ReserveDownloadProfileImage(id, address, _welcome.Require<Image>("imgProfile"));
        }
    }

    private void OnClickLogin()
    {
        if (Connection is (IsLogin: false, IsOnline: true)
            && Global.WidgetMgr.ShowWidget(Constants.ConnectFacebookPopupWidgetName) is ConnectFacebookPopupWidget offer)
        {
            offer.SetHideCallback(_likeButton.Init);
        }
    }

    private void OnClickPlay()
    {
        if (_isWaitingForContents || Global.PageMgr.IsInTransition)
        {
            return;
        }

        // Goes on without a request when offline, when the user id is 0, or when the contents are
        // already in sync.
        if (!Global.NetMgr.IsConnected || Global.UserMgr.CurUserID == 0 || Global.Instance.IsComplateSyncContents)
        {
            Play();
            return;
        }

        // Raised before the request, so that further presses are ignored while it runs. Both
        // callbacks lower it, but the second does not play, which leaves the player free to press
        // again.
        _isWaitingForContents = true;
        Global.RequestContents(
            (_, _) =>
            {
                _isWaitingForContents = false;
                Play();
            },
            () => _isWaitingForContents = false);
    }
}
