namespace Quillmar.Game.Net;

/// <summary>What a piece of mail held.</summary>
public sealed class PostReadResProtocol : IResProtocol
{
    public string resPostId = "";
    public stResMe me = new();

    /// <summary>One <see cref="stResRewards"/>. Nothing reads it, so any other shape is accepted too.</summary>
    public object clientRewards = new stResRewards();
}
