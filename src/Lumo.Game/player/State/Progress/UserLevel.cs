/*
 * Records tries, results and continues for each level and merges the server's records into them. A
 * play goes through TryLevel at its start and TryResult at its end; that order matters, because a
 * first-try clear is recognised by both counts being exactly 1. Methods that edit a record fetch
 * it through Change, which also flags the change.
 */
namespace Quillmar.Game.User;

/// <summary>One result record for each level played, in the order they were first played.</summary>
public sealed partial class UserLevel : User
{
    [JsonField] private List<LevelInfo> _infos = [];

    public UserLevel() => GetData();

    public override eDataKeyType DataKey => eDataKeyType.Level;

    public IReadOnlyList<LevelInfo> Infos => _infos;

    /// <summary>
    /// Even a mere query through this method adds an empty record for an unknown level; the Find
    /// methods below return 0 or false instead.
    /// </summary>
    public LevelInfo GetorAddLevelInfo(uint level) => Find(level) ?? AddLevelInfo(level);

    public LevelInfo AddLevelInfo(uint level)
    {
        var info = new LevelInfo { Level = level };
        _infos.Add(info);
        return info;
    }

    public void TryLevel(uint level)
    {
        var info = Change(level);
        info.TotalTryCnt++;
        // IsClear holds the last result, so a try after a lost replay counts as a try for a clear
        // again.
        if (info.IsClear)
        {
            info.TryAfterClearCnt++;
        }
        else
        {
            info.TryForClearCnt++;
        }
    }

    public void TryResult(uint level, bool isClear, uint score, uint star)
    {
        var info = Change(level);
        info.IsClear = isClear;
        if (isClear)
        {
            info.TotalClearCnt++;
            // Needs the clear count raised above, since the test looks for exactly one try and one
            // clear. Once set, the flag stays set on later clears.
            info.IsFirstClear |= IsFirstTryClear(level);
            // Uses the old best star, so it must precede the update of Star below. A first-try
            // clear with 3 stars stores 6, replacing the held value; otherwise going from a best
            // of 1 to 3 adds 2.
            info.GetLumoStar = GainLumoStar(level, star) + (info.IsFirstClear ? 0 : info.GetLumoStar);
        }
        else
        {
            info.TotalFailCnt++;
        }

        info.Score = Math.Max(info.Score, score);
        info.Star = Math.Max(info.Star, star);
    }

    public void ReTryLevelResult(uint level, bool isClear, uint continueUseCount)
    {
        var info = Change(level);
        info.TotalRetryCnt += continueUseCount;
        if (isClear)
        {
            info.TotalRetryClearCnt += continueUseCount;
        }
        else
        {
            info.TotalRetryFailCnt += continueUseCount;
        }
    }

    /// <summary>Merges the server's record, keeping the better of each value. False when it held nothing new.</summary>
    public bool SyncLevel(stResLevel server)
    {
        // Compared before Change is called, so a server record with nothing better does not flag a
        // change.
        if (!GetorAddLevelInfo(server.level).IsBehind(server))
        {
            return false;
        }

        var info = Change(server.level);
        // Must come before TotalClearCnt is raised below, after which the server could no longer
        // be ahead.
        info.IsClear |= server.trySuccess > info.TotalClearCnt;
        info.Score = Math.Max(info.Score, server.bestScore);
        info.Star = Math.Max(info.Star, server.bestStar);
        info.TotalClearCnt = Math.Max(info.TotalClearCnt, server.trySuccess);
        // Tries are kept at or above clears so that the unsigned subtraction below cannot wrap.
        // With 2 tries and 2 clears here against 1 and 4 on the server, clears become 4, tries 4
        // and fails 0.
        info.TotalTryCnt = Math.Max(Math.Max(info.TotalTryCnt, server.tryTotal), info.TotalClearCnt);
        info.TotalFailCnt = info.TotalTryCnt - info.TotalClearCnt;
        info.TryForClearCnt = Math.Max(info.TryForClearCnt, server.tryBefore);
        return true;
    }

    /// <summary>The star points that a clear with this many stars would earn.</summary>
    public uint GainLumoStar(uint level, uint star)
    {
        var info = GetorAddLevelInfo(level);
        // Without a first-try clear only stars above the best count: 3 against a best of 1 earn 2,
        // while 2 against 3 earn 0, as Min stops the subtraction at zero.
        return info.IsFirstClear ? star * 2 : star - Math.Min(star, info.Star);
    }

    public uint FindLevelStar(uint level) => Find(level)?.Star ?? 0;

    public uint FindLevelTryCount(uint level) => Find(level)?.TotalTryCnt ?? 0;

    public uint FindLevelClearCount(uint level) => Find(level)?.TotalClearCnt ?? 0;

    public bool FindLevelFirstClear(uint level) => Find(level)?.IsFirstClear ?? false;

    /// <summary>The level has been started once, and that play cleared it.</summary>
    public bool IsFirstTryClear(uint level) => Find(level) is { TotalClearCnt: 1, TotalTryCnt: 1 };

    /// <summary>The level has just been cleared for the first time and has opened the next.</summary>
    public bool IsFirstClear(uint level) => FindLevelClearCount(level) == 1 && level + 1 == Global.UserMgr.PlayableLevel;

    public override string ToString() => "[7. Level]";

    protected override void CreateData()
    {
        AddLevelInfo(0);
        Save();
    }

    private LevelInfo? Find(uint level) => _infos.Find(info => info.Level == level);

    /// <summary>
    /// Callers write the record's fields directly, without Set, so the change is flagged here for
    /// them.
    /// </summary>
    private LevelInfo Change(uint level)
    {
        IsValueChange = true;
        return GetorAddLevelInfo(level);
    }
}
