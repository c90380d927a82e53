/*
 * Times a hundred animated figures that share one state machine, and counts the bytes they
 * allocate. Run builds the machine and the figures, lets the host warm them up, and then advances
 * each animator itself, so that the measured loop holds no host steps. Machine puts a swing layer
 * for the chest over a speed blend, with its clips made by Swinging. Character builds the bones
 * those clips move.
 */
using System.Diagnostics;
using Quillmoor.Engine;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Scenes;

namespace Quillmoor.Workbench.Benches;

/// <summary>The cost of a crowd of characters that walk, run and swing: an upper layer over a blend.</summary>
internal sealed class AnimationBench : IBench
{
    private const int Characters = 100;
    private const int WarmFrames = 120;
    private const int Frames = 600;
    private static readonly string[] Limbs = ["Body/LegLeft", "Body/LegRight", "Body/Chest/ArmLeft",
        "Body/Chest/ArmRight", "Body/Chest/Head", "Body/Chest/ArmRight/Tool"];

    public IEnumerable<(string Name, string Value)> Run()
    {
        using var host = new HeadlessHost();
        var machine = Machine();
        var animators = Enumerable.Range(0, Characters).Select(_ => Character(machine)).ToList();
        host.Step(WarmFrames);

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        for (var frame = 0; frame < Frames; frame++)
        {
            foreach (var animator in animators)
            {
                // The remainder is taken first, so the speed climbs from 0 to 3.98 over 200 frames
                // and passes every blend threshold: 1 at frame 50 and 3 at frame 150.
                animator.SetFloat("Speed", frame % 200 / 50f);
                // Ninety frames of 1/60 s are 1.5 s, long enough for the half-second swing and its
                // fades to end before the next trigger.
                if (frame % 90 == 0)
                {
                    animator.SetTrigger("Swing");
                }

                animator.Advance(1 / 60f);
            }
        }

        var perFrame = watch.Elapsed.TotalMicroseconds / Frames;
        // Whole-number division: fewer than 600 bytes over the entire run shows as 0.
        var bytes = (GC.GetAllocatedBytesForCurrentThread() - allocated) / Frames;
        return [($"animation.{Characters}_characters_us_per_frame", $"{perFrame:F0}"),
            ("animation.bytes_per_frame", $"{bytes}")];
    }

    private static StateMachine Machine()
    {
        var machine = new StateMachine().Float("Speed").Trigger("Swing");
        machine.Base.Blend("Move", "Speed",
            new BlendEntry(Threshold: 0, Swinging("Idle", degrees: 3, length: 2)),
            new BlendEntry(Threshold: 1, Swinging("Walk", degrees: 30, length: 1)),
            new BlendEntry(Threshold: 3, Swinging("Run", degrees: 60, length: 0.6f)));
        var upper = machine.AddLayer("Upper", ["Body/Chest"]);
        var none = upper.State("None");
        var swing = upper.State("Swing", Swinging("Swing", degrees: 90, length: 0.5f, looping: false));
        none.To(swing).OnTrigger("Swing").Fading(seconds: 0.1f);
        swing.To(none).AtExitTime(normalizedTime: 1).Fading(seconds: 0.1f);
        return machine;
    }

    /// <summary>
    /// The last angle equals the first, so a looping clip has no jump at its seam. Walk, at 30
    /// degrees and length 1, turns from 30 to -30 at 0.5 and back to 30 at 1, with its event at
    /// 0.25.
    /// </summary>
    private static Clip Swinging(string name, float degrees, float length, bool looping = true)
    {
        var clip = new ClipBuilder(name, length, looping);
        foreach (var limb in Limbs)
        {
            clip.Bone(limb)
                .Angles(time: 0, new Vector3(degrees, 0, 0))
                .Angles(length / 2, new Vector3(-degrees, 0, 0))
                .Angles(length, new Vector3(degrees, 0, 0))
                .Position(time: 0, Vector3.Zero).Position(length / 2, new Vector3(0, 0.1f, 0));
        }

        return clip.Event(length / 4, "Step").Build();
    }

    /// <summary>
    /// The child names must spell the paths in Limbs, which start below the root; a renamed bone
    /// would no longer match its clip track.
    /// </summary>
    private static Animator Character(StateMachine machine)
    {
        var root = new SceneObject("Hero");
        var body = root.AddChild("Body");
        body.AddChild("LegLeft");
        body.AddChild("LegRight");
        var chest = body.AddChild("Chest");
        chest.AddChild("ArmLeft");
        chest.AddChild("ArmRight").AddChild("Tool");
        chest.AddChild("Head");
        var animator = root.Add(new Animator { Machine = machine });
        Stage.Lasting.Add(root);
        return animator;
    }
}
