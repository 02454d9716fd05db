namespace Lumo.Server;

/// <summary>The days and weeks of the live events, which turn at midnight UTC and on Mondays.</summary>
internal static class Schedule
{
    private const int DaysPerWeek = 7;

    public static int Day(this Call call) => DateOnly.FromDateTime(call.Now.UtcDateTime).DayNumber;

    public static int Week(this Call call) => call.Day() / DaysPerWeek;

    public static int SecondsLeftOfDay(this Call call) => call.SecondsUntilDay(call.Day() + 1);

    public static int SecondsLeftOfWeek(this Call call) => call.SecondsUntilDay((call.Week() + 1) * DaysPerWeek);

    /// <summary>Rounded up, and 0 for a moment that has passed.</summary>
    public static int SecondsUntil(this Call call, DateTimeOffset moment) =>
        (int)Math.Ceiling(Math.Max(0, (moment - call.Now).TotalSeconds));

    private static int SecondsUntilDay(this Call call, int day) => call.SecondsUntil(DateTimeOffset.MinValue.AddDays(day));
}
