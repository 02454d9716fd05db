namespace Quillmar.Game.Net;

/// <summary>Acknowledges a watched advertisement.</summary>
public sealed class AdsResProtocol : IResProtocol
{
    public string res = "";
}
