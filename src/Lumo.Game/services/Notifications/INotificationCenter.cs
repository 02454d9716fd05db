namespace Quillmar.Game.Services;

/// <summary>What the game needs of a phone's notification system. Scheduling an identifier again replaces its notification.</summary>
public interface INotificationCenter
{
    void Initialize();

    void Schedule(int id, string title, string text, long delaySeconds);

    void ScheduleRepeating(int id, string title, string text, DateTime firstLocalTime, long periodSeconds);

    void Cancel(int id);

    void CancelAllShown();

    void SetBadgeNumber(int number);
}
