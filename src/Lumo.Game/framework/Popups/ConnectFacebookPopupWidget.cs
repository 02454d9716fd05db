namespace Quillmar.Game.Widget;

/// <summary>Invites the player to log in to the social platform.</summary>
public sealed class ConnectFacebookPopupWidget : WidgetBase
{
    private Action? _hideCallback;

    /// <summary>The callback stays, and runs at every later hide as well.</summary>
    public void SetHideCallback(Action? callback) => _hideCallback = callback;

    public override void Hide(float deactiveTime = 0)
    {
        base.Hide(deactiveTime);
        _hideCallback?.Invoke();
    }

    public void OnClickConnect()
    {
        Global.FaceBookMgr.LoginFaceBook(OnLoginCallback);
        Hide();
    }

    /// <summary>The login may have brought another player's state, so the lobby is entered afresh from the title.</summary>
    public void OnLoginCallback()
    {
        if (Global.PageMgr.CurrentPage is LobbyPage lobby)
        {
            lobby.TransitionPage(Constants.LoginPageName, Constants.LoginSceneName);
        }

        Global.Instance.IsComplateSyncContents = false;
    }

    protected override void OnEnter()
    {
        Node.BindButton("Canvas/ui_bottom/btn_Close", () => Hide());
        Node.BindButton("Canvas/Center_Panel/Center_Panel_ani/btn_Connect", OnClickConnect);
    }
}
