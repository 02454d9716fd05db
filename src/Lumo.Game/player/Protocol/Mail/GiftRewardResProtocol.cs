namespace Quillmar.Game.Net;

/// <summary>Acknowledges a claimed gift.</summary>
public sealed class GiftRewardResProtocol : IResProtocol
{
    public string res = "";
}
