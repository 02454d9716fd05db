using System.Globalization;

namespace Quillmar.Manager;

/// <summary>Feeds the engagement and push service with the attributes and events of its campaigns. Off a phone it does nothing.</summary>
public sealed class BrazeManager : GlobalManagerBase<BrazeManagerSetting>
{
    private const uint LastNewUserLevel = 5;

    private IEngagementService? Service => Device.IsPhone ? Setting.Service : null;

    public void BrazeUserAttribute(string key, string value) => Service?.SetUserAttribute(key, value);

    public void BrazeUserAttribute(string key, int value) => Service?.SetUserAttribute(key, value);

    public void BrazeUserAttribute(string key, float value) => Service?.SetUserAttribute(key, value);

    public void BrazeUserAttribute(string key, bool value) => Service?.SetUserAttribute(key, value);

    public void SetCustomerUserID()
    {
        if (Global.UserMgr.CurUserID is not 0 and var id)
        {
            Service?.ChangeUser(id.ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>Takes an event's name, and the key and int value of its one property.</summary>
    public override void ActEvent(params object?[] args)
    {
        if (args is [string name, string key, int value])
        {
            Service?.LogCustomEvent(name, new Dictionary<string, object> { [key] = value });
        }
    }

    public override void OnAppPause(bool paused)
    {
        BrazeUserAttribute("Session play", paused ? "1" : "0");
        var level = Global.UserMgr.PlayableLevel;
        if (!paused && level <= LastNewUserLevel && Global.UserMgr.GetData<UserAccount>().FirstLogin)
        {
            BrazeUserAttribute("New user play", level.ToString(CultureInfo.InvariantCulture));
        }
    }
}
