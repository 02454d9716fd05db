namespace Quillmar.Manager;

/// <summary>The settings of the <see cref="PageManager"/>.</summary>
public sealed class PageManagerSetting : ManagerSettingBase;
