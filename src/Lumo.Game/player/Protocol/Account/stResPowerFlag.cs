namespace Quillmar.Game.Net;

/// <summary>A feature switch, on only when <see cref="isPower"/> is 1.</summary>
public sealed class stResPowerFlag
{
    public string flagType = "";
    public int isPower;

    public override string ToString() => $"\t[ stPowerFlag ] => flagType : {flagType}, isPower : {isPower}";
}
