namespace Quillmar.Game.Net;

/// <summary>Asks for the account and its results on a range of levels.</summary>
public sealed class GetUserReqProtocol : ReqProtocolBase
{
    public bool user;
    public stReqLevelArea level = new();
}
