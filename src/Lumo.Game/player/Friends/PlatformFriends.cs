/*
 * Keeps one social friend's identity, best score per level and profile picture. The constructor
 * starts the picture download into an Image on a hidden node, and GetScore builds leaderboard rows
 * from the stored scores and that picture. Clear must be called when the friend is dropped,
 * because the node is kept across scenes.
 */
namespace Quillmar.Game.Friends;

/// <summary>A friend from the social platform who plays the game. Lives in memory only.</summary>
public sealed class PlatformFriends : IFriends
{
    private const int PictureSize = 100;

    private readonly Dictionary<uint, uint> _dicScore = [];
    private Image? _imgProfile;

    public PlatformFriends(uint userId, uint level, string nickName, string platformType, string platformId, string reqTime)
    {
        UserID = userId;
        CurLevel = level;
        UserName = nickName;
        PlatformType = platformType;
        PlatformId = platformId;
        RequestTime = reqTime;
        CreateProfile();
    }

    public uint UserID { get; }

    public uint CurLevel { get; }

    public string UserName { get; }

    public string RequestTime { get; private set; }

    public string PlatformType { get; }

    public string PlatformId { get; }

    /// <summary>
    /// Keeps the higher score: 500 after 800 leaves 800. A level without an entry counts as 0, so
    /// its first score is stored.
    /// </summary>
    public void SetScore(uint level, uint score) => _dicScore[level] = Math.Max(score, _dicScore.GetValueOrDefault(level));

    /// <summary>
    /// Null while offline, even for a level whose score is held.
    /// </summary>
    public FriendsLevelnfo? GetScore(uint level) =>
        Global.NetMgr.IsConnected && _dicScore.TryGetValue(level, out var score) ? new(UserName, score, GetTexture()) : null;

    /// <summary>None until the download has finished.</summary>
    public Sprite? GetTexture() => _imgProfile?.Sprite;

    public void SetRequestTime(string reqTime) => RequestTime = reqTime;

    public void Clear()
    {
        _dicScore.Clear();
        _imgProfile?.Node.Destroy();
        // Makes GetTexture return null from here on, and a second Clear harmless.
        _imgProfile = null;
    }

    public override string ToString() =>
        $"[PlatformFriends] UserId : {UserID}, Level : {CurLevel}, Name : {UserName}, PlatformId : {PlatformId}";

    private void CreateProfile()
    {
        var holder = Node.Create("PlatformFriendsImg");
        holder.SetActive(false);
        holder.KeepAcrossScenes();
        _imgProfile = holder.Add<Image>();
        var address = Global.FaceBookMgr.GetPictureURL(PlatformId, PictureSize, PictureSize);
        Global.FaceBookMgr.ReserveDownloadProfileImage(PlatformId, address, _imgProfile);
    }
}
