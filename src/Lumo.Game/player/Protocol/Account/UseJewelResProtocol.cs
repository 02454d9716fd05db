namespace Quillmar.Game.Net;

/// <summary>The account after the purchase or, with status 500, after its refusal.</summary>
public sealed class UseJewelResProtocol : IResProtocol
{
    public stResUser me = new();
}
