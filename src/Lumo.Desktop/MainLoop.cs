/*
 * Drives the game until a signal, a closed window or the game itself asks for the end. Each turn
 * of Run either plays one frame or, while the window is minimised, sleeps until an event comes.
 * Both ways pass through HandleEvents, which sets the closing and pause flags that steer the next
 * turn and hands other events to the input relay. The pacer sets how many seconds each frame
 * plays.
 */
using System.Runtime.InteropServices;
using Lumo.Desktop.Sound;
using Lumo.Desktop.Window;
using SDL;
using static SDL.SDL3;

namespace Lumo.Desktop;

/// <summary>Events, a frame, sound, a picture, sleep. While the window is minimised the game is paused and no frames run.</summary>
internal sealed unsafe class MainLoop(GameWindow window, SoundDevice? sound)
{
    /// <summary>
    /// The longest wait before a signal is noticed during a pause, since CloseOnSignal only sets a
    /// flag and wakes nothing.
    /// </summary>
    private const int PausedWaitMilliseconds = 250;

    private readonly InputRelay _input = new(window);
    private readonly FramePacer _pacer = new();
    private readonly int _frameRate = Settings.GetInt("FrameRate");
    /// <summary>
    /// Volatile because signal handlers set it from another thread.
    /// </summary>
    private volatile bool _isClosing;
    private bool _isPaused;

    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseOnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseOnSignal);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, CloseOnSignal);
        while (!_isClosing && !Device.IsQuitRequested)
        {
            if (_isPaused)
            {
                // With null the event stays in the queue for HandleEvents. The pacer then starts
                // afresh, or the pause would come back as one huge frame.
                SDL_WaitEventTimeout(null, PausedWaitMilliseconds);
                HandleEvents();
                _pacer.Restart();
            }
            else
            {
                RunFrame();
            }
        }
    }

    private void RunFrame()
    {
        // The game's own target is made for a phone's battery; here it is only the least we draw.
        var seconds = _pacer.WaitForNextFrame(Math.Max(_frameRate, Runtime.TargetFrameRate));
        HandleEvents();
        // Asked again, because the events just handled may have minimised the window.
        if (!_isPaused)
        {
            Runtime.Frame(seconds);
            Speaker.Feed();
            window.Present();
            if (GameTime.FrameCount == 1)
            {
                Logbook.Info("The first frame is shown.");
            }
        }
    }

    private void HandleEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            switch (next.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    _isClosing = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    SetPaused(true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                    SetPaused(false);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    Runtime.SetFocused(next.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                    break;
                default:
                    _input.Relay(next);
                    break;
            }
        }
    }

    private void SetPaused(bool isPaused)
    {
        // Maximising a window that was not minimised also ends up here, so only a real change
        // reaches the sound and the game.
        if (_isPaused != isPaused)
        {
            _isPaused = isPaused;
            sound?.SetPaused(isPaused);
            Runtime.SetPaused(isPaused);
        }
    }

    // The first signal closes in good order; a second one ends a process that no longer listens.
    private void CloseOnSignal(PosixSignalContext signal)
    {
        // Cancel holds back the system's own ending of the process, so the flag is read before it
        // is set. Once the window's close button has set it, even a first signal ends the process.
        signal.Cancel = !_isClosing;
        _isClosing = true;
    }
}
