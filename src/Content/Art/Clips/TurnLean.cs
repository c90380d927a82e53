using Quillmoor.Engine.Animation;

namespace Quillmoor.Content.Art.Clips;

/// <summary>
/// Lets a model swing round after its character, which turns at once, and lean into the turn as it runs: a quick
/// turn takes a few frames to show, and a reversal slows the stride for a moment.
/// </summary>
public sealed class TurnLean : Component
{
    /// <summary>How fast the model catches up with its character's heading, as a rate a second.</summary>
    private const float TurnRate = 16;

    private const float MaxLean = 14;

    /// <summary>Degrees of lean for each degree a second of turning at a full run.</summary>
    private const float LeanPerTurn = 0.04f;

    private const float LeanRate = 10;

    private Quaternion _facing;
    private float _lean;
    private bool _isPlaced;

    /// <summary>The animator whose speed says how much the model leans; it stands upright at rest.</summary>
    public required Animator Animator { get; init; }

    // The character is placed after it is switched on, so the model takes up its heading in its first frame.
    protected override void OnEnable() => _isPlaced = false;

    protected override void OnFrame()
    {
        var delta = Clock.Delta;
        if (!_isPlaced)
        {
            _isPlaced = true;
            _facing = Parent.Rotation;
            _lean = 0;
        }

        if (delta <= 0)
        {
            return;
        }

        var was = (_facing * Vector3.Forward).Heading;
        _facing = Quaternion.Mix(_facing, Parent.Rotation, 1 - MathF.Exp(-TurnRate * delta));
        var turning = Maths.Turn(was, (_facing * Vector3.Forward).Heading) / delta;
        var running = Maths.Clamp01(Animator.GetFloat(HeroMotion.Speed) / HeroMotion.RunSpeed);
        var lean = Math.Clamp(-turning * LeanPerTurn * running, -MaxLean, MaxLean);
        _lean = float.Lerp(_lean, lean, Maths.Clamp01(LeanRate * delta));
        Transform.Rotation = _facing * Quaternion.FromAngles(0, 0, _lean);
    }

    private Transform Parent => Transform.Parent ?? Transform;
}
