/*
 * Logs how long the device spent online or offline, as records that analytics takes from the front
 * with Pop. InitTime opens a period and AddToNetworkState adds the time since then to the last
 * record or to a new one. Call InitTime between two additions, or the second counts the first span
 * again. The list changes only in memory until OnUpdate saves it.
 */
using System.Globalization;

namespace Quillmar.Game.User;

/// <summary>The log of online and offline periods, oldest first, kept until analytics takes it.</summary>
public sealed class UserNetWork : User
{
    private static readonly DateTime KeyEpoch = new(2019, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    [JsonField] private List<NetWorkInfo> _listInfos = [];

    private readonly string _groupKey = CreateKey();
    private string _sessionId = CreateKey();
    private DateTime _sessionTime = CreateTime();

    public UserNetWork() => GetData();

    public override eDataKeyType DataKey => eDataKeyType.NetworkInfo;

    public IReadOnlyList<NetWorkInfo> Info => _listInfos;

    public bool IsPause { get; private set; }

    /// <summary>
    /// Milliseconds since the epoch as text, with the same decimal point in every culture: one day
    /// after it gives "86400000".
    /// </summary>
    public static string CreateKey() => (CreateTime() - KeyEpoch).TotalMilliseconds.ToString(CultureInfo.InvariantCulture);

    public static DateTime CreateTime() => WallClock.UtcNow;

    public static NetWorkInfo GetEmptyStack() => new();

    public override void OnUpdate() => Save();

    /// <summary>Starts a new connection period.</summary>
    public void InitTime()
    {
        _sessionId = CreateKey();
        _sessionTime = CreateTime();
    }

    public void UpdateFocus(bool paused) => IsPause = paused;

    public NetWorkInfo GetLastStack() => _listInfos.Count > 0 ? _listInfos[^1] : GetEmptyStack();

    /// <summary>Records the current period. Periods of one run that follow each other in the same state share a record.</summary>
    public NetWorkInfo? AddToNetworkState(bool status)
    {
        if (IsPause)
        {
            return null;
        }

        var info = GetLastStack();
        // The placeholder for an empty log has an empty key, so it fails both tests and a real
        // record is added.
        var continues = info.status == status && (info.key == _sessionId || (info.key.Length > 0 && info.groupKey == _groupKey));
        if (!continues)
        {
            info = new NetWorkInfo { groupKey = _groupKey, key = _sessionId, status = status };
            _listInfos.Add(info);
        }

        var duration = CreateTime() - _sessionTime;
        // Whole seconds are cut per call: two spans of 1.6 s add 2 here but 3200 to the
        // milliseconds.
        info.playingTime += (int)duration.TotalSeconds;
        info.playingMilliseconds += duration.TotalMilliseconds;
        info.playTimeUtc = StoredTime.Now;
        return info;
    }

    public NetWorkInfo? Pop()
    {
        if (_listInfos is not [var oldest, ..])
        {
            return null;
        }

        _listInfos.RemoveAt(0);
        return oldest;
    }

    public void Clear() => _listInfos.Clear();

    public override string ToString() => "[NetWorkLog]";
}
