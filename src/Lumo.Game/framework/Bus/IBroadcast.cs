/// <summary>A message on the bus.</summary>
public interface IBroadcast
{
    eBroadcastCode BroadcastCode { get; }

    eBroadcastCategory MsgCategory { get; }

    bool IsMessage { get; }
}
