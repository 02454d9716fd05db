/// <summary>The player has logged in to the social platform.</summary>
public sealed class MsgLoginFaceBook() : WidgetBroadcast(eBroadcastCode.LoginFaceBookCode);
