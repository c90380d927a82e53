namespace Quillmoor.Engine.Graphics;

/// <summary>
/// The matrices that take world points to the renderer's clip space, for row vectors (<c>point * matrix</c>). View
/// space keeps the world's axes: x right, y up, z forward, so nothing is mirrored; depth runs from -1 at the near
/// plane to 1 at the far one.
/// </summary>
public static class Projections
{
    /// <summary>The world as seen from a place and turn, unscaled.</summary>
    public static Matrix4x4 View(Vector3 position, Quaternion rotation)
    {
        var pose = Matrix4x4.CreateFromQuaternion(rotation);
        pose.Translation = position;
        return Matrix4x4.Invert(pose, out var view) ? view : Matrix4x4.Identity;
    }

    /// <param name="fieldOfView">Vertical, in degrees.</param>
    /// <param name="aspect">Width over height.</param>
    public static Matrix4x4 Perspective(float fieldOfView, float aspect, float near, float far)
    {
        var y = 1 / MathF.Tan(Math.Clamp(fieldOfView, 1, 179) * Maths.ToRadians / 2);
        var x = y / Math.Max(aspect, Maths.Epsilon);
        var depth = Math.Max(far - near, Maths.Epsilon);
        return new Matrix4x4(
            x, 0, 0, 0,
            0, y, 0, 0,
            0, 0, (far + near) / depth, 1,
            0, 0, -2 * far * near / depth, 0);
    }

    public static Matrix4x4 Orthographic(float left, float right, float bottom, float top, float near, float far)
    {
        var width = NonZero(right - left);
        var height = NonZero(top - bottom);
        var depth = NonZero(far - near);
        return new Matrix4x4(
            2 / width, 0, 0, 0,
            0, 2 / height, 0, 0,
            0, 0, 2 / depth, 0,
            -(right + left) / width, -(top + bottom) / height, -(far + near) / depth, 1);
    }

    /// <summary>An orthographic view that sees <paramref name="halfHeight"/> above and below its axis.</summary>
    public static Matrix4x4 Orthographic(float halfHeight, float aspect, float near, float far)
    {
        var halfWidth = halfHeight * aspect;
        return Orthographic(-halfWidth, halfWidth, -halfHeight, halfHeight, near, far);
    }

    private static float NonZero(float length) => MathF.Abs(length) < Maths.Epsilon ? Maths.Epsilon : length;
}
