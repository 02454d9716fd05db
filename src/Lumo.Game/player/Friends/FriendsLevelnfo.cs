namespace Quillmar.Game.Friends;

/// <summary>One row of a level's leaderboard.</summary>
public sealed record FriendsLevelnfo(string UserName, uint Score, Sprite? ProfileImg)
{
    public override string ToString() => $"Name : {UserName}, score : {Score}";
}
