using System.Diagnostics;

namespace Lumo.Dev;

/// <summary>How long a run of frames took, and what it allocated.</summary>
internal sealed record FrameTimes(double MedianMs, double P99Ms, double BytesPerFrame)
{
    public static FrameTimes Measure(Action frame, int frames = 600)
    {
        // Long enough for the runtime to have recompiled the hot code.
        for (var warmUp = Stopwatch.StartNew(); warmUp.Elapsed.TotalSeconds < 1.5;)
        {
            frame();
        }

        var times = new double[frames];
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            frame();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Array.Sort(times);
        return new FrameTimes(Math.Round(times[frames / 2], 2), Math.Round(times[frames * 99 / 100], 2), (double)allocated / frames);
    }
}
