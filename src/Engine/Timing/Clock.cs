namespace Quillmoor.Engine.Timing;

/// <summary>The one clock: game time, which <see cref="Scale"/> slows or stops, real time, and the date.</summary>
public static class Clock
{
    public const int StepsPerSecond = 60;
    public const float StepLength = 1f / StepsPerSecond;
    public const float LongestFrame = 0.1f;

    // Displays wobble around their rate. Unsnapped, some frames would run no physics step and others two.
    private const float SnapTolerance = StepLength / 5;

#pragma warning disable RS0030 // The one place that reaches the wall clock; everything else reads this class.
    private static readonly TimeProvider WallClock = TimeProvider.System;
#pragma warning restore RS0030

    private static float _frameDelta;
    private static double _unsteppedTime;

    static Clock() => Statics.OnReset(() =>
    {
        Source = WallClock;
        Holders.Clear();
        _scale = 1;
        Frame = 0;
        PhysicsStep = 0;
        PreciseTime = PreciseRealTime = _unsteppedTime = 0;
        RealDelta = _frameDelta = 0;
        InPhysicsStep = false;
    });

    // Who stops time now: a pause, a video, a screen. Time runs again only once all of them have let go, in
    // whatever order they do, which saving and restoring the scale each could not promise.
    private static readonly HashSet<object> Holders = new(ReferenceEqualityComparer.Instance);
    private static float _scale = 1;

    /// <summary>How fast game time runs; 0 stops it, and so does any <see cref="Stop"/> not yet let go.</summary>
    public static float Scale
    {
        get => Holders.Count > 0 ? 0 : _scale;
        set => _scale = MathF.Max(0, value);
    }

    /// <summary>Stops game time for a holder until it calls <see cref="Go"/>; stopping twice holds once.</summary>
    public static void Stop(object holder) => Holders.Add(holder);

    /// <summary>Lets go of a holder's stop; a holder that holds nothing is no error.</summary>
    public static void Go(object holder) => Holders.Remove(holder);

    /// <summary>The game seconds that this frame covers or, inside a physics step, that the step covers.</summary>
    public static float Delta => InPhysicsStep ? StepLength : _frameDelta;

    public static float RealDelta { get; private set; }

    /// <summary>Game seconds since the run began.</summary>
    public static float Time => (float)PreciseTime;

    /// <summary>Seconds of frames run since the run began, whatever the scale.</summary>
    public static float RealTime => (float)PreciseRealTime;

    public static DateTime UtcNow => Source.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => Source.GetLocalNow().DateTime;

    public static int Frame { get; private set; }

    public static int PhysicsStep { get; private set; }

    public static bool InPhysicsStep { get; private set; }

    internal static TimeProvider Source { get; set; } = WallClock;

    internal static double PreciseTime { get; private set; }

    internal static double PreciseRealTime { get; private set; }

    internal static void BeginFrame(float elapsed)
    {
        var isOneStep = MathF.Abs(elapsed - StepLength) < SnapTolerance;
        RealDelta = isOneStep ? StepLength : Math.Clamp(elapsed, 0, LongestFrame);
        _frameDelta = RealDelta * Scale;
        PreciseRealTime += RealDelta;
        PreciseTime += _frameDelta;
        _unsteppedTime += _frameDelta;
        Frame++;
    }

    internal static bool TryBeginPhysicsStep()
    {
        if (_unsteppedTime < StepLength - Maths.Epsilon)
        {
            return false;
        }

        _unsteppedTime -= StepLength;
        PhysicsStep++;
        InPhysicsStep = true;
        return true;
    }

    internal static void EndPhysicsStep() => InPhysicsStep = false;
}
