namespace Quillmar.Manager;

// The display language and its texts.
public sealed partial class GameDataManager
{
    private LocalizationData? _localizationData;

    /// <summary>The device's language until the stored choice has been read, so that a new account starts in it.</summary>
    public eLocalizationType CurLocalization { get; private set; } = SystemLocalization;

    private static eLocalizationType SystemLocalization => Device.Language switch
    {
        DeviceLanguage.French => eLocalizationType.FR,
        DeviceLanguage.German => eLocalizationType.DE,
        DeviceLanguage.Italian => eLocalizationType.IT,
        DeviceLanguage.Spanish => eLocalizationType.ES,
        DeviceLanguage.ChineseTraditional => eLocalizationType.ZHCHT,
        _ => eLocalizationType.EN,
    };

    /// <summary>The texts wait for the first frame because the player's account says which language to show.</summary>
    public override void OnEnter()
    {
        if (_localizationData is null)
        {
            SetCurrentLanguage();
            _localizationData = new LocalizationData(CurLocalization);
            Load<LocalizationSerializable>(_localizationData, DataLoader.LocalizationDataPath + DataLoader.LocalizationDataFileName);
        }
    }

    /// <summary>Stores the choice at once and refreshes every label on screen.</summary>
    public void ChangeLanguage(eLocalizationType type)
    {
        CurLocalization = type;
        var account = Global.UserMgr.GetData<UserAccount>();
        account.SetLanguage(DataAsist.ToName(type));
        account.OnUpdateImmediately();
        _localizationData?.ChangeLanguage(type);
        Global.BroadCast(eBroadcastHandlerType.System | eBroadcastHandlerType.Widget, new MsgChangeLanguage(type));
    }

    /// <summary>A key's text in the current language; without one, the key in lower case. Empty before the first frame.</summary>
    public string Get(string key)
    {
        var text = "";
        _localizationData?.Get(key, out text);
        return text;
    }

    private void SetCurrentLanguage()
    {
        var stored = Global.UserMgr.GetData<UserAccount>().Language;
        CurLocalization = stored.Length == 0 ? SystemLocalization
            : Enum.TryParse(stored, out eLocalizationType language) ? language
            : eLocalizationType.EN;
        Log($"SystemLanguage : {Device.Language}, LocalizationType : {CurLocalization}");
    }
}
