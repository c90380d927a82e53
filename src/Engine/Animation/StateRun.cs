namespace Quillmoor.Engine.Animation;

/// <summary>A state being played, and its normalised time now and at the frame before.</summary>
internal struct StateRun(MachineState state, float normalizedTime)
{
    // Just before the start, so that an event or exit time at the very start counts once.
    private const float JustBefore = 1e-6f;

    public MachineState State { get; } = state;

    public float NormalizedTime { get; set; } = normalizedTime;

    public float Before { get; private set; } = normalizedTime - JustBefore;

    private bool HasMoved { get; set; }

    public readonly bool IsSet => State is not null;

    /// <summary>Moves the normalised time on, keeping where it was for the events and exit times passed.</summary>
    public void Move(float normalizedStep)
    {
        Before = HasMoved ? NormalizedTime : Before;
        NormalizedTime += normalizedStep;
        HasMoved = true;
    }

    /// <summary>
    /// Whether the normalised time passed the given one during the last advance: each loop, for a loop.
    /// </summary>
    public readonly bool Passed(float normalizedTime) => State.Looping && normalizedTime < 1
        ? MathF.Floor(NormalizedTime - normalizedTime) > MathF.Floor(Before - normalizedTime)
        : NormalizedTime >= normalizedTime;
}
