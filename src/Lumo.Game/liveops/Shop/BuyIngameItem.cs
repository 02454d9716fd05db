namespace Quillmar.Game.Widget;

/// <summary>The price label of a pack in the in-game item shop.</summary>
public sealed class BuyIngameItem : Component
{
    public required Label txtPrice { get; init; }

    public required uint ID { get; init; }

    public void Init() => txtPrice.Text = $"{Global.GameDataMgr.GameData.FindJewelProductDataSheetItem(ID)?.JewelPrice}";
}
