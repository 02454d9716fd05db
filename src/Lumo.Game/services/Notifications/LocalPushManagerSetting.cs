namespace Quillmar.Manager;

/// <summary>The settings of the <see cref="LocalPushManager"/>.</summary>
public sealed class LocalPushManagerSetting : ManagerSettingBase;
