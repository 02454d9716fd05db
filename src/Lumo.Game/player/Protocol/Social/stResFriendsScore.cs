/*
 * Ties a player's id and nickname to the best score on one level.
 */
namespace Quillmar.Game.Net;

/// <summary>One player's best score on a level.</summary>
public sealed class stResFriendsScore
{
    public uint userId;
    public string platformNickname = "";
    public uint level;
    public uint bestScore;

    /// <summary>
    /// The labels platformType, platformId and bestStar stay blank because the record holds no such
    /// values.
    /// </summary>
    public override string ToString() =>
        $"\t[ stResFriendsScore ] => userId : {userId},  platformType : , platformId : , platformNickname : {platformNickname}, "
        + $"level : {level}, bestScore : {bestScore}, bestStar : ";
}
