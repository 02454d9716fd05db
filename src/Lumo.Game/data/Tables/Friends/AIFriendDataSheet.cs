namespace Quillmar.Game.Data;

/// <summary>A computer-made friend of the leaderboards.</summary>
public sealed class AIFriendDataSheet(AIFriendDataSheetSerializable record) : DataSheet(record.userid)
{
    public string Name { get; } = record.name;

    public string Group { get; } = record.grouping;

    /// <summary>The chance, out of 10000, to advance at each level check.</summary>
    public int Rate { get; } = record.rate;
}

/// <summary>A row of the sheet "aiFriend" as it is stored.</summary>
public sealed class AIFriendDataSheetSerializable
{
    public uint userid;
    public string name = "";
    public string grouping = "";
    public int rate;
}
