namespace Quillmar.Game.Net;

/// <summary>Acknowledges the start of a play.</summary>
public sealed class GameStartResProtocol : IResProtocol
{
    public string res = "";
}
