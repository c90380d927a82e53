/*
 * Checks path finding and the point, ray and edge queries of NavGround directly, without an agent.
 * Each test sets the shared NavGround.Grid first, then queries it, often with obstacles added to
 * Stage.Lasting. Paths are written into the one _path instance, so each search replaces the result
 * of the one before. No test steps the host, so changes to obstacles must show in the very next
 * query.
 */
using Quillmoor.Engine.Navigation;

namespace Quillmoor.Engine.Tests.Navigation;

public sealed class PathTests : IDisposable
{
    private static readonly Bounds Field = new(Vector3.Zero, new Vector3(20, 0, 20));
    private static readonly Vector3 West = new(2, 0, 10);
    private static readonly Vector3 East = new(18, 0, 10);

    private readonly HeadlessHost _host = new();
    private readonly NavPath _path = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_path_goes_round_an_obstacle_and_straightens_when_it_is_switched_off_without_a_rebuild()
    {
        var grid = NavGround.Grid = NavigationGrid.Build(Field, cellSize: 0.5f, _ => NavSample.Ground());
        // Covers Z 2 to 16. From Z 10 the northern end is 6 away and the southern end 8, so the
        // shorter way leads north.
        var wall = Obstacle(new Vector3(10, 0, 9), new Vector2(1, 14));

        Assert.Equal(NavPathStatus.Complete, NavGround.FindPath(West, East, NavAreas.All, _path));
        AssertWalkable(_path, NavAreas.All);
        Assert.True(_path.Corners.Count > 2);
        Assert.True(_path.Corners.Max(corner => corner.Z) >= 16, "The way round lies past the wall's northern end.");
        // The straight way is 16 long. Hugging the wall's northern corners takes about 9.6 + 1 +
        // 9.6 = 20.2, just under the upper limit.
        Assert.InRange(_path.Length, 16.5f, 21);

        wall.Enabled = false;
        NavGround.FindPath(West, East, NavAreas.All, _path);

        // The way opened although the grid is the same object, so the obstacle acts on it without
        // a rebuild.
        Assert.Same(grid, NavGround.Grid);
        Assert.Equal([West, East], _path.Corners);
    }

    [Fact]
    public void A_path_keeps_to_the_areas_of_its_mask_and_never_crosses_unwalkable_ground()
    {
        var water = NavAreas.Define("Water");
        NavAreas.Define("EnemyGround");
        // Arms are tried in order, so the strip between X 9 and 11 is unwalkable below Z 4, water
        // from there to 17 and plain ground beyond.
        NavGround.Grid = NavigationGrid.Build(Field, cellSize: 0.5f, point => point switch
        {
            { X: > 9 and < 11, Z: < 4 } => NavSample.None,
            { X: > 9 and < 11, Z: < 17 } => NavSample.Ground(area: water),
            _ => NavSample.Ground(),
        });
        var land = NavAreas.Mask("Walkable");

        Assert.Equal(NavPathStatus.Complete, NavGround.FindPath(West, East, land, _path));
        AssertWalkable(_path, land);
        // Without water in the mask, the strip can be crossed only from Z 17 upwards.
        Assert.True(_path.Corners.Max(corner => corner.Z) >= 17);

        NavGround.FindPath(West, East, NavAreas.All, _path);
        Assert.Equal([West, East], _path.Corners);

        // At Z 1 the straight way meets the unwalkable part, which even the mask of all areas must
        // go round, through the water from Z 4.
        var south = new Vector3(2, 0, 1);
        NavGround.FindPath(south, south with { X = 18 }, NavAreas.All, _path);
        AssertWalkable(_path, NavAreas.All);
        Assert.True(_path.Corners.Max(corner => corner.Z) >= 4, "Unwalkable ground is never walked.");

        // Repeats a search without water after others that allowed it, so a view of the ground
        // shared between masks would show up here.
        NavGround.FindPath(West, East, NavAreas.Mask("Walkable", "EnemyGround"), _path);
        Assert.True(_path.Corners.Max(corner => corner.Z) >= 17, "Each mask keeps its own view of the ground.");
        NavGround.FindPath(West, East, NavAreas.Mask("Water", "Walkable"), _path);
        Assert.Equal(2, _path.Corners.Count);

        // Defining a known name gives back its existing index and uses up no further slot.
        Assert.Equal(water, NavAreas.Define("Water"));
        Assert.Equal(NavAreas.Walkable, NavAreas.IndexOf("Walkable"));
        // Fills the remaining slots, so that the next new name must be refused.
        for (var i = NavAreas.Count; i < NavAreas.Capacity; i++)
        {
            NavAreas.Define($"Area {i}");
        }

        Assert.Throws<InvalidOperationException>(() => NavAreas.Define("One too many"));
    }

    [Fact]
    public void An_unreachable_destination_gives_a_partial_path_to_the_nearest_point()
    {
        NavGround.Grid = NavigationGrid.Build(Field, cellSize: 0.5f, point =>
            point.X is > 12 and < 14 ? NavSample.None : NavSample.Ground());

        Assert.Equal(NavPathStatus.Partial, NavGround.FindPath(West, East, NavAreas.All, _path));
        // The unwalkable strip starts at X 12 and spans the whole field, so the path ends at its
        // near edge, level with the destination.
        Assert.Equal(12, _path.End.X, tolerance: 0.01f);
        Assert.Equal(10, _path.End.Z, tolerance: 0.01f);
        // A start outside the field gives no path at all, not a partial one.
        Assert.Equal(NavPathStatus.Invalid, NavGround.FindPath(new Vector3(-5, 0, 0), East, NavAreas.All, _path));
    }

    [Fact]
    public void Sampling_finds_the_nearest_open_point_and_rays_and_edge_queries_find_where_open_ground_ends()
    {
        NavGround.Grid = NavigationGrid.Build(Field, cellSize: 0.5f, _ => NavSample.Ground(height: 2));
        // Covers 8 to 12 in X and Z, so the point at X 11.5 is 0.5 from open ground.
        Obstacle(new Vector3(10, 0, 10), new Vector2(4, 4));
        var inside = new Vector3(11.5f, 0, 10);

        Assert.True(NavGround.Sample(inside, radius: 1, NavAreas.All, out var hit));
        Assert.Equal(12, hit.Position.X, tolerance: 0.01f);
        Assert.Equal((10f, 2f), (hit.Position.Z, hit.Position.Y));
        // The distance is measured flat: the query lies at height 0 and the hit at 2, yet the
        // result is 0.5.
        Assert.Equal(0.5f, hit.Distance, tolerance: 0.01f);
        Assert.False(NavGround.Sample(inside, radius: 0.4f, NavAreas.All, out _));
        Assert.False(NavGround.Sample(inside, radius: 1, NavAreas.Mask("Jump"), out _));
        Assert.True(NavGround.Sample(West, radius: 1, NavAreas.All, out hit));
        // A point already in the open keeps its X and Z and just takes the height of the ground.
        Assert.Equal(West with { Y = 2 }, hit.Position);

        // The ray returns true when it is stopped, here at X 8 after 8 - 2 = 6, and false when the
        // whole way is open.
        Assert.True(NavGround.CastRay(West, East, NavAreas.All, out hit));
        Assert.Equal(8, hit.Position.X, tolerance: 0.01f);
        Assert.Equal(6, hit.Distance, tolerance: 0.01f);
        Assert.False(NavGround.CastRay(West, new Vector3(2, 0, 18), NavAreas.All, out _));

        Assert.True(NavGround.ClosestEdge(new Vector3(6.5f, 0, 11), radius: 3, NavAreas.All, out hit));
        Assert.Equal((8f, 11f, 1.5f), (hit.Position.X, hit.Position.Z, hit.Distance));
        // The border of the field counts as an edge too, here at X 0.
        Assert.True(NavGround.ClosestEdge(new Vector3(1, 0, 11), radius: 3, NavAreas.All, out hit));
        Assert.Equal((0f, 1f), (hit.Position.X, hit.Distance));
        // The border is 4 away and the obstacle's nearest corner, at (8, 8), about 5.7, both
        // beyond the radius of 3.
        Assert.False(NavGround.ClosestEdge(new Vector3(4, 0, 4), radius: 3, NavAreas.All, out _));
    }

    [Fact]
    public void A_moved_obstacle_covers_its_new_cells_and_frees_its_old_ones()
    {
        var grid = NavGround.Grid = NavigationGrid.Build(Field, cellSize: 0.5f, _ => NavSample.Ground());
        // Radius and margin together block about 1 around the centre, more than the sampling
        // radius of 0.5 can reach.
        var post = Stage.Lasting.Add(new SceneObject("post", new Transform { Position = West }).With(new NavObstacle
        {
            Shape = NavObstacleShape.Circle,
            Radius = 0.5f,
            Margin = 0.5f,
        }));

        Assert.False(NavGround.Sample(West, radius: 0.5f, NavAreas.All, out _));
        post.Transform.Position = East;

        Assert.True(NavGround.Sample(West, radius: 0.5f, NavAreas.All, out _));
        Assert.False(NavGround.Sample(East, radius: 0.5f, NavAreas.All, out _));
        grid.TryGetCell(East, out var cell);
        // The new cell is counted once, so the move did not add the obstacle a second time.
        Assert.Equal(1, grid.ObstaclesOver(cell));
    }

    /// <summary>
    /// The beam lies along Z before turning. At 90 degrees either direction of turn covers the same
    /// ground, so the 45 and -45 cases pin down that positive yaw swings +Z towards +X.
    /// </summary>
    [Theory]
    [InlineData(90, 14, 10, 10, 14)]
    [InlineData(45, 13, 13, 13, 7)]
    [InlineData(-45, 13, 7, 13, 13)]
    public void A_turned_obstacle_covers_the_ground_under_its_turned_shape(float yaw, float coveredX, float coveredZ,
        float openX, float openZ)
    {
        NavGround.Grid = NavigationGrid.Build(Field, cellSize: 0.5f, _ => NavSample.Ground());
        var turned = new Transform { Position = new Vector3(10, 0, 10), Rotation = Quaternion.FromYaw(yaw) };
        Stage.Lasting.Add(new SceneObject("beam", turned).With(new NavObstacle { Size = new Vector2(1, 12) }));

        Assert.False(NavGround.Sample(new Vector3(coveredX, 0, coveredZ), radius: 0.1f, NavAreas.All, out _));
        Assert.True(NavGround.Sample(new Vector3(openX, 0, openZ), radius: 0.1f, NavAreas.All, out _));
    }

    private static NavObstacle Obstacle(Vector3 center, Vector2 size) =>
        Stage.Lasting.Add(new SceneObject("obstacle", new Transform { Position = center }).With(new NavObstacle
        {
            Size = size,
        })).Components.OfType<NavObstacle>().Single();

    /// <summary>
    /// Casts a ray along each leg with the mask the path was found with. A path of fewer than two
    /// corners has no legs and passes, so callers check its shape separately.
    /// </summary>
    private static void AssertWalkable(NavPath path, int mask)
    {
        for (var i = 1; i < path.Corners.Count; i++)
        {
            var blocked = NavGround.CastRay(path.Corners[i - 1], path.Corners[i], mask, out var hit);
            Assert.False(blocked, $"Leg {i} of {string.Join(" ", path.Corners)} is blocked at {hit.Position}.");
        }
    }
}
