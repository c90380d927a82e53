using Quillmoor.Engine.Particles;
using Quillmoor.Engine.Physics;
using Quillmoor.Game.Characters.Health;
using Quillmoor.Game.Core.Factories;
using Quillmoor.Game.Core.Feedbacks;
using Quillmoor.Game.Core.Layering;
using Quillmoor.Game.Core.Vfx;

namespace Quillmoor.Game.Characters.Combat;

/// <summary>
/// A shot in flight: it goes straight at its speed, hurts the first character of the groups it may hit, flies
/// through all others, its shooter too, and ends on anything else it meets, or after a few seconds.
/// </summary>
public sealed class Bullet : TypedFactoryProduct<BulletType>
{
    /// <summary>Seconds a bullet that meets nothing flies before it goes back to its pool.</summary>
    public const float LifeSeconds = 3;

    /// <summary>
    /// The highest a shot at characters flies. Every character stands taller than this, so a level shot meets
    /// whoever is in its way; one loosed from a raised staff or a tall boss's hand would pass over the hero's head.
    /// </summary>
    public const float HighestFlight = 1;

    private CharacterHealth? _attacker;
    private string _targetMask = "";
    private bool _isFlying;

    public required Body Rigidbody { get; init; }

    /// <summary>Units a second.</summary>
    public float Speed { get; init; } = 10;

    /// <summary>The part spun while it flies, such as a bone end over end.</summary>
    public Transform? MeshToRotate { get; init; }

    /// <summary>The spin axis, in the spun part's own space.</summary>
    public Vector3 LocalAxis { get; init; } = Vector3.Up;

    /// <summary>Degrees a second.</summary>
    public float RotationSpeed { get; init; } = 1;

    /// <summary>The streaks behind it, started afresh with each shot.</summary>
    public IReadOnlyList<Trail> Trails { get; init; } = [];

    /// <summary>The burst where it ends on something that is not a character, which shows its own.</summary>
    public CustomVfxType ImpactVfx { get; init; } = CustomVfxType.None;

    public float Damage { get; private set; } = 1;

    public bool Critical { get; private set; }

    public CharacterHealth? Attacker => _attacker;

    public string TargetMask => _targetMask;

    /// <summary>
    /// Takes a bullet of a kind from its pool and sends it from a point along a direction. None while no bullet
    /// factory is loaded; the factory logs a kind it has no template for.
    /// </summary>
    public static Bullet? Create(BulletType type, CharacterHealth? attacker, string targetMask, Vector3 position,
        Vector3 direction, float damage, bool critical)
    {
        if (BulletFactory.Instance is not { } factory)
        {
            Log.Error($"No {nameof(BulletFactory)} is loaded to shoot {type}");
            return null;
        }

        var bullet = factory.Create(type);
        bullet?.Launch(attacker, targetMask, position, direction, damage, critical);
        return bullet;
    }

    /// <summary>A point to loose a shot at characters from: the given one, brought down to the highest flight.</summary>
    public static Vector3 ShotFrom(Vector3 anchor) => anchor with { Y = MathF.Min(anchor.Y, HighestFlight) };

    protected override void OnFrame()
    {
        if (MeshToRotate is { } mesh)
        {
            mesh.LocalRotation *= Quaternion.About(LocalAxis, Clock.Delta * RotationSpeed);
        }
    }

    protected override void OnContactBegin(Hitbox other)
    {
        if (!_isFlying)
        {
            return;
        }

        if (other.Layer != ObjectLayer.Player)
        {
            if (ImpactVfx != CustomVfxType.None && CustomVfxFactory.Instance is not null)
            {
                CustomVfx.Create(ImpactVfx, Transform.Position);
            }

            HitAndDestroy();
            return;
        }

        if (other.SceneObject.Get<CharacterHealth>() is { } health && health.Enabled
            && CharacterHealthTriggerTarget.MaskHolds(_targetMask, health.Id))
        {
            health.TakeDamage(_attacker, Damage, Critical);

            // Arrows and their like land with their thud; a bolt of magic or a gob of acid lands as a blow does.
            if (!LandsWithThud)
            {
                var library = FeedbacksLibrary.Instance;
                (Critical ? library?.CriticalHitAttack : library?.HitAttack)?.Play();
            }

            HitAndDestroy();
        }
    }

    protected override void OnDisable() => _isFlying = false;

    private void Launch(CharacterHealth? attacker, string targetMask, Vector3 position, Vector3 direction,
        float damage, bool critical)
    {
        _attacker = attacker;
        _targetMask = targetMask;
        Damage = damage;
        Critical = critical;
        var heading = direction.Normalized;
        Transform.Place(position, heading == Vector3.Zero ? Transform.Rotation : Quaternion.Facing(heading));
        Rigidbody.Velocity = heading * Speed;
        for (var i = 0; i < Trails.Count; i++)
        {
            Trails[i].Clear();
        }

        _isFlying = true;
        DestroyWithDelay(LifeSeconds);
        LaunchFeedback()?.Play();
    }

    private FeedbacksLibrary.Feedback? LaunchFeedback()
    {
        var library = FeedbacksLibrary.Instance;
        return Type switch
        {
            BulletType.Magic => library?.FireballAttack,
            BulletType.Acid => library?.AcidAttack,
            _ => library?.BowRelease,
        };
    }

    private bool LandsWithThud => Type is BulletType.Default or BulletType.Arrow or BulletType.Bolt or BulletType.Bone
        or BulletType.Shuriken;

    private void HitAndDestroy()
    {
        _isFlying = false;
        if (LandsWithThud)
        {
            FeedbacksLibrary.Instance?.ArrowHit?.Play();
        }

        Rigidbody.Velocity = Vector3.Zero;
        Destroy();
    }
}
