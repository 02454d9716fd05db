namespace Quillmar.Game.Net;

/// <summary>Acknowledges a stored level.</summary>
public sealed class MapSaveResProtocol : IResProtocol
{
    public stResEmpty data = new();
}
