/*
 * Checks the passage between animation and ragdoll on the figure built by RagdollRig. A fall turns
 * the animator off and the bodies loose; getting up makes the bodies kinematic, blends towards the
 * animated pose and turns the animator on at the end. Tests step the host once after building the
 * rig, then drive RagdollAnimator or the Ragdoll itself and read the bones' transforms, velocities
 * and layers.
 */
using PlumoTools;

namespace Quillmoor.Framework.Tests.Scene;

public sealed class RagdollTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Falling_limp_and_getting_up_at_once_gives_the_character_back_to_its_animation()
    {
        var rig = new RagdollRig();
        _host.Step();
        Assert.False(rig.Ragdoll.IsActive);
        Assert.All(rig.Ragdoll.Rigidbodies, body => Assert.True(body.IsKinematic));

        // Getting up without having fallen must leave the animator running.
        rig.Driver.DisableRagdoll();
        Assert.True(rig.Animator.Enabled);

        rig.Driver.EnableRagdoll(new Vector3(0, 0, 3));
        // The spin is noted so that the second call can be shown to change nothing on a figure
        // that is already limp.
        var spin = rig.Ragdoll.Hips.AngularVelocity;
        rig.Driver.EnableRagdoll(new Vector3(0, 0, 3));
        Assert.Equal(spin, rig.Ragdoll.Hips.AngularVelocity);
        // Each axis gets a spin of 60 to 180 degrees, though the push has a z part alone.
        Assert.All([spin.X, spin.Y, spin.Z], degrees => Assert.InRange(degrees, 60, 180));
        Assert.True(rig.Ragdoll.IsActive && !rig.Animator.Enabled);

        _host.Run(1);
        // Makes sure the fall really moved the hips; otherwise the checks on their return would
        // prove nothing.
        Assert.NotEqual(RagdollRig.AnimatedHips, rig.Hips.Transform.LocalPosition);

        rig.Driver.DisableRagdoll();
        // Right after getting up neither side is in charge: the ragdoll is off and the animator
        // waits for the blend to end.
        Assert.False(rig.Ragdoll.IsActive || rig.Animator.Enabled);
        Assert.All(rig.Ragdoll.Rigidbodies, body => Assert.Equal((true, Vector3.Zero), (body.IsKinematic, body.Velocity)));
        AssertNear(RagdollRig.AnimatedHips, rig.Hips.Transform.LocalPosition);
        AssertNear(RagdollRig.AnimatedHead, rig.Head.Transform.LocalPosition);

        _host.Run(1);
        AssertNear(RagdollRig.AnimatedHips, rig.Hips.Transform.LocalPosition);
    }

    [Fact]
    public void The_base_layer_comes_back_half_a_second_after_the_fall()
    {
        var rig = new RagdollRig();
        rig.Root.Layer = 3;
        _host.Step();
        // The arm gets a layer of its own after the first step, so that its return to the root's
        // layer 3 can be seen.
        rig.Arm.Layer = 7;

        rig.Driver.EnableRagdoll(Vector3.Zero);
        // The checks at 0.4 s and 0.6 s stand on either side of the half second.
        _host.Run(0.4f);
        Assert.Equal(7, rig.Arm.Layer);
        _host.Run(0.2f);
        Assert.Equal(3, rig.Arm.Layer);
    }

    [Fact]
    public void Velocity_is_stopped_exactly_or_spread_upward_by_a_tenth_at_most()
    {
        var rig = new RagdollRig();
        _host.Step();
        rig.Ragdoll.SetActive(true, collisionsDelay: 0);

        // The length of this push is 6, the root of 4 + 16 + 16, so a tenth of it is the 0.6 used
        // below.
        var push = new Vector3(2, -4, 4);
        rig.Ragdoll.SetVelocity(push);
        Assert.All(rig.Ragdoll.Rigidbodies, body =>
        {
            // Clamping leaves a value within the bounds unchanged, so equality means that each
            // axis is at least the push and at most 0.6 above it. The y part may thus lie between
            // -4 and -3.4.
            Assert.Equal(body.Velocity, Vector3.Clamp(body.Velocity, push, push + new Vector3(0.6f)));
        });

        // A tenth of nothing is nothing, so a zero velocity stops the bodies exactly, with no
        // spread.
        rig.Ragdoll.SetVelocity(Vector3.Zero);
        Assert.All(rig.Ragdoll.Rigidbodies, body => Assert.Equal(Vector3.Zero, body.Velocity));
    }

    [Fact]
    public void Blending_turns_the_animation_the_way_the_body_lies_and_ends_in_the_animated_pose()
    {
        var rig = new RagdollRig();
        _host.Step();

        // As after a fall: the animator off, the body lying along +x, where the animation lies along +z.
        rig.Animator.Enabled = false;
        // A yaw of 90 turns +z to +x. The head adds 30 of its own, which makes the 120 degrees in
        // world space expected below.
        rig.Hips.Transform.LocalRotation = Quaternion.FromYaw(90);
        rig.Head.Transform.LocalRotation = Quaternion.FromYaw(30);
        var cachedHead = rig.Head.Transform.Position;

        rig.Driver.BlendToAnimator();
        Assert.NotNull(rig.Hips.Get<RagdollBodyPart>());
        Assert.Null(rig.Arm.Get<RagdollBodyPart>());
        // The blend has to begin at the pose the body lay in, so the head may barely move or turn
        // during the call, although the figure beneath it is realigned.
        Assert.True(Vector3.Distance(cachedHead, rig.Head.Transform.Position) < 0.1f);
        Assert.True(rig.Head.Transform.Rotation.AngleTo(Quaternion.FromYaw(120)) < 10);

        var frames = 0;
        while (!rig.Animator.Enabled)
        {
            _host.Step();
            frames++;
        }

        // The animator's return marks the end of the blend, so counting the steps until then
        // measures its length.
        Assert.InRange(frames, 30, 31);
        var head = rig.Head.Transform.Position;
        var feet = (rig.LeftFoot.Transform.Position + rig.RightFoot.Transform.Position) / 2;
        // The line from the feet to the head still points along +x, while the local positions
        // below are those of the clip. The turn therefore lies in the figure as a whole and not in
        // its animated pose.
        AssertNear(Vector3.UnitX, (head - feet).Flat.Normalized);
        AssertNear(RagdollRig.AnimatedHips, rig.Hips.Transform.LocalPosition);
        AssertNear(RagdollRig.AnimatedHead, rig.Head.Transform.LocalPosition);
        Assert.True(rig.Head.Transform.LocalRotation.AngleTo(Quaternion.Identity) < 0.01f);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, was {actual}.");
}
