namespace Quillmar.Game.Widget;

/// <summary>A tutorial within a level.</summary>
public class IngameTutorialWidget : WidgetBase, IIngameWidget
{
    public void ClickClose() => Hide();

    public void ShowPopup(Action completeCallback) => completeCallback();

    public void Init()
    {
    }

    public void Dispose()
    {
    }
}
