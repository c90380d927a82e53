/*
 * Checks the camera and shadow matrices by sending known points through them and reading where
 * they land. The Clip helper gives positions after the perspective divide, where the visible range
 * runs from -1 to 1 on each axis.
 */
using Quillmoor.Engine.Graphics;

namespace Quillmoor.Engine.Tests.Graphics;

public sealed class ProjectionTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Near_and_far_planes_map_to_the_ends_of_depth_and_nothing_is_mirrored(bool orthographic)
    {
        var projection = orthographic
            ? Projections.Orthographic(halfHeight: 5, aspect: 0.5f, near: 1, far: 101)
            : Projections.Perspective(fieldOfView: 90, aspect: 0.5f, near: 1, far: 101);

        Assert.Equal(-1, Clip(projection, new Vector3(0, 0, 1)).Z, precision: 4);
        Assert.Equal(1, Clip(projection, new Vector3(0, 0, 101)).Z, precision: 4);
        var upRight = Clip(projection, new Vector3(1, 1, 10));
        Assert.True(upRight.X > 0 && upRight.Y > 0);
        // The view is half as wide as it is high, so equal offsets land twice as far out in x: 0.2
        // against 0.1 in perspective, 0.4 against 0.2 in orthographic.
        Assert.Equal(2 * upRight.Y, upRight.X, precision: 4);
    }

    [Fact]
    public void A_perspective_camera_sees_its_field_of_view_from_edge_to_edge()
    {
        var projection = Projections.Perspective(fieldOfView: 60, aspect: 1, near: 0.5f, far: 50);
        // The field of view is measured from edge to edge, so the top edge lies at half of it, 30
        // degrees.
        var edge = new Vector3(0, MathF.Tan(30 * Maths.ToRadians) * 10, 10);

        Assert.Equal(1, Clip(projection, edge).Y, precision: 4);
    }

    [Fact]
    public void The_view_takes_the_camera_pose_out_of_the_world()
    {
        var view = Projections.View(new Vector3(5, 2, 0), Quaternion.FromYaw(90));

        var ahead = Vector3.Transform(new Vector3(15, 2, 0), view);
        // Turned 90 degrees to the right, the camera looks along positive x, and its own right is
        // negative z.
        var toTheRight = Vector3.Transform(new Vector3(5, 2, -3), view);

        Assert.True(ahead.IsNear(new Vector3(0, 0, 10)));
        Assert.True(toTheRight.IsNear(new Vector3(3, 0, 0)));
    }

    [Fact]
    public void The_shadow_matrix_holds_the_whole_box_and_snaps_to_its_pixels()
    {
        var sun = SunLight.Default with { ShadowBox = Bounds.Around(new Vector3(3, 0, 7), new Vector3(40, 20, 40)) };
        var matrix = sun.ShadowMatrix(resolution: 1024);

        foreach (var corner in (ReadOnlySpan<Vector3>)[sun.ShadowBox.Min, sun.ShadowBox.Max])
        {
            var clip = Clip(matrix, corner);
            Assert.True(MathF.Abs(clip.X) <= 1 && MathF.Abs(clip.Y) <= 1 && MathF.Abs(clip.Z) <= 1, $"{clip}");
        }

        // A pixel is about 40 / 1024 = 0.04 units wide, so a shift of 0.001 must leave the snapped
        // offset as it was.
        var moved = sun with { ShadowBox = Bounds.Around(new Vector3(3.001f, 0, 7), new Vector3(40, 20, 40)) };
        var snapped = moved.ShadowMatrix(resolution: 1024);
        Assert.Equal((matrix.M41, matrix.M42), (snapped.M41, snapped.M42));
    }

    private static Vector3 Clip(in Matrix4x4 projection, Vector3 point)
    {
        var clip = Vector4.Transform(new Vector4(point, 1), projection);
        // W is 1 for an orthographic matrix but grows with depth in perspective, so a point level
        // with the camera would divide by zero.
        return clip.AsVector3() / clip.W;
    }
}
