/*
 * Keeps call-back notifications pending only while the player is away. OnAppStart hooks Reschedule
 * to the settings' focus and quit callbacks, and OnEnter runs it once as if focus had been gained.
 * Reschedule cancels each kind, then, if the player is leaving, has SetLocalNoti schedule anew.
 * ShowLocalNotification picks a one-off or a repeating notification by whether the kind's Notice
 * has a daily time.
 */
namespace Quillmar.Manager;

/// <summary>Schedules the notifications that call the player back on leaving, and cancels them on return. Android only.</summary>
public sealed class LocalPushManager : GlobalManagerBase<LocalPushManagerSetting>
{
    private static readonly Dictionary<LocalNotificationType, Notice> Notices = new()
    {
        [LocalNotificationType.FullLife] = new("It's Time to Restart.", "Fizzbloom's Life is full. Log in to the game!"),
        [LocalNotificationType.LocalTime08H00M] =
            new("Good Morning!", "\tStart your day with Fizzbloom. Log in to the game now!", new(8, 0, 0)),
        [LocalNotificationType.LocalTime12H30M] =
            new("How Was Your Lunch?", "Are you enjoying your lunch break? How about playing a bit of Fizzbloom?", new(12, 30, 0)),
        [LocalNotificationType.LocalTime20H00M] =
            new("The Day's Almost Gone~", "How was your day today? How about playing a bit of Fizzbloom", new(20, 0, 0)),
        [LocalNotificationType.AppExitAfter24H] = new("It's Time to Play Fizzbloom!", "Let's have some fun together. Log in now!!!"),
        [LocalNotificationType.LocalTimeTest] =
            new("The Day's Almost Gone~", "TEST TEST How was your day today? How about playing a bit of Fizzbloom"),
    };

    /// <summary>The number is the notification's identifier.</summary>
    public enum LocalNotificationType
    {
        /// <summary>
        /// Keep these numbers stable: a notification scheduled under an old number could no longer
        /// be cancelled by its kind.
        /// </summary>
        FullLife = 1,
        LocalTime08H00M,
        LocalTime12H30M,
        LocalTime20H00M,
        AppExitAfter24H,
        LocalTimeTest,
    }

    /// <summary>
    /// Null off Android, which turns each call made through it into a no-op.
    /// </summary>
    private INotificationCenter? Center => Device.Platform == DevicePlatform.Android ? Setting.Center : null;

    /// <summary>The next local time of a daily notification. This very moment counts.</summary>
    public static DateTime GetNextDateTime(LocalNotificationType type)
    {
        var now = WallClock.Now;
        var today = now.Date + Notices[type].DailyAt.GetValueOrDefault();
        // At 09:00 the 08:00 kind gives tomorrow 08:00; at exactly 08:00:00 it gives today. A kind
        // without a daily time counts as midnight.
        return today < now ? today.AddDays(1) : today;
    }

    public override void OnAppStart(ManagerSettingBase? setting)
    {
        base.OnAppStart(setting);
        Setting.ApplicationFocus = Reschedule;
        Setting.ApplicationQuit = () => Reschedule(isPlaying: false);
        Center?.Initialize();
    }

    // A phone announces the focus at launch; a window need not.
    public override void OnEnter() => Reschedule(isPlaying: true);

    public void AllCancelNoti()
    {
        // Walks the whole enum, so a newly added kind is cancelled without a change here.
        foreach (var type in Enum.GetValues<LocalNotificationType>())
        {
            CancelLocalNotification(type);
        }
    }

    public void SetLocalNoti()
    {
        // Null means the hearts are full or the time can't be worked out, and then no heart
        // notification is scheduled.
        if (SecondsUntilHeartsAreFull() is { } seconds)
        {
            ShowLocalNotification(LocalNotificationType.FullLife, seconds);
        }

        ShowLocalNotification(LocalNotificationType.AppExitAfter24H, TimeSpan.SecondsPerDay);
    }

    /// <param name="seconds">Ignored by the daily kinds.</param>
    public void ShowLocalNotification(LocalNotificationType type, long seconds)
    {
        var notice = Notices[type];
        if (notice.DailyAt is null)
        {
            Center?.Schedule((int)type, notice.Title, notice.Text, seconds);
        }
        else
        {
            Center?.ScheduleRepeating((int)type, notice.Title, notice.Text, GetNextDateTime(type), TimeSpan.SecondsPerDay);
        }
    }

    public void CancelLocalNotification(LocalNotificationType type) => Center?.Cancel((int)type);

    public void OnFocus()
    {
        Center?.CancelAllShown();
        Center?.SetBadgeNumber(0);
    }

    private static long? SecondsUntilHeartsAreFull()
    {
        var hearts = Global.UserMgr.GetData<UserHeart>();
        if (Global.GameDataMgr.GameData.GetHeartInfo() is not { } rule
            || StoredTime.SecondsSince(hearts.TStartHeartChage) is not { } elapsed)
        {
            return null;
        }

        // With a maximum of 5, 3 hearts left, 1800 seconds a heart and 600 elapsed, this gives 2 *
        // 1800 - 600 = 3000. The cast makes the arithmetic run in long.
        var seconds = (((long)rule.MaxAutoChargeVal - hearts.CurrentCnt) * rule.AutoChargeTime) - (long)elapsed;
        // A result of zero or less means the hearts have already refilled by now, even if the
        // stored count still lags.
        return hearts.CurrentCnt < rule.MaxAutoChargeVal && seconds > 0 ? seconds : null;
    }

    private void Reschedule(bool isPlaying)
    {
        // Cancelling comes first on leaving too: if the hearts have filled since, SetLocalNoti
        // skips that kind and an old notification would otherwise remain.
        AllCancelNoti();
        if (!isPlaying)
        {
            SetLocalNoti();
        }
    }

    private sealed record Notice(string Title, string Text, TimeSpan? DailyAt = null);
}
