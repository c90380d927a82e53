using System.Diagnostics;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Workbench.Benches;

/// <summary>
/// Frames of a headless run whose interface is gathered for drawing each frame, as the window gathers it, and the
/// time and bytes such frames take.
/// </summary>
internal static class InterfaceFrames
{
    /// <summary>Runs frames, each after what the bench moves in it, and gathers the interface of each.</summary>
    public static void Run(HeadlessHost host, RenderFrame frame, int frames, Action? everyFrame = null)
    {
        for (var i = 0; i < frames; i++)
        {
            everyFrame?.Invoke();
            host.Step();
            frame.Overlay.Clear();
            UiCollector.Collect(frame);
        }
    }

    /// <summary>The milliseconds and bytes of one such frame, on average over a run of them.</summary>
    public static (double Milliseconds, long Bytes) Measure(HeadlessHost host, RenderFrame frame, int frames,
        Action? everyFrame = null)
    {
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        Run(host, frame, frames, everyFrame);
        return (watch.Elapsed.TotalMilliseconds / frames,
            (GC.GetAllocatedBytesForCurrentThread() - allocated) / frames);
    }
}
