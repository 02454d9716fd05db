namespace Quen.Manager;

/// <summary>The settings of the <see cref="AdsManager"/>.</summary>
public sealed class AdsManagerSetting : ManagerSettingBase;
