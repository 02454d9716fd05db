namespace Quillmar.Game.Net;

/// <summary>The short form of the account record, with the balances after the read.</summary>
public sealed class stResMe
{
    public uint id;
    public uint level;
    public uint jewel;
    public uint fabric;
}
