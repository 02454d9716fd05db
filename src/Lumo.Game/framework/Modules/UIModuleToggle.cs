namespace Quillmar.Game.UIModule;

/// <summary>Gives the toggle on its node a sound and one action, for changes made by code too.</summary>
public sealed class UIModuleToggle : Component, IUIModule
{
    private bool _isSetListener;

    public Toggle? Toggle => field ??= Node.Get<Toggle>();

    public eUIModuleSfxType SfxToggleClick { get; set; } = eUIModuleSfxType.common_button_click;

    /// <summary>The first action stays until <see cref="Remove"/>.</summary>
    public void Set(Action<bool>? action)
    {
        if (!_isSetListener && Toggle is { } toggle)
        {
            _isSetListener = true;
            toggle.Changed.Add(isOn => OnChange(action, isOn));
        }
    }

    public void Remove()
    {
        _isSetListener = false;
        Toggle?.Changed.Clear();
    }

    public void SetActive(bool active) => Toggle?.Node.SetActive(active);

    private void OnChange(Action<bool>? action, bool isOn)
    {
        if (action is not null)
        {
            Global.SoundMgr.PlayUISFX(SfxToggleClick);
            action(isOn);
        }
    }
}
