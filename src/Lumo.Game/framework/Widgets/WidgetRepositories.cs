/*
 * Loads widgets from their templates, hangs them under one of two panels and registers them in one
 * of two repositories: one is emptied at each page exit, the other only when the kept widgets are
 * to go as well. Creation looks the name up, loads the template if nothing is found, sets the
 * widget up in InitWidget and registers it last. A request for a registered name sets the existing
 * widget up again instead of loading another. Lookups, hiding and updates cover both repositories.
 */
using System.Collections;

namespace Quillmar.Game.Widget;

/// <summary>The widgets of the current page, the kept ones, and the panels that they all hang under.</summary>
public sealed class WidgetRepositories
{
    /// <summary>The order of what is set up before the first page exists, which is above everything else.</summary>
    public const int TopLayer = 10000;

    private readonly WidgetRepository _widgetRepo = new();
    private readonly WidgetRepository _dontDestroy_widgetRepo = new();
    private readonly Node _staticPanel;
    private readonly Node _dynamicPanel;

    public WidgetRepositories(Node? parent)
    {
        var root = Node.Create("UIPanel", parent);
        _staticPanel = Node.Create("StaticPanel", root);
        _dynamicPanel = Node.Create("DynamicPanel", root);
    }

    /// <summary>What follows the path's last slash, else its last backslash, else its last dot.</summary>
    public static string UIPathToName(string path)
    {
        // A slash wins over the other separators, so "UI/Shop.Popup" gives "Shop.Popup". With no
        // separator at all LastIndexOf gives -1, the slice starts at 0 and the whole path comes
        // back.
        var separator = path.Contains('/') ? '/' : path.Contains('\\') ? '\\' : '.';
        return path[(path.LastIndexOf(separator) + 1)..];
    }

    public void InitializeSystemWidget()
    {
        string[] paths = [Constants.LoadingPopupWidgetName, Constants.SystemPopupWidgetName, Constants.NetConnectionPopupWidget];
        foreach (var path in paths)
        {
            // Hide switches the node off for a screen too, which the set-up does only for popups.
            // A widget that failed to load is skipped.
            CreateWidget<WidgetBase>(path, dontDestroyOnLoad: true)?.Hide();
        }
    }

    public WidgetBase? FindWidget(string widgetType)
    {
        var key = UIPathToName(widgetType);
        // The page's own widget wins over a kept one of the same name.
        return _widgetRepo.Get(key, out var widget) || _dontDestroy_widgetRepo.Get(key, out widget) ? widget : null;
    }

    public T? CreateWidget<T>(string path, bool dontDestroyOnLoad)
        where T : WidgetBase
    {
        if (FindWidget(path) is not { } widget)
        {
            return LoadWiget<T>(path, Global.ResourceMgr.CreateWidgetResource(path, ePath.Widget, dontDestroyOnLoad), dontDestroyOnLoad);
        }

        InitWidget(path, widget);
        if (widget.IsPopupType)
        {
            // Taken out first because AddWidget skips a name that is still registered. This is how
            // a popup moves between the page's widgets and the kept ones when the flag differs
            // from last time.
            RemoveWidget(widget);
            AddWidget(path, widget, dontDestroyOnLoad);
        }

        return widget as T;
    }

    public IEnumerator OnCreateWidgetAsync<T>(string path, Action<T?>? action, bool dontDestroyOnLoad)
        where T : WidgetBase
    {
        T? widget = null;
        if (FindWidget(path) is null)
        {
            yield return Global.ResourceMgr.CreateWidgetResourceAsync(
                path, ePath.Widget, dontDestroyOnLoad, resource => widget = LoadWiget<T>(path, resource, dontDestroyOnLoad));
        }
        else
        {
            widget = CreateWidget<T>(path, dontDestroyOnLoad);
        }

        // The action receives null when the load fails or when the widget found is not a T.
        action?.Invoke(widget);
    }

    public void HideAllWidgets(float deactiveTime)
    {
        _widgetRepo.HideAllWidgets(deactiveTime);
        _dontDestroy_widgetRepo.HideAllWidgets(deactiveTime);
    }

    /// <summary>From the bottom to the top.</summary>
    public List<WidgetBase> GetAllActivePopupWidget() =>
        [.. _dontDestroy_widgetRepo.Widgets.Concat(_widgetRepo.Widgets).Where(IsOpenPopup).OrderBy(popup => popup.SortingOrder)];

    public bool HasOpenPopup() =>
        Array.Exists(_dontDestroy_widgetRepo.Widgets, IsOpenPopup) || Array.Exists(_widgetRepo.Widgets, IsOpenPopup);

    public void UpdateShown(float dt, Action<WidgetBase, float> hook)
    {
        _dontDestroy_widgetRepo.UpdateShown(dt, hook);
        _widgetRepo.UpdateShown(dt, hook);
    }

    /// <summary>Destroys the widgets of the current page, and the kept ones too if asked.</summary>
    public void FinalizeWidgets(bool dontDestroy)
    {
        var widgets = _widgetRepo.Widgets;
        // Emptied before the hooks run, so a lookup from them no longer finds these widgets.
        // Terminate swaps in a new array, which leaves the one taken above intact for the loops
        // below.
        _widgetRepo.Terminate();
        if (dontDestroy)
        {
            widgets = [.. widgets, .. _dontDestroy_widgetRepo.Widgets];
            _dontDestroy_widgetRepo.Terminate();
        }

        foreach (var widget in widgets.Where(widget => widget.Exists()))
        {
            widget.FinalizeWidget();
        }

        // Now rather than at the frame's end: on quitting there is none, and their last hooks still need the managers.
        foreach (var widget in widgets)
        {
            widget.Node.DestroyNow();
        }
    }

    private static bool IsOpenPopup(WidgetBase widget) =>
        widget is { IsActive: true, IsPopupType: true }
            and not (LoadingPopupWidget or IngameStartPopup or IngameSuccessWidget or DialogueWidget);

    private T? LoadWiget<T>(string path, PrefabResource? resource, bool dontDestroyOnLoad)
        where T : WidgetBase
    {
        if (resource?.ResourceGameObject.Build().Get<T>() is not { } widget)
        {
            return null;
        }

        // Set up before it is registered, so a widget that looks itself up while waking does not
        // find itself.
        InitWidget(path, widget);
        AddWidget(path, widget, dontDestroyOnLoad);
        return widget;
    }

    /// <summary>A new widget wakes in here, as it joins its panel.</summary>
    private void InitWidget(string path, WidgetBase widget)
    {
        // The panel is chosen before a new widget wakes, so IsPopupType must already be set by
        // then.
        widget.Node.SetParent(widget.IsPopupType ? _dynamicPanel : _staticPanel);
        if (widget.IsPopupType)
        {
            widget.Node.SetActive(false);
        }

        // The page's counter goes up even when the widget keeps its own order. With WidgetLayer at
        // 4 the widget is offered 5, and showing an ordinary popup later raises it again.
        widget.SetCanvasLayer(Global.PageMgr.CurrentPage is { } page ? ++page.WidgetLayer : TopLayer);
        widget.Node.LocalPosition = Vector2.Zero;
        widget.Node.Rotation = 0;
        widget.InitializeWidget(path);
    }

    private void AddWidget(string path, WidgetBase widget, bool dontDestroyOnLoad)
    {
        if (FindWidget(path) is null)
        {
            (dontDestroyOnLoad ? _dontDestroy_widgetRepo : _widgetRepo).Insert(widget);
        }
    }

    private bool RemoveWidget(WidgetBase widget) => _widgetRepo.Remove(widget) || _dontDestroy_widgetRepo.Remove(widget);
}
