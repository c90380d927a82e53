/*
 * Measures the frame time and allocation of many tweens and routines running at once. Run gives
 * each of 500 components one endless routine from Pace and one endless motion from StartTween,
 * warms up, and times a block of steps. Being an iterator, it does none of this until its result
 * is enumerated, and the host is already disposed when the first figure is handed out.
 */
using System.Diagnostics;
using System.Globalization;
using Quillmoor.Engine.Tweens;

namespace Quillmoor.Workbench.Benches;

/// <summary>The cost of a busy frame of motion: 500 tweens of every kind and 500 routines, with no window.</summary>
public sealed class TweenBench : IBench
{
    private const int Count = 500;
    private const int WarmFrames = 120;
    private const int MeasuredFrames = 600;

    public IEnumerable<(string Name, string Value)> Run()
    {
        double milliseconds;
        long bytes;
        using (var host = new HeadlessHost())
        {
            // Room for 1000, since there are more tweens than the 500 starts: each sequence holds
            // two of its own.
            Tween.Capacity = 2 * Count;
            for (var i = 0; i < Count; i++)
            {
                var pacer = Stage.Lasting.Add(new Pacer());
                pacer.Run(Pace(i));
                StartTween(pacer.Transform, i);
            }

            host.Step(WarmFrames);
            var before = GC.GetAllocatedBytesForCurrentThread();
            var watch = Stopwatch.StartNew();
            host.Step(MeasuredFrames);
            milliseconds = watch.Elapsed.TotalMilliseconds / MeasuredFrames;
            bytes = (GC.GetAllocatedBytesForCurrentThread() - before) / MeasuredFrames;
        }

        yield return ("tweens_routines_frame_ms", milliseconds.ToString("0.000", CultureInfo.InvariantCulture));
        yield return ("tweens_routines_frame_bytes", bytes.ToString(CultureInfo.InvariantCulture));
    }

    private static void StartTween(Transform transform, int index)
    {
        // The remainder deals the indices out evenly, 100 to each kind; 4, 9, 14 and so on fall to
        // the default. The loop count of -1 repeats without end, so no motion finishes before the
        // measuring does.
        switch (index % 5)
        {
            case 0:
                transform.MoveTo(new Vector3(index, 1, 0), 0.3f).WithLoops(-1, LoopMode.Yoyo);
                break;
            case 1:
                transform.RotateBy(new Vector3(0, 90, 0), 0.7f).WithLoops(-1, LoopMode.Incremental)
                    .WithEase(Ease.InOutSine);
                break;
            case 2:
                transform.ShakePosition(0.2f, 0.5f).WithLoops(-1);
                break;
            case 3:
                transform.FollowPath([Vector3.One, Vector3.UnitX, Vector3.UnitZ], 1.2f, lookAhead: 0.05f)
                    .WithLoops(-1, LoopMode.Yoyo);
                break;
            default:
                Tween.Sequence()
                    .Append(transform.ScaleTo(1.5f, 0.2f).WithEase(Ease.OutBack))
                    .AppendInterval(0.1f)
                    .Append(transform.PunchRotation(new Vector3(0, 0, 15), 0.3f))
                    .WithLoops(-1, LoopMode.Yoyo);
                break;
        }
    }

    private static IEnumerator<Wait> Pace(int index)
    {
        // Waits range from 0.05 to 0.11 seconds, so the routines do not all wake together; index
        // 10, for example, leaves 3 and waits 0.08.
        var seconds = 0.05f + index % 7 * 0.01f;
        // Never returns, so all the routines are still alive in the measured frames, passing
        // through each of the four kinds of wait in turn.
        while (true)
        {
            yield return Wait.NextFrame;
            yield return Wait.Seconds(seconds);
            yield return Wait.EndOfFrame;
            yield return Wait.PhysicsStep;
        }
    }

    /// <summary>An owner for routines, which run on components.</summary>
    private sealed class Pacer : Component;
}
