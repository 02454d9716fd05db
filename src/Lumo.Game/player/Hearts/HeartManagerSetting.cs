namespace Quillmar.Manager;

/// <summary>The settings of the <see cref="HeartManager"/>.</summary>
public sealed class HeartManagerSetting : ManagerSettingBase;
