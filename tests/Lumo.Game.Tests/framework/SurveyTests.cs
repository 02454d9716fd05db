/*
 * Follows the survey popup from its opening to its three outcomes: taking part, finding the gift
 * already claimed, and closing it. The constructor starts a game at level 20, replaces the opening
 * of web addresses with a list, and subscribes a listener that collects the answers sent over the
 * bus. Open shows the popup with a callback that counts closings, so each test can compare
 * answers, closings and the saved mark together.
 */
using Lumo.Driver;

namespace Lumo.Game.Tests;

public sealed class SurveyTests : IDisposable
{
    private readonly List<Uri> _opened = [];
    private readonly List<bool> _answers = [];
    private readonly TestGame _game = new();
    private int _closings;

    public SurveyTests()
    {
        // This must come before the start of the game, and it keeps the test from opening a real
        // browser.
        _game.Options = _game.Options with { OpenAddress = address => { _opened.Add(address); return Task.FromResult(true); } };
        _game.Boot(skipSplash: true);
        _game.ReachLevel(20);
        new Listener(_answers).SubscribeHandler();
    }

    private string Answers => string.Join(' ', _answers);

    private static bool IsDone => Global.UserMgr.GetData<UserAccount>().IsComplateSurvey;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TakingPartWaitsForTheNetworkThenGrantsTheGiftAndOpensTheSurvey()
    {
        Open();
        _game.HasNetwork = false;
        _game.WaitForServer();
        _game.Click("btn_Get");
        Assert.True(_game.IsShown<NetConnectionPopupWidget>());
        // Long enough for the network notice to go away by itself; the survey must still be there,
        // unanswered, for a second try.
        _game.Run(2.5);
        Assert.True(_game.IsShown<SurveyPopupWidget>());
        Assert.Equal((0, 0), (_closings, _answers.Count));

        _game.HasNetwork = true;
        _game.WaitForServer();
        _game.Click("btn_Get");
        _game.WaitUntilHidden<SurveyPopupWidget>();

        Assert.Equal(("True", 1, true), (Answers, _closings, IsDone));
        Assert.Equal([$"{HTTPAsist.ServerUri}survey"], _opened.Select(address => $"{address}"));
        // The try without a network must not have reached the server, so it counts one claim.
        Assert.Equal(1, _game.Server.Count("gift/reward"));
    }

    [Fact]
    public void AGiftClaimedBeforeClosesThePopupWithoutAnAnswer()
    {
        // The reply marks the survey taken, whoever sent the claim: it may be one sent again without the popup.
        Assert.True(_game.Call((result, failed) => Global.RequestGiftReward(1, result, failed)));
        Assert.True(IsDone);
        Open();
        _game.Click("btn_Get");
        _game.WaitUntilHidden<SurveyPopupWidget>();

        // The popup closes and its callback runs, but no answer is broadcast and no address
        // opened, as the gift was not granted through it.
        Assert.Equal((0, 1, true), (_answers.Count, _closings, IsDone));
        Assert.Empty(_opened);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ClosingItSaysNoOnce(bool byBackKey)
    {
        Open();
        if (byBackKey)
        {
            _game.PressBack();
        }
        else
        {
            _game.Click("btn_Close");
        }

        Assert.False(_game.IsShown<SurveyPopupWidget>());
        // Both ways of closing send one refusal, and the survey stays open to be taken later.
        Assert.Equal(("False", 1, false), (Answers, _closings, IsDone));
    }

    private void Open()
    {
        var popup = (SurveyPopupWidget)Global.WidgetMgr.ShowWidget(Constants.SurveyPopupWidgetName)!;
        popup.Set(() => _closings++);
        _game.Run(0.5);
    }

    private sealed class Listener(List<bool> answers) : BroadCastHandler
    {
        public override eBroadcastHandlerType GetHandlerType() => eBroadcastHandlerType.Widget;

        public override void OnSubscribe(IBroadcast message)
        {
            // Other messages for widgets arrive here too and are passed over.
            if (message is MsgSurveyResult result)
            {
                answers.Add(result.IsComplate);
            }
        }
    }
}
