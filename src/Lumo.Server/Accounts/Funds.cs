namespace Lumo.Server;

/// <summary>An amount of the two currencies that the server owns.</summary>
public readonly record struct Funds(uint Jewel = 0, uint Fabric = 0)
{
    public static Funds operator +(Funds one, Funds other) => new(one.Jewel + other.Jewel, one.Fabric + other.Fabric);

    /// <summary>Never below nothing.</summary>
    public static Funds operator -(Funds one, Funds other) =>
        new(one.Jewel - Math.Min(one.Jewel, other.Jewel), one.Fabric - Math.Min(one.Fabric, other.Fabric));

    /// <summary>The currency in a reward, which may be a package. Items and boosters are the device's to keep.</summary>
    public static Funds In(GameData tables, string refType, uint refId, uint value) => refType == nameof(eRefType.packages)
        ? In(tables.FindRefData_PackageItem(refId))
        : Of(EnumText.ParseOrDefault<eGameDataType>(tables.FindRefData_PackageItem(refType, refId)?.Type), value);

    public static Funds In(PackagesDataSheet? package) =>
        (package?.lstPackagePiece ?? []).Aggregate(default(Funds), (sum, piece) => sum + Of(piece.ItemType, piece.Value));

    public bool Covers(Funds price) => Jewel >= price.Jewel && Fabric >= price.Fabric;

    private static Funds Of(eGameDataType kind, uint value) => kind switch
    {
        eGameDataType.jewel => new(Jewel: value),
        eGameDataType.fabric => new(Fabric: value),
        _ => default,
    };
}
