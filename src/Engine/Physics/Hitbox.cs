namespace Quillmoor.Engine.Physics;

/// <summary>
/// A volume on an object that meets other volumes and stops rays. Its size follows its transform's scale; on zero
/// scale it is empty and meets nothing. The contact hooks go to the components of its object and of its body's.
/// </summary>
public abstract class Hitbox : Component
{
    private readonly Action _noteMoved;

    private protected Hitbox() => _noteMoved = () => Contacts.MarkDirty(this);

    /// <summary>The centre of the volume in the object's own space.</summary>
    public Vector3 Center
    {
        get;
        set
        {
            field = value;
            Changed();
        }
    }

    /// <summary>A trigger only reports contacts: bodies pass through it. Rays still hit it unless told not to.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            field = value;
            Changed();
        }
    }

    /// <summary>The enabled body on this object or above it that moves this hitbox.</summary>
    public Body? Body { get; private set; }

    /// <summary>The object's layer. A change is seen when the hitbox is next tested, after it moves or changes.</summary>
    public int Layer => SceneObject.Layer;

    /// <summary>The box along the axes around the volume as last measured; empty while the volume is.</summary>
    public Bounds Bounds => Volume.Bounds;

    /// <summary>The hitboxes this one overlaps, as of the last physics step.</summary>
    public int ContactCount => Pairs.Count;

    internal Volume Volume { get; set; }

    // Room for several contacts from the start: a hitbox first touched in a steady step must not allocate, and a
    // bed of crops already holds a few when the farmer walks in.
    internal List<ContactPair> Pairs { get; } = new(capacity: 8);

    internal List<ContactPair> Parked { get; } = [];

    internal bool InWorld { get; set; }

    internal bool IsDirty { get; set; }

    internal bool IsPending { get; set; }

    internal GridCells Cells { get; set; } = GridCells.None;

    internal int SeenStamp { get; set; }

    internal int TestedStep { get; set; }

    public bool IsTouching(Hitbox other)
    {
        foreach (var pair in Pairs)
        {
            if (pair.Other(this) == other)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Looks again for the body that moves this hitbox.</summary>
    internal void FindBody()
    {
        if (!IsRunning || SceneObject.FindAbove<Body>() is not { IsRunning: true } body || body == Body)
        {
            return;
        }

        Body?.Detach(this);
        Body = body;
        body.Attach(this);
    }

    internal void LoseBody()
    {
        Body?.Detach(this);
        Body = null;
    }

    /// <summary>The volume in the world, from the transform as it stands.</summary>
    internal abstract Volume Measure();

    /// <summary>Has the volume measured again and tested at the next step, as after a move.</summary>
    private protected void Changed()
    {
        if (InWorld)
        {
            Contacts.MarkDirty(this);
            Body?.MarkShapeStale();
        }
    }

    /// <summary>The size of the transform's scale on each axis; zero on any axis makes the volume empty.</summary>
    private protected Vector3 Scale(out bool isFlat)
    {
        var scale = Vector3.Abs(Transform.WorldScale);
        isFlat = !(scale.X * scale.Y * scale.Z > 0);
        return scale;
    }

    protected override void OnEnable()
    {
        FindBody();
        Transform.Moved += _noteMoved;
        Contacts.Add(this);
    }

    protected override void OnDisable()
    {
        Transform.Moved -= _noteMoved;
        LoseBody();

        // Only the component was switched off: its contacts end. A deactivated object's are forgotten silently.
        Contacts.Remove(this, endContacts: SceneObject.IsActive);
    }

    protected override void OnDestroy() => Contacts.EndParked(this);
}
