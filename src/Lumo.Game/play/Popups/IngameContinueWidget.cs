namespace Quillmar.Game.Widget;

/// <summary>Offers more moves when they have run out.</summary>
public class IngameContinueWidget : WidgetBase
{
    public void ClickExit() => Hide();
}
