public static partial class Utils
{
    public static void Log(string msg) => Logbook.Info("[Lumo_Utils_Log] : " + msg);

    public static void LogWarning(string msg) => Logbook.Warning("[Lumo_Utils_LogWarning] : " + msg);

    public static void LogError(string msg) => Logbook.Error("[Lumo_Utils_LogError] : " + msg);

    /// <summary>
    /// Formatting the exception itself brings in its type, message, inner exceptions and stack
    /// trace. A context goes in front; no tag is added.
    /// </summary>
    public static void LogException(Exception e, object? context = null) => Logbook.Error(context is null ? $"{e}" : $"{context}: {e}");
}
