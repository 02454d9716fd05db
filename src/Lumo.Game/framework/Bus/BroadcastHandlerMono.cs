/// <summary>A component that is on the bus while it is enabled.</summary>
public abstract class BroadcastHandlerMono : Component, IBroadcastHandler
{
    public string HandlerName
    {
        get => Node.Name;
        set => Node.Name = value;
    }

    public bool IsSubscribed { get; private set; }

    /// <summary>
    /// Both are needed: a component that has stopped running gets no messages, even while it is
    /// still in the bus's list.
    /// </summary>
    public bool IsActiveAndEnabled() => IsSubscribed && IsRunning;

    public virtual int GetOrder() => (int)GetHandlerType();

    public virtual eBroadcastHandlerType GetHandlerType() => eBroadcastHandlerType.Default;

    public void Subscribe() => IsSubscribed = true;

    public void UnSubscribe() => IsSubscribed = false;

    public void SubscribeHandler() => Global.SubscribeHandler(this);

    public void UnSubscribeHandler() => Global.UnSubscribeHandler(this);

    public abstract void OnSubscribe(IBroadcast message);

    /// <summary>
    /// An override must call the base or subscribe by itself, or enabling the component does not
    /// put it on the bus. The same holds for leaving it in OnDisabled.
    /// </summary>
    protected override void OnEnabled() => SubscribeHandler();

    protected override void OnDisabled() => UnSubscribeHandler();
}
