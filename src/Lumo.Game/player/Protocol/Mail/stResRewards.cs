namespace Quillmar.Game.Net;

/// <summary>One granted reward.</summary>
public sealed class stResRewards
{
    /// <summary>The name of the table that <see cref="refId"/> refers to.</summary>
    public string refType = "";

    public uint refId;

    /// <summary>A count, or seconds for timed items.</summary>
    public uint value;

    public override string ToString() => $"\t[ stResRewards ] => refType : {refType}, refId : {refId}, value : {value}";
}
