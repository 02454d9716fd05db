namespace Quillmar.Game.Data;

/// <summary>An entry of the fabric shop; it sells a jewel product or a store product.</summary>
public sealed class FabricShopSheet(FabricShopSheetSerializable record)
    : ShopSheet(record.id, record.refId, record.ordering, record.refType, record.value, record.icon)
{
    public static int fabricShopSheetCompare(FabricShopSheet aNode, FabricShopSheet bNode) => Compare(aNode, bNode);

    public FabricShopSheet Copy() => (FabricShopSheet)MemberwiseClone();
}

/// <summary>A row of the sheet "fabricShop" as it is stored.</summary>
public sealed class FabricShopSheetSerializable
{
    public uint id;
    public uint refId;
    public uint ordering;
    public string refType = "";
    public string value = "";
    public string icon = "";
}
