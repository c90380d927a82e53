using System.Diagnostics;
using System.Globalization;
using Corvane;
using PlumoTools;
using Quillmoor.Content;
using Quillmoor.Content.Boot;
using Quillmoor.Content.Locations.Home;
using Quillmoor.Content.Locations.Level;
using Quillmoor.Desktop.Rendering;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Input;
using Quillmoor.Engine.Platform;
using Quillmoor.Engine.Storage;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Stats;
using Quillmoor.Game.Quests.Conditions;
using Quillmoor.Game.Quests.Steps;
using Quillmoor.Game.World.Islands;

namespace Quillmoor.Workbench.Benches;

/// <summary>
/// The home island as the last step of its quest line leaves it, every step done and everything they ask for
/// bought and built, with the hero first standing idle on the meadow and then working a tree at the wood's edge: whole frames drawn offscreen at the game's picture size with 4x
/// multisampling, the update alone, the bytes a frame allocates, and the memory the process holds.
/// </summary>
internal sealed class IslandBench : IBench
{
    private const string PlayerStorage = Game.Resources.Storages.ResourceStorage.PlayerStorageName;
    private const int Width = 540;
    private const int Height = 960;
    private const int WarmFrames = 60;
    private const int IdleFrames = 120;
    private const int HarvestFrames = 300;

    // What a frame of the finished island may cost: calls drawn, shadows and interface included, the bytes a frame
    // allocates standing and harvesting, and the peak memory of the process.
    private const int MostDrawCalls = 150;
    private const double MostHarvestBytes = 2000;
    private const double MostMegabytes = 400;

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
            return [("island_skipped", unavailable.Message)];
        }

        using (context)
        using (var renderer = new GlRenderer(context.Gl, offscreen: true))
        {
            Quality.Multisampling = 4;
            Quality.Shadows = true;
            Quality.ShadowResolution = 1024;
            var tree = HomeIslandSpots.TreesToChop[0].Position;
            var (idle, harvest) = Measure(renderer, context,
                HomeIslandSpots.Flag.Position + new Vector3(0, 0, -1.5f), tree + new Vector3(1.4f, 0, 0));
            Array.Sort(harvest.Frames);
            Array.Sort(harvest.Updates);
            using var process = Process.GetCurrentProcess();
            var megabytes = process.PeakWorkingSet64 / (1024.0 * 1024.0);
            _broken.Clear();
            Check(renderer.DrawCalls <= MostDrawCalls, $"{renderer.DrawCalls} draw calls, over {MostDrawCalls}");
            Check(idle.BytesPerFrame == 0, $"standing allocates {Text(idle.BytesPerFrame, "0")} bytes a frame");
            Check(harvest.BytesPerFrame < MostHarvestBytes,
                $"harvesting allocates {Text(harvest.BytesPerFrame, "0")} bytes a frame, {MostHarvestBytes} or more");
            Check(megabytes <= MostMegabytes, $"the process peaked at {Text(megabytes, "0")} MB, over {MostMegabytes}");
            return
            [
                ("frame_ms", Text(harvest.Frames.Average())),
                ("frame_p99_ms", Text(harvest.Frames[(int)(harvest.Frames.Length * 0.99)])),
                ("draw_calls", Text(renderer.DrawCalls, "0")),
                ("sim_ms", Text(harvest.Updates[harvest.Updates.Length / 2], "0.000")),
                ("idle_alloc_bytes", Text(idle.BytesPerFrame, "0")),
                ("harvest_alloc_bytes", Text(harvest.BytesPerFrame, "0")),
                ("rss_mb", Text(megabytes, "0")),
                ("island.cells", Text(harvest.Cells, "0")),
                ("island.triangles", Text(harvest.Triangles, "0")),
                ("island.caster_triangles", Text(harvest.CasterTriangles, "0")),
                ("island.drawn_triangles", Text(harvest.DrawnTriangles, "0")),
                ("island.shadow_triangles", Text(harvest.ShadowTriangles, "0")),
                ("island.idle_frame_ms", Text(idle.Frames.Average())),
                ("island.frame_cpu_ms", Text(harvest.CpuMilliseconds)),
                ("island.main_thread_cpu_ms", Text(harvest.MainCpuMilliseconds)),
                ("island.collect_ms", Text(harvest.CollectMilliseconds, "0.000")),
                ("island.interface_draws", Text(harvest.UiDraws, "0")),
                ("island.wood_gathered", Text(harvest.Wood, "0")),
            ];
        }
    }

    /// <summary>
    /// Loads the island once, as a player's save does, and measures it with the hero standing idle at one spot and
    /// then working a tree at another.
    /// </summary>
    private static (Timings Idle, Timings Harvest) Measure(GlRenderer renderer, GlContext context, Vector3 idling,
        Vector3 harvesting)
    {
        using var host = new HeadlessHost();
        Preferences.Open(new MemoryFileSystem(), folder: "");
        GameContent.Register();
        _ = GameSettings.Instance;
        GameSaveData.Preload();
        // Bagging plays its feedback with haptics, which the running host's services provide.
        var services = AppHost.CreateDefault().AddPlumoTools().Build().RunAsync(CancellationToken.None);
        host.RunUntil(() => services.IsCompleted);
        var save = GameSaveData.Instance!;
        save.IntroWasPassed = true;
        save.SetCurrentPosition(idling);
        // What the boot scene keeps for a run: the player's figures, which the tools' damage comes from, and the
        // timers of the rewarded bonuses, which the tools ask about at every hit and their looks every frame.
        Stage.Lasting.Add("Stats").Add(new GameplayData()).Initialize();
        Stage.Lasting.Add(OfferTimers.Build());
        Stage.Load(LevelScene.Name);
        host.RunUntil(() => Island.Instance is { IsLoaded: true });
        // Every step recorded as done and every zone that a step asks for as bought, as the save of a player who has
        // played the line through; then back to the island as that save builds it.
        host.Run(seconds: 1);
        foreach (var step in IslandTutorialSet.Instance!.Tutorials)
        {
            if (step.SceneObject.Get<PurchaseTutorialCondition>() is { ResourceReceiver: var zone })
            {
                save.PurchaseProduct(zone.ProductId);
            }

            save.TutorialWasCompleted(step.Id);
        }

        foreach (var loaded in Stage.Loaded.ToList())
        {
            Stage.Unload(loaded);
        }

        host.Run(seconds: 0.5f);
        // The set-up load is the bench's, not the player's: what it left is let go of before the island they load.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        save.SetCurrentPosition(idling);
        Stage.Load(LevelScene.Name);
        host.RunUntil(() => Island.Instance is { IsLoaded: true } island && island.PlayerCharacter is not null);
        var idle = Frames(host, renderer, context, save, IdleFrames);
        Island.Instance!.PlayerCharacter!.Transform.Position = harvesting;
        var harvest = Frames(host, renderer, context, save, HarvestFrames);
        return (idle, harvest);
    }

    /// <summary>Nudges the hero into the run, warms up, and then times the frames.</summary>
    private static Timings Frames(HeadlessHost host, GlRenderer renderer, GlContext context, GameSaveData save,
        int frames)
    {
        var frame = new RenderFrame();
        var collector = new FrameCollector();
        var collecting = 0.0;
        var drawn = 0L;
        var shadows = 0L;
        // As the window does: the frame before is waited for (shown) only once this one is stepped and collected,
        // so that its pixels are filled meanwhile.
        void Draw()
        {
            var start = Stopwatch.GetTimestamp();
            collector.Collect(frame, Width, Height);
            collecting += Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            context.Gl.Finish();
            renderer.Render(frame, Width, Height);
            drawn += renderer.Triangles;
            shadows += renderer.ShadowTriangles;
        }

        // A short nudge towards the west starts the run, as a player's first drag does, and turns the hero to
        // the tree beside it.
        var finger = new Vector2(540, 800);
        InputQueue.Post(InputEvent.Down(Screen.ToPixel(finger)));
        for (var i = 0; i < WarmFrames; i++)
        {
            if (i < 4)
            {
                InputQueue.Post(InputEvent.Move(Screen.ToPixel(finger + new Vector2(-30 * (i + 1), 0))));
            }
            else if (i == 8)
            {
                InputQueue.Post(InputEvent.Up(Screen.ToPixel(finger + new Vector2(-120, 0))));
            }

            host.Step();
            Draw();
        }

        collecting = 0;
        drawn = 0;
        shadows = 0;
        var wood = save.GetResource(PlayerStorage, Game.Core.Types.ResourceType.Wood);
        var run = new Timings(new double[frames], new double[frames]);
        using var process = Process.GetCurrentProcess();
        var busy = process.TotalProcessorTime;
        var drawing = ThreadClock.Milliseconds();
        var allocated = 0L;
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            var before = GC.GetAllocatedBytesForCurrentThread();
            host.Step();
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            run.Updates[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            before = GC.GetAllocatedBytesForCurrentThread();
            Draw();
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            run.Frames[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        context.Gl.Finish();
        process.Refresh();
        run.CpuMilliseconds = (process.TotalProcessorTime - busy).TotalMilliseconds / frames;
        run.MainCpuMilliseconds = (ThreadClock.Milliseconds() - drawing) / frames;
        run.BytesPerFrame = allocated / (double)frames;
        run.CollectMilliseconds = collecting / frames;
        run.UiDraws = frame.Overlay.Count;
        run.Cells = Stage.Find<LevelLand>()?.Map.Cells().Count() ?? 0;
        run.Triangles = frame.Views.Sum(view =>
            view.Opaque.Concat(view.Transparent).Sum(DrawnTriangles.Of));
        run.DrawnTriangles = drawn / frames;
        run.ShadowTriangles = shadows / frames;
        run.CasterTriangles = frame.Casters.Sum(DrawnTriangles.Of);
        run.Wood = save.GetResource(PlayerStorage, Game.Core.Types.ResourceType.Wood) - wood;
        return run;
    }

    private void Check(bool kept, string broken)
    {
        if (!kept)
        {
            _broken.Add(broken);
        }
    }

    private static string Text(double value, string format = "0.00") => value.ToString(format, CultureInfo.InvariantCulture);

    private sealed class Timings(double[] frames, double[] updates)
    {
        public double[] Frames { get; } = frames;

        public double[] Updates { get; } = updates;

        public double BytesPerFrame { get; set; }

        public int Wood { get; set; }

        public int Cells { get; set; }

        public long Triangles { get; set; }

        /// <summary>What the renderer drew a frame, on average, shadows included: kept shadows are drawn seldom.</summary>
        public long DrawnTriangles { get; set; }

        /// <summary>What of <see cref="DrawnTriangles"/> went into the shadow maps.</summary>
        public long ShadowTriangles { get; set; }

        /// <summary>What the shadow map is drawn from, which can cost as much as the view itself.</summary>
        public long CasterTriangles { get; set; }

        public double CollectMilliseconds { get; set; }

        /// <summary>
        /// Processor time a frame took over all threads, the software renderer's among them: on a busy machine it
        /// still tells a cheaper frame from a dearer one when the clock on the wall cannot.
        /// </summary>
        public double CpuMilliseconds { get; set; }

        /// <summary>
        /// Processor time a frame took on the thread that updates and draws: the rules, and the software renderer's
        /// vertices and triangle set-up, which no other thread shares.
        /// </summary>
        public double MainCpuMilliseconds { get; set; }

        public int UiDraws { get; set; }
    }
}
