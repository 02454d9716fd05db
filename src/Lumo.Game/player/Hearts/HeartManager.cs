using System.Globalization;

namespace Quillmar.Manager;

/// <summary>Refills hearts as time passes, also while the game was closed, and reports their state every frame.</summary>
public sealed class HeartManager : GlobalManagerBase<HeartManagerSetting>
{
    /// <summary>The text key that stands in place of a time while hearts are full.</summary>
    public const string FullHeartsKey = "Stirng_life_full";

    private const int DefaultChargeTime = 1800;

    private EntranceCurrencyDataSheet? _heartRow;
    private int _ChargeTime;
    private (int Seconds, string Text) _shownTime = (0, "00:00:00");

    /// <summary>The status, the count text and the time text.</summary>
    public event Action<eHeartStatus, string, string>? UpdateHeartState;

    private static UserHeart Heart => Global.UserMgr.GetData<UserHeart>();

    public static uint GetDisplayInfiTime() => Heart.DisplaySecUnLimitedHeart;

    public override void OnAppStart(ManagerSettingBase? setting)
    {
        base.OnAppStart(setting);
        _heartRow = Global.GameDataMgr.GameData.GetHeartInfo();
        _ChargeTime = GetChargeTime();
    }

    public override void OnUpdate(float dt) => RefreshHeartData();

    public int GetChargeTime() => _heartRow is { AutoChargeTime: > 0 } row ? (int)row.AutoChargeTime : DefaultChargeTime;

    public bool IsChargeHeart() => Heart.CurrentCnt < _heartRow?.MaxAutoChargeVal;

    public void RefreshHeartData()
    {
        var heart = Heart;
        if (heart.IsDisplayInfinityHeart())
        {
            UpdateHeartState?.Invoke(eHeartStatus.INFINITY, "", GetHeartDisplay());
            return;
        }

        if (IsChargeHeart())
        {
            CalcChargeHeart(heart);
        }

        UpdateHeartState?.Invoke(IsChargeHeart() ? eHeartStatus.CHARGE : eHeartStatus.FULL, GetCountDisplay(), GetHeartDisplay());
    }

    /// <summary>Credits the hearts earned since the charge began; true for any. Without a readable start, it begins now.</summary>
    public bool CalcChargeHeart(UserHeart heart)
    {
        if (StoredTime.SecondsSince(heart.TStartHeartChage) is not { } elapsed)
        {
            heart.SetHeartChageStartTime(WallClock.UtcNow);
            heart.OnUpdateImmediately();
            return false;
        }

        var earned = Math.Floor(elapsed / _ChargeTime);
        if (earned < 1)
        {
            return false;
        }

        // The part of a period that has already run counts towards the next heart.
        heart.SetHeartChageStartTime(WallClock.UtcNow.AddSeconds(-(int)(elapsed % _ChargeTime)));
        heart.SetCurrent((uint)Math.Min(heart.CurrentCnt + earned, UserHeart.FullCount));
        return true;
    }

    public string GetCountDisplay() =>
        _heartRow is { } row && Heart.CurrentCnt >= row.MaxVal ? $"+{row.MaxVal}" : Heart.CurrentCnt.ToString(CultureInfo.InvariantCulture);

    /// <summary>The time left of the unlimited period or until the next heart, or <see cref="FullHeartsKey"/>.</summary>
    public string GetHeartDisplay()
    {
        var heart = Heart;
        if (heart.IsDisplayInfinityHeart())
        {
            return TimeText(heart.DisplayInfinitySecondsLeft);
        }

        var elapsed = StoredTime.SecondsSince(heart.TStartHeartChage) ?? 0;
        return IsChargeHeart() ? TimeText(_ChargeTime - (int)(elapsed % _ChargeTime)) : FullHeartsKey;
    }

    // Asked for every frame, but it changes once a second.
    private string TimeText(int seconds)
    {
        if (seconds != _shownTime.Seconds)
        {
            _shownTime = (seconds, TimeSpan.FromSeconds(seconds).ToString());
        }

        return _shownTime.Text;
    }
}
