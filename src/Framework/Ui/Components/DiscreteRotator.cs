namespace PlumoTools.Ui.Components;

/// <summary>Turns its object about z in steps, as a loading spinner does, in real time.</summary>
public sealed class DiscreteRotator : Component
{
    private float _time;
    private float _phase;

    /// <summary>Degrees a second.</summary>
    public float AngularSpeed { get; init; } = 60;

    /// <summary>Degrees of one step.</summary>
    public float DiscreteAngle { get; init; } = 10;

    protected override void OnEnable()
    {
        _time = 0;
        _phase = Transform.LocalAngles.Z;
    }

    protected override void OnFrame()
    {
        if (AngularSpeed == 0)
        {
            return;
        }

        var turn = 360 / AngularSpeed;
        if (_time >= turn)
        {
            _time %= turn;
        }

        var steps = MathF.Floor(_time * AngularSpeed / MathF.Abs(DiscreteAngle));
        Transform.LocalAngles = new Vector3(0, 0, steps * DiscreteAngle + _phase);
        _time += Clock.RealDelta;
    }
}
