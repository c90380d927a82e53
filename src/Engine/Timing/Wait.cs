namespace Quillmoor.Engine.Timing;

/// <summary>What a routine yields to say when it goes on. Every wait lasts at least to the next frame or step.</summary>
public readonly struct Wait
{
    private readonly Kind _kind;
    private readonly object? _subject;
    private readonly int _version;

    private Wait(Kind kind, object? subject = null, float duration = 0, int version = 0)
    {
        _kind = kind;
        _subject = subject;
        Duration = duration;
        _version = version;
    }

    private enum Kind
    {
        NextFrame,
        Seconds,
        RealSeconds,
        PhysicsStep,
        EndOfFrame,
        Until,
        While,
        Nested,
        Routine,
        Task,
        Tween,
    }

    public static Wait NextFrame => default;

    /// <summary>Resumes after the contacts of the next physics step.</summary>
    public static Wait PhysicsStep => new(Kind.PhysicsStep);

    /// <summary>Resumes after the late-frame hooks.</summary>
    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    internal float Duration { get; }

    internal IEnumerator<Wait>? Nested => _kind == Kind.Nested ? (IEnumerator<Wait>?)_subject : null;

    internal double Now => _kind == Kind.RealSeconds ? Clock.PreciseRealTime : Clock.PreciseTime;

    internal WaitPhase Phase => _kind switch
    {
        Kind.PhysicsStep => WaitPhase.PhysicsStep,
        Kind.EndOfFrame => WaitPhase.EndOfFrame,
        _ => WaitPhase.Frame,
    };

    public static Wait Seconds(float seconds) => new(Kind.Seconds, duration: seconds);

    public static Wait RealSeconds(float seconds) => new(Kind.RealSeconds, duration: seconds);

    public static Wait Until(Func<bool> condition) => new(Kind.Until, condition);

    public static Wait While(Func<bool> condition) => new(Kind.While, condition);

    /// <summary>Runs other steps inside this routine: they begin at once, and stop if this routine is stopped.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(Kind.Nested, steps);

    /// <summary>Waits until a routine that runs on its own has finished or been stopped.</summary>
    public static Wait For(Routine routine) => new(Kind.Routine, routine);

    public static Wait For(Task task) => new(Kind.Task, task);

    /// <summary>Waits until a tween or sequence has completed, been killed or lost its target.</summary>
    public static Wait For(Tweens.Tween tween) => new(Kind.Tween, tween.Node, version: tween.Version);

    internal bool IsOver(double startedAt) => _kind switch
    {
        Kind.Seconds or Kind.RealSeconds => Now - startedAt >= Duration - Maths.Epsilon,
        Kind.Until => ((Func<bool>)_subject!)(),
        Kind.While => !((Func<bool>)_subject!)(),
        Kind.Routine => !((Routine)_subject!).IsRunning,
        Kind.Task => ((Task)_subject!).IsCompleted,
        Kind.Tween => !Tweens.Tween.IsLive(_subject, _version),
        _ => true,
    };
}
