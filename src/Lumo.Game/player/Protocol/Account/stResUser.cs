namespace Quillmar.Game.Net;

/// <summary>The server's record of a player.</summary>
public sealed class stResUser
{
    public uint id;

    /// <summary>The playable level.</summary>
    public uint level;

    public uint jewel;
    public string nickname = "";
    public string icon = "";

    /// <summary>The purchase total, which is not 0 for a paying player.</summary>
    public uint sumPrice;

    public uint fabric;

    public override string ToString() =>
        $"\t[ stResUser ] => id : {id}, level : {level}, jewel : {jewel}, nickname : {nickname}, icon : {icon}, "
        + $"sumPrice : {sumPrice}, fabric : {fabric}";
}
