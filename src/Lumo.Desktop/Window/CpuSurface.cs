/*
 * Lends Skia the window's own memory to draw in, or a bitmap of the same size when the window's
 * pixel format differs. BeginPicture sets this up and gives the canvas; ShowPicture must follow
 * it, to convert the bitmap if there is one and to bring the result to the screen.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lumo.Desktop.Window;

/// <summary>Draws with the CPU, straight into the window's memory where its pixel format allows.</summary>
internal sealed unsafe class CpuSurface : WindowSurface
{
    private SKSurface? _surface;
    /// <summary>
    /// The memory and size that the current surface was made for. SDL may replace them, for
    /// instance after a resize, so each picture compares them.
    /// </summary>
    private (nint Pixels, int Width, int Height) _target;
    /// <summary>
    /// Null while drawing goes straight into the window.
    /// </summary>
    private SKBitmap? _detour;

    private CpuSurface(SDL_Window* window)
        : base(window)
    {
    }

    public static CpuSurface Create(int width, int height)
    {
        if (SDL_GetCurrentVideoDriver() == "x11")
        {
            // Otherwise SDL sends the finished picture through emulated OpenGL.
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }

        var window = CreateWindow(width, height);
        return window is null ? throw new HostException($"The window could not be opened ({SDL_GetError()}).") : new CpuSurface(window);
    }

    public override SKCanvas? BeginPicture(int width, int height)
    {
        var frame = SDL_GetWindowSurface(Window);
        if (frame is null)
        {
            return null;
        }

        if (_target != (frame->pixels, frame->w, frame->h))
        {
            _target = (frame->pixels, frame->w, frame->h);
            ReleaseSurface();
            var info = new SKImageInfo(frame->w, frame->h, SKColorType.Bgra8888, SKAlphaType.Premul);
            // On a little-endian machine both formats lie in memory as blue, green, red and a
            // fourth byte, just like Bgra8888.
            var isDirect = frame->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
            _detour = isDirect ? null : new SKBitmap(info);
            _surface = SKSurface.Create(info, _detour?.GetPixels() ?? frame->pixels, _detour?.RowBytes ?? frame->pitch);
        }

        return _surface?.Canvas;
    }

    public override void ShowPicture()
    {
        if (_detour is not null)
        {
            var frame = SDL_GetWindowSurface(Window);
            SDL_ConvertPixels(
                frame->w, frame->h,
                SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, _detour.GetPixels(), _detour.RowBytes,
                frame->format, frame->pixels, frame->pitch);
        }

        SDL_UpdateWindowSurface(Window);
    }

    public override void Dispose()
    {
        // Goes first, as the surface may point into the window's memory.
        ReleaseSurface();
        base.Dispose();
    }

    private void ReleaseSurface()
    {
        // The surface draws into the bitmap's pixels, so it is released before them.
        _surface?.Dispose();
        _detour?.Dispose();
    }
}
