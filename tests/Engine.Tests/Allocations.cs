namespace Quillmoor.Engine.Tests;

/// <summary>Counts what a stretch of frames allocates on the test's thread.</summary>
internal static class Allocations
{
    public const float Frame = 1 / 60f;

    public static void Repeat(int frames, Action<int> frame)
    {
        for (var i = 0; i < frames; i++)
        {
            frame(i);
        }
    }

    /// <summary>The bytes allocated while running the frames, after running as many to warm up.</summary>
    public static long InSteadyFrames(int frames, Action<int> frame)
    {
        Repeat(frames, frame);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Repeat(frames, frame);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
