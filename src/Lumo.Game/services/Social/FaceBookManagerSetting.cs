namespace Quillmar.Manager;

/// <summary>The settings of the <see cref="FaceBookManager"/>.</summary>
public sealed class FaceBookManagerSetting : ManagerSettingBase;
