using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lumo.Desktop.Window;

/// <summary>A native window, hidden at first, and the way pictures get into it.</summary>
internal abstract unsafe class WindowSurface(SDL_Window* window) : IDisposable
{
    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    public SDL_Window* Window { get; } = window;

    /// <summary>The canvas for the next picture, or null while the window has no pixels to draw on.</summary>
    public abstract SKCanvas? BeginPicture(int width, int height);

    public abstract void ShowPicture();

    public virtual void Dispose() => SDL_DestroyWindow(Window);

    protected static SDL_Window* CreateWindow(int width, int height, SDL_WindowFlags extraFlags = 0) =>
        SDL_CreateWindow(Display.Title, width, height, Flags | extraFlags);
}
