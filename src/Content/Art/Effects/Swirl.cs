namespace Quillmoor.Content.Art.Effects;

/// <summary>
/// Turns its object about the up axis while the effect plays, and may lift it and draw it in, so that what hangs on
/// it spirals: trails at its rim, or particles that move in its space.
/// </summary>
public sealed class Swirl : Component
{
    private float _age;

    /// <summary>Degrees per second about the up axis.</summary>
    public required float Turn { get; init; }

    /// <summary>How far it rises over <see cref="Seconds"/>, easing out.</summary>
    public float Rise { get; init; }

    /// <summary>Its width at the end of <see cref="Seconds"/>, as a share of its width at the start.</summary>
    public float Tighten { get; init; } = 1;

    /// <summary>Seconds over which it rises and tightens; it goes on turning after.</summary>
    public float Seconds { get; init; } = 1;

    protected override void OnEnable()
    {
        _age = 0;
        Pose();
    }

    protected override void OnFrame()
    {
        _age += Clock.Delta;
        Pose();
    }

    private void Pose()
    {
        var progress = Maths.Clamp01(_age / Seconds);
        var eased = 1 - (1 - progress) * (1 - progress);
        var width = Maths.Mix(1, Tighten, eased);
        Transform.LocalPosition = new Vector3(0, Rise * eased, 0);
        Transform.LocalRotation = Quaternion.FromYaw(Turn * _age);
        Transform.LocalScale = new Vector3(width, 1, width);
    }
}
