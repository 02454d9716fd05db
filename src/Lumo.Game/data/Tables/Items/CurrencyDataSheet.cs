namespace Quillmar.Game.Data;

/// <summary>A currency: jewels or fabric.</summary>
public sealed class CurrencyDataSheet(CurrencyDataSheetSerializable record) : DataSheet((uint)record.id, record.type)
{
    public bool DataSync { get; } = record.data;

    /// <summary>The largest amount shown as a number.</summary>
    public uint MaxVal { get; } = (uint)record.maxVal;
}

/// <summary>A row of the sheet "currency" as it is stored.</summary>
public sealed class CurrencyDataSheetSerializable
{
    public int id;
    public string type = "";
    public bool data;
    public int maxVal;
}
