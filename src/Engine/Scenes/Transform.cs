namespace Quillmoor.Engine.Scenes;

/// <summary>Where an object stands, how it is turned and how large it is, within its parent and in the world.</summary>
public partial class Transform
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _world;
    private Quaternion _worldRotation;
    private Vector3 _worldScale;
    private bool _isStale = true;

    /// <summary>
    /// Raised when the world pose changes for the first time since it was last read, so that what rests costs
    /// nothing. A handler only takes note: it must not read the pose or change the tree.
    /// </summary>
    public event Action? Moved;

    public SceneObject SceneObject { get; internal set; } = null!;

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    public Vector3 LocalAngles
    {
        get => LocalRotation.Angles;
        set => LocalRotation = Quaternion.FromAngles(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Recompute();
            return _worldRotation;
        }

        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Parent.Rotation.Inverted * value);
    }

    public Vector3 Angles
    {
        get => Rotation.Angles;
        set => Rotation = Quaternion.FromAngles(value);
    }

    /// <summary>The product of the scales from the root down, which is exact unless a parent is skewed.</summary>
    public Vector3 WorldScale
    {
        get
        {
            Recompute();
            return _worldScale;
        }
    }

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            Recompute();
            return ref _world;
        }
    }

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Quaternion.Facing(value);
    }

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    public void Place(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>Turns forward towards a world point, unless the point is where the object stands.</summary>
    public void Face(Vector3 point)
    {
        if (!point.IsNear(Position))
        {
            Forward = point - Position;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in this object's space. An axis of zero scale gives 0.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var inParent = Parent?.ToLocal(worldPoint) ?? worldPoint;
        return (LocalRotation.Inverted * (inParent - LocalPosition)).DividedBy(LocalScale);
    }

    /// <summary>Marks the world pose of this transform and of all under it as out of date.</summary>
    protected void Invalidate()
    {
        if (_isStale)
        {
            return;
        }

        _isStale = true;
        Moved?.Invoke();
        foreach (var child in ChildList)
        {
            child.Invalidate();
        }
    }

    private void Change<T>(ref T part, T value)
        where T : IEquatable<T>
    {
        if (!part.Equals(value))
        {
            part = value;
            Invalidate();
        }
    }

    private void Recompute()
    {
        if (!_isStale)
        {
            return;
        }

        var local = Matrix4x4.CreateFromQuaternion(_localRotation);
        local.X *= _localScale.X;
        local.Y *= _localScale.Y;
        local.Z *= _localScale.Z;
        local.Translation = LocalPosition;

        _world = Parent is null ? local : local * Parent.WorldMatrix;
        _worldRotation = Parent is null ? _localRotation : Parent._worldRotation * _localRotation;
        _worldScale = Parent is null ? _localScale : Parent._worldScale * _localScale;
        _isStale = false;
    }
}
