namespace Quillmar.Game.Net;

/// <summary>One reward of a calendar day.</summary>
public sealed class stResDailyBonusReward
{
    public int day;
    public string refType = "";
    public uint refId;
    public uint value;

    public override string ToString() =>
        $"\t[ stResDailyBonusReward ] => day : {day}, refType : {refType}, refId : {refId}, value: {value}";
}
