/*
 * Plays long stretches of the game the way a player would, from the first start through the age
 * gate, the title and the first levels, and back to the title after a logout. Each test makes its
 * own TestGame and disposes of it at the end. Clicks, page waits and simulated time must follow
 * the order of the screens, and the results are read from the global managers.
 */
using Lumo.Driver;

namespace Lumo.Game.Tests;

public sealed class JourneyTests
{
    private static uint Hearts => Global.UserMgr.GetData<UserHeart>().CurrentCnt;

    [Fact]
    public void ANewPlayerGoesFromTheAgeGateThroughTheFirstLevelsAndEarnsTheJewels()
    {
        using var game = TestGame.Booted();
        game.PassAgeGate();
        Assert.NotEqual(0u, Global.UserMgr.CurUserID);
        game.Click("btn_Guest");

        for (uint level = 1; level <= 5; level++)
        {
            game.WaitForPage<InGamePage>();
            game.WaitForTurn();
            // Level 1 is played with all 5 hearts, while later starts take one and leave 4. After
            // each win the lobby shows 5 again.
            Assert.Equal((level, level == 1 ? 5u : 4u), (IngameAdaptor.instance.PlayLevel, Hearts));
            game.WinAndReturn();
            Assert.False(game.Shows("lobby_panel_c"));
            game.PlayLobbyActs();
            Assert.Equal((level + 1, 5u), (game.WaitFor<GameStartPopupWidget_Normal>().CurLevel, Hearts));
            // The jewel panel is hidden when the player returns from each level, and appears only
            // after the lobby acts that follow level 5.
            Assert.Equal(level == 5, game.Shows("lobby_panel_c"));
            game.Click("btn_play");
        }

        game.WaitForPage<InGamePage>();
        game.Restart();
        game.WaitForPage<LoginPage>();
        game.Click("btn_Guest");
        game.PlayLobbyActs();
        Assert.Equal(6u, game.WaitFor<GameStartPopupWidget_Normal>().CurLevel);
    }

    [Theory]
    [InlineData(12, false)]
    [InlineData(13, true)]
    public void OnlyThoseOldEnoughAreOfferedTheLoginAndOnlyOnline(int age, bool isOffered)
    {
        using var game = TestGame.Booted();
        game.PassAgeGate(age);
        game.Run(2);
        Assert.Equal(isOffered, game.Shows("btn_Login"));

        game.HasNetwork = false;
        // Losing the network disables the login at either age, but playing as a guest must still
        // lead into a level.
        game.RunUntil(() => game.Shows("net_panel"));
        Assert.False(game.CanClick("btn_Login"));
        game.Click("btn_Guest");
        game.WaitForPage<InGamePage>();
    }

    [Fact]
    public void AFailingLoginIsReportedAfterElevenSecondsAndCanBeTriedAgain()
    {
        using var game = TestGame.Booted();
        game.Server.Fail("user/login");
        game.EnterAge(30);
        // Silence at 10.5 seconds and a popup within one more put the report between 10.5 and 11.5
        // seconds.
        game.Run(10.5);
        Assert.False(game.IsShown<SystemPopupWidget>());

        game.WaitFor<SystemPopupWidget>(seconds: 1);
        game.Server.Heal();
        game.PressBack();
        Assert.IsType<SplashPage>(Global.PageMgr.CurrentPage);
        game.Run(1);
        game.Click(Pointer.Reachable().First(found => found.Target is Button).Point);
        game.WaitForPage<LoginPage>();
        // Twelve seconds outlast the delay of the report, so a timer left over from the failed
        // login would show itself here.
        game.Run(12);
        Assert.False(game.IsShown<SystemPopupWidget>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LoggingOutInTheLobbyLeadsToTheTitle(bool isOnline)
    {
        using var game = TestGame.InLobby(3);
        game.SignIn();
        game.HasNetwork = isOnline;
        Global.WidgetMgr.ShowWidget(Constants.LogoutPopupWidget);
        game.Click("LogoutPopupWidget/Canvas/Center_Panel/btn_logout");

        game.WaitForPage<LoginPage>();
        Assert.False(Global.FaceBookMgr.IsLogin || Global.Instance.IsComplateSyncContents || game.IsShown<LogoutPopupWidget>());
    }
}
