namespace Quillmar.Game.Net;

/// <summary>What a piece of mail held.</summary>
public sealed class PostReadResProtocol : IResProtocol
{
    public string resPostId = "";
    public stResMe me = new();
    public stResRewards clientRewards = new();
}
