namespace Quillmar.Game.Net;

/// <summary>The current version of a level.</summary>
public sealed class stResVersion
{
    public uint level;
    public string version = "";

    public override string ToString() => $"\t[ stResVersion ] => level : {level}, version : {version}";
}
