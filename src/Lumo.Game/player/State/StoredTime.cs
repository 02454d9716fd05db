using System.Globalization;

namespace Quillmar.Game.User;

/// <summary>UTC times as they are stored and sent: "12/31/2026 23:59:59", whatever the device's culture.</summary>
public static class StoredTime
{
    public static string Now => Format(WallClock.UtcNow);

    public static string Format(DateTime utc) => utc.ToString("G", CultureInfo.InvariantCulture);

    /// <summary>An empty or unreadable text counts as no time.</summary>
    public static bool TryParse(string? text, out DateTime utc) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out utc);

    /// <summary>The seconds that have passed since a stored time, negative when it lies ahead, or null for no time.</summary>
    public static double? SecondsSince(string? text) => TryParse(text, out var utc) ? (WallClock.UtcNow - utc).TotalSeconds : null;
}
