namespace Quillmar.Manager;

/// <summary>The settings of the <see cref="NetManager"/>.</summary>
public sealed class NetManagerSetting : ManagerSettingBase;
