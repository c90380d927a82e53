namespace Quillmoor.Engine.Geometry;

/// <summary>The game's directions (x right, y up, z forward) and safe arithmetic on vectors.</summary>
public static class Vectors
{
    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Left => -Vector3.UnitX;

        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => -Vector3.UnitY;

        public static Vector3 Forward => Vector3.UnitZ;

        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The direction at length 1; zero stays zero.</summary>
        public Vector3 Normalized => vector.Length() is var length and > Maths.Epsilon ? vector / length : default;

        /// <summary>The vector laid on the ground: y is 0.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        public Vector2 XY => new(vector.X, vector.Y);

        public Vector2 XZ => new(vector.X, vector.Z);

        /// <summary>The compass angle of the direction: 0 is forward, 90 is right.</summary>
        public float Heading => MathF.Atan2(vector.X, vector.Z) * Maths.ToDegrees;

        /// <inheritdoc cref="Maths.Mix"/>
        public static Vector3 Mix(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Maths.Clamp01(t));

        public float DistanceTo(Vector3 other) => Vector3.Distance(vector, other);

        /// <summary>The unsigned angle to another direction; 0 when either is zero.</summary>
        public float AngleTo(Vector3 other) =>
            MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other) + 0f) * Maths.ToDegrees;

        /// <summary>Whether two points are the same but for rounding.</summary>
        public bool IsNear(Vector3 other) => Vector3.DistanceSquared(vector, other) < Maths.Epsilon * Maths.Epsilon;

        public Vector3 LimitedTo(float length) =>
            vector.LengthSquared() > length * length ? vector.Normalized * length : vector;

        /// <inheritdoc cref="Maths.Approach"/>
        public Vector3 Approach(Vector3 target, float step) =>
            vector.DistanceTo(target) <= step ? target : vector + (target - vector).Normalized * step;

        /// <summary>Divides axis by axis, giving 0 where the divisor is 0.</summary>
        public Vector3 DividedBy(Vector3 divisor) =>
            Vector3.ConditionalSelect(Vector3.Equals(divisor, Vector3.Zero), Vector3.Zero, vector / divisor);
    }

    extension(Vector2 vector)
    {
        /// <summary>The direction at length 1; zero stays zero.</summary>
        public Vector2 Normalized => vector.Length() is var length and > Maths.Epsilon ? vector / length : default;

        /// <summary>The vector laid on the ground: its y becomes z.</summary>
        public Vector3 OnGround => new(vector.X, 0, vector.Y);

        public Vector2 LimitedTo(float length) =>
            vector.LengthSquared() > length * length ? vector.Normalized * length : vector;
    }
}
