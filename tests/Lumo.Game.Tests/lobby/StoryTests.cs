/*
 * Runs the story dialogue and the dwarf's tip on a blank page and checks when they move on, close
 * and call back. Both widgets report their end through a callback that raises _completions, so a
 * count above the expected one reveals a double completion.
 */
using Lumo.Driver;

namespace Lumo.Game.Tests;

public sealed class StoryTests : IDisposable
{
    private readonly TestGame _game = TestGame.OnBlankPage();
    /// <summary>
    /// Starts at zero for each test, as xUnit creates a new instance, but adds up over several
    /// dialogues within one test.
    /// </summary>
    private int _completions;

    private static List<DialogueStep> Steps => Global.GameDataMgr.GameData.GetDialogueStep(1)!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ALineGoesOnAtOneTapOrAfterSevenSecondsAndNotAtTheBackKey()
    {
        Start(1);
        _game.Run(0.5);
        _game.PressBack();
        AssertLine(0);
        Assert.True(_game.Shows("Dialouge_PosL/Dialogue_Wrenna/Stand/Portrait/icon_surprise"));
        Assert.Contains("Aldessa", _game.VisibleTexts());
        Assert.DoesNotContain("Wrenna", _game.VisibleTexts());

        // Two taps in quick succession move on by one line only. That line still stands after 6.8
        // seconds and has gone after 7.8, on either side of the seven-second limit.
        _game.Click(Screen.Size / 2);
        _game.Click(Screen.Size / 2);
        _game.Run(6.8);
        AssertLine(1);
        Assert.DoesNotContain("Aldessa", _game.VisibleTexts());
        _game.Run(1);
        AssertLine(2);

        _game.WaitUntilHidden<DialogueWidget>();
        Assert.Equal(1, _completions);
    }

    [Fact]
    public void SkippingOrAnUnknownDialogueCompletesOnceWhateverIsTappedMeanwhile()
    {
        Start(1);
        _game.Click("btn_Skip");
        _game.Click("btn_Skip");
        _game.Click(Screen.Size / 2);
        _game.Run(10);
        Assert.Equal(1, _completions);

        // An unknown dialogue calls back at once without showing the widget: 1 from the skip plus
        // 1 makes 2.
        Start(99_999);
        Assert.Equal((2, false), (_completions, _game.IsShown<DialogueWidget>()));
    }

    [Theory]
    [InlineData(true, 0.1)]
    [InlineData(false, 5)]
    public void TheTipIgnoresAnEarlyTapAndThenClosesAtATapOrByItself(bool taps, double seconds)
    {
        ((DwarfTipPopupWidget)Global.WidgetMgr.ShowWidget(Constants.DwarfTipPopupWidgetName)!).Callback = () => _completions++;
        // This tap comes straight after opening and must be ignored, so nothing has completed a
        // second later.
        _game.Click(Screen.Size / 2);
        _game.Run(1);
        Assert.Equal(0, _completions);
        if (taps)
        {
            _game.Click(Screen.Size / 2);
        }

        _game.WaitUntilHidden<DwarfTipPopupWidget>(seconds);
        // Running on past the time of the automatic closing shows that it does not call back again
        // after a tap.
        _game.Run(6);
        Assert.Equal(1, _completions);
    }

    private void Start(uint uid) =>
        ((DialogueWidget)Global.WidgetMgr.ShowWidget(Constants.DialogueWidgetName)!).SetEventInfo(uid, () => _completions++);

    private void AssertLine(int step) => Assert.Contains(Global.GameDataMgr.Get(Steps[step].Script), _game.VisibleTexts());
}
