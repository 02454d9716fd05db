namespace Quillmar.Manager;

/// <summary>The settings of the <see cref="QuestManager"/>.</summary>
public sealed class QuestManagerSetting : ManagerSettingBase;
