using System.Runtime.InteropServices;

namespace Quillmoor.Workbench.Benches;

/// <summary>
/// The processor time of the calling thread alone. The software renderer shades vertices and sets triangles up on
/// the thread that draws and fills pixels on threads of its own; this tells the first part from the whole.
/// </summary>
internal static class ThreadClock
{
    private const int ThreadTime = 3;

    /// <summary>Milliseconds of processor time the calling thread has used, or zero where that cannot be read.</summary>
    public static double Milliseconds()
    {
        if (!OperatingSystem.IsLinux())
        {
            return 0;
        }

        return ClockGetTime(ThreadTime, out var time) == 0 ? time.Seconds * 1000.0 + time.Nanoseconds / 1e6 : 0;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ClockGetTime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
