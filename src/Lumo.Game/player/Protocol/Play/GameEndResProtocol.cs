namespace Quillmar.Game.Net;

/// <summary>The account and its star points after a play.</summary>
public sealed class GameEndResProtocol : IResProtocol
{
    public stResUser me = new();
    public List<stResLevel> levels = [];
    public stResLumoStar lumostar = new();
}
