namespace Quillmar.Game.Widget;

/// <summary>Sells an item during a level.</summary>
public class IngameItemShopWidget : WidgetBase, IIngameWidget
{
    public void ClickClose() => Hide();

    public eGameDataType ShopType { get; set; }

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
