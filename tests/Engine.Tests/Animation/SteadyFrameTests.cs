/*
 * Checks that an animator allocates no memory once warmed up, by driving it through blends, layer
 * fades and clip events under Allocations.InSteadyFrames.
 */
using Quillmoor.Engine.Animation;

namespace Quillmoor.Engine.Tests.Animation;

public sealed class SteadyFrameTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_running_animator_allocates_nothing_through_blends_fades_and_events()
    {
        var machine = new StateMachine().Float("Speed").Trigger("Swing");
        var walk = new ClipBuilder("Walk", length: 0.5f).Bone("Body/Legs").Angles(0, Vector3.Zero)
            .Angles(time: 0.25f, new Vector3(30, 0, 0)).Event(time: 0.1f, "Step").Build();
        machine.Base.Blend("Move", "Speed", new BlendEntry(0, Rig.Hold("Idle")), new BlendEntry(1, walk));
        var upper = machine.AddLayer("Upper", ["Body/Chest"]);
        var none = upper.State("None");
        var swing = upper.State("Swing", Rig.Hold("Swing", arm: 3, looping: false));
        none.To(swing).OnTrigger("Swing").Fading(seconds: 0.1f);
        swing.To(none).Fading(seconds: 0.1f);
        var animator = new Rig(machine).Animator;
        var steps = 0;
        animator.Listen("Step", () => steps++);

        var allocated = Allocations.InSteadyFrames(frames: 240, frame =>
        {
            // Sweeps from 0 to 1.98 every 100 frames, crossing the blend between Idle and Walk and
            // going past its last threshold.
            animator.SetFloat("Speed", frame % 100 / 50f);
            if (frame % 40 == 0)
            {
                animator.SetTrigger("Swing");
            }

            // Advancing the animator directly keeps the host's own frame work out of the measured
            // bytes.
            animator.Advance(Allocations.Frame);
        });

        Assert.Equal(0, allocated);
        // Shows that events did fire, so the zero above does not come from an idle animator. The
        // count covers the warm-up frames too.
        Assert.True(steps > 2);
    }
}
