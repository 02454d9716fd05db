namespace Quillmar.Game.Net;

/// <summary>What a piece of mail held.</summary>
public sealed class PostReadResProtocol : IResProtocol
{
    public string resPostId = "";
    public stResMe me = new();

    /// <summary>One <see cref="stResRewards"/>, which the device adds. Any other shape is accepted too, and adds nothing.</summary>
    public object clientRewards = new stResRewards();
}
