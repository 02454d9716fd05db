/// <summary>The fabric count was set, perhaps to the same value.</summary>
public sealed class MsgUpdateFabric(uint fabric) : WidgetBroadcast(eBroadcastCode.UpdateFabricCode)
{
    public uint Fabric => fabric;
}
