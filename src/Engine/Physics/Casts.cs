/*
 * Finds how far a ray or a ball travels before it touches a capsule or a turned box, and the
 * surface normal there. Cast grows the volume by the ball's radius, so that the ball's centre can
 * be followed as a ray, and works on boxes in their own frame. The tests of the parts share one
 * distance and normal by reference and write them only for a nearer hit, so the nearest part wins.
 * The sphere and capsule formulas need a direction of length one.
 */
namespace Quillmoor.Engine.Physics;

/// <summary>
/// Where a ray, or a sphere moving along one, first meets a volume. A cast that starts inside a volume (or a sphere
/// that starts overlapping it) does not hit it.
/// </summary>
internal static class Casts
{
    private const float Parallel = 1e-12f;

    /// <summary>The first contact of a ball of <paramref name="radius"/> (0 for a ray) moving along a direction.</summary>
    public static bool Cast(
        Vector3 origin, Vector3 direction, float radius, in Volume volume, out float distance, out Vector3 normal)
    {
        // Infinity lets the first hit pass the nearer-than test, and it is what the caller gets on
        // a miss.
        distance = float.PositiveInfinity;
        normal = default;
        if (volume.IsEmpty || direction == Vector3.Zero)
        {
            return false;
        }

        if (volume.Kind == VolumeKind.Capsule)
        {
            var grown = volume.Radius + radius;
            return CapsuleCast(origin, direction, volume.Start, volume.End, grown, ref distance, ref normal);
        }

        var local = volume.ToBoxSpace(origin);
        var way = volume.Rotation.Inverted * direction;
        // A ray needs a test of its own, since a squared distance is never below 0, even inside
        // the box. Both tests are strict, so a start exactly on the surface does not count as
        // inside.
        var startsInside = radius > 0
            ? Closest.SquaredDistanceToBox(local, volume.Half) < radius * radius
            : IsInside(local, volume.Half);
        if (startsInside)
        {
            return false;
        }

        var hits = radius > 0 ? RoundedBoxCast(local, way, volume.Half, radius, ref distance, ref normal)
            : BoxCast(local, way, volume.Half, ref distance, ref normal);
        // Only the normal needs turning back to the world, because a rotation leaves the distance
        // as it is.
        normal = volume.Rotation * normal;
        return hits;
    }

    private static bool IsInside(Vector3 local, Vector3 half) =>
        MathF.Abs(local.X) < half.X && MathF.Abs(local.Y) < half.Y && MathF.Abs(local.Z) < half.Z;

    private static bool CapsuleCast(
        Vector3 origin, Vector3 direction, Vector3 start, Vector3 end, float radius, ref float distance, ref Vector3 normal)
    {
        if (Vector3.DistanceSquared(origin, Closest.OnSegment(start, end, origin)) < radius * radius)
        {
            return false;
        }

        var hits = false;
        var axis = end - start;
        // This is the squared length of the axis. The quadratic below is multiplied through by it,
        // which saves normalizing the axis.
        var axisLength = Vector3.Dot(axis, axis);
        var fromStart = origin - start;
        var along = Vector3.Dot(axis, direction);
        var a = axisLength - along * along;
        // For a direction along the axis, or an axis of no length, a is near 0 and cannot divide;
        // only the round ends can be hit then.
        if (axisLength > Parallel && a > Parallel)
        {
            var startAlong = Vector3.Dot(axis, fromStart);
            var b = axisLength * Vector3.Dot(fromStart, direction) - startAlong * along;
            var c = axisLength * Vector3.Dot(fromStart, fromStart) - startAlong * startAlong - radius * radius * axisLength;
            var h = b * b - a * c;
            if (h >= 0)
            {
                // From (-3, 1, 0) along +x, at an axis from (0, 0, 0) to (0, 2, 0) with radius
                // 0.5: a = 4, b = -12, c = 35 and h = 4, so t = (12 - 2) / 4 = 2.5.
                var t = (-b - MathF.Sqrt(h)) / a;
                var y = startAlong + t * along;
                // y runs from 0 to the squared length, so y / axisLength is the fraction along the
                // axis. Outside that range the endless cylinder was hit beyond the capsule, and
                // the ends decide.
                if (t >= 0 && y > 0 && y < axisLength && t < distance)
                {
                    distance = t;
                    var point = origin + direction * t;
                    normal = (point - (start + axis * (y / axisLength))).Normalized;
                    hits = true;
                }
            }
        }

        hits |= CastSphere(origin, direction, start, radius, ref distance, ref normal);
        hits |= CastSphere(origin, direction, end, radius, ref distance, ref normal);
        return hits;
    }

    private static bool CastSphere(
        Vector3 origin, Vector3 direction, Vector3 center, float radius, ref float distance, ref Vector3 normal)
    {
        var offset = origin - center;
        var b = Vector3.Dot(offset, direction);
        var h = b * b - (Vector3.Dot(offset, offset) - radius * radius);
        if (h < 0)
        {
            return false;
        }

        // The smaller root is the way in. It is negative when the sphere lies behind the start or
        // around it.
        var t = -b - MathF.Sqrt(h);
        if (t < 0 || t >= distance)
        {
            return false;
        }

        distance = t;
        normal = (origin + direction * t - center).Normalized;
        return true;
    }

    private static bool BoxCast(Vector3 origin, Vector3 direction, Vector3 half, ref float distance, ref Vector3 normal)
    {
        var enter = float.NegativeInfinity;
        var leave = float.PositiveInfinity;
        var face = Vector3.Zero;
        for (var axis = 0; axis < 3; axis++)
        {
            var d = direction[axis];
            var o = origin[axis];
            if (MathF.Abs(d) < Parallel)
            {
                // The ray never crosses this pair of faces, so it must already run between them.
                if (MathF.Abs(o) >= half[axis])
                {
                    return false;
                }

                continue;
            }

            // The face that looks against the direction is met first: with half 1, o = -3 and d =
            // 1, near is 2 and far is 4.
            var near = (-MathF.CopySign(half[axis], d) - o) / d;
            var far = (MathF.CopySign(half[axis], d) - o) / d;
            if (near > enter)
            {
                enter = near;
                face = Vector3.Zero;
                face[axis] = -MathF.Sign(d);
            }

            leave = MathF.Min(leave, far);
        }

        // The ray is inside only while it is between all three pairs of faces, from the last way
        // in to the first way out. A ray that merely grazes an edge has no such stretch and
        // misses.
        if (!(enter < leave) || enter < 0 || enter >= distance)
        {
            return false;
        }

        distance = enter;
        normal = face;
        return true;
    }

    /// <summary>A box grown by a radius is the union of the box grown along each axis and a capsule on each edge.</summary>
    private static bool RoundedBoxCast(
        Vector3 origin, Vector3 direction, Vector3 half, float radius, ref float distance, ref Vector3 normal)
    {
        var hits = false;
        for (var axis = 0; axis < 3; axis++)
        {
            var grown = half;
            grown[axis] += radius;
            hits |= BoxCast(origin, direction, grown, ref distance, ref normal);

            var (u, v) = ((axis + 1) % 3, (axis + 2) % 3);
            for (var corner = 0; corner < 4; corner++)
            {
                // The start keeps the low end along the axis while two bits pick the corner across
                // it, giving four edges for each axis and twelve in all. The capsules' round ends
                // cover the box's corners.
                var start = -half;
                start[u] = (corner & 1) == 0 ? -half[u] : half[u];
                start[v] = (corner & 2) == 0 ? -half[v] : half[v];
                var end = start;
                end[axis] = half[axis];
                hits |= CapsuleCast(origin, direction, start, end, radius, ref distance, ref normal);
            }
        }

        return hits;
    }
}
