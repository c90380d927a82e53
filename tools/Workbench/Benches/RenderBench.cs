/*
 * Measures what a rendered frame costs in time, memory and drawing for two locations, and returns
 * the figures as name and value pairs. Run opens one offscreen context and renderer for both
 * locations; Measure loads each into a fresh host and has a FrameTimer run three times under
 * different Quality settings. Each run overwrites the timer's properties, so Measure copies a
 * figure before starting the next run. Where no context can be created, the outcome is a single
 * "render_skipped" figure instead of an exception.
 */
using System.Diagnostics;
using Quillmoor.Content.Locations;
using Quillmoor.Content.Locations.Home;
using Quillmoor.Desktop.Rendering;
using Quillmoor.Engine.Graphics;
using Quillmoor.Workbench.Gallery;

namespace Quillmoor.Workbench.Benches;

/// <summary>
/// Draws the sample island, then the start of the real one, offscreen at the game's picture size, 4x multisampling
/// and a 1024 shadow map, and times whole frames: collection, drawing and waiting for the card to finish.
/// </summary>
internal sealed class RenderBench : IBench
{
    private const int Width = 540;
    private const int Height = 960;
    private const int WarmUpFrames = 20;
    /// <summary>
    /// Each call of Time runs the warm-up too, so a location takes three times 140 rendered frames,
    /// 420 in all.
    /// </summary>
    private const int TimedFrames = 120;

    public IEnumerable<(string Name, string Value)> Run()
    {
        // Declared outside the try so that the catch covers only the context's creation; a failure
        // while measuring still reaches the caller.
        GlContext context;
        try
        {
            context = GlContext.CreateOffscreen();
        }
        catch (GraphicsUnavailableException unavailable)
        {
            return [("render_skipped", unavailable.Message)];
        }

        // Disposal runs in reverse order, so the renderer goes while the context it draws through
        // still exists.
        using (context)
        using (var renderer = new GlRenderer(context.Gl, offscreen: true))
        {
            var figures = new List<(string, string)>();
            (Location Location, string Prefix)[] locations =
                [(SampleIsland.Location, "render"), (HomeIsland.Location, "home")];
            foreach (var (location, prefix) in locations)
            {
                using var host = new HeadlessHost();
                // The prefix keeps the locations' figures apart: "frame_ms" becomes
                // "render_frame_ms" for the sample and "home_frame_ms" for the home island.
                figures.AddRange(Measure(host, renderer, context, location)
                    .Select(figure => ($"{prefix}_{figure.Name}", figure.Value)));
            }

            return figures;
        }
    }

    private static List<(string Name, string Value)> Measure(HeadlessHost host, GlRenderer renderer,
        GlContext context, Location location)
    {
        Stage.Register("Island", LocationBuilder.Scene(location));
        Stage.Load("Island");
        host.Step(frames: 3);
        var bench = new FrameTimer(host, renderer, context);

        // The plain case last, so that the figures of the last frame describe it.
        Quality.Shadows = false;
        bench.Time();
        var unshadowed = bench.MedianMilliseconds;
        Quality.Shadows = true;
        // Shadows are on again before multisampling goes off, so this run shows the lack of one
        // and not of both.
        Quality.Multisampling = 0;
        bench.Time();
        var single = bench.MedianMilliseconds;
        Quality.Multisampling = 4;
        Quality.ShadowResolution = 1024;
        // The byte, triangle and draw call figures are read straight from the timer and renderer
        // in the list below, so no other run may come between this one and the return.
        var frame = bench.Time();
        var median = bench.MedianMilliseconds;
        var cpu = bench.CpuMilliseconds;
        var collect = bench.CollectMilliseconds;
        return
        [
            ("frame_ms", Text(frame)),
            ("frame_ms_median", Text(median)),
            ("frame_cpu_ms", Text(cpu)),
            ("frame_ms_median_no_shadows", Text(unshadowed)),
            ("frame_ms_median_no_multisampling", Text(single)),
            ("collect_ms", Text(collect, "0.000")),
            ("collect_bytes_per_frame", Text(bench.AllocatedPerFrame, "0")),
            ("draw_bytes_per_frame", Text(bench.DrawingAllocatedPerFrame, "0")),
            ("scene_triangles", Text(bench.SceneTriangles, "0")),
            ("triangles_with_shadows", Text(renderer.Triangles, "0")),
            ("draw_calls", Text(renderer.DrawCalls, "0")),
            ("device", context.Renderer),
        ];
    }

    /// <summary>
    /// The invariant culture keeps the decimal point the same whatever the machine's regional
    /// settings.
    /// </summary>
    private static string Text(double value, string format = "0.00") =>
        value.ToString(format, System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Times frames of collection, drawing and waiting for the card, after a warm-up.</summary>
    private sealed class FrameTimer(HeadlessHost host, GlRenderer renderer, GlContext context)
    {
        private readonly RenderFrame _frame = new();
        private readonly FrameCollector _collector = new();

        public double CollectMilliseconds { get; private set; }

        /// <summary>Processor time per frame over all threads, the software renderer's included.</summary>
        public double CpuMilliseconds { get; private set; }

        /// <summary>The middle frame time of the last run, which other work on the machine disturbs less.</summary>
        public double MedianMilliseconds { get; private set; }

        public double AllocatedPerFrame { get; private set; }

        public double DrawingAllocatedPerFrame { get; private set; }

        /// <summary>The triangles the cameras see in the last frame, before the shadow map's.</summary>
        public long SceneTriangles => _frame.Views.Sum(view =>
            view.Opaque.Concat(view.Transparent).Sum(draw => (long)draw.Mesh.TriangleCount));

        /// <summary>Milliseconds per frame, on average.</summary>
        public double Time()
        {
            for (var i = 0; i < WarmUpFrames; i++)
            {
                Frame();
            }

            var frames = new double[TimedFrames];
            // Read around the whole loop, so the processor figure includes host.Step, which the
            // frame times leave out; it can also exceed them when several threads work at once.
            var cpu = Process.GetCurrentProcess().TotalProcessorTime;
            var collecting = TimeSpan.Zero;
            var allocated = 0L;
            var drawing = 0L;
            for (var i = 0; i < TimedFrames; i++)
            {
                // Stepped before the counters are read, which keeps the game's own work out of the
                // frame time and both byte figures.
                host.Step();
                var before = GC.GetAllocatedBytesForCurrentThread();
                var start = Stopwatch.GetTimestamp();
                _collector.Collect(_frame, Width, Height);
                collecting += Stopwatch.GetElapsedTime(start);
                allocated += GC.GetAllocatedBytesForCurrentThread() - before;
                // Read anew so that drawing is not charged with collection's bytes; the counter
                // covers the calling thread only.
                before = GC.GetAllocatedBytesForCurrentThread();
                renderer.Render(_frame, Width, Height);
                drawing += GC.GetAllocatedBytesForCurrentThread() - before;
                // GL may queue commands and return early; Finish blocks until they are done, so
                // the time taken below covers the drawing itself and not just its submission.
                context.Gl.Finish();
                frames[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }

            CollectMilliseconds = collecting.TotalMilliseconds / TimedFrames;
            AllocatedPerFrame = allocated / (double)TimedFrames;
            DrawingAllocatedPerFrame = drawing / (double)TimedFrames;
            CpuMilliseconds = (Process.GetCurrentProcess().TotalProcessorTime - cpu).TotalMilliseconds / TimedFrames;
            Array.Sort(frames);
            // Of 120 sorted times, index 60 is the upper of the two middle ones.
            MedianMilliseconds = frames[TimedFrames / 2];
            return frames.Average();
        }

        /// <summary>
        /// The same work as a timed frame without the readings, so the warm-up exercises the same
        /// paths.
        /// </summary>
        private void Frame()
        {
            host.Step();
            _collector.Collect(_frame, Width, Height);
            renderer.Render(_frame, Width, Height);
            context.Gl.Finish();
        }
    }
}
