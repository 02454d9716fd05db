using System.Collections;

namespace Quillmar.Manager;

/// <summary>
/// Creates, finds, shows and hides every screen and popup by its load path. A widget is registered under its class name,
/// so a path finds it again only when it ends in that name; otherwise its creator must keep it.
/// </summary>
public sealed partial class WidgetManager : GlobalManagerBase<WidgetManagerSetting>
{
    private const int HistoryLength = 10;
    private const string CloseButtonPath = "Canvas/ui_bottom/btn_Close";

    private readonly CommandManager _commandManager = new() { MaxCommand = HistoryLength };
    private readonly PictureRepository _spriteRepository =
        new(path => Global.ResourceMgr.CreateSpriteResource(path, dontDestroy: true)?.Sprite);
    private WidgetRepositories _widgetRepositories = null!;
    private string _currentUIName = "";

    public WidgetBase? FindWidget(string widgetType) => _widgetRepositories.FindWidget(widgetType);

    public T? FindWidget<T>()
        where T : WidgetBase => FindWidget(typeof(T).Name) as T;

    /// <summary>Finds or loads a widget and sets it up, which leaves a popup switched off.</summary>
    public T? CreateWidget<T>(string path, bool dontDestroyOnLoad = false)
        where T : WidgetBase => _widgetRepositories.CreateWidget<T>(path, dontDestroyOnLoad);

    /// <summary>As <see cref="CreateWidget"/>, but a load takes a frame. The action is always called, once.</summary>
    public IEnumerator OnCreateWidgetAsync<T>(string path, Action<T?>? action = null, bool dontDestroyOnLoad = false)
        where T : WidgetBase => _widgetRepositories.OnCreateWidgetAsync(path, action, dontDestroyOnLoad);

    /// <summary>Finds a widget or creates it for the current page, and shows it unless it is shown already.</summary>
    public WidgetBase? ShowWidget(string widgetName, float activeTime = 0)
    {
        var widget = FindOrCreate<WidgetBase>(widgetName);
        if (widget is { IsActive: false })
        {
            widget.Show(activeTime);
        }

        return widget;
    }

    /// <summary>Leaves the loading screen, the system popup and the network notice as they are.</summary>
    public void HideAllWidgets(float deactiveTime = 0) => _widgetRepositories.HideAllWidgets(deactiveTime);

    /// <summary>The open popups from the bottom to the top. Banners, dialogues and the loading screen do not count.</summary>
    public List<WidgetBase> GetAllActivePopupWidget() => _widgetRepositories.GetAllActivePopupWidget();

    public bool isOpenPopupWidget() => _widgetRepositories.HasOpenPopup();

    /// <summary>
    /// Only the topmost popup shows its close button. Those below it would peek out beside it, dimmed and out of reach, as
    /// popups of different heights keep theirs at different places. Runs whenever a popup is shown or hidden.
    /// </summary>
    public void ShowTopmostCloseButton()
    {
        var open = GetAllActivePopupWidget();
        foreach (var (index, popup) in open.Index())
        {
            popup.Node.Find(CloseButtonPath)?.SetActive(index == open.Count - 1);
        }
    }

    public Sprite? GetSprite(string name) => _spriteRepository.Get(name, out var sprite) ? sprite : null;

    /// <summary>
    /// The texts are keys, and the message's arguments fill it. While the popup is open a further request is dropped, and its callback is
    /// never called.
    /// </summary>
    public void ShowSystemPopup(
        eSystemPopupType systemPopupType, string title, string message, string? textButton = null, Action<bool>? completed = null,
        params object?[] messageArgs)
    {
        if (FindOrCreate<SystemPopupWidget>(Constants.SystemPopupWidgetName) is { IsActive: false } popup)
        {
            popup.SetDialog(title, message, textButton, systemPopupType, completed, messageArgs);
            popup.Show();
        }
    }

    /// <summary>Makes a screen the current one, hiding and remembering the one before it.</summary>
    public void AddFlow(WidgetBase currentWidget, float activeTime)
    {
        if (!currentWidget.IsFlow)
        {
            return;
        }

        // A screen that is shown again is no step: it would hide itself.
        if (FindWidget(_currentUIName) is { } previous && previous != currentWidget)
        {
            _commandManager.CurrentCommand = new UIFlowCommand(previous, currentWidget, activeTime);
            _commandManager.Execute();
        }

        _currentUIName = currentWidget.WidgetName;
    }

    public void BackFlow()
    {
        if (_commandManager.Undo() is UIFlowCommand step)
        {
            _currentUIName = step.CurrentWndName;
        }
    }

    public override void OnAppStart(ManagerSettingBase? setting)
    {
        base.OnAppStart(setting);
        _widgetRepositories = new WidgetRepositories(RootObject);
    }

    public override void OnEnter() => _widgetRepositories.InitializeSystemWidget();

    public override void OnUpdate(float dt) => _widgetRepositories.UpdateShown(dt, static (widget, dt) => widget.OnUpdate(dt));

    public override void OnLateUpdate(float dt) => _widgetRepositories.UpdateShown(dt, static (widget, dt) => widget.OnLateUpdate(dt));

    public override IEnumerator OnPageExit()
    {
        _currentUIName = "";
        _commandManager.Reset();
        _widgetRepositories.FinalizeWidgets(dontDestroy: false);
        yield return Wait.EndOfFrame;
    }

    public override void OnLeave()
    {
        _widgetRepositories.FinalizeWidgets(dontDestroy: true);
        _spriteRepository.Terminate();
    }

    public override void OnAppEnd()
    {
        _commandManager.Reset();
        base.OnAppEnd();
    }

    private T? FindOrCreate<T>(string path)
        where T : WidgetBase => FindWidget(path) as T ?? CreateWidget<T>(path);
}
