/*
 * Begin fixes both ends of the line and Apply adds a parabolic rise to the point between them, so
 * Begin must come first on each pooled instance.
 */
namespace Quillmoor.Engine.Tweens;

/// <summary>Carries a transform to a world point in hops that rise so high above the straight line.</summary>
internal sealed class JumpMotion : Motion<Vector3>
{
    private Transform _transform = null!;
    private Vector3 _goal;
    private float _height;
    private int _hops;
    private Vector3 _start;
    private Vector3 _end;

    public static JumpMotion Take(Transform transform, Vector3 goal, float height, int hops)
    {
        var motion = Pool<JumpMotion>.Take();
        motion._transform = transform;
        motion._goal = goal;
        motion._height = height;
        motion._hops = Math.Max(1, hops);
        return motion;
    }

    public override void Begin(bool relative)
    {
        _start = HasFrom ? From : _transform.Position;
        _end = relative ? _start + _goal : _goal;
    }

    public override void Apply(float progress, int pass)
    {
        // With 2 hops, progress 0.25 gives along = 0.5 and a rise of 4 * 0.5 * 0.5 = 1 times the
        // height. Only the hops are clamped: an overshooting ease still moves along the line, but
        // without rising.
        var along = Maths.Clamp01(progress) * _hops;
        var hop = along - MathF.Floor(along);
        var rise = 4 * hop * (1 - hop) * _height;
        _transform.Position = Blend.Mix(_start, _end, progress) + Vector3.Up * rise;
    }

    protected override void Put(Vector3 value) => _transform.Position = value;

    public override void Release()
    {
        ClearFrom();
        _transform = null!;
        Pool<JumpMotion>.Give(this);
    }
}
