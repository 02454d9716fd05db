namespace Quillmar.Game.Services;

/// <summary>A row of the <see cref="LocalNotificationCenter"/>'s table.</summary>
public sealed class PendingNotification
{
    public int id;
    public string title = "";
    public string text = "";
    public string dueUtc = "";

    /// <summary>0 for a notification that fires once.</summary>
    public long periodSeconds;
}
