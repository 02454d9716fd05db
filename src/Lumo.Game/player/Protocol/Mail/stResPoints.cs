namespace Quillmar.Game.Net;

/// <summary>A point counter, of the type SOCIAL or LUMOSTAR.</summary>
public sealed class stResPoints
{
    public uint userId;
    public string type = "";
    public uint val;
    public uint extraVal;

    public override string ToString() => "stPoints";
}
