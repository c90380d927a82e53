/*
 * Measures whole frames of the last listed cave and reports times, processor use, allocations and
 * drawing counts. Run prepares the quality settings, an in-memory save and the game's services
 * before it loads the cave, since the save names the location and the enemy level. It warms up,
 * times 240 frames of stepping and drawing, and only then sorts and sums up the readings. Breaches
 * of the budget or of the enemy minimum go into the list that Broken exposes.
 */
using System.Diagnostics;
using System.Globalization;
using Corvane;
using PlumoTools;
using Quillmoor.Content;
using Quillmoor.Content.Locations.Caves;
using Quillmoor.Desktop.Rendering;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Storage;
using Quillmoor.Game.Characters.Enemies;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Stats;
using Quillmoor.Game.World.Islands;

namespace Quillmoor.Workbench.Benches;

/// <summary>
/// The deepest cave as deep as it gets, with the hero in its lobby: whole frames drawn offscreen at the game's
/// picture size with 4x multisampling, with the thirty-odd enemies its pieces bring up, and the bytes a frame
/// allocates. The budget of a frame is 14 ms, with at least 30 enemies in the cave.
/// </summary>
internal sealed class CaveBench : IBench
{
    private const int Width = 540;
    private const int Height = 960;
    private const int WarmFrames = 60;
    private const int Frames = 240;
    private const double BudgetMilliseconds = 14;
    private const int Enemies = 30;

    private readonly List<string> _broken = [];

    public IReadOnlyList<string> Broken => _broken;

    public IEnumerable<(string Name, string Value)> Run()
    {
        GlContext context;
        try
        {
            context = GlContext.CreateOffscreen();
        }
        catch (GraphicsUnavailableException unavailable)
        {
            // Without a graphics context the bench reports a skip and checks no budget, so a
            // machine that cannot draw does not fail it here.
            return [("cave_skipped", unavailable.Message)];
        }

        using (context)
        using (var renderer = new GlRenderer(context.Gl, offscreen: true))
        using (var host = new HeadlessHost())
        {
            Quality.Multisampling = 4;
            Quality.Shadows = true;
            Quality.ShadowResolution = 1024;
            // Preferences live in memory, so the run neither reads nor changes a save on disk.
            Preferences.Open(new MemoryFileSystem(), folder: "");
            GameContent.Register();
            _ = GameSettings.Instance;
            GameSaveData.Preload();
            var services = AppHost.CreateDefault().AddPlumoTools().Build().RunAsync(CancellationToken.None);
            host.RunUntil(() => services.IsCompleted);
            var cave = CaveScene.Names[^1];
            GameSaveData.Instance!.IntroWasPassed = true;
            GameSaveData.Instance.CurrentLocation = cave;
            GameSaveData.Instance.EnemyLevelIndex = CaveScene.DeepestLevel;
            Stage.Lasting.Add("Stats").Add(new GameplayData()).Initialize();
            Stage.Load(cave);
            // Waiting for both the island and its hero keeps the loading out of the frames that
            // follow.
            host.RunUntil(() => Island.Instance is { IsLoaded: true, PlayerCharacter: not null });

            var frame = new RenderFrame();
            var collector = new FrameCollector();
            void Draw()
            {
                collector.Collect(frame, Width, Height);
                renderer.Render(frame, Width, Height);
                // Finish blocks until the drawing is done; without it a frame's time could leave
                // out work still queued.
                context.Gl.Finish();
            }

            for (var i = 0; i < WarmFrames; i++)
            {
                host.Step();
                Draw();
            }

            var times = new double[Frames];
            var updates = new double[Frames];
            var allocated = 0L;
            using var process = Process.GetCurrentProcess();
            var busy = process.TotalProcessorTime;
            var drawing = ThreadClock.Milliseconds();
            for (var i = 0; i < Frames; i++)
            {
                var start = Stopwatch.GetTimestamp();
                var before = GC.GetAllocatedBytesForCurrentThread();
                host.Step();
                // Both readings share one start: this one stops after the step, while the one in
                // times also covers the drawing.
                updates[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                Draw();
                allocated += GC.GetAllocatedBytesForCurrentThread() - before;
                times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }

            var mainCpu = (ThreadClock.Milliseconds() - drawing) / Frames;
            // Refresh drops the process figures held from before, so that the processor time below
            // is read anew.
            process.Refresh();
            var allCpu = (process.TotalProcessorTime - busy).TotalMilliseconds / Frames;
            // Sorting lets the percentiles be read by index: of 240 frames, (int)(240 * 0.99) is
            // 237, the third slowest, and the median update is at 120. Afterwards the two arrays
            // no longer match frame by frame.
            Array.Sort(times);
            Array.Sort(updates);
            // Taken from the last frame alone, unlike the times, which cover all the measured
            // ones.
            var draws = frame.Views.SelectMany(view => view.Opaque.Concat(view.Transparent)).ToList();
            // A missing enemy set counts as 0 and so breaks the minimum below.
            var enemies = CaveEnemySet.Instance?.Enemies.Count ?? 0;
            var average = times.Average();
            // Cleared so that a repeated run does not report the breaches of the one before.
            _broken.Clear();
            if (average > BudgetMilliseconds)
            {
                _broken.Add($"a frame of the cave took {Text(average)} ms, over {BudgetMilliseconds} ms");
            }

            if (enemies < Enemies)
            {
                _broken.Add($"the cave held {enemies} enemies, fewer than the {Enemies} it is measured with");
            }

            return
            [
                ("cave_frame_ms", Text(average)),
                ("cave_frame_p99_ms", Text(times[(int)(times.Length * 0.99)])),
                ("cave.sim_ms", Text(updates[updates.Length / 2], "0.000")),
                ("cave.main_thread_cpu_ms", Text(mainCpu)),
                ("cave.frame_cpu_ms", Text(allCpu)),
                ("cave.draw_calls", Text(renderer.DrawCalls, "0")),
                ("cave.drawn_triangles", Text(renderer.Triangles, "0")),
                ("cave.triangles", Text(draws.Sum(DrawnTriangles.Of), "0")),
                ("cave.enemies", Text(enemies, "0")),
                ("cave.figures_in_view", Text(draws.Count(draw => draw.Pose is not null), "0")),
                ("cave.alloc_bytes", Text(allocated / (double)Frames, "0")),
            ];
        }
    }

    /// <summary>
    /// The invariant culture keeps the decimal point the same on every machine.
    /// </summary>
    private static string Text(double value, string format = "0.00") =>
        value.ToString(format, CultureInfo.InvariantCulture);
}
