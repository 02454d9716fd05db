namespace Quillmar.Game.Data;

/// <summary>An amount of one item inside a package.</summary>
public sealed class PackagePiece
{
    public PackagePiece()
    {
    }

    public PackagePiece(PackagesDataSheetSerializable.refData record)
    {
        RefType = record.refType;
        RefID = (uint)record.refId;
        Value = (uint)record.value;
    }

    public string RefType { get; private set; } = "";

    public uint RefID { get; private set; }

    /// <summary>Seconds for unlimited hearts and boosters, a count for everything else.</summary>
    public uint Value { get; private set; }

    public eGameDataType ItemType { get; private set; }

    /// <summary>The granted row. Every piece of a loaded package has one, and its id is <see cref="RefID"/>.</summary>
    public IGameDataSheet? Item { get; private set; }

    /// <summary>The piece as the server names a reward.</summary>
    public stResRewards AsReward() => new() { refType = RefType, refId = RefID, value = Value };

    public void SetItem(IGameDataSheet item)
    {
        Item = item;
        ItemType = EnumText.ParseOrDefault<eGameDataType>(item.Type);
    }

    public void CopyData(PackagePiece originData)
    {
        RefType = originData.RefType;
        RefID = originData.RefID;
        Value = originData.Value;
        ItemType = originData.ItemType;
        Item = originData.Item;
    }
}
