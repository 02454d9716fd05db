using System.Globalization;

namespace Quillmar.Game.Widget;

/// <summary>A row with a price in money. Nothing is sold for money, so its button does nothing.</summary>
public sealed class ShopItemIAP : ShopItem
{
    public override void Init(ShopSheet entry)
    {
        base.Init(entry);
        var product = Global.GameDataMgr.GameData.FindIAPProductDataSheetItem(entry.RefID);
        txtPrice.Text = string.Create(CultureInfo.InvariantCulture, $"$ {product?.AosPrice}");
        SetAmounts(product?.Pacakge);
    }

    public void SetTitleText(string title) => Node.Require<LocalizationText>("txt_name").SetTextKey(title);
}
