/*
 * Tests the widget manager and the behaviour shared by widgets: stacking, fading, the back key,
 * system popups, flow screens, language changes and buttons. Most tests show widgets through the
 * manager, let the game run long enough for the fades to end, and then look at the screen as a
 * player would, by what can be clicked or read. Times passed to Run matter, since fades and the
 * network notice depend on them.
 */
using Lumo.Content;
using Lumo.Driver;

namespace Lumo.Game.Tests;

public sealed class WidgetTests : IDisposable
{
    private readonly TestGame _game = TestGame.OnBlankPage();

    private static WidgetManager Widgets => Global.WidgetMgr;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void PopupsStackInTheOrderTheyWereShownAndTheBackKeyClosesTheTopmost()
    {
        var first = Widgets.ShowWidget(Constants.VerUpdatePopup)!;
        var second = Widgets.ShowWidget(Constants.ComingSoonPopupWidgetName)!;
        // Names are matched without regard to case. The popup is already open, so the same one
        // comes back and stays beneath the second.
        Assert.Same(first, Widgets.ShowWidget("popup/verupdatepopupwidget"));
        _game.Run(0.5);
        Assert.False(_game.CanClick("btn_play"));

        // Calling Show on the open popup lifts it to the top, which makes its button clickable and
        // puts it first in line for the back key.
        first.Show();
        _game.Run(0.5);
        Assert.True(_game.CanClick("btn_play"));

        _game.PressBack();
        Assert.Equal([second], Widgets.GetAllActivePopupWidget());
        _game.PressBack();
        Assert.False(Widgets.isOpenPopupWidget());
    }

    [Fact]
    public void OnlyTheTopmostPopupShowsItsCloseButton()
    {
        string[] popups = ["VerUpdatePopupWidget", "ComingSoonPopupWidget", "SystemPopupWidget"];
        // Names every popup whose close button is visible, so a second visible button would show
        // up in the comparison.
        string ClosesShown() => string.Join(' ', popups.Where(popup => _game.Shows($"{popup}/Canvas/ui_bottom/btn_Close")));

        var first = Widgets.ShowWidget(Constants.VerUpdatePopup)!;
        Widgets.ShowWidget(Constants.ComingSoonPopupWidgetName);
        _game.Run(0.5);
        Assert.Equal("ComingSoonPopupWidget", ClosesShown());

        first.Show();
        _game.Run(0.5);
        Assert.Equal("VerUpdatePopupWidget", ClosesShown());

        Widgets.ShowSystemPopup(eSystemPopupType.OKAndCancel, "string_notice", "string_gameoff_explain");
        _game.Run(0.5);
        Assert.Equal("SystemPopupWidget", ClosesShown());

        // The close buttons share one name, and this click works on the system popup because the
        // others are hidden.
        _game.Click("btn_Close");
        _game.Run(0.5);
        Assert.Equal("VerUpdatePopupWidget", ClosesShown());
        _game.PressBack();
        _game.Run(0.5);
        Assert.Equal("ComingSoonPopupWidget", ClosesShown());
    }

    [Fact]
    public void TheWaitingIndicatorBlocksThePointerAndTheBackKey()
    {
        var popup = Widgets.ShowWidget(Constants.ComingSoonPopupWidgetName)!;
        _game.Run(0.5);

        Widgets.ShowWaitNetwork();
        // The back key is swallowed while the indicator is up, so the popup beneath must remain.
        _game.PressBack();
        Assert.True(popup.IsActive);
        Assert.False(_game.CanClick("btn_Close"));

        Widgets.HideWaitNetwork();
        _game.Click("btn_Close");
        Assert.False(popup.IsActive);
    }

    [Fact]
    public void ShowingDuringAFadeOutKeepsThePopup()
    {
        var popup = Widgets.ShowWidget(Constants.ComingSoonPopupWidgetName)!;
        var group = popup.Node.Require<CanvasGroup>();

        popup.Hide(1);
        _game.Run(0.5);
        // Halfway through a fade of one second the alpha is near 0.5, and the buttons are dead
        // from the start of the fade.
        Assert.InRange(group.Alpha, 0.4f, 0.6f);
        Assert.False(_game.CanClick("btn_Close"));

        // Showing must cancel the running fade. Otherwise its end, due half a second later, would
        // switch the popup off.
        popup.Show(0.2f);
        _game.Run(1);
        Assert.Equal((true, 1), (popup.IsGameOjectActive, group.Alpha));

        popup.Hide(0.2f);
        _game.Run(0.3);
        Assert.False(popup.IsGameOjectActive);
    }

    /// <summary>
    /// The close button answers like cancel, and the plain OK layout closes without calling back at
    /// all.
    /// </summary>
    [Theory]
    [InlineData(eSystemPopupType.OKAndCancel, "btn_quit", "True")]
    [InlineData(eSystemPopupType.OKAndCancel, "btn_cancel", "False")]
    [InlineData(eSystemPopupType.OKAndCancel, "btn_Close", "False")]
    [InlineData(eSystemPopupType.OK_HideBottom, "btn_quit", "True")]
    [InlineData(eSystemPopupType.OK, "btn_quit", "")]
    public void TheSystemPopupAnswersItsFirstRequestOnly(eSystemPopupType layout, string button, string expected)
    {
        var answers = "";
        Widgets.ShowSystemPopup(layout, "string_notice", "string_gameoff_explain", null, answer => answers += answer);
        // Asked for while the first popup is open, this changes neither its text nor its callback.
        Widgets.ShowSystemPopup(eSystemPopupType.OKAndCancel, "string_reward", "string_reward", null, _ => answers += "second");
        _game.Run(0.5);
        Assert.Contains("Notice", _game.VisibleTexts());

        _game.Click(button);

        Assert.Equal(expected, answers);
        Assert.False(_game.IsShown<SystemPopupWidget>());
    }

    [Fact]
    public void TheNetworkNoticeClosesTwoSecondsAfterItOpened()
    {
        Widgets.ShowWidget(Constants.NetConnectionPopupWidget);
        _game.Run(1);
        _game.PressBack();

        // The first notice was closed after one second, and its timer must not reach this one. At
        // 1.9 seconds it is still open, and asking again then does not extend it, so it is gone at
        // 2.1.
        var notice = Widgets.ShowWidget(Constants.NetConnectionPopupWidget)!;
        _game.Run(1.9);
        Assert.True(notice.IsActive);

        Widgets.ShowWidget(Constants.NetConnectionPopupWidget);
        _game.Run(0.2);
        Assert.False(notice.IsActive);
    }

    [Fact]
    public void LabelsFollowTheLanguageWhetherShownOrHidden()
    {
        // Created but not shown, so the language changes while it is hidden and its text must be
        // right once it appears.
        var hidden = Widgets.CreateWidget<VerUpdatePopupWidget>(Constants.VerUpdatePopup)!;
        var level = Kit.Text("Level").Localised().Require<LocalizationText>();
        level.Node.SetParent(null);
        level.SetTextKey("string_level", 7);

        Global.GameDataMgr.ChangeLanguage(eLocalizationType.ZHCHT);
        hidden.Show();
        _game.Run(0.5);

        Assert.Contains("新版本", _game.VisibleTexts());
        // The label must keep its argument 7 when the words around it are replaced by Chinese
        // ones.
        Assert.Matches(@"^\p{Lo}+ ?7 ?\p{Lo}*$", level.GetTextComp().Text);
    }

    [Fact]
    public void AFlowScreenHidesTheOneBeforeItUntilTheHistoryStepsBack()
    {
        var anchors = Widgets.ShowWidget(Constants.EffectPosWidgetName)!;
        // Showing the current flow screen again must not make it hide itself.
        anchors.Show();
        Assert.True(anchors.IsActive);

        var next = new FlowScreen();
        Kit.ScreenRoot(next).SetParent(null);
        next.Show();
        Assert.False(anchors.IsActive);

        // The first step back returns to the earlier screen. The second finds nothing before it
        // and must leave that screen showing.
        Widgets.BackFlow();
        Widgets.BackFlow();
        Assert.Equal((true, false), (anchors.IsActive, next.IsActive));
    }

    [Fact]
    public void AButtonRunsOnlyItsLatestActionAndIgnoresAClickRaisedByIt()
    {
        var button = Kit.GoButton("Go").Require<UIModuleButton>();
        var runs = "";
        button.Set(() => runs += "old");
        button.Set(() =>
        {
            runs += "new";
            // A click raised from inside the action is ignored; if it ran, the action would call
            // itself without end. Two separate clicks therefore give exactly two runs.
            button.Button!.Clicked.Raise();
        });

        button.Button!.Clicked.Raise();
        button.Button.Clicked.Raise();

        Assert.Equal("newnew", runs);
    }

    private sealed class FlowScreen : WidgetBase
    {
        public override bool IsFlow => true;
    }
}
