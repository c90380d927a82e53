using Quillmoor.Engine.Physics;

namespace Mivek;

/// <summary>
/// Keeps the direct children of its object where they are in the world while the object moves, turns or scales,
/// and optionally its own colliders too.
/// </summary>
public sealed class ChildrenTransformFreezer : Component
{
    private readonly List<Collider> _colliders = [];
    private readonly Action _noteMoved;
    private bool _hasChanged;
    private Vector3 _localPosition;
    private Vector3 _position;
    private Quaternion _rotation = Quaternion.Identity;
    private Vector3 _scale = Vector3.One;

    public ChildrenTransformFreezer() => _noteMoved = () => _hasChanged = true;

    /// <summary>Also holds children that are switched off.</summary>
    public bool AffectDisabled { get; init; }

    /// <summary>Also shifts the object's own colliders back by its move.</summary>
    public bool KeepColliders { get; init; }

    /// <summary>Lets the children turn with the object.</summary>
    public bool RotateButKeepGeometry { get; init; }

    /// <summary>Remembers the object's pose as the one to hold the children against.</summary>
    public void UpdateValues()
    {
        _localPosition = Transform.LocalPosition;
        _position = Transform.Position;
        _rotation = Transform.Rotation;
        _scale = Transform.LocalScale;
    }

    protected override void OnCreate()
    {
        UpdateValues();
        Transform.Moved += _noteMoved;
    }

    protected override void OnDestroy() => Transform.Moved -= _noteMoved;

    protected override void OnFrame()
    {
        // Once the object has moved this runs every frame, and changes nothing while it stands still.
        if (_hasChanged && !Hold())
        {
            return;
        }

        UpdateValues();
    }

    /// <summary>Undoes the object's change of pose for its children; false when its scale is flat.</summary>
    private bool Hold()
    {
        var scale = Transform.LocalScale;
        if (scale.X == 0 || scale.Y == 0 || scale.Z == 0)
        {
            return false;
        }

        var position = Transform.Position;
        var delta = position - _position;
        var turn = _rotation * Transform.Rotation.Inverted;
        var growth = scale / _scale;
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!AffectDisabled && !child.SceneObject.Active)
            {
                continue;
            }

            if (!RotateButKeepGeometry)
            {
                child.Position = position + turn * (child.Position - position);
                child.Rotation = turn * child.Rotation;
            }

            child.LocalScale /= growth;
            child.LocalPosition /= growth;
            child.Position -= delta;
        }

        if (KeepColliders)
        {
            ShiftColliders();
        }

        return true;
    }

    private void ShiftColliders()
    {
        _colliders.Clear();
        foreach (var component in SceneObject.Components)
        {
            if (component is Collider collider)
            {
                _colliders.Add(collider);
            }
        }

        var offset = Transform.LocalRotation.Inverted * (Transform.LocalPosition - _localPosition);
        foreach (var collider in _colliders)
        {
            collider.Center -= offset;
        }
    }
}
