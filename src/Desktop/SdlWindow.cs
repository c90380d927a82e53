using Quillmoor.Desktop.Rendering;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Quillmoor.Desktop;

/// <summary>
/// The game's window with its OpenGL 3.3 context: portrait, resizable, fitted to the display when it opens, and
/// drawn at the display's full pixel density.
/// </summary>
internal sealed unsafe class SdlWindow : IDisposable
{
    public const string Title = "Quillmoor";

    private const float Aspect = 9f / 16;
    private const float ShareOfDisplay = 0.9f;
    private const int MinimumWidth = 180;
    private const int MinimumHeight = 320;
    private const int FallbackHeight = 960;

    // Displays sold as 60 Hz run at 59.94, or a little more or less.
    private const float WholeRefreshTolerance = 0.05f;

    private readonly SDL_Window* _window;
    private readonly GlContext _context;

    public SdlWindow()
    {
        GlContext.RequestCoreProfile();

        // Some systems give a core profile only to contexts that drop everything deprecated.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);

        var (width, height) = FirstSize();
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        _window = SDL_CreateWindow(Title, width, height, flags);
        if (_window is null)
        {
            throw new StartupException($"Quillmoor cannot open a window: {SDL_GetError()}");
        }

        try
        {
            _context = GlContext.ForWindow(_window);
        }
        catch (GraphicsUnavailableException exception)
        {
            SDL_DestroyWindow(_window);
            throw new StartupException($"Quillmoor cannot draw here. {exception.Message}");
        }

        _context.MakeCurrent();
        Id = SDL_GetWindowID(_window);
        SDL_SetWindowMinimumSize(_window, MinimumWidth, MinimumHeight);
        SDL_SetWindowPosition(_window, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        SetIcon();
        SDL_ShowWindow(_window);
        SDL_StartTextInput(_window);
        Refresh();
    }

    public GL Gl => _context.Gl;

    public SDL_WindowID Id { get; }

    public int PixelWidth { get; private set; }

    public int PixelHeight { get; private set; }

    /// <summary>Pixels per unit of the window's own coordinates, in which the pointer is reported.</summary>
    public float PixelsPerPoint { get; private set; } = 1;

    public bool IsMinimized => (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public string Describe() =>
        $"{Gl.GetStringS(StringName.Renderer)}, OpenGL {Gl.GetStringS(StringName.Version)}, "
        + $"{SDL_GetCurrentVideoDriver()} driver, {PixelWidth} x {PixelHeight} pixels";

    /// <summary>Reads the window's size again, after a resize or a move to another display.</summary>
    public void Refresh()
    {
        int width, height, pixelWidth, pixelHeight;
        SDL_GetWindowSize(_window, &width, &height);
        SDL_GetWindowSizeInPixels(_window, &pixelWidth, &pixelHeight);
        PixelWidth = Math.Max(1, pixelWidth);
        PixelHeight = Math.Max(1, pixelHeight);
        PixelsPerPoint = width > 0 ? (float)PixelWidth / width : 1;
    }

    /// <summary>
    /// Waits for the display between frames, adaptively where the driver can. A display that refreshes a whole
    /// number of times per step, such as one of 120 Hz, is waited for that many times, so frames stay one step long.
    /// </summary>
    public void SetVerticalSync(bool waits)
    {
        if (!waits)
        {
            SDL_GL_SetSwapInterval(0);
            return;
        }

        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window));
        var refreshes = mode is null ? 1 : mode->refresh_rate / Clock.StepsPerSecond;
        var isWhole = MathF.Abs(refreshes - MathF.Round(refreshes)) < WholeRefreshTolerance;
        var interval = isWhole ? Math.Max(1, (int)MathF.Round(refreshes)) : 1;
        if (!SDL_GL_SetSwapInterval(-interval))
        {
            SDL_GL_SetSwapInterval(interval);
        }
    }

    /// <summary>Keeps the pointer reported while a button is held, even outside the window.</summary>
    public void CapturePointer(bool capture) => SDL_CaptureMouse(capture);

    public void Present() => SDL_GL_SwapWindow(_window);

    public void Dispose()
    {
        _context.Dispose();
        SDL_DestroyWindow(_window);
    }

    private static (int Width, int Height) FirstSize()
    {
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) || usable.h <= 0)
        {
            return ((int)(FallbackHeight * Aspect), FallbackHeight);
        }

        var height = usable.h * ShareOfDisplay;
        var width = MathF.Min(height * Aspect, usable.w * ShareOfDisplay);
        return ((int)width, (int)(width / Aspect));
    }

    private void SetIcon()
    {
        var pixels = WindowIcon.Render();
        var surface = SDL_CreateSurface(WindowIcon.Size, WindowIcon.Size, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888);
        if (surface is null)
        {
            return;
        }

        var rowBytes = WindowIcon.Size * 4;
        for (var row = 0; row < WindowIcon.Size; row++)
        {
            pixels.AsSpan(row * rowBytes, rowBytes)
                .CopyTo(new Span<byte>((byte*)surface->pixels + (row * surface->pitch), rowBytes));
        }

        SDL_SetWindowIcon(_window, surface);
        SDL_DestroySurface(surface);
    }
}
