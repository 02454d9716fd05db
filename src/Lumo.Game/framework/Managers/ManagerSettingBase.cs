namespace Quillmar.Manager;

/// <summary>A manager's values as the first scene sets them, on the application root or below it.</summary>
public abstract class ManagerSettingBase : Component
{
    public bool UseDebugLog { get; init; }

    public void Log(object? msg) => Write(Logbook.Info, "#ffffffff", msg);

    public void LogWarning(object? msg) => Write(Logbook.Warning, "#ffff00ff", msg);

    public void LogError(object? msg) => Write(Logbook.Error, "#ff0000ff", msg);

    private void Write(Action<string> log, string color, object? msg)
    {
        if (UseDebugLog)
        {
            log($"<color={color}>{msg}</color>");
        }
    }
}
