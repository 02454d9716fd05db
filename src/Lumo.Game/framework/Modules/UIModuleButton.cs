namespace Quillmar.Game.UIModule;

/// <summary>Gives the button on its node a click sound and one action.</summary>
public sealed class UIModuleButton : Component, IUIModule
{
    private bool _isSetListener;
    private bool _isclickeventprocessing;

    public Button? Button
    {
        get => field ??= Node.Get<Button>();
        set;
    }

    public eUIModuleSfxType SfxButtonClick { get; set; } = eUIModuleSfxType.common_button_click;

    /// <summary>Binding a second action removes the first, and every other listener of the button with it.</summary>
    public void Set(Action? action)
    {
        _isclickeventprocessing = false;
        if (_isSetListener)
        {
            Remove();
        }

        if (Button is { } button)
        {
            _isSetListener = true;
            button.Clicked.Add(() => OnClick(action));
        }
    }

    public void Remove()
    {
        _isSetListener = false;
        Button?.Clicked.Clear();
    }

    public void SetActive(bool active) => Button?.Node.SetActive(active);

    private void OnClick(Action? action)
    {
        if (_isclickeventprocessing || action is null)
        {
            return;
        }

        _isclickeventprocessing = true;
        try
        {
            Global.SoundMgr.PlayUISFX(SfxButtonClick);
            action();
        }
        finally
        {
            _isclickeventprocessing = false;
        }
    }
}
