/*
 * Starts SDL's video with the hints that the game needs, which must be set before SDL_Init.
 * Dispose shuts down all of SDL, so windows and sound have to be closed before it.
 */
using SDL;
using static SDL.SDL3;

namespace Lumo.Desktop.Window;

/// <summary>The connection to the desktop's windowing system.</summary>
internal sealed class Display : IDisposable
{
    public const string Title = "Fizzbloom";

    public Display()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        // Leaves SIGINT and SIGTERM to the handlers that MainLoop registers.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // GameWindow switches the screen saver itself, as the game asks.
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        if (OperatingSystem.IsLinux())
        {
            // Left to itself, SDL settles for a driver that shows nothing.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11" : "x11,wayland");
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new HostException($"There is no display to open the game's window on ({SDL_GetError()}).");
        }
    }

    public void Dispose() => SDL_Quit();
}
