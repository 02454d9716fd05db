namespace Quillmar.Game.Net;

/// <summary>Asks for the current versions of a range of levels.</summary>
public sealed class VersionReqProtocol : ReqProtocolBase
{
    public stReqLevelArea level = new();
}
