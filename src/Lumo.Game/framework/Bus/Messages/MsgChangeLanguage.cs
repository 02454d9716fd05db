/// <summary>The display language has changed.</summary>
public sealed class MsgChangeLanguage(eLocalizationType localizationType) : SystemBroadcast(eBroadcastCode.ChangeLanguage)
{
    public eLocalizationType LocalizationType => localizationType;
}
