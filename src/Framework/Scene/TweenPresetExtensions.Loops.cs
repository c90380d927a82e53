using Quillmoor.Engine.Tweens;

namespace PlumoTools;

// Pulses and shakes that build up over a number of loops: the amplitude grows from a starting fraction towards the
// full value, and the steps stretch from the first speed towards the second.
public static partial class TweenPresetExtensions
{
    private const int StepsPerLoop = 4;

    public static Sequence TweenBounceLoops(this Transform transform, float value, float minSpeed, float maxSpeed,
        int loops, float startingLerp = 0) =>
        Ramp(transform, value, minSpeed, maxSpeed, loops, startingLerp, AppendPulse);

    public static Sequence TweenShakeLoops(this Transform transform, float value, float minSpeed, float maxSpeed,
        int loops, float startingLerp = 0) =>
        Ramp(transform, value, minSpeed, maxSpeed, loops, startingLerp, AppendRock);

    private static Sequence Ramp(Transform transform, float value, float minSpeed, float maxSpeed, int loops,
        float startingLerp, Func<Sequence, Transform, float, float, float, float, float, Sequence> appendLoop)
    {
        var sequence = Tween.Sequence().WithId(transform);
        var start = Math.Clamp(startingLerp, 0, 1);
        var steps = StepsPerLoop * loops;
        for (var i = 0; i < loops; i++)
        {
            var amplitude = value * (start + (1 - start) * i / loops);
            var first = StepsPerLoop * i;
            appendLoop(sequence, transform, amplitude, StepLength(first), StepLength(first + 1),
                StepLength(first + 2), StepLength(first + 3));
        }

        return sequence;

        float StepLength(int step) =>
            float.Lerp(minSpeed, maxSpeed, Math.Clamp(start + (1 - start) * step / steps, 0, 1));
    }
}
