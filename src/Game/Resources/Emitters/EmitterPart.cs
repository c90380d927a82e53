using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Tweens;

namespace Quillmoor.Game.Resources.Emitters;

/// <summary>
/// One breakable part of an emitter, on the object it shows: a crown, a tier of boughs, a stone of a heap. Broken,
/// it hides and throws its debris pieces; restored, it shows again and its debris goes back to rest.
/// </summary>
public sealed class EmitterPart : Component
{
    private const float ThrowSpeed = 4.6f;
    private const float ThrowRise = 0.5f;
    private const float SpinSpeed = 10;
    private const float DebrisRestTime = 2;
    private const float DebrisShrinkTime = 0.3f;
    private const float DebrisEndScale = 0.01f;
    private const float ShowTime = 0.5f;

    private readonly List<(Body Piece, Vector3 Position, Quaternion Rotation)> _restPoses = [];
    private Transform? _motionRoot;

    /// <summary>Pieces thrown when the part breaks, and shrunk away two seconds later.</summary>
    public IReadOnlyList<Body> Rigidbodies { get; init; } = [];

    /// <summary>The part is shown by growing from its scale to 1, and hidden at scale 0.</summary>
    public bool ScaledObjectActivation { get; init; }

    /// <summary>Its drops spawn where it stands instead of at the emitter.</summary>
    public bool UsePartSpawnPosition { get; init; }

    public bool Broken { get; private set; }

    public Vector3 Position => Transform.Position;

    /// <summary>Moves the debris under the emitter, records where each piece rests and shows the part.</summary>
    public void Initialize(Transform root, Transform? motionRoot)
    {
        _motionRoot = motionRoot;
        Broken = true;
        _restPoses.Clear();
        foreach (var piece in Rigidbodies)
        {
            piece.Transform.SetParent(root, keepWorldPose: true);
            _restPoses.Add((piece, piece.Transform.LocalPosition, piece.Transform.LocalRotation));
            piece.SceneObject.Active = false;
        }

        SetObjectActive(true);
    }

    /// <summary>Hides the part; struck off, it throws its debris, while one that is down already lies still.</summary>
    public void Break(bool throwDebris = true)
    {
        Broken = true;
        if (throwDebris)
        {
            foreach (var (piece, _, _) in _restPoses)
            {
                Throw(piece);
            }
        }

        SetObjectActive(false);
    }

    public void Restore()
    {
        Broken = false;
        Tween.Kill(this);
        foreach (var (piece, position, rotation) in _restPoses)
        {
            piece.Transform.LocalPosition = _motionRoot is null ? position : position with { Y = 0 };
            piece.Transform.LocalRotation = rotation;
            piece.Transform.LocalScale = Vector3.One;
            piece.SceneObject.Active = false;
        }

        SetObjectActive(true);
    }

    public void SetObjectActive(bool value)
    {
        SceneObject.Active = value;
        if (!ScaledObjectActivation)
        {
            return;
        }

        if (value)
        {
            Transform.ScaleTo(1, ShowTime).WithEase(Ease.OutExpo).WithId(this);
        }
        else
        {
            Transform.LocalScale = Vector3.Zero;
        }
    }

    public void Denitialize() => Tween.Kill(this);

    private void Throw(Body piece)
    {
        piece.SceneObject.Active = true;
        var away = Vector3.Normalize(Vector3.Normalize(piece.Transform.LocalPosition) with { Y = ThrowRise });
        piece.Velocity = away * ThrowSpeed;
        piece.AngularVelocity = Rng.Cosmetic.OnSphere * SpinSpeed;
        var thrown = piece.SceneObject;
        Tween.Sequence()
            .AppendInterval(DebrisRestTime)
            .Append(piece.Transform.ScaleTo(DebrisEndScale, DebrisShrinkTime).WithEase(Ease.InExpo))
            .AppendCallback(() => thrown.Active = false)
            .WithId(this);
    }
}
