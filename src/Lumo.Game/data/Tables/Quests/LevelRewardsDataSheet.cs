namespace Quillmar.Game.Data;

/// <summary>The package that a level's first clear grants.</summary>
public sealed class LevelRewardsDataSheet(LevelRewardsDataSheetSerializable record)
    : PackageGrantSheet(record.id, record.refType, record.refId, record.value)
{
    public uint Level { get; } = (uint)record.level;

    public bool NeedNetwork { get; } = record.needNetwork;
}

/// <summary>A row of the sheet "levelRewards" as it is stored.</summary>
public sealed class LevelRewardsDataSheetSerializable
{
    public int id;
    public int level;
    public string refType = "";
    public int refId;
    public int value;
    public bool needNetwork;
}
