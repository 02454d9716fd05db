namespace Quillmar.Game.Data;

/// <summary>A star grade and its reward.</summary>
public sealed class LumoStarSheet(LumoStarSheetSerializable record) : DataSheet(record.id)
{
    public uint Grade { get; } = record.grade;

    /// <summary>The star points needed to reach the grade.</summary>
    public uint GetLumostar { get; } = record.getLumostar;

    public string RefType { get; } = record.refType;

    public uint RefID { get; } = record.refId;

    public uint Value { get; } = record.value;

    public override string ToString() =>
        $"[ LumoStarSheet ]  Grade : {Grade}, GetLumostar : {GetLumostar}, RefType : {RefType}, RefID : {RefID},\n Value : {Value}";
}

/// <summary>A row of the sheet "lumostar" as it is stored.</summary>
public sealed class LumoStarSheetSerializable
{
    public uint id;
    public uint grade;
    public uint getLumostar;
    public string refType = "";
    public uint refId;
    public uint value;
}
