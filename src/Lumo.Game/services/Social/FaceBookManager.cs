namespace Quillmar.Manager;

/// <summary>The social platform: its start, the player's login and logout, and the delivery of analytics events.</summary>
public sealed partial class FaceBookManager : GlobalManagerBase<FaceBookManagerSetting>
{
    private readonly List<string> _loginPermissions = ["public_profile", "user_friends"];
    private FBFriends? _fbFriends;
    private Action? _loginCallback;
    private bool _isWaitShown;

    public bool IsLogin => Platform is { IsInitialized: true, CurrentAccessToken: not null };

    public string? FBUserName { get; set; }

    public string? FBAccessTokenUserId { get; set; }

    /// <summary>Set once the platform has confirmed it.</summary>
    public string? FBAccessToken { get; set; }

    /// <summary>What other players are told that this one is called.</summary>
    public string SenderName => IsLogin ? FBUserName ?? "" : $"USER-{Global.UserMgr.CurUserID}";

    private ISocialPlatform Platform => Setting.Platform;

    public override void OnAppStart(ManagerSettingBase? setting)
    {
        base.OnAppStart(setting);
        if (Platform.IsInitialized)
        {
            OnActivateApp();
        }
        else
        {
            Platform.Initialize(OnCallbackInit, OnCallbackHideVexel);
        }
    }

    public override void OnAppPause(bool paused)
    {
        if (paused)
        {
            return;
        }

        if (Platform.IsInitialized)
        {
            Platform.ActivateApp();
        }

        FBAppEvent.Send<FBAppEvent_AppOpen>(open => open.SetAppOpen(isBackground: true));
    }

    /// <summary>Delivers one <see cref="FBAppEvent"/> to the platform and the game server, unless the player is a child.</summary>
    public override void ActEvent(params object?[] args)
    {
        if (!PrivacyPolicyAdapter.instance.isChildPrivacy && args is [FBAppEvent appEvent] && Device.IsPhone && Platform.IsInitialized)
        {
            Platform.LogAppEvent(appEvent.LogEvent, appEvent.Params);
            Global.RequestActionLog(appEvent.LogEvent, appEvent.ToParameterText());
        }
    }

    /// <param name="callback">Runs when the game server has linked the account; never when the player is logged in already.</param>
    public void LoginFaceBook(Action? callback)
    {
        if (IsLogin || _isWaitShown)
        {
            return;
        }

        _loginCallback = callback;
        _isWaitShown = true;
        Global.WidgetMgr.ShowWaitNetwork();
        Platform.LogInWithReadPermissions(_loginPermissions, OnCallbackAuth);
    }

    /// <summary>Also wipes the stored player state.</summary>
    public void LogOut()
    {
        if (!IsLogin)
        {
            return;
        }

        Platform.LogOut();
        Global.UserMgr.SyncReLoadUserData();
        _fbFriends = null;
        FBAccessTokenUserId = FBAccessToken = FBUserName = null;
        Global.BroadCast(eBroadcastHandlerType.Widget, new MsgLogoutFaceBook());
    }

    private static void OnCallbackHideVexel(bool isGameShown) => GameTime.Scale = isGameShown ? 1 : 0;

    private void OnCallbackInit()
    {
        if (Platform.IsInitialized)
        {
            OnActivateApp();
        }
    }

    private void OnActivateApp()
    {
        Platform.ActivateApp();
        if (Platform.CurrentAccessToken is { } token && Global.NetMgr.IsConnected)
        {
            CheckValidateAccessToken(token);
        }
    }

    private void OnCallbackAuth(SocialResult result)
    {
        if (result.Error is null && Platform.CurrentAccessToken is { } token && Global.NetMgr.IsConnected)
        {
            FBAccessTokenUserId = token.UserId;
            CheckValidateAccessToken(token);
        }
        else
        {
            EndLink();
        }
    }
}
