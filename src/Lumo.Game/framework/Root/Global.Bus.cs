public sealed partial class Global
{
    /// <summary>
    /// Null until CreateManagers has finished, and again once the broadcast manager is torn down,
    /// so the methods below then drop their call silently. A handler that subscribes from a
    /// manager's OnAppStart is not registered; OnEnter comes late enough.
    /// </summary>
    private static BroadcastManager? Bus => IsInitialized ? _instance!._broadcastManager : null;

    public static void SubscribeHandler(IBroadcastHandler handler) => Bus?.SubscribeHandler(handler);

    public static void UnSubscribeHandler(IBroadcastHandler handler) => Bus?.UnSubscribeHandler(handler);

    public static void BroadCast(eBroadcastHandlerType handlerTypes, IBroadcast message) => Bus?.Broadcast(handlerTypes, message);

    public static void WaitForFrameOfNextBroadCast(eBroadcastHandlerType handlerTypes, IBroadcast message) =>
        Bus?.WaitForFrameOfNextBroadCast(handlerTypes, message);

    public static void WaitForSecondsBroadCast(eBroadcastHandlerType handlerTypes, float seconds, IBroadcast message) =>
        Bus?.WaitForSecondsBroadCast(handlerTypes, seconds, message);
}
