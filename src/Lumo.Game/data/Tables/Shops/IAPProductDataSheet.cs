namespace Quillmar.Game.Data;

/// <summary>A package of the store's catalogue.</summary>
public sealed class IAPProductDataSheet(IAPProductDataSheetSerializable record)
    : PackageGrantSheet(record.id, record.refType, record.refId, record.value)
{
    public string PurchaseType { get; } = record.purchaseType;

    public string ProductID { get; } = record.productID;

    /// <summary>The list price in dollars.</summary>
    public double AosPrice { get; } = record.aosPrice;
}

/// <summary>A row of the sheet "iapProduct" as it is stored.</summary>
public sealed class IAPProductDataSheetSerializable
{
    public int id;
    public string purchaseType = "";
    public string refType = "";
    public int refId;
    public int value;
    public string productID = "";
    public double aosPrice;
}
