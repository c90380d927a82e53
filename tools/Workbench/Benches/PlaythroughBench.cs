using System.Diagnostics;
using Quillmoor.Workbench.Playthrough;

namespace Quillmoor.Workbench.Benches;

/// <summary>
/// The autoplayer's demo from a fresh save, headless: the game time it plays, the real time that takes, and how
/// many times faster than the game's own clock it goes, which is what lets a whole playthrough fit a test run.
/// </summary>
internal sealed class PlaythroughBench : IBench
{
    public IEnumerable<(string Name, string Value)> Run()
    {
        var watch = Stopwatch.StartNew();
        var result = new Autoplayer(new PlaythroughOptions(), TextWriter.Null).Play(DemoSteps.Home());
        var wall = watch.Elapsed.TotalSeconds;
        return
        [
            ("playthrough.demo_steps", result.Summary.Split('=')[1]),
            ("playthrough.demo_game_s", $"{result.GameTime:F1}"),
            ("playthrough.demo_wall_ms", $"{wall * 1000:F0}"),
            ("playthrough.game_seconds_per_second", $"{result.GameTime / wall:F1}"),
        ];
    }
}
