namespace Quillmar.Game.Net;

/// <summary>The mail, in the order shown.</summary>
public sealed class PostListResProtocol : IResProtocol
{
    public List<stResPost> posts = [];
}
