namespace Quillmoor.Engine.Physics;

/// <summary>
/// Pins the body on this object to another body at one point, as a shoulder or a knee, letting both turn freely about
/// it. The point is fixed on both bodies where it lies when the joint is enabled.
/// </summary>
public sealed class PointJoint : Component
{
    private Vector3 _ownAnchor;
    private Vector3 _otherAnchor;

    public required Body Other { get; init; }

    /// <summary>The joint's point, in this object's space.</summary>
    public Vector3 Anchor { get; init; }

    internal Body? Owner { get; private set; }

    /// <summary>How far apart the two ends of the joint have drifted.</summary>
    public float Gap => Owner is null ? 0 : Vector3.Distance(OwnEnd, OtherEnd);

    private Vector3 OwnEnd => Owner!.Transform.Position + Owner.Transform.Rotation * _ownAnchor;

    private Vector3 OtherEnd => Other.Transform.Position + Other.Transform.Rotation * _otherAnchor;

    /// <summary>Pulls the two ends together, each body giving way as its mass and leverage allow.</summary>
    internal void Solve()
    {
        var owner = Owner!;
        var ownEnd = owner.WorldPoint(_ownAnchor);
        var otherEnd = Other.WorldPoint(_otherAnchor);
        var gap = otherEnd - ownEnd;
        var length = gap.Length();
        if (length < Maths.Epsilon)
        {
            return;
        }

        var direction = gap / length;
        var ownOffset = ownEnd - owner.Position;
        var otherOffset = otherEnd - Other.Position;
        var weight = owner.Weight(ownOffset, direction) + Other.Weight(otherOffset, direction);
        if (weight > 0)
        {
            var push = direction * (length / weight);
            owner.Nudge(push, ownOffset);
            Other.Nudge(-push, otherOffset);
        }
    }

    protected override void OnEnable()
    {
        Owner = SceneObject.FindAbove<Body>();
        if (Owner is null || Owner == Other)
        {
            Log.Error($"{this} needs a body of its own, other than the one it joins.");
            Owner = null;
            return;
        }

        var point = Transform.ToWorld(Anchor);
        _ownAnchor = Owner.Transform.Rotation.Inverted * (point - Owner.Transform.Position);
        _otherAnchor = Other.Transform.Rotation.Inverted * (point - Other.Transform.Position);
        Owner.Joints.Add(this);
        Other.Joints.Add(this);
        Owner.Wake();
        Other.Wake();
    }

    protected override void OnDisable()
    {
        if (Owner is null)
        {
            return;
        }

        Owner.Joints.Remove(this);
        Other.Joints.Remove(this);
        Owner.Wake();
        Other.Wake();
        Owner = null;
    }
}
