/// <summary>The jewel count was set, perhaps to the same value.</summary>
public sealed class MsgUpdateJewel(uint jewel) : WidgetBroadcast(eBroadcastCode.UpdateJewelCode)
{
    public uint Jewel => jewel;
}
