namespace Quillmar.Game.Data;

/// <summary>An entry of the jewel shop; it sells a store product.</summary>
public sealed class JewelShopSheet(JewelShopSheetSerializable record)
    : ShopSheet(record.id, record.refId, record.ordering, record.refType, record.value, record.icon)
{
    /// <summary>The template that shows the entry.</summary>
    public string Prefab { get; } = record.prefab;

    public string Text { get; } = record.text;

    public static int jewelShopSheetCompare(JewelShopSheet aNode, JewelShopSheet bNode) => Compare(aNode, bNode);

    public JewelShopSheet Copy() => (JewelShopSheet)MemberwiseClone();
}

/// <summary>A row of the sheet "jewelshop" as it is stored.</summary>
public sealed class JewelShopSheetSerializable
{
    public uint id;
    public uint refId;
    public uint ordering;
    public string refType = "";
    public string value = "";
    public string icon = "";
    public string prefab = "";
    public string text = "";
}
