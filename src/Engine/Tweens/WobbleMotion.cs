/*
 * Adds a fading offset to the position, scale or rotation that a transform had at Begin. Take
 * fills a pooled motion, Begin reads the rest pose, and each Apply works out an offset with Punch
 * or Shake and writes it on top of that pose, so offsets do not pile up from frame to frame.
 */
namespace Quillmoor.Engine.Tweens;

/// <summary>
/// Shakes or punches a part of a transform about where it stood when the tween began, dying away to rest there.
/// A punch swings back and forth along its direction; a shake moves to random points within its strength.
/// </summary>
internal sealed class WobbleMotion : Motion
{
    private Transform _transform = null!;
    private TransformPart _part;
    private bool _isShake;
    private Vector3 _strength;
    private int _swings;
    private float _elasticity;
    private Vector3 _rest;
    private Quaternion _restRotation;
    private int _leg;
    private Vector3 _legFrom;
    private Vector3 _legTo;

    public static WobbleMotion Take(Transform transform, TransformPart part, bool isShake, Vector3 strength,
        int swings, float elasticity)
    {
        var motion = Pool<WobbleMotion>.Take();
        motion._transform = transform;
        motion._part = part;
        motion._isShake = isShake;
        motion._strength = strength;
        motion._swings = Math.Max(1, swings);
        motion._elasticity = Maths.Clamp01(elasticity);
        return motion;
    }

    public override void Begin(bool relative)
    {
        _rest = _part == TransformPart.Scale ? _transform.LocalScale : _transform.LocalPosition;
        _restRotation = _transform.LocalRotation;
        _leg = -1;
    }

    public override void Apply(float progress, int pass)
    {
        // An ease may overshoot 0..1; the clamp keeps the fade, 1 - t, within that range too.
        var t = Maths.Clamp01(progress);
        var offset = t >= 1 ? Vector3.Zero : _isShake ? Shake(t) : Punch(t);
        switch (_part)
        {
            case TransformPart.Position:
                _transform.LocalPosition = _rest + offset;
                break;
            case TransformPart.Scale:
                _transform.LocalScale = _rest + offset;
                break;
            default:
                _transform.LocalRotation = _restRotation * Quaternion.FromAngles(offset);
                break;
        }
    }

    public override void Release()
    {
        _transform = null!;
        Pool<WobbleMotion>.Give(this);
    }

    private Vector3 Punch(float t)
    {
        // Each swing is half a sine wave. With 4 swings and elasticity 0.5, t = 0.125 gives 0.875
        // of the strength, and t = 0.375 gives -0.5 * 0.625, about -0.31.
        var wave = MathF.Sin(t * _swings * MathF.PI);
        var swing = wave < 0 ? wave * _elasticity : wave;
        return _strength * swing * (1 - t);
    }

    private Vector3 Shake(float t)
    {
        var along = t * _swings;
        var leg = (int)along;
        if (leg != _leg)
        {
            // The next leg starts where the last one ended, so the path has no jump; after a
            // skipped leg or a step back both ends are drawn anew. With 10 swings, t = 0.25 is
            // halfway along leg 2.
            _legFrom = leg == _leg + 1 ? _legTo : RandomPoint();
            _legTo = RandomPoint();
            _leg = leg;
        }

        var decay = 1 - t;
        return Vector3.Lerp(_legFrom, _legTo, along - leg) * decay;
    }

    private Vector3 RandomPoint() => Rng.Cosmetic.InSphere * _strength;
}
