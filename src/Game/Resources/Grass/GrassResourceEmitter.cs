using Quillmoor.Engine.Tweens;
using Quillmoor.Game.Resources.Emitters;

namespace Quillmoor.Game.Resources.Grass;

/// <summary>
/// A patch of grass or grain cut with the sickle. Its health is drawn as the height of its blades rather than as
/// parts: every hit cuts it lower, drops the harvester's power in its resource and makes the blades lean away from
/// the cut for a moment; felled at the ground, it grows back up when it revives.
/// </summary>
public sealed class GrassResourceEmitter : ResourceEmitter
{
    public const float DefaultGrassHeight = GrassLook.FullHeight;

    // The lean swings out and back over about a quarter of a second.
    private const float LeanSpeed = 4;
    private const float LeanAmount = 0.5f;

    private Routine? _push;

    /// <summary>The patch's blades, which show its height.</summary>
    public required GrassLook Look { get; init; }

    /// <summary>The full health is the settings' own, not shared out over parts.</summary>
    public override float InitialHealth => ResourceEmitterSettings.Health;

    /// <summary>The blades' height now.</summary>
    public float Height
    {
        get => Look.Height;
        set => Look.Height = value;
    }

    /// <summary>The blades lean away from the harvester and come back.</summary>
    public void Push(IResourceHarvester collector)
    {
        _push?.Stop();
        var away = Quaternion.Inverse(Transform.Rotation) * collector.Transform.Forward;
        _push = Run(Lean(away));
    }

    protected override void Initialize()
    {
        Look.AgentDirection = Vector3.Zero;
        Height = DefaultGrassHeight;
    }

    /// <summary>Grass never grows back golden.</summary>
    protected override void Revived(IResourceHarvester? collector)
    {
    }

    /// <summary>
    /// Below the height its health calls for, as after a revive, the patch grows up to it and drops nothing;
    /// otherwise it is cut down to that height, a strike dropping for the cut.
    /// </summary>
    protected override void RefreshView(IResourceHarvester? collector, int power, bool isHit,
        Action<Vector3, Vector3>? broken = null)
    {
        var target = TargetHeight();
        if (Height < target)
        {
            Look.AgentDirection = Vector3.Zero;
            // Keyed by the blades, not the emitter, since a revive stops the emitter's own tweens as it ends.
            Tween.To(Look, static look => look.Height, static (look, height) => look.Height = height, target,
                    GrowTime)
                .WithEase(Ease.OutExpo)
                .WithId(Look);
            return;
        }

        // A growth still under way would lift the cut blades again.
        Tween.Kill(Look);
        if (isHit && collector is not null)
        {
            Push(collector);
        }
        else
        {
            _push?.Stop();
            Look.AgentDirection = Vector3.Zero;
        }

        var foot = Transform.Position;
        var cut = foot + (Vector3.Up * target);
        if (isHit && collector is not null)
        {
            DropFor(collector, power, foot, cut);
        }

        broken?.Invoke(cut, foot);
        Height = target;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Look.AgentDirection = Vector3.Zero;
    }

    // A blow that takes more than the health left, or a patch of no health at all, cuts to the ground: never
    // below it, and never to a height that is not a number.
    private float TargetHeight()
    {
        var full = InitialHealth;
        return full > 0 ? Math.Clamp(Health, 0, full) * DefaultGrassHeight / full : 0;
    }

    private IEnumerator<Wait> Lean(Vector3 away)
    {
        for (var t = 0f; t < 1;)
        {
            t = MathF.Min(1, t + (Clock.Delta * LeanSpeed));
            Look.AgentDirection = away * (MathF.Sin(t * MathF.PI) * LeanAmount);
            yield return Wait.NextFrame;
        }

        Look.AgentDirection = Vector3.Zero;
    }
}
