namespace Quillmar.Game.Data;

/// <summary>An item that is loaded into the shooter.</summary>
public sealed class InGameItemDataSheet(InGameItemDataSheetSerializable record) : DataSheet((uint)record.id, record.type)
{
    /// <summary>The level that introduces the item; there it is free.</summary>
    public uint OpenLevel { get; } = (uint)record.openLevel;

    public uint MaxVal { get; } = (uint)record.maxVal;
}

/// <summary>A row of the sheet "ingameItem" as it is stored.</summary>
public sealed class InGameItemDataSheetSerializable
{
    public int id;
    public string type = "";
    public int openLevel;
    public int maxVal;
}
