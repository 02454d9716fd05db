namespace Quillmar.Lib.Pattern;

/// <summary>The step from one full screen to the next.</summary>
public sealed class UIFlowCommand(WidgetBase prevWidget, WidgetBase currentWidget, float activeTime) : ICommand
{
    private bool _undo;

    public string Name => "UIFlow";

    /// <summary>The screen that this step has left showing.</summary>
    public string CurrentWndName => (_undo && prevWidget.Exists() ? prevWidget : currentWidget).WidgetName;

    public bool Execute()
    {
        prevWidget.OrNull()?.Hide();
        _undo = false;
        return true;
    }

    public void Undo()
    {
        prevWidget.OrNull()?.Show(activeTime, flowCommand: true);
        currentWidget.Hide();
        _undo = true;
    }

    public void Redo()
    {
        Execute();
        currentWidget.Show(activeTime, flowCommand: true);
    }

    public ICommand Clone() => new UIFlowCommand(prevWidget, currentWidget, activeTime);
}
