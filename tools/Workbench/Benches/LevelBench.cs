/*
 * Plays the level scene headless on an in-memory store, with one finger held down and moved round
 * a circle, and times the update and the draw collection of a frame apart. Run sets up the host,
 * the storage, the content and the save before it loads the scene, then waits until the island
 * reports itself loaded. Untimed frames come first; the timed ones fill two arrays that Median
 * reduces to one figure each, while one byte count spans the whole timed loop.
 */
using System.Diagnostics;
using Quillmoor.Content;
using Quillmoor.Content.Locations.Level;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Input;
using Quillmoor.Engine.Platform;
using Quillmoor.Engine.Storage;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.World.Islands;

namespace Quillmoor.Workbench.Benches;

/// <summary>
/// A frame of the home island while a finger walks the hero round in circles: the whole update, the collection
/// of what to draw, and the bytes a steady frame allocates.
/// </summary>
internal sealed class LevelBench : IBench
{
    private const int WarmFrames = 240;
    private const int Frames = 600;
    private const float Radius = 150;
    private static readonly Vector2 Centre = new(540, 800);

    public IEnumerable<(string Name, string Value)> Run()
    {
        using var host = new HeadlessHost();
        Preferences.Open(new MemoryFileSystem(), folder: "");
        GameContent.Register();
        _ = GameSettings.Instance;
        GameSaveData.Preload();
        GameSaveData.Instance!.IntroWasPassed = true;
        Stage.Load(LevelScene.Name);
        host.RunUntil(() => Island.Instance is { IsLoaded: true });
        // Posted once with no release after it, so the moves sent by Frame all belong to the same
        // held finger.
        InputQueue.Post(InputEvent.Down(Screen.ToPixel(Centre)));
        var collector = new FrameCollector();
        var frame = new RenderFrame();
        var turn = 0;
        void Frame()
        {
            // The turn count runs on from the warm frames into the timed ones, so the finger never
            // jumps. At 0.02 radians a frame a lap takes about 314 frames, and the timed part
            // covers nearly two laps.
            var angle = turn++ * 0.02f;
            var finger = Centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * Radius;
            InputQueue.Post(InputEvent.Move(Screen.ToPixel(finger)));
            host.Step();
        }

        for (var i = 0; i < WarmFrames; i++)
        {
            Frame();
            collector.Collect(frame, Screen.Width, Screen.Height);
        }

        // Made before the byte counter is read, which keeps about 9,600 bytes of results out of
        // the figure.
        var updates = new double[Frames];
        var collects = new double[Frames];
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var watch = new Stopwatch();
        for (var i = 0; i < Frames; i++)
        {
            watch.Restart();
            Frame();
            updates[i] = watch.Elapsed.TotalMicroseconds;
            watch.Restart();
            collector.Collect(frame, Screen.Width, Screen.Height);
            collects[i] = watch.Elapsed.TotalMicroseconds;
        }

        // Update and collection are counted together, on this thread only. The division is whole,
        // so a total under 600 bytes reports 0.
        var bytes = (GC.GetAllocatedBytesForCurrentThread() - allocated) / Frames;
        return
        [
            ("level.walking_update_us", $"{Median(updates):F0}"),
            ("level.walking_collect_us", $"{Median(collects):F0}"),
            ("level.walking_bytes_per_frame", $"{bytes}"),
        ];
    }

    // The middle frame, which a busy machine's stalls do not move.
    private static double Median(double[] times)
    {
        // Sorts the caller's array in place, so the order of frames is lost. Of 600 times it
        // returns index 300, the upper of the two middle ones.
        Array.Sort(times);
        return times[times.Length / 2];
    }
}
