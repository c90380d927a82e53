using Quillmoor.Desktop.Rendering;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Platform;
using Quillmoor.Engine.Storage;
using SDL;
using static SDL.SDL3;

namespace Quillmoor.Desktop;

/// <summary>
/// Runs the game in a window: events become input, frames are stepped and drawn, and the run pauses while the
/// window is in the background. Losing focus or being minimised pauses it: the pointer is let go, everything is
/// saved, the sound stops and no frames run until the window comes back.
/// </summary>
public sealed unsafe partial class DesktopHost : IDisposable
{
    private const double FrameSeconds = 1.0 / Clock.StepsPerSecond;
    private const double NanosecondsPerSecond = 1e9;

    private readonly SdlWindow _window;
    private readonly GlRenderer _renderer;
    private readonly FrameCollector _collector = new();
    private readonly RenderFrame _frame = new();
    private readonly ShutdownSignals _signals = new();
    private readonly LogFile _logFile;
    private readonly SdlInput _input = new();
    private SdlAudio? _audio;
    private bool _hasFocus = true;
    private bool _isMinimized;
    private bool _isHidden;
    private bool _closeRequested;
    private ulong _lastFrame;
    private bool _lastFrameSkipped = true;
    private bool? _verticalSync;
    private bool _drawnUnshown;

    private DesktopHost(DesktopOptions options)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_APP_NAME, Application.ProductName);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO | SDL_InitFlags.SDL_INIT_EVENTS))
        {
            throw new StartupException($"Quillmoor needs a display, and found none: {SDL_GetError()}");
        }

        try
        {
            _window = new SdlWindow();
        }
        catch
        {
            SDL_Quit();
            throw;
        }

        _renderer = new GlRenderer(_window.Gl);
#pragma warning disable RS0030 // The desktop is where the game's clock meets the real one.
        Lifecycle.Begin(TimeProvider.System, options.Seed);
#pragma warning restore RS0030
        _logFile = new LogFile(options.DataFolder.PathOf("game.log"));
        Log.Written += _logFile.Write;
        Log.Written += static entry =>
        {
            if (entry.IsError)
            {
                Console.Error.WriteLine(entry);
            }
        };

        Application.DataFolder = options.DataFolder.Path;
        Application.Files = DiskFileSystem.Instance;
        Clipboard.Current = new SdlClipboard();
        Log.Info($"{Application.ProductName} {Application.Version} on {SystemInfo.Describe()}");
        Log.Info($"Window: {_window.Describe()}");
        Preferences.Open(DiskFileSystem.Instance, options.DataFolder.Path);
        _audio = SdlAudio.TryOpen();
        Resized();
        options.RegisterContent();
        Stage.Load(options.FirstScene);
    }

    private bool IsAway => !_hasFocus || _isMinimized || _isHidden;

    /// <summary>Runs the game until the window closes, a signal asks it to end or the game quits.</summary>
    /// <returns>The exit code: 0 when the run ended normally.</returns>
    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public static int Run(DesktopOptions options)
    {
        using var host = new DesktopHost(options);
        try
        {
            host.Loop();
        }
        catch (Exception exception)
        {
            // The run is lost, but the log keeps what ended it before the last save is made.
            Log.Exception(exception);
            throw;
        }

        return ExitCodes.Ended;
    }

    public void Dispose()
    {
        try
        {
            Lifecycle.End();
            Preferences.Save();
            Log.Info("The run ended.");
        }
        finally
        {
            _audio?.Dispose();
            _audio = null;
            _signals.Dispose();
            _renderer.Dispose();
            _window.Dispose();
            SDL_Quit();
            _logFile.Dispose();
        }
    }

    private bool IsEnding => _closeRequested || _signals.Received || Application.IsQuitRequested;

    private void Loop()
    {
        while (!IsEnding)
        {
            PumpEvents(wait: Lifecycle.IsPaused);
            if (IsEnding || Lifecycle.IsPaused)
            {
                ShowDrawn();
                _lastFrameSkipped = true;
                continue;
            }

            var start = SDL_GetPerformanceCounter();
            var elapsed = _lastFrameSkipped ? FrameSeconds : Seconds(start - _lastFrame);
            _lastFrame = start;
            _lastFrameSkipped = false;
            FrameLoop.Step((float)elapsed);
            Draw();
            Pace(start);
        }
    }

    private void Draw()
    {
        if (_verticalSync != Quality.VSync)
        {
            _verticalSync = Quality.VSync;
            _window.SetVerticalSync(Quality.VSync);
        }

        _collector.Collect(_frame, _window.PixelWidth, _window.PixelHeight);

        // The frame drawn last time is shown only now: a software renderer fills its pixels on threads of its own,
        // and they do so while this frame is stepped and collected instead of while the game waits.
        ShowDrawn();
        _renderer.Render(_frame, _window.PixelWidth, _window.PixelHeight);
        _drawnUnshown = true;
    }

    private void ShowDrawn()
    {
        if (_drawnUnshown)
        {
            _window.Present();
            _drawnUnshown = false;
        }
    }

    private void Pace(ulong start)
    {
        // Vertical sync may be off, or ignored by the driver; either way a frame takes no less than one step.
        var remaining = FrameSeconds - Seconds(SDL_GetPerformanceCounter() - start);
        if (remaining > 0)
        {
            SDL_DelayPrecise((ulong)(remaining * NanosecondsPerSecond));
        }
    }

    private static double Seconds(ulong ticks) => (double)ticks / SDL_GetPerformanceFrequency();
}
