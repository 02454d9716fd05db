/// <summary>A subscriber of the bus. Those of a higher order hear a message first.</summary>
public interface IBroadcastHandler
{
    string HandlerName { get; }

    bool IsSubscribed { get; }

    /// <summary>While false it hears nothing, and the bus drops it at the next frame.</summary>
    bool IsActiveAndEnabled();

    int GetOrder();

    eBroadcastHandlerType GetHandlerType();

    /// <summary>The bus has taken it in.</summary>
    void Subscribe();

    /// <summary>The bus has let it go.</summary>
    void UnSubscribe();

    void OnSubscribe(IBroadcast message);
}
