/*
 * Measures that a steady load of tweens, sequences and routines allocates no managed memory while
 * it runs. The test fills the stage, plays one second as a warm-up, then compares the allocation
 * counter before and after two more. StartTween and Pace vary the load by index, so that different
 * kinds of tween and wait share the measured frames.
 */
using Quillmoor.Engine.Tweens;

namespace Quillmoor.Engine.Tests.Tweens;

public sealed class SteadyFrameTests : IDisposable
{
    private const int Count = 500;

    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Five_hundred_tweens_and_routines_run_a_frame_without_allocating()
    {
        // Set before the load is built: 375 single tweens and 125 sequences with two child tweens
        // each make 750, under the 1000 asked for here.
        Tween.Capacity = 2 * Count;
        for (var i = 0; i < Count; i++)
        {
            var probe = Stage.Lasting.Add(new Probe([]));
            probe.Run(Pace(i));
            StartTween(probe.Transform, i);
        }

        // Tweens that end and are made again in a frame reuse pooled memory too.
        var remade = Stage.Lasting.Add(new Probe([])).Transform;
        Tween.Sequence().Append(remade.MoveTo(Vector3.One, 0.5f)).AppendInterval(0.1f).WithLoops(-1)
            .OnLoop(() => remade.ScaleTo(2, 0.05f));
        _host.Run(1);

        // The counter covers the calling thread alone. It is read after the warm-up, so first-use
        // costs stay out of the difference.
        var before = GC.GetAllocatedBytesForCurrentThread();
        _host.Run(2);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // The 500 tweens and the remade sequence give 501, and the short scale started on each
        // loop makes 502 while it plays. Children of sequences are not counted.
        Assert.InRange(Tween.Count, Count + 1, Count + 2);
    }

    private static void StartTween(Transform transform, int index)
    {
        switch (index % 4)
        {
            case 0:
                transform.MoveTo(new Vector3(index, 1, 0), 0.3f).WithLoops(-1, LoopMode.Yoyo);
                break;
            case 1:
                transform.RotateBy(new Vector3(0, 90, 0), 0.7f).WithLoops(-1, LoopMode.Incremental);
                break;
            case 2:
                transform.ShakePosition(0.2f, 0.5f).WithLoops(-1);
                break;
            default:
                Tween.Sequence()
                    .Append(transform.ScaleTo(1.5f, 0.2f))
                    .AppendCallback(Nothing)
                    .Append(transform.FollowPath([Vector3.One, Vector3.UnitX], 0.4f, lookAhead: 0.1f))
                    .WithLoops(-1, LoopMode.Yoyo);
                break;
        }
    }

    private static void Nothing()
    {
    }

    private static IEnumerator<Wait> Pace(int index)
    {
        // Waits range from 0.05 to 0.11 seconds: index 8 gives 8 % 7 = 1 and so 0.06.
        var seconds = 0.05f + index % 7 * 0.01f;
        while (true)
        {
            yield return Wait.NextFrame;
            yield return Wait.Seconds(seconds);
            yield return Wait.EndOfFrame;
            yield return Wait.PhysicsStep;
        }
    }
}
