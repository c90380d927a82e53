namespace Quillmoor.Game.Quests.Hints;

/// <summary>
/// Bobs a part up and down, and may turn it, so that a marker catches the eye. It moves by its own clock from
/// the moment it is switched on, and settles back when switched off.
/// </summary>
public sealed class HintArrowBob : Component
{
    private Vector3 _rest;
    private float _time;

    /// <summary>How far the part rises above its rest, in world units.</summary>
    public float Height { get; init; } = 0.45f;

    /// <summary>Bobs a second.</summary>
    public float Rate { get; init; } = 1.4f;

    /// <summary>Degrees a second about the upright; none by default.</summary>
    public float TurnSpeed { get; init; }

    protected override void OnCreate() => _rest = Transform.LocalPosition;

    protected override void OnEnable() => _time = 0;

    protected override void OnFrame()
    {
        _time += Clock.Delta;
        var wave = 0.5f - (0.5f * MathF.Cos(_time * Rate * MathF.Tau));
        Transform.LocalPosition = _rest + new Vector3(0, Height * wave, 0);
        if (TurnSpeed != 0)
        {
            Transform.LocalRotation = Quaternion.FromAngles(0, _time * TurnSpeed, 0);
        }
    }

    protected override void OnDisable()
    {
        Transform.LocalPosition = _rest;
        Transform.LocalRotation = Quaternion.Identity;
    }
}
