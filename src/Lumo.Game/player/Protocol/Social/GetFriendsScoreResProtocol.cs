namespace Quillmar.Game.Net;

/// <summary>The best scores of friends and other players on a level.</summary>
public sealed class GetFriendsScoreResProtocol : IResProtocol
{
    public List<stResFriendsScore> friendScores = [];
}
