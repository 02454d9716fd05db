namespace Quillmar.Manager;

/// <summary>The settings of the <see cref="GameDataManager"/>.</summary>
public sealed class GameDataManagerSetting : ManagerSettingBase;
