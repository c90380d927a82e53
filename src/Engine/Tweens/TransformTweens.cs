namespace Quillmoor.Engine.Tweens;

/// <summary>
/// Tweens of a transform. Each has the transform as its target, so <c>Tween.Kill(transform)</c> stops them and
/// they end silently when its object is destroyed. World space unless the name says local.
/// </summary>
public static class TransformTweens
{
    private const int DefaultSwings = 10;
    private const int DefaultResolution = 10;

    extension(Transform transform)
    {
        public Tween<Vector3> MoveTo(Vector3 position, float seconds) => Tween.To(transform,
            static t => t.Position, static (t, value) => t.Position = value, position, seconds);

        public Tween<Vector3> LocalMoveTo(Vector3 position, float seconds) => Tween.To(transform,
            static t => t.LocalPosition, static (t, value) => t.LocalPosition = value, position, seconds);

        public Tween<float> MoveXTo(float x, float seconds) => Tween.To(transform,
            static t => t.Position.X, static (t, value) => t.Position = t.Position with { X = value }, x, seconds);

        public Tween<float> MoveYTo(float y, float seconds) => Tween.To(transform,
            static t => t.Position.Y, static (t, value) => t.Position = t.Position with { Y = value }, y, seconds);

        public Tween<float> MoveZTo(float z, float seconds) => Tween.To(transform,
            static t => t.Position.Z, static (t, value) => t.Position = t.Position with { Z = value }, z, seconds);

        /// <summary>Turns the short way round to a rotation.</summary>
        public Tween<Quaternion> RotateTo(Quaternion rotation, float seconds) => Tween.To(transform,
            static t => t.Rotation, static (t, value) => t.Rotation = value, rotation, seconds);

        /// <summary>Turns the short way round to the rotation that the angles make.</summary>
        public Tween<Quaternion> RotateTo(Vector3 angles, float seconds) =>
            transform.RotateTo(Quaternion.FromAngles(angles), seconds);

        public Tween<Quaternion> LocalRotateTo(Quaternion rotation, float seconds) => Tween.To(transform,
            static t => t.LocalRotation, static (t, value) => t.LocalRotation = value, rotation, seconds);

        /// <summary>Turns by degrees about each local axis, whole turns included: (0, 720, 0) spins twice.</summary>
        public Tween<Vector3> RotateBy(Vector3 degrees, float seconds) => Tween.To(transform,
            static t => t.LocalAngles, static (t, value) => t.LocalAngles = value, degrees, seconds).Relative();

        public Tween<Vector3> ScaleTo(Vector3 scale, float seconds) => Tween.To(transform,
            static t => t.LocalScale, static (t, value) => t.LocalScale = value, scale, seconds);

        public Tween<Vector3> ScaleTo(float scale, float seconds) => transform.ScaleTo(new Vector3(scale), seconds);

        /// <summary>
        /// Knocks the local position along a direction and lets it swing back to rest, so many swings in all;
        /// an elasticity below 1 damps the swings past the rest point.
        /// </summary>
        public Tween PunchPosition(Vector3 punch, float seconds, int swings = DefaultSwings, float elasticity = 1) =>
            transform.Wobble(TransformPart.Position, isShake: false, punch, seconds, swings, elasticity);

        /// <inheritdoc cref="PunchPosition"/>
        public Tween PunchScale(Vector3 punch, float seconds, int swings = DefaultSwings, float elasticity = 1) =>
            transform.Wobble(TransformPart.Scale, isShake: false, punch, seconds, swings, elasticity);

        /// <summary>Knocks the local rotation by angles in degrees and lets it swing back to rest.</summary>
        public Tween PunchRotation(Vector3 degrees, float seconds, int swings = DefaultSwings, float elasticity = 1) =>
            transform.Wobble(TransformPart.Rotation, isShake: false, degrees, seconds, swings, elasticity);

        /// <summary>Shakes the local position within so far on each axis, dying away to rest.</summary>
        public Tween ShakePosition(Vector3 strength, float seconds, int swings = DefaultSwings) =>
            transform.Wobble(TransformPart.Position, isShake: true, strength, seconds, swings, elasticity: 1);

        /// <inheritdoc cref="ShakePosition"/>
        public Tween ShakePosition(float strength, float seconds, int swings = DefaultSwings) =>
            transform.ShakePosition(new Vector3(strength), seconds, swings);

        public Tween ShakeScale(Vector3 strength, float seconds, int swings = DefaultSwings) =>
            transform.Wobble(TransformPart.Scale, isShake: true, strength, seconds, swings, elasticity: 1);

        /// <summary>Shakes the local rotation within so many degrees about each axis.</summary>
        public Tween ShakeRotation(Vector3 degrees, float seconds, int swings = DefaultSwings) =>
            transform.Wobble(TransformPart.Rotation, isShake: true, degrees, seconds, swings, elasticity: 1);

        /// <summary>Hops to a world point, rising so high above the straight line in each hop.</summary>
        public Tween<Vector3> JumpTo(Vector3 position, float height, float seconds, int hops = 1) =>
            Tween.Start<Vector3>(JumpMotion.Take(transform, position, height, hops), seconds, transform);

        /// <summary>
        /// Travels at an even speed from where the transform stands through world waypoints, curved or straight,
        /// the curve sampled in so many pieces between waypoints. A look-ahead above 0 turns it to face the point
        /// that far along the path, as a fraction of the whole.
        /// </summary>
        public Tween<Vector3> FollowPath(ReadOnlySpan<Vector3> waypoints, float seconds,
            PathShape shape = PathShape.Curved, int resolution = DefaultResolution, float lookAhead = 0) =>
            Tween.Start<Vector3>(
                PathMotion.Take(transform, waypoints, shape, resolution, lookAhead), seconds, transform);

        private Tween Wobble(TransformPart part, bool isShake, Vector3 strength, float seconds, int swings,
            float elasticity) =>
            Tween.Start(WobbleMotion.Take(transform, part, isShake, strength, swings, elasticity), seconds,
                transform, Ease.Linear);
    }
}
