/*
 * Checks the ray casts, the sphere cast and the overlap searches of PhysicsWorld against distances
 * worked out by hand. Each test places solids through Spawn, queries the static world and compares
 * the hit with the hitbox Spawn gave back. Only the test about moved hitboxes steps the host; the
 * others query straight after spawning, so they also rely on a new hitbox being found without a
 * step.
 */
using Quillmoor.Engine.Physics;

namespace Quillmoor.Engine.Tests.Physics;

public sealed class RayTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each test starts with its own host
    /// and disposes it afterwards.
    /// </summary>
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_ray_leaves_the_hitbox_it_starts_in_and_stops_at_the_next_face()
    {
        // The room's faces lie at 2 on each side and the ray starts inside it, so its far face is
        // not a hit. The wall is 1 thick around x = 6, which puts its near face at 5.5. From x =
        // -9 the same room is entered at -2, hence 7.
        var room = Spawn(new BoxHitbox { Size = Vector3.One * 4 }, Vector3.Zero);
        var wall = Spawn(new BoxHitbox { Size = new Vector3(1, 4, 4) }, new Vector3(6, 0, 0));

        Assert.True(PhysicsWorld.CastRay(new Ray(Vector3.Zero, Vector3.Right), out var hit));

        Assert.Equal((wall, 5.5f), (hit.Hitbox, hit.Distance));
        Assert.Equal(new Vector3(5.5f, 0, 0), hit.Point);
        Assert.Equal(Vector3.Left, hit.Normal);
        Assert.True(PhysicsWorld.CastRay(new Ray(new Vector3(-9, 0, 0), Vector3.Right), out hit));
        Assert.Equal((room, 7f), (hit.Hitbox, hit.Distance));
    }

    [Fact]
    public void Rays_hit_triggers_unless_told_not_to_and_skip_masked_layers()
    {
        var zone = Spawn(new SphereHitbox { Radius = 1, IsTrigger = true }, new Vector3(0, 0, 5));
        var rock = Spawn(new SphereHitbox { Radius = 1 }, new Vector3(0, 0, 10));
        var ghost = Spawn(new SphereHitbox { Radius = 1 }, new Vector3(0, 0, 2));
        ghost.SceneObject.Layer = Layers.Define("Ghost");
        var ray = new Ray(Vector3.Zero, Vector3.Forward);
        // The near faces lie at 1 for the ghost, 4 for the zone and 9 for the rock. Clearing the
        // ghost's bit leaves the zone first, turning triggers off leaves the rock, and a reach of
        // 8.5 falls short of the rock.
        var solidOnly = ~Layers.Mask(ghost.Layer);

        Assert.True(PhysicsWorld.CastRay(ray, out var hit, mask: solidOnly));
        Assert.Equal(zone, hit.Hitbox);
        Assert.True(PhysicsWorld.CastRay(ray, out hit, mask: solidOnly, hitTriggers: false));
        Assert.Equal(rock, hit.Hitbox);
        Assert.False(PhysicsWorld.CastRay(ray, out _, maxDistance: 8.5f, mask: solidOnly, hitTriggers: false));
    }

    [Fact]
    public void Raycast_all_lists_hits_nearest_first_and_keeps_the_nearest_when_the_buffer_is_short()
    {
        // Spawning from far to near keeps the expected order from matching the order of creation.
        // The ray starts at the centre of ball 1, which is not reported, so four balls compete for
        // three places and ball 5 drops out. Ball 2 is 7 away less its radius, 6.5.
        for (var i = 5; i >= 1; i--)
        {
            Spawn(new SphereHitbox { Radius = 0.5f }, new Vector3(-i * 7, 0, 0)).SceneObject.Name = $"ball {i}";
        }

        var ray = new Ray(new Vector3(-7, 0, 0), Vector3.Left);
        Span<RayHit> hits = new RayHit[3];

        var count = PhysicsWorld.CastRayAll(ray, hits);

        Assert.Equal(3, count);
        Assert.Equal(["ball 2", "ball 3", "ball 4"], hits.ToArray().Select(hit => hit.Hitbox.Name));
        Assert.Equal([6.5f, 13.5f, 20.5f], hits.ToArray().Select(hit => hit.Distance));
    }

    [Fact]
    public void A_sphere_cast_stops_where_the_ball_first_touches_a_face_or_an_edge()
    {
        var box = Spawn(new BoxHitbox { Size = Vector3.One * 2 }, Vector3.Zero);
        Spawn(new CapsuleHitbox { Radius = 0.5f, Height = 2, Axis = Axis.X }, new Vector3(0, 0, 8));

        Assert.True(PhysicsWorld.CastSphere(new Ray(new Vector3(-5, 0, 0), Vector3.Right), 0.5f, out var face));
        Assert.True(PhysicsWorld.CastSphere(new Ray(new Vector3(-5, 1.2f, 0), Vector3.Right), 0.5f, out var edge));
        Assert.True(PhysicsWorld.CastSphere(new Ray(new Vector3(0, 0, 3), Vector3.Forward), 1, out var capsule));

        Assert.Equal(
            (box, 3.5f, new Vector3(-1, 0, 0), Vector3.Left), (face.Hitbox, face.Distance, face.Point, face.Normal));
        // The path runs 0.2 above the top edge at (-1, 1), so at first touch the centre is still
        // sqrt(0.5² - 0.2²), about 0.458, short of x = -1. That gives about 3.542.
        Assert.Equal(5 - 1 - MathF.Sqrt(0.25f - 0.04f), edge.Distance, precision: 4);
        Assert.True(edge.Point.DistanceTo(new Vector3(-1, 1, 0)) < 1e-4f, $"{edge.Point}");
        // Centres are 5 apart on z; taking off the radii 0.5 and 1 leaves 3.5.
        Assert.Equal(3.5f, capsule.Distance, precision: 4);
    }

    [Fact]
    public void Searches_fill_the_callers_buffer_with_what_overlaps()
    {
        var near = Spawn(new SphereHitbox { Radius = 1 }, new Vector3(1.5f, 0, 0));
        Spawn(new SphereHitbox { Radius = 1 }, new Vector3(3, 0, 0));
        var far = Spawn(new BoxHitbox(), new Vector3(40, 0, 0));
        var found = new Hitbox[4];

        // The near ball is 1.5 away and the radii add up to 2, while the second ball at 3 stays
        // out of reach.
        Assert.Equal(1, PhysicsWorld.FindInSphere(Vector3.Zero, radius: 1, found));
        Assert.Equal(near, found[0]);
        Assert.Equal(1, PhysicsWorld.FindInBox(new Vector3(41, 0, 0), Vector3.One, Quaternion.FromYaw(30), found));
        Assert.Equal(far, found[0]);
    }

    [Fact]
    public void Rays_find_hitboxes_that_moved_since_the_last_step()
    {
        var ball = Spawn(new SphereHitbox(), Vector3.Zero);
        _host.Step();
        // The move comes after the last step, so the cast succeeds only if the query reads the
        // current transform and not the pose left by that step.
        ball.Transform.Position = new Vector3(100, 0, -60);

        Assert.True(PhysicsWorld.CastRay(new Ray(Vector3.Zero, new Vector3(100, 0, -60)), out var hit));
        Assert.Equal(ball, hit.Hitbox);
        Assert.False(PhysicsWorld.CastRay(new Ray(Vector3.Zero, Vector3.Right), out _));
    }

    private static Hitbox Spawn(Hitbox hitbox, Vector3 position)
    {
        Stage.Lasting.Add(new SceneObject("solid", new Transform { LocalPosition = position }).With(hitbox));
        return hitbox;
    }
}
