namespace Quillmar.Game.Net;

/// <summary>Acknowledges a profile change.</summary>
public sealed class ProfileResProtocol : IResProtocol
{
    public string res = "";
}
