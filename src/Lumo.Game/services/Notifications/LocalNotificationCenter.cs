namespace Quillmar.Game.Services;

/// <summary>Stands in for the notification system with a table in the data folder. Nothing is ever raised.</summary>
public sealed class LocalNotificationCenter : INotificationCenter
{
    public const string FileName = "services/notifications.json";

    private const string Service = "notifications";

    private List<PendingNotification> _pending = [];

    public static List<PendingNotification> ReadPending() =>
        Json.TryRead<List<PendingNotification?>>(DataFolder.ReadText(FileName), out var rows)
            ? [.. rows.OfType<PendingNotification>()]
            : [];

    public void Initialize() => StandIn.UseDisk(() => _pending = ReadPending());

    public void Schedule(int id, string title, string text, long delaySeconds) =>
        Put(id, title, text, TimeSpan.FromSeconds(delaySeconds), 0);

    public void ScheduleRepeating(int id, string title, string text, DateTime firstLocalTime, long periodSeconds) =>
        Put(id, title, text, ToUtc(firstLocalTime) - WallClock.UtcNow, periodSeconds);

    public void Cancel(int id)
    {
        if (Remove(id))
        {
            Save();
        }
    }

    public void CancelAllShown() => ServiceJournal.Write(Service, "cancel all shown");

    public void SetBadgeNumber(int number) => ServiceJournal.Write(Service, $"badge {number}");

    private void Put(int id, string title, string text, TimeSpan delay, long periodSeconds)
    {
        Remove(id);
        var due = StoredTime.Format(WallClock.UtcNow + delay);
        _pending.Add(new PendingNotification { id = id, title = title, text = text, dueUtc = due, periodSeconds = periodSeconds });
        Save();
    }

    // A wall time in the player's zone, with the offset that the zone has at that time: on the night the clocks turn it differs from now's.
    private static DateTime ToUtc(DateTime localTime)
    {
        var wallTime = DateTime.SpecifyKind(localTime, DateTimeKind.Unspecified);
        return new DateTimeOffset(wallTime, WallClock.Provider.LocalTimeZone.GetUtcOffset(wallTime)).UtcDateTime;
    }

    private bool Remove(int id) => _pending.RemoveAll(row => row.id == id) > 0;

    private void Save()
    {
        if (!StandIn.Has(StandInFault.Notifications))
        {
            StandIn.UseDisk(() => DataFolder.WriteText(FileName, Json.Write(_pending)));
        }
    }
}
