namespace Quen.Manager;

/// <summary>The settings of the <see cref="AdsManager"/>. The ids come from the settings file.</summary>
public sealed class AdsManagerSetting : ManagerSettingBase
{
    public IAdNetwork Network { get; init; } = new HouseAdNetwork();

    /// <summary>Asks for the network's test ads in place of the game's own units.</summary>
    public bool TestMode { get; init; } = bool.TryParse(Settings.Get("AdTestMode"), out var isOn) && isOn;

    public string AndroidAppID { get; init; } = Settings.Get("AdAppId");

    public string AndroidBannerAdID { get; init; } = Settings.Get("AdBannerId");

    public string AndroindInterstitialAdID { get; init; } = Settings.Get("AdInterstitialId");

    public string AndroidRewardAdID { get; init; } = Settings.Get("AdRewardId");
}
