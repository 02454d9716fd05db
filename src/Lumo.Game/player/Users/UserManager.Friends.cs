/*
 * Keeps one list of computer-made and social friends, and beside it the leaderboard rows of
 * scorers who are not in that list. SetFriendsScore empties those rows, asks the server and scores
 * the computer-made friends; SyncFriendsScore then files incoming scores under a listed friend or
 * as a stranger's row, and GetFriendsScore merges the two. Computer-made friends arrive through
 * CreateOrLoadAIFriends, at the login merge or when a guest starts offline, and a wipe empties
 * both lists.
 */
namespace Quillmar.Manager;

// The friends on the map and the level leaderboards.
public sealed partial class UserManager
{
    private const int StrangerPictureCount = 8;

    private readonly List<IFriends> _friends = [];
    /// <summary>
    /// These rows are built without a level, so they belong to whichever scores came last. Both the
    /// request and the reply empty them, or one level's strangers would show up on another's board.
    /// </summary>
    private readonly List<FriendsLevelnfo> _randomUserScoreInfos = [];

    public uint CurAIFriendsCnt => GetData<UserFriends>().AICnt;

    /// <summary>The friends who are beyond a level; level 0 gives them all.</summary>
    public bool TryGetFriendsList(out List<IFriends> list, uint level = 0) => TryGetFriendsList<IFriends>(out list, level);

    public bool TryGetFriendsList<T>(out List<T> list, uint level = 0)
        where T : IFriends
    {
        // The comparison is strict: for level 5 a friend at 5 is left out and one at 6 is kept.
        // The result is true even for an empty list, so callers must look at the list itself.
        list = [.. _friends.OfType<T>().Where(friend => level == 0 || friend.CurLevel > level)];
        return true;
    }

    public IFriends? FindFriendInfo(uint id) => _friends.Find(friend => friend.UserID == id);

    /// <summary>Asks the server for a level's scores, and gives one to each computer-made friend who is past it.</summary>
    public void SetFriendsScore(uint level, uint baseScore)
    {
        _randomUserScoreInfos.Clear();
        Global.RequestGetFriendsScore(level);
        foreach (var friend in _friends.OfType<AIFriends>().Where(friend => friend.CurLevel > level))
        {
            friend.SetScore(level, baseScore);
        }
    }

    /// <summary>A level's leaderboard without the player, highest score first.</summary>
    public List<FriendsLevelnfo> GetFriendsScore(uint level)
    {
        // OfType also drops the nulls of friends without a score here. The filter on score and
        // name covers friends only; strangers' rows go in as they came.
        var rows = _friends.Select(friend => friend.GetScore(level))
            .OfType<FriendsLevelnfo>()
            .Where(row => row is { Score: > 0, UserName: not "" });
        // The sort is stable, so on equal scores a stranger stands before a friend.
        return [.. _randomUserScoreInfos.Concat(rows).OrderByDescending(row => row.Score)];
    }

    public void SyncFriendsScore(List<stResFriendsScore> scores)
    {
        _randomUserScoreInfos.Clear();
        foreach (var score in scores)
        {
            if (FindFriendInfo(score.userId) is { } friend)
            {
                friend.SetScore(score.level, score.bestScore);
            }
            else
            {
                var picture = Global.ResourceMgr.GetTexture($"Profile/upic_{Utils.Random(0, StrangerPictureCount)}");
                _randomUserScoreInfos.Add(new FriendsLevelnfo(score.platformNickname, score.bestScore, picture));
            }
        }
    }

    /// <summary>Adds social friends. One who is listed already is replaced by the newer record.</summary>
    private void CreatePlatformFriends(List<stResPlatformFriends> friends)
    {
        // Friends whom the records do not mention stay listed, and a replaced one moves to the
        // end.
        foreach (var record in friends)
        {
            if (FindFriendInfo(record.id) is PlatformFriends known)
            {
                known.Clear();
                _friends.Remove(known);
            }

            _friends.Add(new PlatformFriends(
                record.id, record.level, record.platformNickname, record.platformType, record.platformId, record.reqTime));
        }
    }

    private void CreateOrLoadAIFriends()
    {
        if (CurAIFriendsCnt == 0)
        {
            CreateAIFriends();
        }
        else
        {
            LoadAIFriends();
        }
    }

    private void CreateAIFriends()
    {
        var nearest = (int)PlayableLevel + Constants.AIFriendLevelPosStart;
        var levels = Utils.GetRandom(Constants.AIFriendsCount, nearest, nearest + Constants.AIFriendLevelPosEnd);
        var pictures = Utils.GetRandom(Constants.AIFriendsCount, 0, Constants.AIFriendsProfileCount);
        List<AIFriendDataSheet> rows = [];
        Global.GameDataMgr.GameData.GetAIFriendsNormalDist(rows);

        var stored = GetData<UserFriends>();
        // Zip stops at the shortest of the three: 10 rows with 8 levels and 10 pictures would make
        // 8 friends.
        foreach (var (row, level, picture) in rows.Zip(levels, pictures))
        {
            var friend = new AIFriends(row.UID, row.Name, row.Rate, (uint)level, picture, "", "", 0);
            _friends.Add(friend);
            stored.CreateAIFriend(friend);
        }

        // One save after the loop covers the whole group.
        stored.OnUpdateImmediately();
    }

    private void LoadAIFriends() => GetData<UserFriends>().GetAIFriends(_friends);

    private void UpdateAIFriends()
    {
        foreach (var friend in _friends.OfType<AIFriends>())
        {
            friend.CheckLevelJump();
        }
    }
}
