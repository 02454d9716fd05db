namespace Quillmar.Game.Data;

/// <summary>A row that grants a package: a product or a level reward.</summary>
public abstract class PackageGrantSheet(int id, string refType, int refId, int value) : DataSheet((uint)id)
{
    public string RefType { get; } = refType;

    /// <summary>The package's id, whatever <see cref="RefType"/> says.</summary>
    public uint RefID { get; } = (uint)refId;

    public uint Value { get; } = (uint)value;

    /// <summary>Null when no package has the id.</summary>
    public PackagesDataSheet? Pacakge { get; internal set; }

    public void AddPackagePiece(PackagePiece piece) => Pacakge?.AddPackagePiece(piece);
}
