namespace Lumo.Platform;

/// <summary>The game's own time. Dates come from the wall clock instead.</summary>
public static class GameTime
{
    public const float StepSeconds = 1f / 60;

    public static float Scale { get; set; } = 1;

    /// <summary>Scaled seconds that this frame covers.</summary>
    public static float Delta { get; private set; }

    public static float UnscaledDelta { get; private set; }

    /// <summary>Scaled seconds since the start, in whole steps.</summary>
    public static double Time => (double)Timeline.Scaled.Now / Timeline.TicksPerSecond;

    public static double UnscaledTime { get; private set; }

    public static long FrameCount { get; private set; }

    internal static void BeginFrame(double seconds)
    {
        FrameCount++;
        UnscaledDelta = (float)seconds;
        Delta = (float)(seconds * Scale);
        UnscaledTime += seconds;
        Timeline.Scaled.Feed(seconds * Scale);
        Timeline.Unscaled.Feed(seconds);
    }

    internal static void Reset()
    {
        (Scale, Delta, UnscaledDelta, UnscaledTime, FrameCount) = (1, 0, 0, 0, 0);
        Timeline.Reset();
    }
}
