using System.Globalization;

namespace Quillmar.Game.AppEvent;

/// <summary>
/// One analytics event: a name and ordered parameters that begin with the six common ones. It is filled once and delivered once,
/// by <see cref="Send"/>. The keys, misspellings included, and their order are what the receiving side reads.
/// </summary>
public abstract class FBAppEvent : IDisposable
{
    protected const string Null = "NULL";

    private const uint FirstSeasonedLevel = 5;

    private readonly OrderedDictionary<string, object?> _params = [];
    private readonly UserAccount _userAccount = Global.UserMgr.GetData<UserAccount>();
    private readonly UserPay _userPay = Global.UserMgr.GetData<UserPay>();

    protected FBAppEvent()
    {
        Add("PLAYER_UID", _userAccount.UserID);
        Add("FB_UID", ConverNull(Global.FaceBookMgr.FBAccessTokenUserId));
        Add("APP_VERSION", ProjectVersion.AppVersion);
        Add("PLAYER_COUNTRY", ConverNull(_userAccount.Country));
        Add("PLAYER_TIME_UTC", WallClock.UtcNow.ToString("G", CultureInfo.CurrentCulture));
        Add("PLAYER_TIME_LOCAL", WallClock.Now.ToString("G", CultureInfo.CurrentCulture));
    }

    public abstract string LogEvent { get; }

    /// <summary>Texts and 32-bit integers, in the order they were added. Empty once disposed.</summary>
    public IReadOnlyDictionary<string, object?> Params => _params;

    protected static int LevelSeconds => Global.Instance.LevelStartTimeUTC is { } start ? FBAppEventData.SecondsSince(start) : 0;

    protected UserPlay Play { get; } = Global.UserMgr.GetData<UserPlay>();

    /// <summary>Creates an event, lets the sender fill it, delivers it and disposes of it.</summary>
    public static void Send<TEvent>(Action<TEvent> fill)
        where TEvent : FBAppEvent, new()
    {
        using var appEvent = new TEvent();
        fill(appEvent);
        Global.FaceBookMgr.ActEvent(appEvent);
    }

    public static int GetMultiplesOfTen(int value) => value % 10 == 0 ? value : value - (value % 10) + 10;

    public static string GetYesOrNo(bool value) => value ? "YES" : "NO";

    /// <summary>The parameters as the action log takes them. It looks like JSON, but nothing is escaped.</summary>
    public string ToParameterText()
    {
        var entries = _params.Select(entry => entry.Value is string text
            ? $"\"{entry.Key}\":\"{text}\""
            : FormattableString.Invariant($"\"{entry.Key}\":{entry.Value}"));
        return $"{{{string.Join(',', entries)}}}";
    }

    public void Dispose()
    {
        _params.Clear();
        GC.SuppressFinalize(this);
    }

    protected static string ConverNull(string? text) => string.IsNullOrEmpty(text) ? Null : text;

    protected static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);

    protected void Add(string key, object? value) => _params.Add(key, value);

    protected void Add(string key, bool value) => Add(key, GetYesOrNo(value));

    protected void AddEverPay() => Add("PLAYER_EVER_PAY", _userPay.TotalPayCnt > 0);

    protected void AddUserStatus() => Add("USER_STATUS", _userAccount.FirstLogin && Play.MaxLevel < FirstSeasonedLevel ? "NEW" : "NORMAL");

    protected void AddCleared(bool isClear) => Add("LEVEL_CLEARED", isClear ? "Clear" : "Fail");

    protected void AddBuffs(bool chargeSkillGauge, bool multiScore, bool tripleSubBubble)
    {
        Add("CHARGE_SKILL_GAUGE_COUNT", chargeSkillGauge);
        Add("MULTI_SCORE_COUNT", multiScore);
        Add("TRIPLE_SUB_BUBBLE_COUNT", tripleSubBubble);
    }

    protected void AddCharacters(eCharacterType played, eCharacterType recommended)
    {
        var name = DataAsist.ToName(played);
        Add("LEVEL_CHARACTER_PLAY", played == recommended ? "NO" : name);
        Add("LEVEL_RECOMMEND_CHARACTER_PLAY", played == recommended ? name : "NO");
    }
}
