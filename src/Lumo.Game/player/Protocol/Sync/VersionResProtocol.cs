namespace Quillmar.Game.Net;

/// <summary>The newest app version and the version of each level that has one.</summary>
public sealed class VersionResProtocol : IResProtocol
{
    public string latestVersion = "";
    public List<stResVersion> level = [];
}
