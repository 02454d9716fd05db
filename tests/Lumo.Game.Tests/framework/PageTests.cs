/*
 * Covers page transitions: loading the scene, hiding or destroying widgets, the back key and the
 * choice of loading picture. Request starts a transition and writes its result into the same list
 * in which ProbePage notes its own steps, so one comparison checks the order of both. The game
 * starts in a field initialiser and therefore runs before the constructor registers the empty
 * scene and the probe page.
 */
using System.Collections;
using Lumo.Driver;

namespace Lumo.Game.Tests;

public sealed class PageTests : IDisposable
{
    private const string Scene = "Empty";

    private readonly TestGame _game = TestGame.OnBlankPage();
    private readonly List<string> _steps = [];

    public PageTests()
    {
        Scenes.Register(Scene, () => []);
        Global.PageMgr.AddPage(new ProbePage(_steps));
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ASceneChangeRunsBehindTheLoadingScreenAndDestroysOnlyThePagesWidgets()
    {
        var ofPage = Global.WidgetMgr.ShowWidget(Constants.ComingSoonPopupWidgetName)!;
        var kept = Global.WidgetMgr.CreateWidget<VerUpdatePopupWidget>(Constants.VerUpdatePopup, dontDestroyOnLoad: true)!;
        kept.Show();
        var moved = Global.WidgetMgr.ShowWidget(Constants.ConnectFacebookPopupWidgetName)!;
        // Asking for an existing widget with the keep flag returns the same object and makes it
        // outlive the scene, although it was first shown without the flag.
        Assert.Same(moved, Global.WidgetMgr.CreateWidget<ConnectFacebookPopupWidget>(Constants.ConnectFacebookPopupWidgetName, true));
        Global.WidgetMgr.ShowSystemPopup(eSystemPopupType.OK, "string_notice", "string_notice");

        // The second request comes while the first is still under way. It leaves neither a result
        // nor a page change in the steps.
        Request(nameof(ProbePage), Scene);
        Request(nameof(MapToolPage), Scene);
        _game.WaitForPage<ProbePage>();

        Assert.Equal(["enter Empty, loading True", "initialize", "Success"], _steps);
        Assert.True(ofPage.IsDestroyed);
        // A kept widget survives the scene change but is hidden by it, whereas the system popup
        // stays on screen.
        Assert.True(kept is { IsDestroyed: false, IsActive: false });
        Assert.False(moved.IsDestroyed);
        Assert.True(_game.IsShown<SystemPopupWidget>());
        Assert.False(Global.WidgetMgr.IsLoading);
    }

    [Fact]
    public void TheActiveSceneIsNotLoadedAgain()
    {
        Request(nameof(ProbePage), Scene);
        _game.WaitForPage<ProbePage>();
        var widget = Global.WidgetMgr.ShowWidget(Constants.ComingSoonPopupWidgetName)!;
        _steps.Clear();

        // The name differs from the active scene in case alone, so it counts as the same scene.
        // The page is still finalised and entered again, and its widget is hidden but not
        // destroyed.
        Request(nameof(ProbePage), "EMPTY");
        _game.WaitForPage<ProbePage>();

        Assert.Equal(["finalize", "enter Empty, loading True", "initialize", "Success"], _steps);
        Assert.True(widget is { IsDestroyed: false, IsActive: false });
    }

    [Fact]
    public void AFailedSceneLoadIsReportedAndLeavesTheGameUsable()
    {
        // No scene is registered under this name, so the load fails and the probe page is never
        // entered.
        Request(nameof(ProbePage), "Nowhere");
        _game.Run(1);
        Assert.Equal(["Failure"], _steps);
        Assert.False(_game.IsShown<LoadingPopupWidget>());

        // A popup that closes on the back key, and a later transition that arrives, show that the
        // failed one left no loading state behind to block them.
        var popup = Global.WidgetMgr.ShowWidget(Constants.ComingSoonPopupWidgetName)!;
        _game.PressBack();
        Assert.False(popup.IsActive);

        Request(nameof(ProbePage), Scene);
        _game.WaitForPage<ProbePage>();
    }

    [Fact]
    public void TheBackKeyOnTheTitleAsksBeforeQuitting()
    {
        Request(Constants.LoginPageName, Constants.LoginSceneName);
        _game.WaitForPage<LoginPage>();

        _game.PressBack();
        _game.Click("btn_cancel");
        Assert.False(Device.IsQuitRequested);

        _game.PressBack();
        _game.Click("btn_quit");
        Assert.True(Device.IsQuitRequested);
    }

    [Theory]
    [InlineData("SplashPage", eGameStatus.NONE, "SplashTOLogin")]
    [InlineData("LobbyPage", eGameStatus.GAME_CLEAR, "LoginToLobby")]
    [InlineData("InGamePage", eGameStatus.GAME_GIVEUP, "LoginToLobby")]
    [InlineData("InGamePage", eGameStatus.GAME_CLEAR, "iris")]
    [InlineData("", eGameStatus.GAME_CLEAR, "")]
    public void TheLoadingPictureFollowsThePageBeingLeft(string page, eGameStatus lastResult, string picture)
    {
        // The last result matters when a level is left: giving up leads to the picture for the
        // lobby, clearing it to the iris.
        IngameAdaptor.instance.LastGameResult = lastResult;

        Global.WidgetMgr.ShowLoadingWidget(0, page);
        _game.Run(0.6);

        // Joining the names of all visible pictures also catches two shown at once, and an empty
        // page name must show none.
        string[] pictures = ["SplashTOLogin", "LoginToLobby", "StgToStg", "Common", "iris"];
        Assert.Equal(picture, string.Concat(pictures.Where(_game.Shows)));
    }

    private void Request(string page, string scene) =>
        Global.PageMgr.Transition(new PageTransition(new LoadingInfo(page, scene, OnActionCompleted: result => _steps.Add($"{result}"))));

    private sealed class ProbePage(List<string> steps) : PageBase
    {
        public override IEnumerator OnEnter(float progress)
        {
            // The base class finishes its part first, so the note is taken when the new scene is
            // active and the loading screen still up.
            yield return base.OnEnter(progress);
            steps.Add($"enter {Scenes.ActiveName}, loading {Global.WidgetMgr.IsLoading}");
        }

        public override void OnInitialize() => steps.Add("initialize");

        public override void OnFinalize() => steps.Add("finalize");
    }
}
