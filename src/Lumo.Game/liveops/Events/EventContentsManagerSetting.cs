namespace Quillmar.Manager;

/// <summary>The settings of the <see cref="EventContentsManager"/>.</summary>
public sealed class EventContentsManagerSetting : ManagerSettingBase;
