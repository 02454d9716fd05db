/// <summary>The player has logged out of the social platform.</summary>
public sealed class MsgLogoutFaceBook() : WidgetBroadcast(eBroadcastCode.LogoutFaceBookCode);
