namespace Quillmoor.Engine.Physics;

// One step of a body, in sub-steps that move it freely and then correct its position: the ground holds it up, joints
// hold it to other bodies, and the velocity follows from where it ended up.
public sealed partial class Body
{
    private const float RestDrift = 0.015f;
    private const float RestTurn = 3;
    private const float SmallestSize = 0.05f;
    private const float SpinDamping = 3;

    // A point that creeps slower than this along the ground sticks, or joints pulling on it would never let it rest.
    private const float StickingSlide = 2.5e-4f;

    // Points of the body's volumes in its own frame, each with the radius of the ball around it.
    private readonly List<Vector4> _points = new(capacity: 8);
    private readonly List<(int Point, float Push)> _grounded = new(capacity: 8);
    private Vector3 _velocity;
    private Vector3 _spin;
    // Per unit of mass, so that a change of mass or of the kinematic flag needs no new measure.
    private Vector3 _inverseInertia;
    private Vector3 _lastPosition;
    private Quaternion _lastRotation;
    private Vector3 _lastVelocity;
    private Vector3 _lastSpin;
    private bool _isShapeStale = true;
    private Vector3 _restPosition;
    private Quaternion _restRotation;

    internal Vector3 Position { get; private set; }

    internal Quaternion Rotation { get; private set; } = Quaternion.Identity;

    internal int CalmSteps { get; set; }

    internal bool IsCalm => CalmSteps >= Dynamics.StepsToSleep;

    internal bool MaySleep { get; set; }

    /// <summary>Whether the body is among those that the present step moves.</summary>
    internal bool IsStepping { get; set; }

    internal void MarkShapeStale() => _isShapeStale = true;

    internal void BeginStep()
    {
        Position = Transform.Position;
        Rotation = Quaternion.Normalize(Transform.Rotation);
        if (_isShapeStale)
        {
            _isShapeStale = false;
            MeasureShape();
        }
    }

    /// <summary>Takes the points of the volumes into the body's frame, where they stay as the body moves.</summary>
    private void MeasureShape()
    {
        var inverse = Rotation.Inverted;
        _points.Clear();
        foreach (var hitbox in _hitboxes)
        {
            var volume = hitbox.Volume;
            if (hitbox.IsTrigger || volume.IsEmpty)
            {
                continue;
            }

            if (volume.Kind == VolumeKind.Capsule)
            {
                _points.Add(new Vector4(inverse * (volume.Start - Position), volume.Radius));
                _points.Add(new Vector4(inverse * (volume.End - Position), volume.Radius));
                continue;
            }

            for (var corner = 0; corner < 8; corner++)
            {
                var local = volume.Half * new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1);
                _points.Add(new Vector4(inverse * (volume.FromBoxSpace(local) - Position), 0));
            }
        }

        if (_points.Count == 0)
        {
            _points.Add(Vector4.Zero);
        }

        MeasureInertia();
    }

    internal void Integrate(float step)
    {
        _lastPosition = Position;
        _lastRotation = Rotation;
        _lastVelocity = _velocity;
        _lastSpin = _spin;
        if (!IsKinematic && UseGravity)
        {
            _velocity += PhysicsWorld.Gravity * step;
        }

        Position += _velocity * step;
        Rotation = Turned(Rotation, _spin * step);
    }

    /// <summary>Lifts every point that sank below the ground, holding it in place where friction allows.</summary>
    internal void HoldOnGround()
    {
        _grounded.Clear();
        if (InverseMass == 0)
        {
            return;
        }

        for (var i = 0; i < _points.Count; i++)
        {
            var (contact, offset) = Contact(i);
            if (contact.Y >= 0)
            {
                continue;
            }

            var depth = -contact.Y;
            var push = depth / Weight(offset, Vector3.Up);
            Nudge(Vector3.Up * push, offset);
            _grounded.Add((i, push));

            // Where it held still enough, it stays put along the ground.
            (contact, offset) = Contact(i);
            var (before, _) = Contact(i, _lastPosition, _lastRotation);
            var slide = (contact - before).Flat;
            var length = slide.Length();
            if (length > 0 && length < Friction * depth + StickingSlide)
            {
                Nudge(-slide / Weight(offset, slide / length), offset);
            }
        }
    }

    internal void DeriveVelocity(float step)
    {
        if (IsKinematic)
        {
            return;
        }

        _velocity = (Position - _lastPosition) / step;
        var turn = Rotation * _lastRotation.Inverted;
        var spin = new Vector3(turn.X, turn.Y, turn.Z) * (2 / step);
        _spin = (turn.W < 0 ? -spin : spin) * MathF.Max(0, 1 - SpinDamping * step);
    }

    /// <summary>Bounces off the ground and rubs along it at the points that touched it in this sub-step.</summary>
    internal void MeetGround(float step)
    {
        foreach (var (point, push) in _grounded)
        {
            var (_, offset) = Contact(point);
            var velocity = _velocity + Vector3.Cross(_spin, offset);
            var across = velocity.Flat;
            var speedAcross = across.Length();
            var change = speedAcross > 0
                ? -across / speedAcross * MathF.Min(Friction * push / step, speedAcross)
                : Vector3.Zero;

            var speedBefore = (_lastVelocity + Vector3.Cross(_lastSpin, offset)).Y;
            var isImpact = -speedBefore > 2 * PhysicsWorld.Gravity.Length() * step;
            change.Y = -velocity.Y + MathF.Max(isImpact ? -Bounce * speedBefore : 0, 0);

            var direction = change.Normalized;
            if (direction != Vector3.Zero)
            {
                Strike(change / Weight(offset, direction), offset);
            }
        }
    }

    internal void EndStep() => WritePose();

    /// <summary>Counts the steps for which the body has stayed near one pose, pushes included.</summary>
    internal void JudgeCalm()
    {
        // Judged against where the stillness began: within it the corrections make the body tremble in place.
        var isNear = Vector3.Distance(Position, _restPosition) < RestDrift
            && _restRotation.AngleTo(Rotation) < RestTurn;
        if (!isNear)
        {
            (_restPosition, _restRotation) = (Position, Rotation);
        }

        CalmSteps = isNear ? CalmSteps + 1 : 0;
    }

    internal void Sleep()
    {
        IsSleeping = true;
        Dynamics.Remove(this);
        _velocity = _spin = Vector3.Zero;
    }

    /// <summary>How readily the body gives way to a push at a point, along a direction.</summary>
    internal float Weight(Vector3 offset, Vector3 direction)
    {
        var lever = Vector3.Cross(offset, direction);
        return InverseMass + Vector3.Dot(lever, TurnFor(lever));
    }

    /// <summary>Moves and turns the body as a positional push at a point would.</summary>
    internal void Nudge(Vector3 push, Vector3 offset)
    {
        if (InverseMass == 0)
        {
            return;
        }

        Position += push * InverseMass;
        Rotation = Turned(Rotation, TurnFor(Vector3.Cross(offset, push)));
    }

    internal Vector3 WorldPoint(Vector3 local) => Position + Rotation * local;

    internal Vector3 LocalPoint(Vector3 world) => Rotation.Inverted * (world - Position);

    private static Quaternion Turned(Quaternion rotation, Vector3 angle)
    {
        if (angle == Vector3.Zero)
        {
            return rotation;
        }

        var turn = new Quaternion(angle * 0.5f, 0) * rotation;
        return Quaternion.Normalize(new Quaternion(
            rotation.X + turn.X, rotation.Y + turn.Y, rotation.Z + turn.Z, rotation.W + turn.W));
    }

    private void Strike(Vector3 impulse, Vector3 offset)
    {
        _velocity += impulse * InverseMass;
        _spin += TurnFor(Vector3.Cross(offset, impulse));
    }

    /// <summary>The turn that a twist about the body's centre gives, through its inverse inertia.</summary>
    private Vector3 TurnFor(Vector3 twist) =>
        InverseMass == 0 ? Vector3.Zero : Rotation * (_inverseInertia * InverseMass * (Rotation.Inverted * twist));

    /// <summary>The lowest point of one ball of the body, and its offset from the body's centre.</summary>
    private (Vector3 Contact, Vector3 Offset) Contact(int index) => Contact(index, Position, Rotation);

    private (Vector3 Contact, Vector3 Offset) Contact(int index, Vector3 position, Quaternion rotation)
    {
        var point = _points[index];
        var contact = position + rotation * point.AsVector3() - Vector3.UnitY * point.W;
        return (contact, contact - position);
    }

    /// <summary>Treats the body as a solid box around its points, which is near enough for tumbling.</summary>
    private void MeasureInertia()
    {
        var min = new Vector3(float.PositiveInfinity);
        var max = new Vector3(float.NegativeInfinity);
        foreach (var point in _points)
        {
            min = Vector3.Min(min, point.AsVector3() - new Vector3(point.W));
            max = Vector3.Max(max, point.AsVector3() + new Vector3(point.W));
        }

        var size = Vector3.Max(max - min, new Vector3(SmallestSize));
        var square = size * size;
        var inertia = new Vector3(square.Y + square.Z, square.X + square.Z, square.X + square.Y) / 12;
        _inverseInertia = Vector3.One / inertia;
    }
}
