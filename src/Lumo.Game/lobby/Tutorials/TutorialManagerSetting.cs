namespace Quillmar.Manager;

/// <summary>The settings of the <see cref="TutorialManager"/>.</summary>
public sealed class TutorialManagerSetting : ManagerSettingBase;
