namespace Lumo.Platform;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The program's log. The host decides where the lines go.</summary>
public static class Logbook
{
    public static event Action<LogLevel, string>? Written;

    /// <summary>An exception ended a routine or a callback. The game goes on; a test fails.</summary>
    public static event Action<Exception>? Faulted;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    public static void Fault(Exception exception)
    {
        Error(exception.ToString());
        Faulted?.Invoke(exception);
    }

    /// <summary>Runs a callback so that its exception ends nothing else.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Fault(exception);
        }
    }
}
