/*
 * Measures building a navigation grid, finding a path across it, and finding one right after an
 * obstacle is switched off. Ground describes the terrain at a point and AddObstacles puts walls
 * and squares on the stage; the finished grid is handed to NavGround, which the searches go
 * through. The build and the search each run once untimed before they are measured. The status,
 * corners and length reported at the end come from a last search with the obstacle enabled again,
 * so they describe the full layout.
 */
using System.Diagnostics;
using Quillmoor.Engine.Navigation;

namespace Quillmoor.Workbench.Benches;

/// <summary>Builds a location-sized grid and crosses it corner to corner round walls and locked land.</summary>
public sealed class NavigationBench : IBench
{
    private const float Side = 150;
    private const float CellSize = 0.5f;
    private const int Crossings = 20;

    public IEnumerable<(string Name, string Value)> Run()
    {
        using var host = new HeadlessHost();
        var water = NavAreas.Define("Water");
        AddObstacles();

        var bounds = new Bounds(Vector3.Zero, new Vector3(Side, 0, Side));
        // The result is dropped: this build only warms up the code, so that the timed one below
        // does not pay for the first call.
        NavigationGrid.Build(bounds, CellSize, point => Ground(point, water));
        var clock = Stopwatch.StartNew();
        var grid = NavigationGrid.Build(bounds, CellSize, point => Ground(point, water));
        NavGround.Grid = grid;
        var buildMs = clock.Elapsed.TotalMilliseconds;

        var path = new NavPath();
        // Both ends lie one unit inside opposite corners, so the route has to pass the four walls
        // and the lake.
        var from = new Vector3(1, 0, 1);
        var to = new Vector3(Side - 1, 0, Side - 1);
        var land = NavAreas.Mask("Walkable");
        NavGround.FindPath(from, to, land, path);
        var times = new double[Crossings];
        for (var i = 0; i < Crossings; i++)
        {
            clock.Restart();
            NavGround.FindPath(from, to, land, path);
            times[i] = clock.Elapsed.TotalMilliseconds;
        }

        // Sorting lets index 10 of the 20 times serve as the median, the upper of the two middle
        // values.
        Array.Sort(times);
        var gate = Stage.Lasting.Find<NavObstacle>()!;
        gate.Enabled = false;
        clock.Restart();
        NavGround.FindPath(from, to, land, path);
        var afterSwitchMs = clock.Elapsed.TotalMilliseconds;
        gate.Enabled = true;
        // Refills the shared path object, which still holds the route found with the obstacle off.
        NavGround.FindPath(from, to, land, path);

        yield return ("nav_build_ms", buildMs.ToString("F2"));
        yield return ("nav_path_ms", times[Crossings / 2].ToString("F3"));
        yield return ("nav_path_after_switch_ms", afterSwitchMs.ToString("F3"));
        yield return ("nav_path_status", path.Status.ToString());
        yield return ("nav_path_corners", path.Corners.Count.ToString());
        yield return ("nav_path_length", path.Length.ToString("F1"));
    }

    /// <summary>A lake across the middle with two fords, and hills of unwalkable rock.</summary>
    private static NavSample Ground(Vector3 point, int water)
    {
        // Water lies where Z is between 70 and 80, except at X 20 to 26 and 120 to 128. So (50,
        // 75) is water and (23, 75) is a ford; the searches ask for the walkable area.
        var isLake = point.Z is > 70 and < 80 && point.X is not (> 20 and < 26 or > 120 and < 128);
        // True only where both waves are near their peaks with the same sign, as at X 7.5, Z 0,
        // where the product is about 1. Rock is tested before water, so it wins where they
        // overlap.
        var isRock = MathF.Sin(point.X * 0.21f) * MathF.Cos(point.Z * 0.17f) > 0.93f;
        return isRock ? NavSample.None : NavSample.Ground(height: point.X * 0.01f, isLake ? water : NavAreas.Walkable);
    }

    /// <summary>Walls that make the way wind, and squares of locked land.</summary>
    private static void AddObstacles()
    {
        for (var row = 0; row < 4; row++)
        {
            // Even rows centre at X 85 and span 20 to 150, leaving the gap on the left; odd rows
            // centre at 65 and span 0 to 130. The path must swing from side to side at Z 30, 60,
            // 90 and 120.
            var gapLeft = row % 2 == 0;
            var center = new Vector3(gapLeft ? Side / 2 + 10 : Side / 2 - 10, 0, 30 + row * 30);
            Add(center, new Vector2(Side - 20, 1));
        }

        // The fixed seed gives the same squares on every run, which keeps path figures comparable.
        var random = new RandomSource(seed: 7);
        for (var i = 0; i < 40; i++)
        {
            // Index 1 gives centre 9 and a square from 6 to 12, so the squares stay clear of the
            // start at (1, 1). Draws may repeat, so squares can coincide.
            var cell = new Vector3(random.Range(1, 24) * 6 + 3, 0, random.Range(1, 24) * 6 + 3);
            Add(cell, new Vector2(6, 6));
        }
    }

    private static void Add(Vector3 center, Vector2 size) =>
        Stage.Lasting.Add(new SceneObject("obstacle", new Transform { Position = center })
            .With(new NavObstacle { Size = size }));
}
