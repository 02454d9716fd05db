using System.Collections;
using System.Globalization;

// The clock and the app store.
public static partial class Utils
{
    /// <summary>Whether so many seconds have passed since a time. One without a zone is local; an unreadable one is long past.</summary>
    public static bool UtcTimeAfterTime(string? strTime, double gap)
    {
        if (!DateTime.TryParse(strTime, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var time))
        {
            return true;
        }

        var now = time.Kind == DateTimeKind.Utc ? WallClock.UtcNow : WallClock.Now;
        return (now - time).TotalSeconds >= gap;
    }

    /// <summary>A routine that ends once a condition has held for more than <paramref name="delay"/> unscaled seconds in a row.</summary>
    public static IEnumerator WaitFor(Func<bool> Action, float delay)
    {
        for (var held = 0f; held <= delay;)
        {
            held = Action() ? held + GameTime.UnscaledDelta : 0;
            yield return null;
        }
    }

    /// <summary>Opens the game's page in the app store.</summary>
    public static void UpdateLink() => Device.OpenAddress(StringUtil.Format(Settings.Get("StoreAddress"), ProjectVersion.BundleName));
}
