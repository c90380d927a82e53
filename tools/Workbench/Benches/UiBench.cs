/*
 * Measures the interface's cost with one popup open. Run warms up, times frames that step the host
 * and collect the interface, then times layout rebuilds on their own, and adds counts of overlay
 * draws and atlas glyphs. The same RenderFrame is used throughout, so Collect empties its overlay
 * each time.
 */
using System.Diagnostics;
using Quillmoor.Content.Screens;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Text;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Workbench.Benches;

/// <summary>
/// Runs the sample popup headless and times the interface's share of a frame: a steady collect, a full layout
/// rebuild, and the bytes a steady frame allocates, which should be none.
/// </summary>
internal sealed class UiBench : IBench
{
    private const int WarmUpFrames = 10;
    private const int TimedFrames = 200;

    public IEnumerable<(string Name, string Value)> Run()
    {
        using var host = new HeadlessHost();
        Stage.Lasting.Add(UpgradePopup.Build());
        var frame = new RenderFrame();
        for (var i = 0; i < WarmUpFrames; i++)
        {
            host.Step();
            Collect(frame);
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < TimedFrames; i++)
        {
            host.Step();
            Collect(frame);
        }

        var steadyMilliseconds = watch.Elapsed.TotalMilliseconds / TimedFrames;
        // Whole-number division: a total below 200 bytes reports 0.
        var steadyBytes = (GC.GetAllocatedBytesForCurrentThread() - allocated) / TimedFrames;

        // Restarted only after the steady time has been read, since this sets the watch back to
        // zero.
        watch.Restart();
        for (var i = 0; i < TimedFrames; i++)
        {
            // No step or collect here, so the figure is the rebuild alone.
            UiLayout.ForceRebuild();
        }

        var rebuildMilliseconds = watch.Elapsed.TotalMilliseconds / TimedFrames;
        return
        [
            ("ui_steady_frame_ms", steadyMilliseconds.ToString("0.000")),
            ("ui_steady_frame_bytes", steadyBytes.ToString()),
            ("ui_layout_rebuild_ms", rebuildMilliseconds.ToString("0.000")),
            ("ui_overlay_draws", frame.Overlay.Count.ToString()),
            ("ui_glyphs_in_atlas", GlyphAtlas.GlyphCount.ToString()),
        ];
    }

    private static void Collect(RenderFrame frame)
    {
        // Cleared first so that the final overlay count describes the last collect and not
        // leftovers of earlier ones.
        frame.Overlay.Clear();
        UiCollector.Collect(frame);
    }
}
