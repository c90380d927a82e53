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
/// The first cave with the hero in its lobby: whole frames drawn offscreen at the game's picture size with 4x
/// multisampling, with the enemies its pieces bring up, and the bytes a frame allocates. The budget of a frame is
/// 14 ms.
/// </summary>
internal sealed class CaveBench : IBench
{
    private const int Width = 540;
    private const int Height = 960;
    private const int WarmFrames = 60;
    private const int Frames = 240;

    public IEnumerable<(string Name, string Value)> Run()
    {
        GlContext context;
        try
        {
            context = GlContext.CreateOffscreen();
        }
        catch (GraphicsUnavailableException unavailable)
        {
            return [("cave_skipped", unavailable.Message)];
        }

        using (context)
        using (var renderer = new GlRenderer(context.Gl, offscreen: true))
        using (var host = new HeadlessHost())
        {
            Quality.Multisampling = 4;
            Quality.Shadows = true;
            Quality.ShadowResolution = 1024;
            Preferences.Open(new MemoryFileSystem(), folder: "");
            GameContent.Register();
            _ = GameSettings.Instance;
            GameSaveData.Preload();
            var services = AppHost.CreateDefault().AddPlumoTools().Build().RunAsync(CancellationToken.None);
            host.RunUntil(() => services.IsCompleted);
            GameSaveData.Instance!.IntroWasPassed = true;
            GameSaveData.Instance.CurrentLocation = CaveScene.Names[0];
            Stage.Lasting.Add("Stats").Add(new GameplayData()).Initialize();
            Stage.Load(CaveScene.Names[0]);
            host.RunUntil(() => Island.Instance is { IsLoaded: true, PlayerCharacter: not null });

            var frame = new RenderFrame();
            var collector = new FrameCollector();
            void Draw()
            {
                collector.Collect(frame, Width, Height);
                renderer.Render(frame, Width, Height);
                context.Gl.Finish();
            }

            for (var i = 0; i < WarmFrames; i++)
            {
                host.Step();
                Draw();
            }

            var times = new double[Frames];
            var allocated = 0L;
            for (var i = 0; i < Frames; i++)
            {
                var start = Stopwatch.GetTimestamp();
                var before = GC.GetAllocatedBytesForCurrentThread();
                host.Step();
                Draw();
                allocated += GC.GetAllocatedBytesForCurrentThread() - before;
                times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }

            Array.Sort(times);
            var triangles = frame.Views.Sum(view =>
                view.Opaque.Concat(view.Transparent).Sum(draw => (long)draw.Mesh.TriangleCount));
            return
            [
                ("cave_frame_ms", Text(times.Average())),
                ("cave_frame_p99_ms", Text(times[(int)(times.Length * 0.99)])),
                ("cave.draw_calls", Text(renderer.DrawCalls, "0")),
                ("cave.triangles", Text(triangles, "0")),
                ("cave.enemies", Text(CaveEnemySet.Instance?.Enemies.Count ?? 0, "0")),
                ("cave.alloc_bytes", Text(allocated / (double)Frames, "0")),
            ];
        }
    }

    private static string Text(double value, string format = "0.00") =>
        value.ToString(format, CultureInfo.InvariantCulture);
}
