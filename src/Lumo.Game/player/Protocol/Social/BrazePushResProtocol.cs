namespace Quillmar.Game.Net;

/// <summary>Acknowledges a campaign trigger. Nobody waits for it.</summary>
public sealed class BrazePushResProtocol : IResProtocol
{
    public string res = "";
}
