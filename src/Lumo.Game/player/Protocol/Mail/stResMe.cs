namespace Quillmar.Game.Net;

/// <summary>The short form of the account record.</summary>
public sealed class stResMe
{
    public uint id;
    public uint level;
    public uint jewel;
    public uint fabric;
}
