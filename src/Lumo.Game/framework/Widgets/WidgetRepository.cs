using System.Diagnostics.CodeAnalysis;

namespace Quillmar.Game.Widget;

/// <summary>Widgets by class name, in any letter case. A second widget of one class is not taken in.</summary>
public sealed class WidgetRepository : IRepository<string, WidgetBase>, IBaseClass
{
    /// <summary>Replaced at every change, so that hooks may create widgets while it is being walked.</summary>
    public WidgetBase[] Widgets { get; private set; } = [];

    public void Insert(WidgetBase value)
    {
        if (!Get(value.WidgetName, out _))
        {
            Widgets = [.. Widgets, value];
        }
    }

    public bool Remove(WidgetBase value)
    {
        var isHeld = Widgets.Contains(value);
        Widgets = [.. Widgets.Where(widget => widget != value)];
        return isHeld;
    }

    public bool Get(string key, [NotNullWhen(true)] out WidgetBase? value)
    {
        value = Array.Find(Widgets, widget => widget.WidgetName.Equals(key, StringComparison.OrdinalIgnoreCase));
        return value is not null;
    }

    public void Terminate() => Widgets = [];

    public void HideAllWidgets(float deactiveTime)
    {
        foreach (var widget in Widgets.Where(widget => widget is { IsActive: true, IsSystemWidget: false }))
        {
            widget.Hide(deactiveTime);
        }
    }

    public void UpdateShown(float dt, Action<WidgetBase, float> hook)
    {
        foreach (var widget in Widgets)
        {
            if (widget.IsActive)
            {
                hook(widget, dt);
            }
        }
    }
}
