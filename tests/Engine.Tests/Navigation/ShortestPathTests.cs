/*
 * Builds 40 random 24 by 24 grounds from a fixed seed and compares the engine's path with an
 * independent search over the same cells. Each round fills a blocked array, builds the navigation
 * grid from it, picks two open cells and asks both searches for a route. The local Dijkstra
 * decides whether a route exists and gives the upper limit for its length. Cell numbers must mean
 * the same in the array and the grid: row Z times Side plus column X.
 */
using Quillmoor.Engine.Navigation;

namespace Quillmoor.Engine.Tests.Navigation;

/// <summary>Checks found paths against a plain cell-by-cell search of the same ground.</summary>
public sealed class ShortestPathTests : IDisposable
{
    private const int Side = 24;

    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Paths_over_cluttered_ground_are_walkable_and_no_longer_than_the_shortest_cell_path()
    {
        var random = new RandomSource(seed: 3);
        var path = new NavPath();
        for (var round = 0; round < 40; round++)
        {
            var blocked = new bool[Side * Side];
            for (var i = 0; i < blocked.Length; i++)
            {
                blocked[i] = random.Value < 0.3f;
            }

            // A sampled point maps back to its cell by flooring, so (5.5, 0, 2.5) reads index 2 *
            // 24 + 5 = 53.
            var grid = NavGround.Grid = NavigationGrid.Build(new Bounds(Vector3.Zero, new Vector3(Side, 0, Side)),
                cellSize: 1, point => blocked[Maths.Floor(point.Z) * Side + Maths.Floor(point.X)]
                    ? NavSample.None
                    : NavSample.Ground());
            var (start, goal) = (OpenCell(blocked, random), OpenCell(blocked, random));
            var shortest = CellDistance(blocked, start, goal);

            var status = NavGround.FindPath(grid.CenterOf(start), grid.CenterOf(goal), NavAreas.All, path);

            Assert.Equal(float.IsFinite(shortest), status == NavPathStatus.Complete);
            for (var i = 1; i < path.Corners.Count; i++)
            {
                // A ray between neighbouring corners must hit nothing, which proves that each leg
                // can be walked in a straight line.
                Assert.False(NavGround.CastRay(path.Corners[i - 1], path.Corners[i], NavAreas.All, out _));
            }

            if (status == NavPathStatus.Complete)
            {
                // The path need not follow cell centres, so it may beat the cell route but never
                // the straight line; equal start and goal give 0 for both limits.
                Assert.InRange(path.Length, grid.CenterOf(start).DistanceTo(grid.CenterOf(goal)) - 1e-3f,
                    shortest + 1e-3f);
            }
        }
    }

    private static int OpenCell(bool[] blocked, RandomSource random)
    {
        // Ends only once an open cell is drawn, so the ground must hold at least one.
        while (true)
        {
            var cell = random.Range(0, blocked.Length);
            if (!blocked[cell])
            {
                return cell;
            }
        }
    }

    /// <summary>Dijkstra in eight directions, with no corner cut; infinite when the goal cannot be reached.</summary>
    private static float CellDistance(bool[] blocked, int start, int goal)
    {
        var distance = Enumerable.Repeat(float.PositiveInfinity, blocked.Length).ToArray();
        var queue = new PriorityQueue<int, float>();
        distance[start] = 0;
        queue.Enqueue(start, 0);
        while (queue.TryDequeue(out var cell, out var reached))
        {
            // The queue cannot lower a priority, so an improved cell is queued again and its
            // older, dearer entry is skipped here.
            if (reached > distance[cell])
            {
                continue;
            }

            var (x, z) = (cell % Side, cell / Side);
            for (var dz = -1; dz <= 1; dz++)
            {
                for (var dx = -1; dx <= 1; dx++)
                {
                    // A diagonal needs both cells beside it open as well; for a straight step
                    // those checks repeat the target or the current cell.
                    var isStep = (dx != 0 || dz != 0) && IsOpen(blocked, x + dx, z + dz)
                        && IsOpen(blocked, x + dx, z) && IsOpen(blocked, x, z + dz);
                    var next = (z + dz) * Side + x + dx;
                    var cost = reached + (dx != 0 && dz != 0 ? MathF.Sqrt(2) : 1);
                    // isStep must come first, since next can lie outside the array at the border.
                    if (isStep && cost < distance[next])
                    {
                        distance[next] = cost;
                        queue.Enqueue(next, cost);
                    }
                }
            }
        }

        return distance[goal];
    }

    /// <summary>
    /// The range checks run before the lookup; without them x = -1 would read the last cell of the
    /// row before.
    /// </summary>
    private static bool IsOpen(bool[] blocked, int x, int z) =>
        x >= 0 && z >= 0 && x < Side && z < Side && !blocked[z * Side + x];
}
