/*
 * Decides whether two volumes overlap and, if so, along which direction and how far to part them.
 * A capsule is handled as a segment with a radius, so its tests compare squared distances with
 * radii, while two boxes go through a separating axis test. Separation calls Test first, so its
 * depth formulas only see volumes that overlap. The normal points from a to b, and Dynamics relies
 * on that when it moves a against it and b along it.
 */
namespace Quillmoor.Engine.Physics;

/// <summary>Whether two volumes share space, and how to push them apart. Touching surfaces do not overlap.</summary>
internal static class Overlaps
{
    /// <summary>
    /// Compared with the squared length of a cross product of unit axes, which is the squared sine
    /// of their angle; edges within about 0.06 degrees count as parallel.
    /// </summary>
    private const float ParallelEdges = 1e-6f;

    public static bool Test(in Volume a, in Volume b)
    {
        if (a.IsEmpty || b.IsEmpty || !a.Bounds.Overlaps(b.Bounds))
        {
            return false;
        }

        // With no reach both capsules are balls, and one distance between centres is enough. Radii
        // 1 and 0.5 with centres 1.5 apart give 2.25 < 2.25, which is false: they only touch.
        if (a.Kind == VolumeKind.Capsule && b.Kind == VolumeKind.Capsule && a.Reach == b.Reach && a.Reach == default)
        {
            return Vector3.DistanceSquared(a.Center, b.Center) < Square(a.Radius + b.Radius);
        }

        return (a.Kind, b.Kind) switch
        {
            (VolumeKind.Capsule, VolumeKind.Capsule) => CapsuleCapsule(a, b, out _, out _) < Square(a.Radius + b.Radius),
            (VolumeKind.Capsule, VolumeKind.Box) => CapsuleBox(a, b, out _, out _) < Square(a.Radius),
            (VolumeKind.Box, VolumeKind.Capsule) => CapsuleBox(b, a, out _, out _) < Square(b.Radius),
            _ => BoxBox(a, b, out _, out _),
        };
    }

    /// <summary>The direction from a to b and the depth by which they overlap; false when they do not.</summary>
    public static bool Separation(in Volume a, in Volume b, out Vector3 normal, out float depth)
    {
        normal = Vector3.Up;
        depth = 0;
        if (!Test(a, b))
        {
            return false;
        }

        switch (a.Kind, b.Kind)
        {
            case (VolumeKind.Capsule, VolumeKind.Capsule):
                var distance = MathF.Sqrt(CapsuleCapsule(a, b, out var onA, out var onB));
                // Segments that cross or meet give no direction to divide out, so up stands in for
                // it.
                normal = distance > Maths.Epsilon ? (onB - onA) / distance : Vector3.Up;
                depth = a.Radius + b.Radius - distance;
                return true;
            case (VolumeKind.Capsule, VolumeKind.Box):
                return CapsuleOutOfBox(a, b, out normal, out depth);
            case (VolumeKind.Box, VolumeKind.Capsule):
                // The arguments are swapped to put the capsule first, so the normal comes back
                // pointing from b to a and has to be turned round.
                CapsuleOutOfBox(b, a, out normal, out depth);
                normal = -normal;
                return true;
            default:
                return BoxBox(a, b, out normal, out depth);
        }
    }

    private static float Square(float value) => value * value;

    private static float CapsuleCapsule(in Volume a, in Volume b, out Vector3 onA, out Vector3 onB) =>
        Closest.SegmentSegment(a.Start, a.End, b.Start, b.End, out onA, out onB);

    /// <summary>The squared distance from the capsule's segment to the box, with the nearest points in box space.</summary>
    private static float CapsuleBox(in Volume capsule, in Volume box, out Vector3 onSegment, out Vector3 onBox) =>
        Closest.SegmentBox(
            box.ToBoxSpace(capsule.Start), box.ToBoxSpace(capsule.End), box.Half, out onSegment, out onBox);

    private static bool CapsuleOutOfBox(in Volume capsule, in Volume box, out Vector3 normal, out float depth)
    {
        var distance = MathF.Sqrt(CapsuleBox(capsule, box, out var onSegment, out var onBox));
        // The segment lies outside the box here, so the nearest points give the direction. They
        // are in box space, and the box's rotation takes it back to the world.
        if (distance > Maths.Epsilon)
        {
            normal = box.Rotation * ((onBox - onSegment) / distance);
            depth = capsule.Radius - distance;
            return true;
        }

        // The segment reaches inside: leave by the nearest face.
        var room = box.Half - Vector3.Abs(onSegment);
        // The axis with the least room to a face wins; ties go to X, then Y.
        var axis = room.X <= room.Y && room.X <= room.Z ? 0 : room.Y <= room.Z ? 1 : 2;
        var local = Vector3.Zero;
        // The normal points from the capsule into the box, away from the nearest face. At x = 0.8
        // in a box of half size 1 it is -X, so the capsule leaves through +X; with radius 0.5 the
        // depth is 0.5 + 0.2 = 0.7.
        local[axis] = onSegment[axis] < 0 ? 1 : -1;
        normal = box.Rotation * local;
        depth = capsule.Radius + room[axis];
        return true;
    }

    /// <summary>The strict separating axis test over the fifteen axes of two boxes, with the least overlap.</summary>
    private static bool BoxBox(in Volume a, in Volume b, out Vector3 normal, out float depth)
    {
        Span<Vector3> axesA = [a.Rotation * Vector3.UnitX, a.Rotation * Vector3.UnitY, a.Rotation * Vector3.UnitZ];
        Span<Vector3> axesB = [b.Rotation * Vector3.UnitX, b.Rotation * Vector3.UnitY, b.Rotation * Vector3.UnitZ];
        var between = b.Center - a.Center;
        normal = Vector3.Up;
        depth = float.PositiveInfinity;
        for (var i = 0; i < 15; i++)
        {
            // First the three face axes of a, then those of b, then the nine cross products of
            // their edges; i = 10, for example, crosses axis 1 of a with axis 1 of b.
            var axis = i < 3 ? axesA[i] : i < 6 ? axesB[i - 3] : Vector3.Cross(axesA[(i - 6) / 3], axesB[(i - 6) % 3]);
            var length = axis.LengthSquared();
            // Nearly parallel edges give a cross product too short to normalise.
            if (length < ParallelEdges)
            {
                continue;
            }

            axis /= MathF.Sqrt(length);
            var overlap = Reach(axesA, a.Half, axis) + Reach(axesB, b.Half, axis) - MathF.Abs(Vector3.Dot(between, axis));
            // One axis without overlap proves the boxes apart. Written as a negation so that NaN
            // also ends the test, as does an exact touch at zero.
            if (!(overlap > 0))
            {
                return false;
            }

            // Strictly less, so on a tie the earlier axis stays and face axes win over edge ones.
            if (overlap < depth)
            {
                depth = overlap;
                normal = Vector3.Dot(between, axis) < 0 ? -axis : axis;
            }
        }

        return true;
    }

    /// <summary>
    /// Half the length of the box's shadow on a unit direction. Half sizes of 1 seen at 45 degrees
    /// between X and Y give 0.707 + 0.707 = 1.414.
    /// </summary>
    private static float Reach(ReadOnlySpan<Vector3> axes, Vector3 half, Vector3 direction) =>
        half.X * MathF.Abs(Vector3.Dot(axes[0], direction))
        + half.Y * MathF.Abs(Vector3.Dot(axes[1], direction))
        + half.Z * MathF.Abs(Vector3.Dot(axes[2], direction));
}
