/*
 * Passes messages to handlers kept in a list sorted by falling order. Broadcast picks the active
 * handlers of the requested types and calls them in turn. Delayed messages wait in a second list
 * until OnUpdate finds them due and sends them through Broadcast, after it has dropped inactive
 * handlers.
 */
namespace Quillmar.Manager;

/// <summary>The message bus. Delivery is synchronous, highest order first; a handler's exception reaches the sender.</summary>
public sealed class BroadcastManager : GlobalManagerBase<BroadcastManagerSetting>
{
    private const string NoHandlers = "BroadcastManager::BroadCastHandler -> zero count handler list.";

    private readonly List<IBroadcastHandler> _handlers = [];
    private readonly List<WaitHandler> _waitHandlers = [];

    public void SubscribeHandler(IBroadcastHandler handler)
    {
        var order = handler.GetOrder();
        // Inserts behind the last handler of equal or higher order, so equals keep their order of
        // arrival. Adding 3 to 5, 3, 1 finds index 1 and inserts at 2; if none qualifies, -1 + 1
        // puts it first.
        _handlers.Insert(_handlers.FindLastIndex(other => other.GetOrder() >= order) + 1, handler);
        handler.Subscribe();
    }

    public void UnSubscribeHandler(IBroadcastHandler handler)
    {
        handler.UnSubscribe();
        _handlers.Remove(handler);
    }

    /// <summary>Reaches the handlers that are active now, whoever comes or goes meanwhile.</summary>
    /// <returns>What went wrong; empty when the message was delivered.</returns>
    public string Broadcast(eBroadcastHandlerType handlerTypes, IBroadcast message)
    {
        // HasFlag is true for a zero value, so a handler whose type is 0 matches any mask.
        var receivers = _handlers.FindAll(handler => handler.IsActiveAndEnabled() && handlerTypes.HasFlag(handler.GetHandlerType()));
        receivers.ForEach(handler => handler.OnSubscribe(message));
        return receivers.Count == 0 ? NoHandlers : "";
    }

    public void WaitForFrameOfNextBroadCast(eBroadcastHandlerType handlerTypes, IBroadcast message) =>
        WaitForSecondsBroadCast(handlerTypes, 0, message);

    /// <summary>Delivers once more than the given time has passed; with 0, in the next frame.</summary>
    public void WaitForSecondsBroadCast(eBroadcastHandlerType handlerTypes, float seconds, IBroadcast message) =>
        _waitHandlers.Add(new WaitHandler(handlerTypes, message, seconds));

    public override void OnUpdate(float dt)
    {
        // Runs backwards because removing an entry shifts those behind it.
        for (var i = _handlers.Count - 1; i >= 0; i--)
        {
            if (!_handlers[i].IsActiveAndEnabled())
            {
                UnSubscribeHandler(_handlers[i]);
            }
        }

        // Loops over a copy, since a delivery may queue further messages; those are first advanced
        // in the next update.
        foreach (var waiting in _waitHandlers.ToArray())
        {
            if (waiting.Advance(dt))
            {
                // Removed before delivery, so a handler's exception does not cause the message to
                // be sent again.
                _waitHandlers.Remove(waiting);
                Broadcast(waiting.ReceiverHandlerTypes, waiting.Message);
            }
        }
    }

    public override void OnAppEnd()
    {
        // Clears the flags directly, because UnSubscribeHandler would change the list during the
        // loop.
        _handlers.ForEach(handler => handler.UnSubscribe());
        _handlers.Clear();
        _waitHandlers.Clear();
        base.OnAppEnd();
    }

    private sealed class WaitHandler(eBroadcastHandlerType receiverHandlerTypes, IBroadcast message, float duration)
    {
        private readonly long _queuedInFrame = GameTime.FrameCount;
        private float _currentTime;

        public eBroadcastHandlerType ReceiverHandlerTypes => receiverHandlerTypes;

        public IBroadcast Message => message;

        /// <summary>Whether the message is now due.</summary>
        public bool Advance(float dt)
        {
            _currentTime += dt;
            // The comparison is strict: with a duration of 0.5 and steps of 0.25, the message is
            // due on the third step, at 0.75.
            return duration == 0 ? GameTime.FrameCount != _queuedInFrame : _currentTime > duration;
        }
    }
}
