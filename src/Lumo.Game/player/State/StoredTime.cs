using System.Globalization;

namespace Quillmar.Game.User;

/// <summary>
/// UTC times as the player-state parts store them: "12/31/2026 23:59:59", whatever the device's culture. Stored files hold that form.
/// Times that the server sends, or that are compared with the device's clock as texts, carry their zone: "2026-12-31T23:59:59.000Z".
/// </summary>
public static class StoredTime
{
    private const string ZonedPattern = "yyyy'-'MM'-'dd'T'HH':'mm':'ss'.'fff'Z'";

    public static string Now => Format(WallClock.UtcNow);

    public static string ZonedNow => Zoned(WallClock.UtcNow);

    public static string Format(DateTime utc) => utc.ToString("G", CultureInfo.InvariantCulture);

    /// <summary>The zone mark keeps a reader from taking the time for the device's local time.</summary>
    public static string Zoned(DateTime utc) => utc.ToString(ZonedPattern, CultureInfo.InvariantCulture);

    /// <summary>Either form, a time without a zone being UTC. An empty or unreadable text counts as no time.</summary>
    public static bool TryParse(string? text, out DateTime utc) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out utc);

    /// <summary>The seconds that have passed since a stored time, negative when it lies ahead, or null for no time.</summary>
    public static double? SecondsSince(string? text) => TryParse(text, out var utc) ? (WallClock.UtcNow - utc).TotalSeconds : null;
}
