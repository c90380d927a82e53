/*
 * Checks that a Frustum built from a combined view and projection matrix rejects boxes wholly
 * outside it and keeps those that reach in.
 */
using Quillmoor.Engine.Graphics;

namespace Quillmoor.Engine.Tests.Graphics;

public sealed class FrustumTests
{
    [Theory]
    [InlineData(0, 0, 10, true)]
    [InlineData(0, 0, -10, false)]
    [InlineData(0, 0, 60, false)]
    [InlineData(30, 0, 10, false)]
    [InlineData(0, -30, 10, false)]
    [InlineData(10.5f, 0, 10, true)]
    [InlineData(0, 0, 0.2f, true)]
    public void Only_boxes_wholly_outside_are_thrown_away(float x, float y, float z, bool seen)
    {
        var camera = Projections.View(Vector3.Zero, Quaternion.Identity)
            * Projections.Perspective(fieldOfView: 90, aspect: 1, near: 0.5f, far: 50);
        var frustum = new Frustum(camera);

        // At depth 10 a 90 degree view ends at x = 10, so the box centred on 10.5 still overlaps.
        Assert.Equal(seen, frustum.Overlaps(Bounds.Around(new Vector3(x, y, z), new Vector3(2))));
    }
}
