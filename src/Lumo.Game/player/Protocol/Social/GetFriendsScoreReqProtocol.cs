namespace Quillmar.Game.Net;

/// <summary>Asks for the leaderboard of a level.</summary>
public sealed class GetFriendsScoreReqProtocol : ReqProtocolBase
{
    public uint level;
}
