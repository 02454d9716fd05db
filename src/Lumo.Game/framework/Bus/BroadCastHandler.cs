/// <summary>A plain object on the bus.</summary>
public abstract class BroadCastHandler : IBroadcastHandler
{
    public string HandlerName { get; set; } = "";

    public bool IsSubscribed { get; private set; }

    /// <summary>
    /// A plain object has no enabled state, so the flag alone decides whether the bus delivers to
    /// it.
    /// </summary>
    public virtual bool IsActiveAndEnabled() => IsSubscribed;

    public virtual int GetOrder() => (int)GetHandlerType();

    public virtual eBroadcastHandlerType GetHandlerType() => eBroadcastHandlerType.Default;

    /// <summary>
    /// Only sets the flag; the bus calls this after inserting the handler. To join the bus, call
    /// SubscribeHandler.
    /// </summary>
    public void Subscribe() => IsSubscribed = true;

    public void UnSubscribe() => IsSubscribed = false;

    public void SubscribeHandler() => Global.SubscribeHandler(this);

    public void UnSubscribeHandler() => Global.UnSubscribeHandler(this);

    public abstract void OnSubscribe(IBroadcast message);
}
