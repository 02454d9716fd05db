/*
 * Holds the stored records behind the computer-made friends and turns them into live AIFriends
 * objects for the friend list. Those objects call back by user id to record level checks and to
 * set or read scores, so record and object each carry a level and a miss count that must move in
 * step. Edits of a single record's level or times go through Change, which saves after each one.
 */
namespace Quillmar.Game.User;

/// <summary>The stored computer-made friends.</summary>
public sealed partial class UserFriends : User
{
    [JsonField] private uint _aiCnt;
    [JsonField] private List<AIInfo> _aiInfos = [];

    public UserFriends() => GetData();

    public override eDataKeyType DataKey => eDataKeyType.Friends;

    public uint AICnt { get => _aiCnt; set => Set(ref _aiCnt, value); }

    public IReadOnlyList<AIInfo> AIInfos => _aiInfos;

    public void CreateAIFriend(AIFriends friend)
    {
        _aiInfos.Add(new AIInfo
        {
            UserId = friend.UserID,
            CurLevel = friend.CurLevel,
            UserName = friend.UserName,
            SendTime = friend.SendTime,
            RequestTime = friend.RequestTime,
            Rate = friend.Rate,
            ProfileIdx = friend.ProfileIdx,
        });
        AICnt++;
    }

    /// <summary>Adds every stored friend that the list lacks.</summary>
    public void GetAIFriends(List<IFriends> friends)
    {
        // The filter runs lazily, so it also sees friends added earlier in this loop; two records
        // with one id give one friend.
        foreach (var info in _aiInfos.Where(info => !friends.Exists(friend => friend.UserID == info.UserId)))
        {
            friends.Add(new AIFriends(
                info.UserId, info.UserName, info.Rate, info.CurLevel, info.ProfileIdx, info.SendTime, info.RequestTime, info.FailCnt));
        }
    }

    /// <summary>A friend who jumps also makes up one level for each jump missed before.</summary>
    public void AILevelup(uint id, bool isSucc) => Change(id, info =>
    {
        // Counting this check first gives the same result as AIFriends.CheckLevelJump, which works
        // on its own copy: after 2 misses, a jump at level 10 adds 3 and gives 13. Change both
        // together.
        info.FailCnt++;
        if (isSucc)
        {
            info.CurLevel += info.FailCnt;
            info.FailCnt = 0;
        }
    });

    /// <summary>Gives the friend a score near the base score. Only the first one for a level counts, so only that is kept.</summary>
    public void SetAIScore(uint userId, uint level, uint baseScore)
    {
        if (Find(userId) is { } info && !info.LevelInfos.Exists(scored => scored.level == level))
        {
            // A base score of 1000 gives about 750 to 1050, with the fraction cut off.
            info.LevelInfos.Add(new LevelInfo { level = level, score = (uint)(Utils.Random(0.75f, 1.05f) * baseScore) });
            IsValueChange = true;
        }
    }

    /// <summary>
    /// Null when the friend is unknown or has no score for the level yet.
    /// </summary>
    public FriendsLevelnfo? GetAIScore(uint userId, uint level) =>
        Find(userId) is { } info && info.LevelInfos.Find(scored => scored.level == level) is { } first
            ? new FriendsLevelnfo(info.UserName, first.score, AIFriends.GetPicture(info.ProfileIdx))
            : null;

    public void SetSendTime(uint id, string time) => Change(id, info => info.SendTime = time);

    public void SetRequestTime(uint id, string time) => Change(id, info => info.RequestTime = time);

    public void ChangeTime() => SaveChange();

    public override string ToString() => $"[8. Friends] AICnt : {_aiCnt}";

    private AIInfo? Find(uint id) => _aiInfos.Find(info => info.UserId == id);

    /// <summary>
    /// An unknown id changes nothing and saves nothing.
    /// </summary>
    private void Change(uint id, Action<AIInfo> change)
    {
        if (Find(id) is { } info)
        {
            change(info);
            SaveChange();
        }
    }
}
