namespace Quillmar.Manager;

/// <summary>The settings of the <see cref="SoundManager"/>.</summary>
public sealed class SoundManagerSetting : ManagerSettingBase;
