namespace KESTIL;

/// <summary>The utility layer's log, which is silent.</summary>
public static class TLog
{
    public static void Log(object message, object? context = null)
    {
    }

    public static void LogWarning(object message, object? context = null)
    {
    }

    public static void LogError(object message, object? context = null)
    {
    }
}
