namespace Quillmar.Game.Net;

/// <summary>The stored versions of a level.</summary>
public sealed class MapVersionsResProtocol : IResProtocol
{
    public List<stResData> data = [];

    /// <summary>One version of a level.</summary>
    public sealed class stResData
    {
        public uint level;
        public string version = "";
        public uint locked;
        public uint selected;
    }
}
