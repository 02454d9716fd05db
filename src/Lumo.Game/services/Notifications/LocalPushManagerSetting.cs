namespace Quillmar.Manager;

/// <summary>The settings of the <see cref="LocalPushManager"/>, which also tell it of the focus and of quitting.</summary>
public sealed class LocalPushManagerSetting : ManagerSettingBase
{
    public INotificationCenter Center { get; init; } = new LocalNotificationCenter();

    public Action<bool>? ApplicationFocus { get; set; }

    public Action? ApplicationQuit { get; set; }

    protected override void OnApplicationFocus(bool focused) => ApplicationFocus?.Invoke(focused);

    protected override void OnApplicationQuit() => ApplicationQuit?.Invoke();
}
