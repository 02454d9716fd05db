namespace Quillmar.Game.Net;

/// <summary>The account after buying a skin.</summary>
public sealed class SkinBuyResProtocol : IResProtocol
{
    public stResUser user = new();
}
