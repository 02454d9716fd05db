/*
 * Changes options, picture, name and language in the lobby's settings popup and checks the texts,
 * the server's record and what a restart brings back. Each test creates its own game at the stage
 * it needs, from the age gate to the lobby, and disposes it at its end. Open is the way into the
 * popup, since SetInfo must follow ShowWidget.
 */
using Lumo.Driver;

namespace Lumo.Game.Tests;

public sealed class SettingsTests
{
    /// <summary>
    /// Looked up at each use, so after a logout or a restart it gives the options of the present
    /// session and not an older object.
    /// </summary>
    private static UserOpt Options => Global.UserMgr.GetData<UserOpt>();

    [Fact]
    public void LanguageSoundPictureAndNameAreChangedReportedAndKept()
    {
        using var game = TestGame.InLobby(level: 3);
        Open();
        game.Click("btn_BGM_on");
        game.Click("btn_album");
        game.Click("Photo9");
        game.Click("btn_change");
        const string name = "Poppy";
        game.Click("btn_Nickname");
        game.Type(name);
        game.Click("btn_change");
        game.Click("btn_Language");
        game.Run(0.3);
        // The row is found by its language and clicked at its canvas position turned into a screen
        // position.
        var german = Scenes.FindAll<LanguageScrollItem>().Single(row => row.LanguageData?.Type == eLocalizationType.DE);
        game.Click(Screen.FromCanvas(german.Node.Position));
        game.PressBack();
        Assert.Contains("Sprache: Deutsch", game.VisibleTexts());
        game.Click("btn_Close");
        game.WaitForServer();

        // The report's parameters are JSON inside a JSON string, so their quotes are escaped;
        // dropping the backslashes lets the parts below match as plain text. Single also proves
        // that closing sent one report.
        var report = Assert.Single(game.Server.Requests, request => request.Json.Contains("SETTING_POPUP")).Json.Replace("\\", "");
        Assert.All(
            ["\"SETTING_WHERE\":\"LOBBY\"", "\"BGM_ACTION\":\"NO\"", "_COUNTRY\":\"DE\"", "Profile/upic_9", "NAME_POPUP_CLOSE\":\"YES\""],
            part => Assert.Contains(part, report));
        Assert.Equal((name, "Profile/upic_9"), (game.ServerUser.nickname, game.ServerUser.icon));

        // After the restart the values have to come from what was stored, not from memory. Only
        // the music was switched, so effects are still on.
        game.Restart();
        Assert.Equal((name, "Profile/upic_9"), (Global.UserMgr.UserName, Global.UserMgr.UserProfilePath));
        Assert.Equal((eLocalizationType.DE, false, true), (Global.GameDataMgr.CurLocalization, Options.OnBGM, Options.OnSFX));
        Open();
        game.Click("btn_album");
        game.Run(0.3);
        Assert.True(game.Shows("Photo9/Mark"));
    }

    [Fact]
    public void PuttingTheNameOffSavesNothingAndOfflineThePanelsStayShut()
    {
        using var game = TestGame.LoggedIn();
        Open();
        game.Click("btn_Nickname");
        game.Type("x");
        // The typed name is dropped, so no user/profile request may leave.
        game.Click("btn_Later");
        game.WaitForServer();
        Assert.Equal(0, game.Server.Count("user/profile"));

        game.Server.Stop();
        game.Click("btn_album");
        game.WaitFor<NetConnectionPopupWidget>();
        Assert.False(game.Shows("PhotoPanel"));
    }

    [Fact]
    public void AfterALogoutTheKeptPopupSwitchesTheNewOptionsAndItsExitLeadsOut()
    {
        using var game = TestGame.InLobby(level: 3);
        Open();
        game.Click("btn_Exit");
        game.WaitForPage<LoginPage>();
        game.SignIn();
        Open();
        game.Run(0.5);
        Assert.False(game.Shows("btn_album"));
        Global.FaceBookMgr.LogOut();
        game.WaitUntilHidden<LobbySettingsPopupWidget>();

        Open();
        game.Click("btn_Sfx_on");
        // Reads the options of the new login; a popup that still switched the earlier ones would
        // leave this true.
        Assert.False(Options.OnSFX);
        game.Click("btn_Exit");
        Assert.True(game.IsShown<SystemPopupWidget>());
    }

    [Theory]
    [InlineData(12, false)]
    [InlineData(13, true)]
    public void AChildSeesNoLoginButton(int age, bool isShown)
    {
        using var game = TestGame.Booted();
        game.PassAgeGate(age);
        Open();
        game.Run(0.5);
        Assert.Equal((isShown, true), (game.CanClick("btn_profile"), game.CanClick("btn_album")));
    }

    private static void Open() =>
        ((LobbySettingsPopupWidget)Global.WidgetMgr.ShowWidget(Constants.LobbySettingsPopupWidgetName)!).SetInfo();
}
