namespace Quillmoor.Engine.Ui;

/// <summary>
/// Moves its content inside a viewport by dragging, with inertia after the release; past the ends the content
/// stretches like rubber and springs back. The mouse wheel scrolls it too. Runs on real time.
/// </summary>
public sealed class UiScrollView : Component, IDraggable, IWheelTarget
{
    private const float Rubber = 0.55f;
    private const float StillSpeed = 1;

    private bool _dragging;
    private Vector2 _pointerStart;
    private Vector2 _contentStart;
    private Vector2 _previous;

    /// <summary>A child of the viewport, taller or wider than it.</summary>
    public required UiRect Content { get; init; }

    /// <summary>The visible area; by default this object's rectangle.</summary>
    public UiRect? Viewport { get; init; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>Seconds the content takes, roughly, to spring back from past an end.</summary>
    public float SpringSeconds { get; set; } = 0.1f;

    /// <summary>The share of its speed the content keeps after a second of gliding.</summary>
    public float SpeedKeptPerSecond { get; set; } = 0.135f;

    /// <summary>Canvas units moved per notch of the wheel.</summary>
    public float WheelStep { get; set; } = 90;

    public Vector2 Velocity { get; set; }

    public bool IsDragging => _dragging;

    private UiRect View => Viewport ?? Require<UiRect>();

    /// <summary>How far the content would have to move to lie within the ends.</summary>
    public Vector2 Overscroll()
    {
        var view = View.Rect;
        var content = Content.BoundsIn(view);
        var offset = Vector2.Zero;
        if (Horizontal)
        {
            offset.X = AxisOffset(content.Min.X, content.Max.X, view.Min.X, view.Max.X, topFirst: false);
        }

        if (Vertical)
        {
            offset.Y = AxisOffset(content.Min.Y, content.Max.Y, view.Min.Y, view.Max.Y, topFirst: true);
        }

        return offset;
    }

    public void OnDragStart(PointerEvent pointer)
    {
        if (View.TryToLocal(pointer.Position, out var local))
        {
            _dragging = true;
            Velocity = Vector2.Zero;
            _pointerStart = local;
            _contentStart = Content.AnchoredPosition;
        }
    }

    public void OnDragMove(PointerEvent pointer)
    {
        if (!_dragging || !View.TryToLocal(pointer.Position, out var local))
        {
            return;
        }

        var moved = Masked(local - _pointerStart);
        Content.AnchoredPosition = _contentStart + moved;
        var offset = Overscroll();
        var size = View.Size;
        var position = Content.AnchoredPosition;
        for (var axis = 0; axis < 2; axis++)
        {
            if (offset[axis] != 0)
            {
                position[axis] += offset[axis] - RubberBand(offset[axis], size[axis]);
            }
        }

        Content.AnchoredPosition = position;
    }

    public void OnDragEnd(PointerEvent pointer) => _dragging = false;

    public void OnWheel(PointerEvent pointer)
    {
        var step = new Vector2(pointer.Scroll * WheelStep, -pointer.Scroll * WheelStep);
        Content.AnchoredPosition += Masked(Vertical ? step with { X = 0 } : step with { Y = 0 });
        Content.AnchoredPosition += Overscroll();
        Velocity = Vector2.Zero;
    }

    protected override void OnFrame()
    {
        var delta = Clock.RealDelta;
        if (delta <= 0)
        {
            return;
        }

        var position = Content.AnchoredPosition;
        if (_dragging)
        {
            Velocity = Vector2.Lerp(Velocity, (position - _previous) / delta, MathF.Min(1, delta * 10));
        }
        else
        {
            Glide(ref position, delta);
            Content.AnchoredPosition = position;
        }

        _previous = Content.AnchoredPosition;
    }

    private void Glide(ref Vector2 position, float delta)
    {
        var offset = Overscroll();
        var velocity = Velocity;
        for (var axis = 0; axis < 2; axis++)
        {
            if (offset[axis] != 0)
            {
                var speed = velocity[axis];
                var target = position[axis] + offset[axis];
                position[axis] = SpringTowards(position[axis], target, ref speed, SpringSeconds, delta);
                velocity[axis] = MathF.Abs(target - position[axis]) < 0.5f ? 0 : speed;
                if (velocity[axis] == 0)
                {
                    position[axis] = target;
                }
            }
            else if (velocity[axis] != 0)
            {
                velocity[axis] *= MathF.Pow(SpeedKeptPerSecond, delta);
                velocity[axis] = MathF.Abs(velocity[axis]) < StillSpeed ? 0 : velocity[axis];
                position[axis] += velocity[axis] * delta;
            }
        }

        Velocity = velocity;
    }

    private Vector2 Masked(Vector2 move) => new(Horizontal ? move.X : 0, Vertical ? move.Y : 0);

    /// <summary>
    /// The content pinned to its start (left, or top) when smaller than the view, else kept within it.
    /// </summary>
    private static float AxisOffset(float min, float max, float viewMin, float viewMax, bool topFirst)
    {
        if (max - min < viewMax - viewMin)
        {
            return topFirst ? viewMax - max : viewMin - min;
        }

        return min > viewMin ? viewMin - min : max < viewMax ? viewMax - max : 0;
    }

    private static float RubberBand(float overStretch, float viewSize) =>
        viewSize <= 0
            ? 0
            : (1 - 1 / (MathF.Abs(overStretch) * Rubber / viewSize + 1)) * viewSize * MathF.Sign(overStretch);

    /// <summary>
    /// A critically damped spring: arrives in about <paramref name="time"/> seconds without overshooting.
    /// </summary>
    private static float SpringTowards(float current, float target, ref float speed, float time, float delta)
    {
        var omega = 2 / MathF.Max(0.0001f, time);
        var x = omega * delta;
        var decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (speed + omega * change) * delta;
        speed = (speed - omega * temp) * decay;
        return target + (change + temp) * decay;
    }
}
