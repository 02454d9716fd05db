namespace Quillmar.Game.Widget;

/// <summary>The banner that opens a level.</summary>
public class IngameStartPopup : WidgetBase, IIngameWidget
{
    public void SetBuffItem(List<eBuffItem>? buffItems)
    {
    }

    public void ShowPopup(Action popupcloseAction) => popupcloseAction();

    public void Init()
    {
    }

    public void Dispose()
    {
    }
}
