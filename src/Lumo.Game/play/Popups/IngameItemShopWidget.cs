namespace Quillmar.Game.Widget;

/// <summary>Sells an item during a level.</summary>
public class IngameItemShopWidget : WidgetBase
{
    public void ClickClose() => Hide();
}
