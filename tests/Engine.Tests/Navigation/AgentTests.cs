/*
 * Walks NavAgents over a flat 20 by 20 field and checks arrival, speed, pushes and reactions to
 * ground that changes. The constructor publishes a grid through the shared NavGround.Grid, the
 * helpers add agents and obstacles to the shared Stage.Lasting, and stepping the headless host
 * moves them. xUnit creates the class anew for each test, so each one gets its own host and grid
 * and disposes the host afterwards. Where a test adds an obstacle after an agent, that order is
 * part of the case: the agent must already be standing there.
 */
using Quillmoor.Engine.Navigation;

namespace Quillmoor.Engine.Tests.Navigation;

public sealed class AgentTests : IDisposable
{
    private static readonly Bounds Field = new(Vector3.Zero, new Vector3(20, 0, 20));
    private static readonly Vector3 West = new(2, 0, 10);
    /// <summary>
    /// Lies off the multiples of the 0.5 cell size, so arriving exactly shows that the destination
    /// is not snapped to the grid.
    /// </summary>
    private static readonly Vector3 East = new(18.3f, 0, 10.7f);

    private readonly HeadlessHost _host = new();

    /// <summary>
    /// Runs after the field initializers, so the host already exists when the grid is set.
    /// </summary>
    public AgentTests() => NavGround.Grid = NavigationGrid.Build(Field, cellSize: 0.5f, _ => NavSample.Ground());

    public void Dispose() => _host.Dispose();

    [Fact]
    public void An_agent_walks_round_an_obstacle_arrives_exactly_and_then_does_not_move_at_all()
    {
        // Covers X 9 to 11 and Z 4 to 16, right across the straight way.
        Obstacle(new Vector3(10, 0, 10), new Vector2(2, 12));
        var agent = Agent(West);
        var moves = 0;
        agent.Transform.Moved += () => moves++;

        Assert.True(agent.GoTo(East));
        var furthestNorth = 0f;
        _host.RunUntil(() =>
        {
            // The callback doubles as a probe: while the agent walks, it records the furthest Z
            // and checks that the agent stands on open ground.
            furthestNorth = MathF.Max(furthestNorth, agent.Transform.Position.Z);
            Assert.True(NavGround.Sample(agent.Transform.Position, radius: 0, NavAreas.All, out _));
            return !agent.HasPath;
        });

        Assert.Equal(East, agent.Transform.Position);
        // Either way round is accepted: past the northern end at Z 16, or past the southern end at
        // Z 4.
        Assert.True(furthestNorth >= 16 || agent.Path.Corners.Min(corner => corner.Z) <= 4);
        Assert.Equal(
            (Vector3.Zero, 0f, NavPathStatus.Complete), (agent.Velocity, agent.DistanceLeft, agent.PathStatus));

        var rotation = agent.Transform.Rotation;
        // Drops the moves counted on the way, so the 600 idle steps must not raise Moved even
        // once.
        moves = 0;
        _host.Step(600);
        Assert.Equal((East, rotation, 0), (agent.Transform.Position, agent.Transform.Rotation, moves));
    }

    [Fact]
    public void Agents_among_scattered_obstacles_reach_every_reachable_destination_exactly()
    {
        // The fixed seed gives the same rocks and destinations on each run.
        var random = new RandomSource(seed: 11);
        for (var i = 0; i < 12; i++)
        {
            var center = new Vector3(random.Range(2f, 18), 0, random.Range(2f, 18));
            var size = new Vector2(random.Range(0.5f, 4), random.Range(0.5f, 4));
            var turned = new Transform { Position = center, Rotation = Quaternion.FromYaw(random.Range(0f, 90)) };
            Stage.Lasting.Add(new SceneObject("rock", turned).With(new NavObstacle { Size = size }));
        }

        // A rock may cover West, so the agent starts at the nearest open point within 5.
        Assert.True(NavGround.Sample(West, radius: 5, NavAreas.All, out var start));
        var agent = Agent(start.Position);
        var path = new NavPath();
        var trips = 0;
        for (var trip = 0; trip < 15; trip++)
        {
            var destination = new Vector3(random.Range(0.5f, 19.5f), 0, random.Range(0.5f, 19.5f));
            // Skips destinations that cannot be reached or that lie under a rock, as the agent
            // could not stop exactly there.
            if (NavGround.FindPath(agent.Transform.Position, destination, NavAreas.All, path) != NavPathStatus.Complete
                || !NavGround.Sample(destination, radius: 0, NavAreas.All, out _))
            {
                continue;
            }

            agent.GoTo(destination);
            _host.RunUntil(() =>
            {
                Assert.True(NavGround.Sample(agent.Transform.Position, radius: 0, NavAreas.All, out _));
                return !agent.HasPath;
            }, seconds: 30);
            Assert.Equal(destination, agent.Transform.Position);
            trips++;
        }

        // Guards against a layout in which so many destinations are skipped that the loop proves
        // little.
        Assert.InRange(trips, 8, 15);
    }

    [Fact]
    public void A_walking_agent_speeds_up_no_faster_than_its_acceleration_and_never_past_its_speed()
    {
        var agent = Agent(West);
        agent.Speed = 2;
        agent.Acceleration = 4;
        agent.GoTo(East);

        _host.Step();
        // One step from rest gains acceleration times step length. The top speed of 2 is then
        // reached after 2 / 4 = 0.5 seconds, well within the two that follow.
        Assert.Equal(4 * Clock.StepLength, agent.Velocity.Length(), tolerance: 1e-4f);
        _host.Run(2);
        Assert.Equal(2, agent.Velocity.Length(), tolerance: 1e-4f);
        // Nothing is in the way, so the X gap nearly equals the distance left. The 0.7 drift in Z
        // over 16.3 in X adds about 0.015, which the tolerance absorbs.
        Assert.Equal(East.X - agent.Transform.Position.X, agent.DistanceLeft, tolerance: 0.05f);
    }

    [Fact]
    public void An_agent_caught_under_a_new_obstacle_walks_out_but_nobody_walks_in()
    {
        var caught = Agent(new Vector3(10, 0, 10));
        var outside = Agent(West);
        // Placed after the agents, so that it lands on top of the caught one. It covers 7 to 13 in
        // X and Z.
        Obstacle(new Vector3(10, 0, 10), new Vector2(6, 6));

        caught.GoTo(East);
        outside.GoTo(new Vector3(10, 0, 10));
        _host.RunUntil(() => !caught.HasPath && !outside.HasPath);

        Assert.Equal(East, caught.Transform.Position);
        Assert.Equal(NavPathStatus.Partial, outside.PathStatus);
        // The walker from the west stops at the near edge, X 7, which is 3 from the centre.
        Assert.Equal(3, outside.Transform.Position.DistanceTo(new Vector3(10, 0, 10)), tolerance: 0.01f);
    }

    [Fact]
    public void An_agent_shut_in_a_gap_between_new_obstacles_walks_out_but_nobody_walks_in()
    {
        // Four walls round a square metre of open ground.
        var caught = Agent(new Vector3(10, 0, 10));
        var outside = Agent(West);
        // The walls leave X and Z 9.5 to 10.5 open and reach out to 8.5 and 11.5. The gap is
        // walkable ground with no way out, unlike ground under an obstacle.
        Obstacle(new Vector3(10, 0, 11), new Vector2(3, 1));
        Obstacle(new Vector3(10, 0, 9), new Vector2(3, 1));
        Obstacle(new Vector3(9, 0, 10), new Vector2(1, 3));
        Obstacle(new Vector3(11, 0, 10), new Vector2(1, 3));

        caught.GoTo(East);
        outside.GoTo(new Vector3(10, 0, 10));
        _host.RunUntil(() => !caught.HasPath && !outside.HasPath);

        Assert.Equal((NavPathStatus.Complete, East), (caught.PathStatus, caught.Transform.Position));
        Assert.Equal(NavPathStatus.Partial, outside.PathStatus);
        // The outer edge lies 1.5 from the centre, while a point within the gap is at most about
        // 0.71 away.
        Assert.True(outside.Transform.Position.DistanceTo(new Vector3(10, 0, 10)) > 1.4f);
    }

    [Fact]
    public void Switching_an_obstacle_on_across_the_way_sends_a_walking_agent_round_it()
    {
        var agent = Agent(West);
        agent.GoTo(East);
        _host.Run(0.5f);
        // Just a start and an end, so the way is still straight.
        Assert.Equal(2, agent.Path.Corners.Count);

        // Covers Z 1 to 15 at X 11.5 to 12.5, across the line being walked. One step is enough for
        // the agent to take a new path.
        var wall = Obstacle(new Vector3(12, 0, 8), new Vector2(1, 14));
        _host.Step();
        Assert.True(agent.Path.Corners.Count > 2);

        wall.Enabled = false;
        _host.RunUntil(() => !agent.HasPath);
        Assert.Equal(East, agent.Transform.Position);
    }

    [Fact]
    public void An_agent_held_back_by_locked_land_walks_on_when_the_land_opens()
    {
        // Spans the whole depth of the field from X 11 to 13, so no way round exists and the agent
        // halts at X 11.
        var locked = Obstacle(new Vector3(12, 0, 10), new Vector2(2, 20));
        var agent = Agent(West);
        agent.GoTo(East);
        _host.RunUntil(() => !agent.HasPath);
        Assert.Equal((NavPathStatus.Partial, 11), (agent.PathStatus, Maths.Round(agent.Transform.Position.X)));

        locked.Enabled = false;
        _host.Step();
        // No second GoTo is made: the agent remembers its destination after a partial path has
        // ended and sets off again when the ground changes.
        Assert.True(agent.HasPath);
        _host.RunUntil(() => !agent.HasPath);
        Assert.Equal((NavPathStatus.Complete, East), (agent.PathStatus, agent.Transform.Position));
    }

    [Fact]
    public void A_push_into_blocked_ground_slides_along_its_edge()
    {
        // Blocks Z 10 to 20 over the whole width. The push keeps its full 3 in X, from 5 to 8, but
        // its 3 in Z is cut short at the edge.
        Obstacle(new Vector3(10, 0, 15), new Vector2(20, 10));
        var agent = Agent(new Vector3(5, 0, 9));

        agent.Move(new Vector3(3, 0, 3));

        Assert.Equal(8, agent.Transform.Position.X, tolerance: 1e-4f);
        Assert.InRange(agent.Transform.Position.Z, 9.99f, 10);
    }

    [Fact]
    public void An_agent_pushed_while_standing_where_the_ground_went_away_is_set_down_on_ground_and_walks()
    {
        var hollow = new Bounds(new Vector3(8, 0, 8), new Vector3(12, 0, 12));
        // The hollow has no height of its own, so the point is flattened to Y 0 before the test.
        NavGround.Grid = NavigationGrid.Build(Field, cellSize: 0.5f,
            point => hollow.Contains(point with { Y = 0 }) ? NavSample.None : NavSample.Ground());
        var agent = Agent(new Vector3(10.1f, 0, 10.1f));

        for (var i = 0; i < 10; i++)
        {
            agent.Move(new Vector3(0.2f, 0, 0));
            _host.Step();
        }

        Assert.True(NavGround.Sample(agent.Transform.Position, radius: 0, NavAreas.All, out _));
        // Ten pushes of 0.2 make 2 in all, and 10.1 + 2 = 12.1 lies just beyond the hollow's edge
        // at 12.
        Assert.True(agent.Transform.Position.X > 12, $"The agent stands at {agent.Transform.Position}.");
    }

    [Fact]
    public void A_position_written_to_the_transform_is_taken_up_walking_or_at_rest()
    {
        var agent = Agent(West);
        agent.GoTo(East);
        _host.Run(0.5f);

        var jumped = new Vector3(10, 0, 3);
        agent.Transform.Position = jumped;
        _host.Step();
        // The agent may already have walked one step on from the new place, so up to one step's
        // distance is allowed.
        Assert.True(agent.Transform.Position.DistanceTo(jumped) <= agent.Speed * Clock.StepLength + 1e-4f);
        _host.RunUntil(() => !agent.HasPath);
        Assert.Equal(East, agent.Transform.Position);

        // At rest, the agent must accept the new place and not walk back to its old destination.
        agent.Transform.Position = jumped;
        _host.Step(60);
        Assert.Equal(jumped, agent.Transform.Position);
    }

    [Fact]
    public void An_agent_finds_a_grid_that_appears_later_and_keeps_walking_through_a_rebuild()
    {
        NavGround.Grid = null;
        var agent = Agent(West);
        // With no grid the order is accepted and kept, but the agent stays where it is.
        Assert.True(agent.GoTo(East));
        Assert.False(agent.IsOnGrid);
        _host.Step(10);
        Assert.Equal(West, agent.Transform.Position);

        var builder = new NavGridBuilder();
        var land = new SceneObject("land", new Transform { Position = Field.Center });
        // Centred on the field with the same size, so West and East both lie on the new ground.
        // The rock blocks X 13 to 15 on the way between them.
        Stage.Lasting.Add(land.With(new NavSurface { Size = new Vector3(20, 0, 20) }, builder));
        Stage.Lasting.Add(new SceneObject("rock", new Transform { Position = new Vector3(14, 0, 10) })
            .With(new NavBlocker { Size = new Vector2(2, 2) }));
        _host.Step();
        Assert.True(agent.IsOnGrid);
        Assert.True(agent.HasPath);

        _host.Run(1);
        // Replaces the ground in the middle of the walk, which must not lose the destination.
        builder.Rebuild();
        _host.RunUntil(() => !agent.HasPath);
        Assert.Equal(East, agent.Transform.Position);
    }

    [Fact]
    public void Stopping_halts_at_once_and_holding_slows_to_a_halt_and_goes_on()
    {
        var agent = Agent(West);
        agent.GoTo(East);
        _host.Run(1);

        agent.IsHeld = true;
        _host.Run(1);
        Assert.Equal(Vector3.Zero, agent.Velocity);
        // Holding keeps the path, so the agent goes on when released, whereas Stop below gives the
        // path up.
        Assert.True(agent.HasPath);

        agent.IsHeld = false;
        _host.Run(1);
        var walked = agent.Transform.Position;
        agent.Stop();
        _host.Step(30);
        Assert.Equal((walked, false), (agent.Transform.Position, agent.HasPath));
    }

    [Fact]
    public void Walking_and_finding_new_paths_allocate_nothing_once_warm()
    {
        var agent = Agent(West);
        var gate = Obstacle(new Vector3(12, 0, 8), new Vector2(1, 14));
        agent.GoTo(East);
        // Toggles the gate on each step, which opens or bars the way and forces a new path, then
        // returns the bytes allocated on this thread meanwhile.
        long Walk()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 30; i++)
            {
                gate.Enabled = i % 2 == 0;
                FrameLoop.Step(Clock.StepLength);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first round lets buffers grow and code compile, and only the second is measured.
        Walk();
        Assert.Equal(0, Walk());
        // Confirms that the agent was still walking, as an idle one would allocate nothing anyway.
        Assert.True(agent.HasPath);
    }

    private static NavAgent Agent(Vector3 position) =>
        Stage.Lasting.Add(new SceneObject("walker", new Transform { Position = position }).With(new NavAgent()))
            .Components.OfType<NavAgent>().Single();

    /// <summary>
    /// Size holds the full extents in X and Z about the center, so (2, 12) at (10, 10) covers X 9
    /// to 11 and Z 4 to 16.
    /// </summary>
    private static NavObstacle Obstacle(Vector3 center, Vector2 size) =>
        Stage.Lasting.Add(new SceneObject("obstacle", new Transform { Position = center }).With(new NavObstacle
        {
            Size = size,
        })).Components.OfType<NavObstacle>().Single();
}
