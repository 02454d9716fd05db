/// <summary>The heart count was set.</summary>
public sealed class MsgUpdateHeart(uint heart) : WidgetBroadcast(eBroadcastCode.UpdateHeartCode)
{
    public uint Heart => heart;
}
