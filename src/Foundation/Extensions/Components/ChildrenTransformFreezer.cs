using Mivek.Extensions;

namespace Mivek;

/// <summary>Keeps the direct children where they are in the world while the object moves, turns or scales.</summary>
public sealed class ChildrenTransformFreezer : Component
{
    private readonly Action _noteMove;
    private Vector3 _localPosition;
    private Vector3 _position;
    private Quaternion _rotation = Quaternion.Identity;
    private Vector3 _scale = Vector3.One;
    private bool _hasMoved;

    public ChildrenTransformFreezer() => _noteMove = () => _hasMoved = true;

    /// <summary>Whether inactive children are held in place too.</summary>
    public bool AffectDisabled { get; init; }

    /// <summary>Whether the children turn with the object, keeping only their places.</summary>
    public bool RotateButKeepGeometry { get; init; }

    /// <summary>Remembers the object's local position, world position, world rotation and local scale.</summary>
    public void UpdateValues()
    {
        _localPosition = Transform.LocalPosition;
        _position = Transform.Position;
        _rotation = Transform.Rotation;
        _scale = Transform.LocalScale;
    }

    protected override void OnCreate()
    {
        Transform.Moved += _noteMove;
        UpdateValues();
    }

    // Late, so that every move of the frame has been made.
    protected override void OnLateFrame()
    {
        if (_hasMoved)
        {
            if (!TryHoldChildren())
            {
                return;
            }

            _hasMoved = false;
        }

        UpdateValues();
    }

    protected override void OnDestroy() => Transform.Moved -= _noteMove;

    /// <summary>Undoes the object's change for each direct child; false, changing nothing, at zero scale.</summary>
    private bool TryHoldChildren()
    {
        var scale = Transform.LocalScale;
        if (scale.X == 0 || scale.Y == 0 || scale.Z == 0)
        {
            return false;
        }

        var position = Transform.Position;
        var delta = position - _position;
        var turnBack = _rotation * Transform.Rotation.Inverted;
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
                child.RotateAround(position, turnBack);
            }

            child.LocalScale /= growth;
            child.LocalPosition /= growth;
            child.Position -= delta;
        }

        return true;
    }
}
