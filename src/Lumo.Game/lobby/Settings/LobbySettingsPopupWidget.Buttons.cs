/*
 * Handles the settings buttons that open sub-panels, other widgets or another page, and notes each
 * visit in _appEventData. The photo and nickname panels report back through OnPhotoChosen and
 * OnNickNameClosed, which refresh the popup and send the profile. The record gathers until
 * OnClickClose sends it.
 */
namespace Quillmar.Game.Widget;

// The buttons that lead somewhere else, and the record of where the player went.
public sealed partial class LobbySettingsPopupWidget
{
    private static void OnClickProfile()
    {
        if (Global.NetMgr.CheckConnectWarningPopup())
        {
            var isLogin = Global.FaceBookMgr.IsLogin;
            Global.WidgetMgr.ShowWidget(isLogin ? Constants.LogoutPopupWidget : Constants.ConnectFacebookPopupWidgetName);
        }
    }

    private void OnClickLanguage()
    {
        _appEventData.isLanguagePopupOpen = true;
        ScrollView.ActivatePanel(true);
        ScrollView.RefreshData();
    }

    private void OnClickPhoto()
    {
        // Set ahead of the connection check, so a press counts even when the panel stays shut.
        _appEventData.isProfilePopupOpen = true;
        if (Global.NetMgr.CheckConnectWarningPopup())
        {
            // Refreshed while still hidden, so toggle events raised by it change the preview but
            // not the chosen index.
            SetPhotoView.OnRefreshModule();
            SetPhotoView.ActivatePanel(true);
        }
    }

    private void OnClickNick()
    {
        _appEventData.isNickNamePopupOpen = true;
        if (Global.NetMgr.CheckConnectWarningPopup())
        {
            SetNickNameView.ActivatePanel(true);
            SetNickNameView.OnRefreshModule();
        }
    }

    private void OnClickExit()
    {
        // The lobby goes back to the login page, while the login page offers to quit. On other
        // pages the button does nothing.
        if (Global.PageMgr.CurrentPage is LobbyPage lobby)
        {
            Hide();
            lobby.TransitionPage(Constants.LoginPageName, Constants.LoginSceneName);
        }
        else if (Global.PageMgr.CurrentPage is LoginPage)
        {
            Global.AskToQuit();
        }
    }

    private void OnPhotoChosen()
    {
        _appEventData.isProfilePopupClose = true;
        // The panel stores the new path before it runs this callback, so this reads the new
        // picture.
        _appEventData.choiceProfileImage = Global.UserMgr.UserProfilePath;
        SaveUserProfile();
    }

    private void OnNickNameClosed(string name)
    {
        // An empty name means that the player put it off, so nothing is recorded or sent.
        if (name != "")
        {
            _appEventData.isNickNamePopupClose = true;
            SaveUserProfile();
        }
    }

    private void SaveUserProfile()
    {
        SetInfo();
        Global.ReqeustProfile(Global.UserMgr.UserName, Global.UserMgr.UserProfilePath);
    }

    private sealed class AppEventSettingPopup
    {
        public bool isLanguagePopupOpen;
        public string choiceLanguage = "";
        public bool isProfilePopupOpen;
        public bool isProfilePopupClose;
        public string choiceProfileImage = "";
        public bool isNickNamePopupOpen;
        public bool isNickNamePopupClose;

        public void Send()
        {
            var where = Global.PageMgr.CurrentPage switch
            {
                LoginPage => "TITLE",
                LobbyPage => "LOBBY",
                _ => "NULL",
            };
            // The sound options are read at sending, so the report holds their final state rather
            // than each switch.
            FBAppEvent.Send<FBAppEvent_SettingPopup>(report => report.SetSettingPopup(
                where, Options.OnBGM, Options.OnSFX, isLanguagePopupOpen, choiceLanguage,
                isProfilePopupOpen, isProfilePopupClose, choiceProfileImage, isNickNamePopupOpen, isNickNamePopupClose));
        }
    }
}
