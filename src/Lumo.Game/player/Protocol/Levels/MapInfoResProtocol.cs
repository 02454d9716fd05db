namespace Quillmar.Game.Net;

/// <summary>The level server's addresses and its highest level.</summary>
public sealed class MapInfoResProtocol : IResProtocol
{
    public string cdnRoot = "";
    public stResProtocols protocols = new();
    public int maxLevel;

    /// <summary>The calls the level server offers.</summary>
    public sealed class stResProtocols
    {
        public stResProtocol save = new();
        public stResProtocol versions = new();
        public stResProtocol remove = new();
    }

    /// <summary>The address and HTTP method of one call.</summary>
    public sealed class stResProtocol
    {
        public string uri = "";
        public string method = "";
    }
}
