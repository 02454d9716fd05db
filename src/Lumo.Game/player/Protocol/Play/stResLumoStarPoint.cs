namespace Quillmar.Game.Net;

/// <summary>The star-point total (<see cref="val"/>) and its grade (<see cref="extraVal"/>).</summary>
public sealed class stResLumoStarPoint
{
    public uint userId;
    public string type = "";
    public uint val;
    public uint extraVal;

    public override string ToString() => $"\t[ stResRewards ] => userId : {userId}, type : {type}, val : {val}, extraVal : {extraVal}";
}
