using System.Diagnostics;
using System.Globalization;
using Quillmoor.Content;
using Quillmoor.Content.Boot;
using Quillmoor.Content.Locations.Caves;
using Quillmoor.Engine.Storage;
using Quillmoor.Game.Core.Flow;
using Quillmoor.Game.World.Islands;

namespace Quillmoor.Workbench.Benches;

/// <summary>
/// A change of location: from the home island down the first cave and back, as a gate asks for it. The figure is
/// the work the frames of one change take, from the request to the new location's being ready, waits for the
/// transit shadow not counted; the budget is 300 ms. Fifty round trips must leave the live objects and the managed
/// heap no larger than five do, within 5%; so must fifty between two caves, which leave the island out.
/// </summary>
internal sealed class TravelBench : IBench
{
    private const int Few = 5;
    private const int Many = 50;
    private const double Allowance = 1.05;
    private const double BudgetMilliseconds = 300;
    private readonly List<string> _broken = [];

    public IReadOnlyList<string> Broken => _broken;

    public IEnumerable<(string Name, string Value)> Run()
    {
        using var host = new HeadlessHost();
        Preferences.Open(new MemoryFileSystem(), folder: "");
        GameContent.Register();
        Stage.Load(BootScene.Name);
        host.RunUntil(() => GameManager.Instance?.LevelLoader is { IsLoaded: true } && Island.Instance is
        { IsLoaded: true }, seconds: 30);
        GameSaveData.Instance!.IntroWasPassed = true;
        var (work, island) = RoundTrips(host, GameSaveData.LevelName);
        var (_, caves) = RoundTrips(host, CaveScene.Names[1]);
        _broken.Clear();
        if (work[work.Count / 2] > BudgetMilliseconds)
        {
            _broken.Add($"a change of location took {Text(work[work.Count / 2])} ms, over {BudgetMilliseconds} ms");
        }

        _broken.AddRange(island.Broken("to the island and back"));
        _broken.AddRange(caves.Broken("between the caves"));
        return
        [
            ("travel_ms", Text(work[work.Count / 2])),
            ("travel_max_ms", Text(work[^1])),
            .. island.Figures("travel"),
            .. caves.Figures("travel.between_caves"),
        ];
    }

    // Fifty trips down the first cave and back to another place, the census taken after five and after fifty.
    private static (List<double> Work, Growth Growth) RoundTrips(HeadlessHost host, string back)
    {
        var work = new List<double>();
        (long Objects, long Heap) afterFew = default;
        for (var trip = 1; trip <= Many; trip++)
        {
            work.Add(Travel(host, CaveScene.Names[0]));
            work.Add(Travel(host, back));
            if (trip == Few)
            {
                afterFew = Census();
            }
        }

        work.Sort();
        return (work, new Growth(afterFew, Census()));
    }

    // The milliseconds of frame work from asking for the location to its island's being ready.
    private static double Travel(HeadlessHost host, string location)
    {
        var manager = GameManager.Instance!;
        manager.CurrentLevelName = location;
        manager.RestartLevel();
        var work = 0.0;
        for (var frame = 0; frame < 60 * 30; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            host.Step();
            work += Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            if (!manager.IsReloading && Island.Instance is { IsLoaded: true } island
                && island.SceneObject.Scene?.Name == location)
            {
                break;
            }
        }

        return work;
    }

    private static (long Objects, long Heap) Census()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        var objects = 0L;
        foreach (var scene in Stage.Loaded.Append(Stage.Lasting))
        {
            foreach (var root in scene.Roots)
            {
                objects += 1 + root.FindAllBelow<Component>(includeInactive: true).Count;
            }
        }

        return (objects, GC.GetTotalMemory(forceFullCollection: true));
    }

    private static string Text(double value, string format = "0.00") =>
        value.ToString(format, CultureInfo.InvariantCulture);

    private sealed record Growth((long Objects, long Heap) Few, (long Objects, long Heap) Many)
    {
        private bool Holds => Many.Objects <= Few.Objects * Allowance && Many.Heap <= Few.Heap * Allowance;

        public IEnumerable<string> Broken(string trips)
        {
            if (!Holds)
            {
                yield return $"fifty trips {trips} left {Many.Objects} objects and {Text(Many.Heap / (1024.0 * 1024.0))} MB " +
                    $"where five left {Few.Objects} and {Text(Few.Heap / (1024.0 * 1024.0))} MB";
            }
        }

        public IEnumerable<(string Name, string Value)> Figures(string prefix)
        {
            yield return ($"{prefix}.objects_after_5", Text(Few.Objects, "0"));
            yield return ($"{prefix}.objects_after_50", Text(Many.Objects, "0"));
            yield return ($"{prefix}.heap_mb_after_5", Text(Few.Heap / (1024.0 * 1024.0)));
            yield return ($"{prefix}.heap_mb_after_50", Text(Many.Heap / (1024.0 * 1024.0)));
            yield return ($"{prefix}.fifty_trips_hold", Holds ? "yes" : "no");
        }
    }
}
