/*
 * Holds the shared registry that routines join on starting and leave on stopping, and passes each
 * phase on to them.
 */
namespace Quillmoor.Engine.Timing;

/// <summary>The running routines, resumed in the order in which they were started.</summary>
internal static class Routines
{
    private static readonly Registry<Routine> Running = new();

    static Routines() => Statics.OnReset(Running.Clear);

    public static int EndOfFramePass { get; private set; }

    public static void Add(Routine routine) => Running.Add(routine);

    public static void Remove(Routine routine) => Running.Remove(routine);

    public static void Resume(WaitPhase phase)
    {
        if (phase == WaitPhase.EndOfFrame)
        {
            // Counted before the loop, so an end-of-frame wait begun during this pass carries its
            // number and lasts until the next.
            EndOfFramePass++;
        }

        foreach (var routine in Running)
        {
            routine.Resume(phase);
        }
    }
}
