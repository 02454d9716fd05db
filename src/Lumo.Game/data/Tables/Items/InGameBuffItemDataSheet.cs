namespace Quillmar.Game.Data;

/// <summary>A timed booster.</summary>
public sealed class InGameBuffItemDataSheet(InGameBuffItemDataSheetSerializable record) : DataSheet(record.id, record.type);

/// <summary>A row of the sheet "ingameBuffItem" as it is stored.</summary>
public sealed class InGameBuffItemDataSheetSerializable
{
    public uint id;
    public string type = "";
}
