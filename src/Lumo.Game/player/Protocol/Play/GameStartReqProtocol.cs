namespace Quillmar.Game.Net;

/// <summary>Reports the start of a play.</summary>
public sealed class GameStartReqProtocol : ReqProtocolBase
{
    public uint level;
}
