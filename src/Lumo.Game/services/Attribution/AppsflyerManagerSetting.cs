namespace Quillmar.Manager;

/// <summary>The settings of the <see cref="AppsflyerManager"/>.</summary>
public sealed class AppsflyerManagerSetting : ManagerSettingBase
{
    public IAttributionService Service { get; init; } = new LocalAttribution();
}
