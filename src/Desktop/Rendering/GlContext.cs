using Quillmoor.Engine.Graphics;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Quillmoor.Desktop.Rendering;

/// <summary>
/// An OpenGL 3.3 core context. <see cref="CreateOffscreen"/> makes one with no display, for the gallery, benches and
/// tests; a window asks for the same profile with <see cref="RequestCoreProfile"/> before it is created.
/// </summary>
public sealed unsafe class GlContext : IDisposable
{
    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly bool _ownsVideo;
    private int _swapInterval = -1;

    private GlContext(SDL_Window* window, SDL_GLContextState* context, bool ownsVideo)
    {
        _window = window;
        _context = context;
        _ownsVideo = ownsVideo;
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    /// <summary>What the driver calls itself, such as "llvmpipe".</summary>
    public string Renderer => Gl.GetStringS(StringName.Renderer) ?? "";

    /// <summary>Asks SDL for a 3.3 core context without multisampling: the renderer has its own framebuffers.</summary>
    public static void RequestCoreProfile()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
    }

    /// <summary>Makes a context current on an SDL window that was created with the OpenGL flag.</summary>
    /// <exception cref="GraphicsUnavailableException">The driver refused a 3.3 core context.</exception>
    public static GlContext ForWindow(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
        {
            throw new GraphicsUnavailableException($"OpenGL 3.3 is not available: {SDL_GetError()}");
        }

        return Checked(new GlContext(window, context, ownsVideo: false));
    }

    /// <summary>A context with no display, drawing with whatever the system offers, software included.</summary>
    /// <exception cref="GraphicsUnavailableException">No 3.3 core context could be made.</exception>
    public static GlContext CreateOffscreen()
    {
        // A driver chosen already, or one named in the environment, is kept.
        var choose = SDL_GetCurrentVideoDriver() is null;
        if (choose)
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        }

        var started = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        if (choose)
        {
            // Windows opened later in the process get the usual driver.
            SDL_ResetHint(SDL_HINT_VIDEO_DRIVER);
        }

        if (!started)
        {
            throw new GraphicsUnavailableException($"No video driver for offscreen drawing: {SDL_GetError()}");
        }

        RequestCoreProfile();
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var window = SDL_CreateWindow("Quillmoor offscreen", 64, 64, flags);
        if (window is null)
        {
            var error = SDL_GetError();
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            throw new GraphicsUnavailableException($"OpenGL 3.3 is not available offscreen: {error}");
        }

        var context = SDL_GL_CreateContext(window);
        if (context is null)
        {
            var error = SDL_GetError();
            SDL_DestroyWindow(window);
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            throw new GraphicsUnavailableException($"OpenGL 3.3 is not available offscreen: {error}");
        }

        return Checked(new GlContext(window, context, ownsVideo: true));
    }

    /// <summary>Makes the context the calling thread's, as it must be before any drawing on that thread.</summary>
    public void MakeCurrent() => SDL_GL_MakeCurrent(_window, _context);

    /// <summary>Lets go of the context on the calling thread, so that another thread may take it.</summary>
    public void Release() => SDL_GL_MakeCurrent(_window, null);

    /// <summary>Shows the drawn frame in the window, waiting for the display if the quality asks for it.</summary>
    public void Present()
    {
        var interval = Quality.VSync ? 1 : 0;
        if (interval != _swapInterval)
        {
            // Some drivers refuse to wait for the display; drawing goes on without.
            SDL_GL_SetSwapInterval(interval);
            _swapInterval = interval;
        }

        SDL_GL_SwapWindow(_window);
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        if (_ownsVideo)
        {
            SDL_DestroyWindow(_window);
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        }
    }

    private static GlContext Checked(GlContext context)
    {
        context.Gl.GetInteger(GetPName.MajorVersion, out var major);
        context.Gl.GetInteger(GetPName.MinorVersion, out var minor);
        if (major * 10 + minor < 33)
        {
            context.Dispose();
            throw new GraphicsUnavailableException($"OpenGL 3.3 is needed, but the driver gives {major}.{minor}.");
        }

        return context;
    }
}
