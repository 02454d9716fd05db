namespace Quillmar.Game.Net;

/// <summary>The players who received a request for lives.</summary>
public sealed class PostRequestResProtocol : IResProtocol
{
    public List<uint> arrSuccessUserId = [];
}
