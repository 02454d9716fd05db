namespace Quillmar.Manager;

/// <summary>The settings of the <see cref="BroadcastManager"/>.</summary>
public sealed class BroadcastManagerSetting : ManagerSettingBase;
