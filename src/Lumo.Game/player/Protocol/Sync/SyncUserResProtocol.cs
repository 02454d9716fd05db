namespace Quillmar.Game.Net;

/// <summary>The account after an upload.</summary>
public sealed class SyncUserResProtocol : IResProtocol
{
    public stResUser me = new();
    public List<stResLevel> levels = [];
    public uint lumostar;
}
