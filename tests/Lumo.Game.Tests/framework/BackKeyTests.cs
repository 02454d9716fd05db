/*
 * Opens a popup, presses the back key and checks that whatever waited on the popup still gets its
 * answer. For a tutorial or the item shop the level must carry on, and for the continue offer it
 * must end as lost. Popups that close by themselves must ignore the key and keep it from what lies
 * below.
 */
using static LUMO_INGAME.eGameStatus;
using Lumo.Driver;

namespace Lumo.Game.Tests;

/// <summary>The popups that the back key must not simply hide, because something waits for them.</summary>
public sealed class BackKeyTests
{
    [Fact]
    public void ALevelsTutorialClosesAndTheLevelBegins()
    {
        using var game = TestGame.LoggedIn();
        game.StartLevel(1);
        game.WaitFor<IngameTutorialWidget>();
        game.Run(2);

        game.PressBack();

        // The popup being gone is not enough; the level has to reach the player's turn as well.
        game.RunUntil(() => IngameManager.instance.GameStatus == PLAYER_TURN && !game.IsShown<IngameTutorialWidget>());
    }

    [Fact]
    public void TheItemShopResumesTheLevel()
    {
        using var game = HudTests.Playing();
        game.Click("btn_laser");
        game.WaitFor<IngameItemShopWidget>();

        game.PressBack();

        Assert.Equal((PLAYER_TURN, false), (IngameManager.instance.GameStatus, game.IsShown<IngameItemShopWidget>()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheContinueOfferIsDeclinedAndTheLevelLost(bool isHard)
    {
        using var game = HudTests.Playing($"difficulty: {(isHard ? "hard" : "normal")}\nR R* Y Y B B");
        game.LoseLevel();
        // The hard widget is itself a normal one, so waiting for the base type finds either and
        // the type test tells them apart.
        Assert.Equal(isHard, game.WaitFor<IngameContinueWidget>() is IngameContinueWidgetHard);

        // The offer may take one press or two, so the loop stops as soon as it has gone. The
        // pauses give each stage time to appear and to close.
        for (var press = 0; press < 2 && game.IsShown<IngameContinueWidget>(); press++)
        {
            game.Run(3);
            game.PressBack();
            game.Run(1);
        }

        Assert.Equal(isHard, game.WaitFor<GameStartPopupWidget_Normal>() is GameStartPopupWidget_Hard);
        Assert.Equal(GAME_FAILD, IngameAdaptor.instance.LastGameResult);
    }

    [Theory]
    [InlineData(Constants.DwarfTipPopupWidgetName)]
    [InlineData(Constants.DailyBonusPopup)]
    [InlineData("Popup/Lobby_Tutorial_10")]
    public void APopupThatRunsItsCourseStaysAndShieldsWhatLiesBelow(string path)
    {
        using var game = TestGame.InLobby(11);
        var below = Global.WidgetMgr.ShowWidget(Constants.ComingSoonPopupWidgetName)!;
        var popup = Global.WidgetMgr.ShowWidget(path)!;

        game.PressBack();

        // A key that slipped through would either hide the popup below or start a change of page.
        Assert.Equal((true, true, false), (popup.IsActive, below.IsActive, Global.PageMgr.IsInTransition));
    }
}
