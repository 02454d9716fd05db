using System.Diagnostics;
using static SDL.SDL3;

namespace Lumo.Desktop;

/// <summary>Sleeps between frames to hold a frame rate.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch _clock = new();
    private double _lastFrame;

    public void Restart()
    {
        _clock.Reset();
        _lastFrame = 0;
    }

    /// <summary>
    /// Returns the seconds that the frame stands for. They are whole periods, so the scheduler's jitter never makes one frame run
    /// two fixed steps and the next none.
    /// </summary>
    public double WaitForNextFrame(int framesPerSecond)
    {
        _clock.Start();
        var period = 1.0 / Math.Max(framesPerSecond, 1);
        var passed = _clock.Elapsed.TotalSeconds - _lastFrame;
        if (passed < period)
        {
            SDL_DelayNS((ulong)((period - passed) * 1e9));
        }

        var seconds = Math.Max(1, Math.Floor(passed / period)) * period;
        _lastFrame += seconds;
        return seconds;
    }
}
