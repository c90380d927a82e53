/*
 * Finds nearest points by solving for a fraction from 0 to 1 along each segment and clamping it to
 * the ends. SegmentSegment solves for two such fractions together, while SegmentBox cuts the
 * segment where it crosses the planes of the box's faces and keeps the best of the pieces.
 * Distances are returned squared, which saves a root and suits comparison with a squared radius.
 * Segments of no length are treated as points.
 */
namespace Quillmoor.Engine.Physics;

/// <summary>The nearest points between segments and boxes, on which every overlap test rests.</summary>
internal static class Closest
{
    /// <summary>
    /// Compared with squared lengths and their products, below which a division would be
    /// meaningless, and with single components in SegmentBox.
    /// </summary>
    private const float Tiny = 1e-12f;

    /// <summary>The squared distance between two segments, with the nearest point on each.</summary>
    public static float SegmentSegment(
        Vector3 start1, Vector3 end1, Vector3 start2, Vector3 end2, out Vector3 on1, out Vector3 on2)
    {
        var d1 = end1 - start1;
        var d2 = end2 - start2;
        var r = start1 - start2;
        var a = Vector3.Dot(d1, d1);
        var e = Vector3.Dot(d2, d2);
        var f = Vector3.Dot(d2, r);
        float s;
        float t;
        if (a <= Tiny && e <= Tiny)
        {
            (s, t) = (0, 0);
        }
        else if (a <= Tiny)
        {
            (s, t) = (0, Maths.Clamp01(f / e));
        }
        else
        {
            var c = Vector3.Dot(d1, r);
            if (e <= Tiny)
            {
                (s, t) = (Maths.Clamp01(-c / a), 0);
            }
            else
            {
                var b = Vector3.Dot(d1, d2);
                var denominator = a * e - b * b;
                // For parallel segments the denominator vanishes and many pairs are equally near,
                // so s starts at 0 and t follows from it.
                s = denominator > Tiny ? Maths.Clamp01((b * f - c * e) / denominator) : 0;
                // The nearest t for the clamped s. If it falls off the second segment, t is fixed
                // at that end and s is solved anew, as the old s belonged to a point beyond the
                // end.
                t = (b * s + f) / e;
                if (t < 0)
                {
                    (s, t) = (Maths.Clamp01(-c / a), 0);
                }
                else if (t > 1)
                {
                    (s, t) = (Maths.Clamp01((b - c) / a), 1);
                }
            }
        }

        on1 = start1 + d1 * s;
        on2 = start2 + d2 * t;
        return Vector3.DistanceSquared(on1, on2);
    }

    /// <summary>
    /// The squared distance from a segment to a box, given in the box's frame, with the nearest point of each. The
    /// distance along the segment is piecewise quadratic, with breaks where it crosses a face plane: each piece is
    /// solved exactly.
    /// </summary>
    public static float SegmentBox(Vector3 start, Vector3 end, Vector3 half, out Vector3 onSegment, out Vector3 onBox)
    {
        var direction = end - start;
        // Room for both ends and two face planes on each of three axes: 2 + 6 = 8.
        Span<float> breaks = stackalloc float[8];
        var count = 0;
        breaks[count++] = 0;
        breaks[count++] = 1;
        for (var axis = 0; axis < 3; axis++)
        {
            var d = direction[axis];
            if (MathF.Abs(d) > Tiny)
            {
                AddBreak(breaks, ref count, (half[axis] - start[axis]) / d);
                AddBreak(breaks, ref count, (-half[axis] - start[axis]) / d);
            }
        }

        // BestOnPiece needs neighbouring breaks in rising order, as Math.Clamp throws when its
        // lower bound exceeds the upper.
        breaks[..count].Sort();
        var bestT = 0f;
        var best = float.PositiveInfinity;
        for (var i = 0; i + 1 < count; i++)
        {
            var t = BestOnPiece(start, direction, half, breaks[i], breaks[i + 1]);
            var distance = SquaredDistanceToBox(start + direction * t, half);
            // A tie keeps the earlier piece. For (-3, 2, 0) to (3, 2, 0) and half 1, the breaks
            // are 0, 1/3, 2/3 and 1; the first piece gives t = 1/3 and a squared distance of 1,
            // which the others only equal or exceed.
            if (distance < best)
            {
                (best, bestT) = (distance, t);
            }
        }

        onSegment = start + direction * bestT;
        onBox = Vector3.Clamp(onSegment, -half, half);
        return best;
    }

    public static float SquaredDistanceToBox(Vector3 point, Vector3 half) =>
        Vector3.DistanceSquared(point, Vector3.Clamp(point, -half, half));

    public static Vector3 OnSegment(Vector3 start, Vector3 end, Vector3 point)
    {
        var direction = end - start;
        var length = direction.LengthSquared();
        return length <= Tiny ? start : start + direction * Maths.Clamp01(Vector3.Dot(point - start, direction) / length);
    }

    private static void AddBreak(Span<float> breaks, ref int count, float t)
    {
        // The ends are listed already, and crossings beyond them are not on the segment.
        if (t > 0 && t < 1)
        {
            breaks[count++] = t;
        }
    }

    private static float BestOnPiece(Vector3 start, Vector3 direction, Vector3 half, float from, float to)
    {
        // Within a piece each axis lies wholly above, below or within its slab.
        var middle = start + direction * ((from + to) / 2);
        var slope = 0f;
        var offset = 0f;
        for (var axis = 0; axis < 3; axis++)
        {
            // NaN marks an axis within its slab, which adds nothing to the distance.
            var side = middle[axis] > half[axis] ? half[axis] : middle[axis] < -half[axis] ? -half[axis] : float.NaN;
            if (!float.IsNaN(side))
            {
                slope += direction[axis] * direction[axis];
                offset += direction[axis] * (start[axis] - side);
            }
        }

        // The sum of (start + direction * t - side) squared is least at -offset / slope. With no
        // slope the distance is constant over the piece, so its beginning will do.
        return slope > Tiny ? Math.Clamp(-offset / slope, from, to) : from;
    }
}
