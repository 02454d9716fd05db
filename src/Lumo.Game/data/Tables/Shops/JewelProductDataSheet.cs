namespace Quillmar.Game.Data;

/// <summary>A package sold for jewels.</summary>
public sealed class JewelProductDataSheet(JewelProductDataSheetSerializable record)
    : PackageGrantSheet(record.id, record.refType, record.refId, record.value)
{
    /// <summary>An <see cref="eJewelProductType"/> name, in any case.</summary>
    public string PurchaseType { get; } = record.purchaseType;

    public uint JewelPrice { get; } = (uint)record.jewelPrice;
}

/// <summary>A row of the sheet "jewelProduct" as it is stored.</summary>
public sealed class JewelProductDataSheetSerializable
{
    public int id;
    public string purchaseType = "";
    public string refType = "";
    public int refId;
    public int value;
    public int jewelPrice;
}
