/*
 * Opens a native window with an OpenGL context and lets Skia draw straight into the window's
 * framebuffer. TryCreate is the way in: it sets the GL attributes, makes the window, and keeps the
 * surface only if a first BeginPicture yields a canvas. After that each frame is BeginPicture,
 * drawing, then ShowPicture. The constructor never throws for missing GL; it leaves _skia null,
 * which BeginPicture reports as null.
 */
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lumo.Desktop.Window;

/// <summary>Draws with OpenGL.</summary>
internal sealed unsafe class GpuSurface : WindowSurface
{
    private const uint GlRenderer = 0x1F01;
    private const int StencilBits = 8;

    /// <summary>
    /// Looked for anywhere in the driver's renderer name, ignoring case, so a name with extra
    /// details around "llvmpipe" still matches.
    /// </summary>
    private static readonly string[] Emulators =
        ["llvmpipe", "softpipe", "swrast", "SwiftShader", "Software", "GDI Generic", "Basic Render"];

    private static readonly string[] LinuxGpuDevices = ["/dev/dri", "/dev/nvidiactl", "/dev/dxg"];

    private readonly SDL_GLContextState* _context;
    private readonly GRContext? _skia;
    private SKSurface? _surface;
    /// <summary>
    /// The size _surface was made for. It starts at (0, 0), so the first real size creates a
    /// surface.
    /// </summary>
    private (int Width, int Height) _size;

    private GpuSurface(SDL_Window* window, bool acceptsEmulation)
        : base(window)
    {
        _context = SDL_GL_CreateContext(window);
        if (_context is not null && (acceptsEmulation || !IsEmulated()))
        {
            // Works on the current context, which SDL_GL_CreateContext has just set; 1 ties each
            // swap to the display's refresh.
            SDL_GL_SetSwapInterval(1);
            using var functions = GRGlInterface.Create(FindFunction);
            _skia = functions is null ? null : GRContext.CreateGl(functions);
        }
    }

    /// <summary>Null when OpenGL is missing or, unless that is accepted, only emulated.</summary>
    public static GpuSurface? TryCreate(int width, int height, bool acceptsEmulation)
    {
        // Loading an emulator just to ask its name costs much time and memory.
        if (!acceptsEmulation && OperatingSystem.IsLinux() && !LinuxGpuDevices.Any(Path.Exists))
        {
            return null;
        }

        // SDL applies these attributes when it creates a window, so they must come before
        // CreateWindow. BeginPicture tells Skia the same stencil depth.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        var window = CreateWindow(width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is null)
        {
            return null;
        }

        var surface = new GpuSurface(window, acceptsEmulation);
        if (surface.BeginPicture(width, height) is not null)
        {
            return surface;
        }

        surface.Dispose();
        return null;
    }

    public override SKCanvas? BeginPicture(int width, int height)
    {
        if (_skia is not null && _size != (width, height))
        {
            // Stored before the creation is tried, so a failure is not retried until the size
            // changes.
            _size = (width, height);
            _surface?.Dispose();
            var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, framebuffer);
            // Framebuffer 0 is the window's own, and OpenGL counts its rows from the bottom;
            // another origin would turn the picture upside down.
            _surface = SKSurface.Create(_skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return _surface?.Canvas;
    }

    public override void ShowPicture()
    {
        // Skia queues its drawing, so it must be flushed before the buffers are swapped.
        _skia?.Flush();
        SDL_GL_SwapWindow(Window);
    }

    public override void Dispose()
    {
        // Goes from the inside out: Skia frees its GL objects while the context still exists, then
        // the context goes, then its window.
        _surface?.Dispose();
        _skia?.AbandonContext(releaseResources: true);
        _skia?.Dispose();
        if (_context is not null)
        {
            SDL_GL_DestroyContext(_context);
        }

        base.Dispose();
    }

    // GLX answers every name with a stub, and Skia crashes when it calls the ones for EGL.
    private static nint FindFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private static bool IsEmulated()
    {
        var getString = (delegate* unmanaged<uint, nint>)FindFunction("glGetString");
        var renderer = getString is null ? null : Marshal.PtrToStringUTF8(getString(GlRenderer));
        return renderer is null || Emulators.Any(emulator => renderer.Contains(emulator, StringComparison.OrdinalIgnoreCase));
    }
}
