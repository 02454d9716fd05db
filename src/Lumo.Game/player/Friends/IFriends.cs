namespace Quillmar.Game.Friends;

/// <summary>A friend on the map and the level leaderboards, computer-made or social.</summary>
public interface IFriends
{
    uint UserID { get; }

    uint CurLevel { get; }

    string UserName { get; }

    /// <summary>When the player last asked this friend for hearts.</summary>
    string RequestTime { get; }

    void SetScore(uint level, uint score);

    FriendsLevelnfo? GetScore(uint level);

    Sprite? GetTexture();

    void Clear();
}
