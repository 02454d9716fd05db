namespace Quillmar.Manager;

/// <summary>The settings of the <see cref="WidgetManager"/>.</summary>
public sealed class WidgetManagerSetting : ManagerSettingBase;
