namespace Quillmar.Manager;

/// <summary>Starts the install-attribution service.</summary>
public sealed class AppsflyerManager : GlobalManagerBase<AppsflyerManagerSetting>
{
    public void SetCustomUserID()
    {
    }
}
