namespace Quillmar.Game.Friends;

/// <summary>A computer-made friend who keeps a few levels ahead of the player.</summary>
public sealed class AIFriends(
    uint userId, string name, int rate, uint curLevel, int profileIdx, string sendTime, string requestTime, uint failCnt) : IFriends
{
    private const string PROFILE_PATH_FORMAT = "Profile/pic_{0}";
    private const float ADDITIVE_RATE = 500;
    private const float CertainRate = 10000;

    private UserFriends? _userFriends = Global.UserMgr.GetData<UserFriends>();

    public uint UserID { get; } = userId;

    public string UserName { get; } = name;

    public uint CurLevel { get; private set; } = curLevel;

    public string SendTime { get; } = sendTime;

    public string RequestTime { get; } = requestTime;

    /// <summary>The chance of a level jump at each check, out of 10000.</summary>
    public int Rate { get; } = rate;

    public int ProfileIdx { get; } = profileIdx;

    /// <summary>The checks missed since the last jump. Each makes the next jump likelier and longer.</summary>
    public uint FailCnt { get; private set; } = failCnt;

    /// <summary>The level before the last check.</summary>
    public uint TEMP_LEVEL { get; private set; } = curLevel;

    public static Sprite? GetPicture(int profileIdx) => Global.ResourceMgr.GetTexture(PicturePath(profileIdx));

    public void SetScore(uint level, uint score) => _userFriends?.SetAIScore(UserID, level, score);

    public FriendsLevelnfo? GetScore(uint level) => _userFriends?.GetAIScore(UserID, level);

    public Sprite? GetTexture() => GetPicture(ProfileIdx);

    public void CheckLevelJump()
    {
        var jumps = Utils.Random(0f, CertainRate) <= (FailCnt * ADDITIVE_RATE) + Rate;
        TEMP_LEVEL = CurLevel;
        (CurLevel, FailCnt) = jumps ? (CurLevel + FailCnt + 1, 0) : (CurLevel, FailCnt + 1);
        _userFriends?.AILevelup(UserID, jumps);
    }

    public void Clear() => _userFriends = null;

    public override string ToString() =>
        $"[AIFriends] UserId : {UserID}, UserName : {UserName}, rate : {Rate}, CurLevel : {CurLevel}, "
        + $"ProfilePath : {PicturePath(ProfileIdx)}, FailCnt : {FailCnt}";

    private static string PicturePath(int profileIdx) => StringUtil.Format(PROFILE_PATH_FORMAT, profileIdx);
}
