using Quillmoor.Engine.Navigation;
using Quillmoor.Engine.Tweens;
using Quillmoor.Game.Core.Layering;
using Quillmoor.Game.Core.Vfx;

namespace Quillmoor.Game.Resources.Motions;

/// <summary>
/// A throw: the pickup flies off in a random horizontal direction on an arc and lands on the walkable ground near
/// where it was aimed, or at its resting height when no ground is there.
/// </summary>
public sealed class CurvedDropResourceBehaviour : ResourceBehaviour
{
    /// <summary>How far from the aimed point the walkable ground is looked for.</summary>
    public const float GroundSearchRadius = 5;

    private static readonly Curve Straight = Curve.Linear();
    private static readonly Curve Arc = Curve.Through(new Vector2(0, 0), new Vector2(0.5f, 1), new Vector2(1, 0));

    public float Time { get; init; } = 1;

    /// <summary>The top of the arc above the ground.</summary>
    public float TopHeight { get; init; } = 2;

    /// <summary>Where the pickup rests above the ground.</summary>
    public float TargetHeight { get; init; } = 0.5f;

    /// <summary>Horizontal progress, 0 to 1, over the throw's normalised time.</summary>
    public Curve DistanceCurve { get; init; } = Straight;

    /// <summary>The weight of the arc's top over normalised time: 0 at both ends, 1 at the top.</summary>
    public Curve HeightCurve { get; init; } = Arc;

    public float FallDistance { get; init; } = 2;

    /// <summary>The effect played where it lands; none by default.</summary>
    public CustomVfxType LandingVfx { get; init; } = CustomVfxType.None;

    /// <summary>Seconds between landing and being ready.</summary>
    public float CollectDelay { get; init; }

    /// <summary>Throws only towards the camera's side, negative world Z, so that nothing lands behind a wall.</summary>
    public bool FallOneZDirection { get; init; }

    protected override IEnumerator<Wait> InitializeRoutine(Vector3 position, Action<bool>? readyToCollect)
    {
        var direction = Vector3.Normalize(Rng.Cosmetic.OnSphere with { Y = 0 });
        if (FallOneZDirection)
        {
            direction.Z = -MathF.Abs(direction.Z);
        }

        var target = position + direction * FallDistance;
        var (rest, top) = (TargetHeight, TopHeight);
        if (NavGround.Grid is { } grid
            && grid.Sample(target, GroundSearchRadius, NavMeshLayerMask.Walkable, out var hit))
        {
            (rest, top) = (hit.Position.Y + TargetHeight, hit.Position.Y + TopHeight);
        }

        yield return Wait.For(Throw(target, rest, top));
        Run(ReadyAfterDelay(readyToCollect));
        if (LandingVfx != CustomVfxType.None)
        {
            CustomVfx.Create(LandingVfx, Transform.Position);
        }

        yield return Wait.For(RotateRoutine());
    }

    private IEnumerator<Wait> Throw(Vector3 target, float restHeight, float topHeight)
    {
        var start = Transform.Position;
        var progress = 0f;
        while (progress < 1)
        {
            progress += Clock.Delta / Time;
            var flat = Vector3.Lerp(start, target, Math.Clamp(DistanceCurve.Evaluate(progress), 0, 1));
            var from = progress <= 0.5f ? start.Y : restHeight;
            var height = float.Lerp(from, topHeight, Math.Clamp(HeightCurve.Evaluate(progress), 0, 1));
            Transform.Position = new Vector3(flat.X, height, flat.Z);
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> ReadyAfterDelay(Action<bool>? readyToCollect)
    {
        yield return Wait.Seconds(CollectDelay);
        readyToCollect?.Invoke(true);
    }
}
