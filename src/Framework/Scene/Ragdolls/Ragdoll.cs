using Mivek.Extensions;
using Quillmoor.Engine.Physics;

namespace PlumoTools;

/// <summary>
/// Switches a tree of bodies between kinematic, so that animation drives them, and simulated, so that the figure
/// falls limp; and sets them moving or spinning.
/// </summary>
public class Ragdoll : Component
{
    private Body[] _rigidbodies = [];
    private Hitbox[] _colliders = [];
    private int _baseLayer;

    /// <summary>The root bone's body.</summary>
    public required Body Hips { get; init; }

    /// <summary>Given to every body of the figure when it is created; our bodies carry the surface themselves.</summary>
    public PhysicsSurface? PhysicMaterial { get; init; }

    /// <summary>Starts kinematic.</summary>
    public bool DisableOnCreate { get; init; }

    public IReadOnlyList<Body> Rigidbodies => _rigidbodies;

    public IReadOnlyList<Hitbox> Colliders => _colliders;

    public Vector3 Velocity => Hips.Velocity;

    public bool IsActive => !Hips.IsKinematic;

    /// <summary>Simulates the bodies or hands them to animation; the base layer comes back after a delay.</summary>
    public void SetActive(bool isActive, float collisionsDelay)
    {
        foreach (var body in _rigidbodies)
        {
            body.IsKinematic = !isActive;
        }

        if (isActive)
        {
            this.Delayed(Activate, collisionsDelay);
        }
        else
        {
            Deactivate();
        }
    }

    /// <summary>Stops every body, or sets each going at the velocity plus up to a tenth of its length more.</summary>
    public void SetVelocity(Vector3 velocity)
    {
        if (velocity.IsNear(Vector3.Zero))
        {
            foreach (var body in _rigidbodies)
            {
                body.Velocity = Vector3.Zero;
            }

            return;
        }

        var spread = 0.1f * velocity.Length();
        foreach (var body in _rigidbodies)
        {
            body.Velocity = velocity + Mivek.Random.Vector3(0, spread);
        }
    }

    /// <summary>Spins the hips, the torque taken in degrees a second per unit of mass.</summary>
    public void AddTorque(Vector3 torque, TorqueMode mode)
    {
        var change = mode switch
        {
            TorqueMode.Force => torque * Clock.Delta / Hips.Mass,
            TorqueMode.Acceleration => torque * Clock.Delta,
            TorqueMode.Impulse => torque / Hips.Mass,
            _ => torque,
        };
        Hips.AngularVelocity += change;
    }

    protected override void OnCreate()
    {
        _rigidbodies = [.. SceneObject.FindAllBelow<Body>()];
        _colliders = [.. SceneObject.FindAllBelow<Hitbox>()];
        if (PhysicMaterial is { } surface)
        {
            foreach (var body in _rigidbodies)
            {
                (body.Bounce, body.Friction) = (surface.Bounce, surface.Friction);
            }
        }

        if (DisableOnCreate)
        {
            SetActive(false, collisionsDelay: 0);
        }
    }

    // Our joints keep the anchors they had when enabled, so there is nothing to hold in place here.
    protected override void OnStart() => _baseLayer = SceneObject.Layer;

    /// <summary>Puts the whole figure back on its own layer.</summary>
    protected virtual void Activate() => SceneObject.SetLayerRecursively(_baseLayer);

    protected virtual void Deactivate()
    {
    }
}
