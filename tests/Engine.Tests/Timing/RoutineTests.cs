/*
 * Checks in which frame routines and awaited yields go on. Note is the routine under test: it
 * writes the frame number at its start and after each wait into a shared list, which so becomes a
 * timeline. The host steps the frames, except where a test calls FrameLoop itself to choose their
 * lengths.
 */
namespace Quillmoor.Engine.Tests.Timing;

public sealed class RoutineTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<int> _frames = [];
    /// <summary>
    /// Field initialisers run in order, so the host must stay declared above the owner that is
    /// added to the stage.
    /// </summary>
    private readonly Probe _owner = Stage.Lasting.Add(new Probe([]));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_routine_starts_at_once_and_every_wait_lasts_at_least_a_frame()
    {
        _owner.Run(Note(Wait.Seconds(0), Wait.Until(() => true), Wait.For(Note()), Wait.Seconds(0.5f)));

        _host.Run(1);

        // The first two waits end in frames 1 and 2, the nested routine starts at once in 2, and
        // its waiter goes on in 3. Half a second is then 30 frames, which gives 33.
        Assert.Equal([0, 1, 2, 2, 3, 33], _frames);
    }

    [Fact]
    public void Stopped_time_holds_back_all_but_real_waits()
    {
        Clock.Scale = 0;
        var scaled = _owner.Run(Note(Wait.Seconds(0.1f)));
        var stepped = _owner.Run(Note(Wait.PhysicsStep));
        var real = _owner.Run(Note(Wait.RealSeconds(0.1f)));

        _host.Run(1);

        Assert.Equal((true, true, false), (scaled.IsRunning, stepped.IsRunning, real.IsRunning));
    }

    [Fact]
    public void Routines_survive_disabling_but_end_with_their_object()
    {
        var routine = _owner.Run(Note(Wait.For(Note(Wait.NextFrame, Wait.NextFrame))));
        _owner.Enabled = false;
        _host.Step();

        _owner.SceneObject.Active = false;
        var refused = _owner.Run(Note());
        _owner.SceneObject.Active = true;
        _host.Step(3);

        // Outer and inner routine start in frame 0, and the inner goes on in 1 although its owner
        // is disabled. Deactivating the object ends both, and the refused routine writes nothing.
        Assert.Equal([0, 0, 1], _frames);
        Assert.False(routine.IsRunning || refused.IsRunning);
    }

    [Fact]
    public void An_awaited_yield_resumes_on_the_next_frame()
    {
        async Task Count()
        {
            for (var i = 0; i < 2; i++)
            {
                await Task.Yield();
                _frames.Add(Clock.Frame);
            }
        }

        Count().Forget();
        _host.Step(5);

        Assert.Equal([1, 2], _frames);
    }

    [Fact]
    public void Wobbling_frames_run_one_physics_step_each_and_a_stall_is_clamped()
    {
        for (var frame = 1; frame <= 200; frame++)
        {
            // Lengths vary by a tenth either way, yet the step count must equal the frame count;
            // merely adding up time would sometimes run no step or two.
            FrameLoop.Step(Clock.StepLength * Rng.Range(0.9f, 1.1f));
            Assert.Equal(frame, Clock.PhysicsStep);
        }

        FrameLoop.Step(elapsed: 30);
        Assert.Equal(Clock.LongestFrame, Clock.Delta);
    }

    private IEnumerator<Wait> Note(params Wait[] waits)
    {
        _frames.Add(Clock.Frame);
        foreach (var wait in waits)
        {
            yield return wait;
            _frames.Add(Clock.Frame);
        }
    }
}
