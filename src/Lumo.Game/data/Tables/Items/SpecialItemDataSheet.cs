namespace Quillmar.Game.Data;

/// <summary>A grant that is no stock, such as unlimited hearts or extra moves.</summary>
public sealed class SpecialItemDataSheet(SpecialItemDataSheetSerializable record) : DataSheet((uint)record.id, record.type)
{
    public uint TypeValue { get; } = (uint)record.typeValue;
}

/// <summary>A row of the sheet "specialItem" as it is stored.</summary>
public sealed class SpecialItemDataSheetSerializable
{
    public int id;
    public string type = "";
    public int typeValue;
}
