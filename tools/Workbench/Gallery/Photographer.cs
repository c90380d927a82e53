using Quillmoor.Desktop.Rendering;
using Quillmoor.Engine.Graphics;

namespace Quillmoor.Workbench.Gallery;

/// <summary>Runs an exhibit's scene headless for its seconds and draws it offscreen.</summary>
internal sealed class Photographer(GlRenderer renderer) : IDisposable
{
    private const string SceneName = "Exhibit";

    private readonly RenderFrame _frame = new();

    /// <summary>The exhibit's picture as rows of RGBA from the top.</summary>
    /// <exception cref="InvalidOperationException">The scene logged an error.</exception>
    public byte[] Shoot(Exhibit exhibit)
    {
        using var host = new HeadlessHost();
        Engine.Platform.Screen.Resize(exhibit.Width, exhibit.Height);
        Stage.Register(SceneName, exhibit.Build);
        Stage.Load(SceneName);
        host.Step(frames: 2);
        host.Run(exhibit.Seconds);
        var collector = new FrameCollector();
        collector.Collect(_frame, exhibit.Width, exhibit.Height);
        renderer.Render(_frame, exhibit.Width, exhibit.Height);
        return renderer.ReadPixels(exhibit.Width, exhibit.Height);
    }

    public void Dispose() => renderer.Dispose();
}
