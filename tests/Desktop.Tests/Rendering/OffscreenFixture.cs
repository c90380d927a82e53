using Quillmoor.Desktop.Rendering;

namespace Quillmoor.Desktop.Tests.Rendering;

/// <summary>One offscreen context and renderer for a test class, or the reason there can be none.</summary>
public sealed class OffscreenFixture : IDisposable
{
    public OffscreenFixture()
    {
        try
        {
            Context = GlContext.CreateOffscreen();
            Renderer = new GlRenderer(Context.Gl, offscreen: true);

            // Tests may run on other threads, which take the context in turn.
            Context.Release();
        }
        catch (GraphicsUnavailableException unavailable)
        {
            Unavailable = unavailable.Message;
        }
    }

    public GlContext? Context { get; }

    public GlRenderer? Renderer { get; }

    public string? Unavailable { get; }

    /// <summary>The renderer, or a skip of the test that asks, with the driver's reason.</summary>
    public GlRenderer Require()
    {
        if (Renderer is null)
        {
            Assert.Skip($"No OpenGL 3.3 context can be made here: {Unavailable}");
        }

        Context!.MakeCurrent();
        return Renderer;
    }

    /// <summary>Hands the context back at the end of a test.</summary>
    public void Release() => Context?.Release();

    public void Dispose()
    {
        Context?.MakeCurrent();
        Renderer?.Dispose();
        Context?.Dispose();
    }
}
