namespace Quillmar.Game.Widget;

/// <summary>Offers more moves when they have run out.</summary>
public class IngameContinueWidget : WidgetBase, IIngameWidget
{
    public void ClickExit() => Hide();

    public void ShowPopup()
    {
    }

    public void Init()
    {
    }

    public void Dispose()
    {
    }
}
