namespace Quillmoor.Engine.Geometry;

/// <summary>Rotations in degrees. <c>a * b</c> turns by b and then by a; <c>rotation * vector</c> turns a vector.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>The angles about x, y and z, each from 0 to 360, from which the rotation can be made.</summary>
        public Vector3 Angles
        {
            get
            {
                var forward = rotation * Vector3.Forward;
                var right = rotation * Vector3.Right;
                var level = forward.XZ.Length();
                var pitch = MathF.Atan2(-forward.Y, level) * Maths.ToDegrees;

                // Looking straight up or down, yaw and roll are the same turn: call all of it yaw.
                var isVertical = level < 1e-4f;
                var yaw = isVertical ? right.Heading - 90 : forward.Heading;
                var roll = isVertical ? 0 : MathF.Atan2(right.Y, (rotation * Vector3.Up).Y) * Maths.ToDegrees;
                return new Vector3(WrapAngle(pitch), WrapAngle(yaw), WrapAngle(roll));
            }
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        /// <summary>Turns about z, then x, then y. Positive x tips the nose down; positive y turns it right.</summary>
        public static Quaternion FromAngles(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.ToRadians, x * Maths.ToRadians, z * Maths.ToRadians);

        public static Quaternion FromAngles(Vector3 angles) => Quaternion.FromAngles(angles.X, angles.Y, angles.Z);

        public static Quaternion FromYaw(float degrees) => Quaternion.About(Vector3.Up, degrees);

        public static Quaternion About(Vector3 axis, float degrees) => axis.Normalized == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.ToRadians);

        public static Quaternion Facing(Vector3 direction) => Quaternion.Facing(direction, Vector3.Up);

        /// <summary>The rotation whose forward is the direction; none for a zero direction.</summary>
        public static Quaternion Facing(Vector3 direction, Vector3 up)
        {
            var z = direction.Normalized;
            var x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero)
            {
                return Quaternion.Between(Vector3.Forward, z);
            }

            var y = Vector3.Cross(z, x);
            var axes = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
            return Quaternion.CreateFromRotationMatrix(axes);
        }

        /// <summary>The shortest rotation that takes one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            var axis = Vector3.Cross(from.Normalized, to.Normalized);
            if (axis.Normalized == Vector3.Zero)
            {
                var side = Vector3.Cross(from.Normalized, Vector3.Right).Normalized;
                axis = side == Vector3.Zero ? Vector3.Up : side;
            }

            return Quaternion.About(axis, from.AngleTo(to));
        }

        /// <inheritdoc cref="Maths.Mix"/>
        public static Quaternion Mix(Quaternion from, Quaternion to, float t) =>
            Quaternion.Normalize(Quaternion.Slerp(from, to, Maths.Clamp01(t)));

        public float AngleTo(Quaternion other)
        {
            var turn = rotation.Inverted * other;
            var sine = new Vector3(turn.X, turn.Y, turn.Z).Length();
            return 2 * MathF.Atan2(sine, MathF.Abs(turn.W)) * Maths.ToDegrees;
        }

        /// <summary>Turns towards a target by at most so many degrees.</summary>
        public Quaternion Approach(Quaternion target, float degrees) =>
            rotation.AngleTo(target) is var angle && angle > degrees && angle > 0
                ? Quaternion.Mix(rotation, target, degrees / angle)
                : target;
    }

    private static float WrapAngle(float degrees) => MathF.Abs(degrees) < 1e-3f ? 0 : Maths.Wrap(degrees, 360);
}
