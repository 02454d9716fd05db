namespace Quillmar.Manager;

/// <summary>The settings of the <see cref="BrazeManager"/>.</summary>
public sealed class BrazeManagerSetting : ManagerSettingBase
{
    public IEngagementService Service { get; init; } = new LocalEngagement();
}
