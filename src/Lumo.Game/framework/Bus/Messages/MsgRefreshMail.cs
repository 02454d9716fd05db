/// <summary>The mail list should be fetched again.</summary>
public sealed class MsgRefreshMail() : WidgetBroadcast(eBroadcastCode.RefreshMail);
