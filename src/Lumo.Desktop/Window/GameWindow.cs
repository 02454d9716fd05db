/*
 * Opens a window on a GPU or CPU surface and keeps it in step with the game. Each call of Present
 * first applies the icon, the size, text entry and the screen saver, then draws the picture
 * between bars. Draw leaves behind the viewport that ToScreen uses, so a mouse position is read
 * against the picture last drawn.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lumo.Desktop.Window;

/// <summary>The resizable window that shows the game's screen, scaled to fit. It appears with the first picture.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const float ShareOfDisplay = 0.92f;
    private const int SmallestSide = 200;
    private const int IconSide = 128;

    private static readonly SKColor Bars = new(0x2A, 0x1A, 0x4A);

    private readonly WindowSurface _surface;
    /// <summary>
    /// Starts at zero, so the first Present finds a difference, sizes the window and shows it.
    /// </summary>
    private Vector2 _fittedScreen;
    private Viewport _viewport = Viewport.Fit(Screen.Size, Screen.Size);
    private Task<SKBitmap>? _icon;

    public GameWindow()
    {
        var (width, height) = SizeThatFits(SDL_GetPrimaryDisplay());
        var choice = Settings.GetChoice<GraphicsChoice>("Graphics");
        // Cpu skips the attempt, and only Gpu accepts emulation. When no GPU surface can be made,
        // the CPU takes over, even if Gpu was chosen.
        var gpu = choice == GraphicsChoice.Cpu ? null : GpuSurface.TryCreate(width, height, acceptsEmulation: choice == GraphicsChoice.Gpu);
        _surface = gpu ?? (WindowSurface)CpuSurface.Create(width, height);
        Logbook.Info($"Drawing with the {(gpu is null ? "CPU" : "GPU")}.");
        SDL_SetWindowMinimumSize(Handle, SmallestSide, SmallestSide);
        var icon = Sprites.Require("bubble_red");

        // The first drawing of the run is slow to make; meanwhile the first scene is built. The icon is on before the window shows.
        _icon = Task.Run(() => IconPixels(icon));
    }

    private SDL_Window* Handle => _surface.Window;

    /// <summary>From the coordinates of a mouse event to the game's screen.</summary>
    public Vector2 ToScreen(float x, float y) => _viewport.ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(Handle));

    /// <summary>Follows what the game asks of the window, and shows its current picture.</summary>
    public void Present()
    {
        SetIcon();
        FollowScreenSize();
        FollowTextEntry();
        FollowScreenSaver();

        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        // A window without area, or a surface that has no canvas just now, skips this picture.
        if (width > 0 && height > 0 && _surface.BeginPicture(width, height) is { } canvas)
        {
            Draw(canvas, new Vector2(width, height));
            _surface.ShowPicture();
        }
    }

    public void Dispose()
    {
        // Matters only when the window closes before its first Present; SetIcon otherwise takes
        // the bitmap and clears the field.
        _icon?.ContinueWith(made => made.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        _surface.Dispose();
    }

    private static (int Width, int Height) SizeThatFits(SDL_DisplayID display)
    {
        // The content scale, at least 1, is capped by what fits into the share of the usable area,
        // and the cap may go below 1. A screen of 500 by 1000 on a usable area of 1920 by 1000, at
        // content scale 1, gets 0.92 and so 460 by 920. If the bounds cannot be read, there is no
        // cap.
        var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect usable;
        if (SDL_GetDisplayUsableBounds(display, &usable))
        {
            scale = Math.Min(scale, Viewport.Fit(Screen.Size, new Vector2(usable.w, usable.h) * ShareOfDisplay).Scale);
        }

        var size = Vector2.Round(Screen.Size * scale);
        return ((int)size.X, (int)size.Y);
    }

    private static void FollowScreenSaver()
    {
        // The two are opposites when all is well, so equal values mean that the saver must be
        // switched.
        if (Device.KeepsScreenAwake == SDL_ScreenSaverEnabled())
        {
            _ = Device.KeepsScreenAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }
    }

    private static SKBitmap IconPixels(Sprite sprite)
    {
        using var image = sprite.Rasterise(IconSide, SKColors.Transparent);
        // SDL expects colours that are not multiplied by alpha, and ReadPixels converts to that.
        var pixels = new SKBitmap(image.Width, image.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        image.ReadPixels(pixels.Info, pixels.GetPixels());
        return pixels;
    }

    private void SetIcon()
    {
        if (_icon is null)
        {
            return;
        }

        // Waits for the background drawing if it is not done, and rethrows its failure here.
        using var pixels = _icon.GetAwaiter().GetResult();
        _icon = null;
        var format = SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
        // This surface borrows the bitmap's memory, so it is destroyed before the bitmap goes at
        // the end of the method.
        var icon = SDL_CreateSurfaceFrom(pixels.Width, pixels.Height, format, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }

    private void FollowScreenSize()
    {
        // Acts only when the game changes its screen size, so a size that the player gave the
        // window otherwise stays.
        if (_fittedScreen == Screen.Size)
        {
            return;
        }

        _fittedScreen = Screen.Size;
        var display = SDL_GetDisplayForWindow(Handle);
        var (width, height) = SizeThatFits(display);
        // SDL reads the mask joined with a display's number as the centre of that display, so the
        // window stays on the one it is on.
        var centre = (int)(SDL_WINDOWPOS_CENTERED_MASK | (uint)display);
        SDL_SetWindowSize(Handle, width, height);
        SDL_SetWindowPosition(Handle, centre, centre);
        SDL_ShowWindow(Handle);
    }

    private void FollowTextEntry()
    {
        if (Keyboard.WantsText != SDL_TextInputActive(Handle))
        {
            _ = Keyboard.WantsText ? SDL_StartTextInput(Handle) : SDL_StopTextInput(Handle);
        }
    }

    private void Draw(SKCanvas canvas, Vector2 pixels)
    {
        _viewport = Viewport.Fit(Screen.Size, pixels);
        var area = SKRect.Create(_viewport.Offset.X, _viewport.Offset.Y, _viewport.Size.X, _viewport.Size.Y);

        canvas.Save();
        // Clear respects the clip, so this paints only the bars around the game's area. Restore
        // then lifts the clip for the game's own drawing.
        canvas.ClipRect(area, SKClipOperation.Difference);
        canvas.Clear(Bars);
        canvas.Restore();

        canvas.Save();
        canvas.ClipRect(area);
        canvas.Translate(area.Left, area.Top);
        Renderer.Draw(canvas, _viewport.Scale);
        canvas.Restore();
    }
}
