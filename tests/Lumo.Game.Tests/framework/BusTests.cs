/*
 * Checks the message bus with listeners that each add their own kind to one shared list, so the
 * order of that list is the order of delivery. Listen subscribes a listener and can run a further
 * action whenever it hears something.
 */
using Lumo.Driver;
using static eBroadcastHandlerType;

namespace Lumo.Game.Tests;

public sealed class BusTests : IDisposable
{
    private readonly TestGame _game = TestGame.OnBlankPage();
    private readonly List<eBroadcastHandlerType> _heard = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AMessageReachesTheKindsInItsMaskHighestFirstEvenIfOneLeavesMeanwhile()
    {
        var page = Listen(Page);
        Listen(Default);
        Listen(Widget, page.UnSubscribeHandler);
        Listen(eBroadcastHandlerType.Game);

        Global.BroadCast(Util_GameFlow, new MsgSurveyResult(true));
        Global.BroadCast(Util_All, new MsgSurveyResult(true));

        // The widget listener unsubscribes the page while the first message is on its way, yet the
        // page still hears that one. The second message finds it gone and reaches Widget, Game and
        // Default.
        Assert.Equal([Widget, Page, Widget, eBroadcastHandlerType.Game, Default], _heard);
    }

    [Fact]
    public void DelayedMessagesArriveOnceWhenTheyAreDue()
    {
        Listen(Page);
        Listen(Default);
        Global.WaitForSecondsBroadCast(Default, 0.5f, new MsgSurveyResult(true));
        Global.WaitForFrameOfNextBroadCast(Page, new MsgSurveyResult(true));
        Assert.Empty(_heard);

        // At 0.45 seconds the next-frame message has arrived and the one due at 0.5 has not.
        _game.Run(0.45);
        Assert.Equal([Page], _heard);

        _game.Run(1);
        Assert.Equal([Page, Default], _heard);
    }

    private Listener Listen(eBroadcastHandlerType type, Action? then = null)
    {
        var listener = new Listener(type, () =>
        {
            _heard.Add(type);
            then?.Invoke();
        });
        listener.SubscribeHandler();
        return listener;
    }

    private sealed class Listener(eBroadcastHandlerType type, Action heard) : BroadCastHandler
    {
        public override eBroadcastHandlerType GetHandlerType() => type;

        public override void OnSubscribe(IBroadcast message) => heard();
    }
}
