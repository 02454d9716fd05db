namespace Quillmar.Game.Widget;

/// <summary>Asks before leaving the social account, then logs in again without it.</summary>
public sealed class LogoutPopupWidget : WidgetBase
{
    protected override void OnEnter()
    {
        Node.BindButton("Canvas/Center_Panel/btn_logout", OnClickLogout);
        Node.BindButton("Canvas/ui_bottom/btn_Close", () => Hide());
    }

    private void OnClickLogout()
    {
        Global.FaceBookMgr.LogOut();

        // The player's state is gone whether or not the login succeeds, so the lobby must not stay up with it.
        Global.RequestStartLogin(isShowLoading: true, (_, _) => Leave(), Leave);
    }

    private void Leave()
    {
        Global.Instance.IsComplateSyncContents = false;
        if (Global.PageMgr.CurrentPage is LobbyPage lobby)
        {
            lobby.TransitionPage(Constants.LoginPageName, Constants.LoginSceneName);
        }
        else
        {
            Hide();
        }
    }
}
