using System.Globalization;

namespace Quillmar.Manager;

/// <summary>Starts the install-attribution service and tells it who is playing. Off a phone it does nothing.</summary>
public sealed class AppsflyerManager : GlobalManagerBase<AppsflyerManagerSetting>
{
    private const string CallbackReceiver = "AppsFlyerTrackerCallbacks";

    private static string Key => Settings.Get("AttributionKey");

    private IAttributionService? Service => Device.IsPhone ? Setting.Service : null;

    public void SetupAppsFlyer()
    {
        Service?.SetDeveloperKey(Key);
        Service?.SetAppId(ProjectVersion.BundleName);
        Service?.Start(Key, CallbackReceiver);
    }

    public void SetCustomUserID()
    {
        if (Global.UserMgr.CurUserID is not 0 and var id)
        {
            Service?.SetCustomerUserId(id.ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>Takes an event's name and a map of texts.</summary>
    public override void ActEvent(params object?[] args)
    {
        if (args is [string name, IReadOnlyDictionary<string, string> values])
        {
            Service?.LogRichEvent(name, values);
        }
    }
}
