namespace Quillmar.Game.Net;

/// <summary>Acknowledges an analytics event. Nobody waits for it.</summary>
public sealed class ActionLogResProtocol : IResProtocol
{
    public string res = "";
}
