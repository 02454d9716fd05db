/// <summary>The star points were set.</summary>
public sealed class MsgUpdateLumoStar(uint getStar) : WidgetBroadcast(eBroadcastCode.UpdateLumoStarCode)
{
    public uint GetStar => getStar;
}
