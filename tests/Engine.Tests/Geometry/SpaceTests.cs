/*
 * Checks the conventions and edge cases of rotations and transforms. Two tests let CsCheck draw
 * random whole-number vectors, used as angles or places, and look for a counterexample; the others
 * use fixed values. Rotations are compared by the angle between them, because different sets of
 * angles can describe the same rotation.
 */
using CsCheck;

namespace Quillmoor.Engine.Tests.Geometry;

public sealed class SpaceTests
{
    private static readonly Gen<Vector3> AnyVector =
        Gen.Int[-360, 360].Array[3].Select(parts => new Vector3(parts[0], parts[1], parts[2]));

    [Fact]
    public void Positive_yaw_turns_right_and_positive_pitch_looks_down()
    {
        Assert.True((Quaternion.FromYaw(90) * Vector3.Forward).IsNear(Vector3.Right));
        Assert.True((Quaternion.FromAngles(90, 0, 0) * Vector3.Forward).IsNear(Vector3.Down));
    }

    [Fact]
    public void A_rotation_can_be_remade_from_its_angles_and_from_its_axes() =>
        AnyVector.Select(angles => Quaternion.FromAngles(angles)).Sample(rotation =>
            Quaternion.FromAngles(rotation.Angles).AngleTo(rotation) < 0.1f
            && Quaternion.Facing(rotation * Vector3.Forward, rotation * Vector3.Up).AngleTo(rotation) < 0.1f);

    [Fact]
    public void Changing_parent_keeps_the_world_pose() => Gen.Select(AnyVector, AnyVector).Sample(
        (place, angles) =>
        {
            // The two random vectors swap roles here, so that the parent's pose differs from the
            // child's. With the parent at scale 2, the child's local scale must become 0.5 for its
            // world scale to stay 1.
            var parent = new SceneObject("parent").Transform;
            (parent.LocalPosition, parent.LocalAngles, parent.LocalScale) = (angles, place, new Vector3(2));
            var child = new SceneObject("child").Transform;
            child.Place(place, Quaternion.FromAngles(angles));

            child.SetParent(parent);

            return child.Position.DistanceTo(place) < 0.01f
                && child.Rotation.AngleTo(Quaternion.FromAngles(angles)) < 0.1f
                && child.WorldScale == Vector3.One;
        },
        threads: 1);

    [Fact]
    public void Zero_lengths_and_scales_give_numbers()
    {
        var parent = new SceneObject("parent", new Transform { LocalScale = Vector3.Zero }).Transform;
        var child = new SceneObject("child").Transform;

        child.SetParent(parent);
        // Under a parent of scale zero no local position can reach this point, and working one out
        // would divide by zero.
        child.Position = Vector3.One;
        // With the parent at the origin and back at scale 1, the child's world values show its
        // local ones: position 0 and scale 1, not infinity or NaN.
        parent.LocalScale = Vector3.One;

        Assert.Equal((Vector3.Zero, Vector3.One), (child.Position, child.WorldScale));
        Assert.Equal(Vector3.Zero, Vector3.Zero.Normalized);
        Assert.Equal(Quaternion.Identity, Quaternion.Facing(Vector3.Zero));
    }
}
