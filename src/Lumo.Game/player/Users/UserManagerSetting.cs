namespace Quillmar.Manager;

/// <summary>The settings of the <see cref="UserManager"/>.</summary>
public sealed class UserManagerSetting : ManagerSettingBase;
