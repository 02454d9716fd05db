namespace Quillmar.Game.Net;

/// <summary>The players who received lives.</summary>
public sealed class PostSendResProtocol : IResProtocol
{
    public List<uint> arrSuccessUserId = [];
}
