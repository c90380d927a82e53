/*
 * Runs rigid bodies through the headless host and checks where they end up, whether they sleep and
 * what a step allocates. Most tests place an object with a hitbox and a body through Spawn, step
 * the host and read the transform. The ragdoll tests build a jointed figure instead and check that
 * it settles whole. Expected heights rely on ground at zero, so a ball of radius 0.5 rests with
 * its centre at 0.5.
 */
using Quillmoor.Engine.Physics;

namespace Quillmoor.Engine.Tests.Physics;

public sealed class BodyTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_dropped_ball_bounces_lower_each_time_and_comes_to_rest_on_the_ground()
    {
        var ball = Spawn("ball", new Vector3(0, 3, 0), new SphereHitbox { Radius = 0.5f }, new Body { Bounce = 0.5f });
        var peaks = new List<float>();
        var (rising, previous) = (false, 3f);
        for (var i = 0; i < 5 * Clock.StepsPerSecond; i++)
        {
            _host.Step();
            var height = ball.Transform.Position.Y;
            // A fall straight after a rise means that the previous height was a peak.
            if (rising && height < previous)
            {
                peaks.Add(previous);
            }

            (rising, previous) = (height > previous, height);
        }

        // The count is tested first so that the indexing cannot fail. From a drop of 2.5, a bounce
        // of 0.5 returns about a quarter of the height, a peak near 1.1, which leaves room above
        // the 0.8 limit.
        Assert.True(peaks.Count >= 2 && peaks[0] < 3 && peaks[1] < peaks[0] && peaks[0] > 0.8f, string.Join(", ", peaks));
        Assert.Equal(0.5f, ball.Transform.Position.Y, precision: 2);
        Assert.True(ball.IsSleeping);
    }

    [Fact]
    public void A_kinematic_body_keeps_its_velocity_and_a_still_one_sleeps_until_moved()
    {
        var cart = Spawn("cart", new Vector3(0, 2, 0), new BoxHitbox(), new Body { IsKinematic = true });
        var crate = Spawn("crate", new Vector3(5, 0.5f, 0), new BoxHitbox(), new Body());
        cart.Velocity = new Vector3(1, 0, 0);
        _host.Run(1);

        Assert.True(cart.Transform.Position.DistanceTo(new Vector3(1, 2, 0)) < 0.02f, $"{cart.Transform.Position}");
        Assert.True(crate.IsSleeping);
        // Moving the transform directly must wake the sleeping crate, and gravity must pull it
        // within the same step.
        crate.Transform.Position = new Vector3(5, 2, 0);
        _host.Step();
        Assert.False(crate.IsSleeping);
        Assert.True(crate.Transform.Position.Y < 2);
    }

    [Fact]
    public void A_body_carries_the_hitboxes_under_it_from_when_it_is_enabled_until_it_is_disabled()
    {
        var crate = Stage.Lasting.Add(new SceneObject("crate", new Transform { LocalPosition = new Vector3(0, 3, 0) }));
        var box = crate.Add(new BoxHitbox());
        var lid = crate.AddChild("lid", new Vector3(0, 0.6f, 0)).Add(new BoxHitbox { Size = new Vector3(1, 0.2f, 1) });
        // The body comes last, so on being enabled it has to find hitboxes already there, on its
        // own object and on the child.
        var body = crate.Add(new Body());
        _host.Run(2);

        Assert.Equal((body, body), (box.Body, lid.Body));
        Assert.Equal(0.5f, crate.Transform.Position.Y, precision: 2);
        body.Enabled = false;
        Assert.Equal((null, null), (box.Body, lid.Body));
    }

    [Fact]
    public void Solid_hitboxes_of_bodies_push_apart_but_triggers_do_not()
    {
        // The centres start 0.8 apart and must end at least 1 apart, less a small tolerance.
        // Without gravity only contact can move the bodies, and the ghost, which overlaps both,
        // must not shift at all.
        var left = Spawn("left", new Vector3(-0.4f, 0.5f, 0), new SphereHitbox(), new Body { UseGravity = false });
        var right = Spawn("right", new Vector3(0.4f, 0.5f, 0), new SphereHitbox(), new Body { UseGravity = false });
        var ghost = new SphereHitbox { IsTrigger = true };
        Spawn("ghost", new Vector3(0, 0.5f, 0.3f), ghost, new Body { UseGravity = false });
        _host.Run(0.5f);

        Assert.True(right.Transform.Position.X - left.Transform.Position.X >= 1 - 0.01f);
        Assert.Equal(new Vector3(0, 0.5f, 0.3f), ghost.Transform.Position);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(35)]
    [InlineData(80)]
    [InlineData(170)]
    public void A_ragdoll_falls_and_settles_in_one_piece(float tilt)
    {
        var parts = Ragdoll.Build(new Vector3(0, 2, 0), tilt);
        _host.Run(8);

        var bodies = parts.Select(part => part.Require<Body>()).ToList();
        // Get may find no joint on a part, and OfType drops those nulls.
        var joints = parts.Select(part => part.Get<PointJoint>()).OfType<PointJoint>().ToList();
        Assert.All(bodies, body => Assert.True(
            float.IsFinite(body.Transform.Position.Length()) && float.IsFinite(body.Transform.Rotation.Length())));
        // The lowest point of each part may sink 0.05 into the ground at most, and below, no part
        // may slide further than 2.5 from the start.
        Assert.All(parts, part => Assert.InRange(part.Require<Hitbox>().Bounds.Min.Y, -0.05f, 1f));
        Assert.All(parts, part => Assert.InRange(part.Transform.Position.Flat.Length(), 0, 2.5f));
        Assert.All(joints, joint => Assert.InRange(joint.Gap, 0, 0.05f));
        Assert.All(bodies, body => Assert.True(body.IsSleeping));
    }

    [Fact]
    public void A_steady_step_allocates_nothing()
    {
        for (var i = 0; i < 100; i++)
        {
            // Integer division comes before the multiplication, so zone 47 stands at x = 7 * 3 =
            // 21 and z = 4 * 3 = 12.
            Spawn($"zone {i}", new Vector3(i % 10 * 3, 1, i / 10 * 3), new SphereHitbox { IsTrigger = true }, new Body())
                .IsKinematic = true;
        }

        for (var i = 0; i < 10; i++)
        {
            // Each runner heads along its own column of zones at 0.5 to 1.4 per second, so the
            // measured second includes moving bodies among triggers.
            var runner = Spawn($"runner {i}", new Vector3(i * 3, 1, -1), new CapsuleHitbox(), new Body());
            (runner.UseGravity, runner.Velocity) = (false, new Vector3(0, 0, 0.5f + i * 0.1f));
        }

        Ragdoll.Build(new Vector3(-5, 2, 0), tilt: 35);
        // Two seconds of warm-up let first-use allocations happen before the baseline is read.
        _host.Run(2);
        var before = GC.GetAllocatedBytesForCurrentThread();
        _host.Run(1);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Hitbox and body are attached before the object joins the stage, and the body is returned so
    /// that callers can set it further.
    /// </summary>
    private static Body Spawn(string name, Vector3 position, Hitbox hitbox, Body body)
    {
        Stage.Lasting.Add(new SceneObject(name, new Transform { LocalPosition = position }).With(hitbox, body));
        return body;
    }
}
