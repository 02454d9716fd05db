namespace Quillmar.Manager;

/// <summary>The settings of the <see cref="AppEventDataManager"/>.</summary>
public sealed class AppEventDataManagerSetting : ManagerSettingBase;
