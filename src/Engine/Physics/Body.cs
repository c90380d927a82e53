namespace Quillmoor.Engine.Physics;

/// <summary>
/// Moves its object, and the hitboxes on it and under it, by velocity and gravity, resting on the ground at height 0
/// with a little bounce and friction. A kinematic body keeps its velocity and is pushed by nothing. A body that stays
/// still for a moment falls asleep and costs nothing until something wakes it. Hitboxes under the body are taken to
/// keep their place on it; resizing one is noticed.
/// </summary>
public sealed partial class Body : Component
{
    private static readonly List<Hitbox> Found = [];

    private readonly Action _noteMoved;
    private readonly List<Hitbox> _hitboxes = [];
    private bool _isWriting;

    static Body() => Statics.OnReset(Found.Clear);

    public Body() => _noteMoved = () =>
    {
        if (!_isWriting)
        {
            Wake();
        }
    };

    public Vector3 Velocity
    {
        get => _velocity;
        set
        {
            _velocity = value;
            Wake();
        }
    }

    /// <summary>Degrees a second about each world axis.</summary>
    public Vector3 AngularVelocity
    {
        get => _spin * Maths.ToDegrees;
        set
        {
            _spin = value * Maths.ToRadians;
            Wake();
        }
    }

    public bool UseGravity { get; set; } = true;

    /// <summary>Moves only by its own velocity: gravity, the ground, joints and other bodies do not push it.</summary>
    public bool IsKinematic { get; set; }

    public float Mass { get; set; } = 1;

    /// <summary>How much of the speed into the ground comes back, from 0 to 1.</summary>
    public float Bounce { get; set; } = 0.2f;

    public float Friction { get; set; } = 0.6f;

    public bool IsSleeping { get; private set; }

    /// <summary>The hitboxes that this body moves.</summary>
    public IReadOnlyList<Hitbox> Hitboxes => _hitboxes;

    /// <summary>The hitboxes, for walking without an enumerator on the heap.</summary>
    internal List<Hitbox> HitboxList => _hitboxes;

    internal List<PointJoint> Joints { get; } = [];

    internal float InverseMass => IsKinematic || !(Mass > 0) ? 0 : 1 / Mass;

    /// <summary>Sets the body moving again, and with it every body joined to it.</summary>
    public void Wake()
    {
        CalmSteps = 0;
        if (!IsSleeping)
        {
            return;
        }

        IsSleeping = false;
        if (IsRunning)
        {
            Dynamics.Add(this);
        }

        foreach (var joint in Joints)
        {
            joint.Owner?.Wake();
            joint.Other.Wake();
        }
    }

    internal void Attach(Hitbox hitbox)
    {
        _hitboxes.Add(hitbox);
        MarkShapeStale();
        Wake();
    }

    internal void Detach(Hitbox hitbox)
    {
        _hitboxes.Remove(hitbox);
        MarkShapeStale();
        Wake();
    }

    internal bool IsJoinedTo(Body other)
    {
        foreach (var joint in Joints)
        {
            if (joint.Owner == other || joint.Other == other)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Moves the body by an offset at once, as when pushed out of another.</summary>
    internal void Shift(Vector3 offset, Vector3 normal)
    {
        if (IsSleeping)
        {
            Wake();
        }

        Position += offset;
        var into = Vector3.Dot(_velocity, normal);
        if (into < 0)
        {
            _velocity -= normal * into;
        }

        WritePose();
    }

    protected override void OnEnable()
    {
        // Hitboxes enabled before the body was, or while it was off, have not found it.
        SceneObject.Collect(Found);
        foreach (var hitbox in Found)
        {
            hitbox.FindBody();
        }

        Found.Clear();

        Wake();
        Transform.Moved += _noteMoved;
        Dynamics.Add(this);
    }

    protected override void OnDisable()
    {
        Transform.Moved -= _noteMoved;
        Dynamics.Remove(this);
        while (_hitboxes is [.., var last])
        {
            last.LoseBody();
        }
    }

    private void WritePose()
    {
        _isWriting = true;
        Transform.Place(Position, Rotation);
        _isWriting = false;
    }
}
