namespace Lumo.Platform;

/// <summary>The date and time of day, from the host's clock. The game never asks the system directly.</summary>
public static class WallClock
{
    public static TimeProvider Provider => HostServices.Options.Clock;

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    /// <summary>The time in the player's zone.</summary>
    public static DateTime Now => Provider.GetLocalNow().DateTime;
}
