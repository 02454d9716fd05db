namespace Quillmar.Game.Data;

/// <summary>A bundle of items that is given or sold as one.</summary>
public sealed class PackagesDataSheet(uint id) : DataSheet(id)
{
    public List<PackagePiece> lstPackagePiece { get; } = [];

    public void AddPackagePiece(PackagePiece piece) => lstPackagePiece.Add(piece);
}

/// <summary>A row of the sheet "packages" as it is stored.</summary>
public sealed class PackagesDataSheetSerializable
{
    public List<refData> list = [];
    public int id;

    /// <summary>A piece as it is stored.</summary>
    public sealed class refData
    {
        public string refType = "";
        public int refId;
        public int value;
    }
}
