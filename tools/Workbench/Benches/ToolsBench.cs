using System.Diagnostics;
using Quillmoor.Content.Art;
using Quillmoor.Content.Art.Clips;
using Quillmoor.Engine;
using Quillmoor.Game.Characters.Animation;

namespace Quillmoor.Workbench.Benches;

/// <summary>
/// What the hero's tools cost while it harvests: a swing every half second, each taking its tool up again with its
/// swish and the machine playing it at the collector's pace, the axe at a tree and then the pickaxe at a rock.
/// Changing tools wakes the other one, which is not a steady frame and is left out of the count.
/// </summary>
internal sealed class ToolsBench : IBench
{
    private const int HitPeriod = 30;
    private const int WarmFrames = 300;
    private const int Frames = 1200;
    private const int SwitchFrame = WarmFrames + Frames;

    public IEnumerable<(string Name, string Value)> Run()
    {
        using var host = new HeadlessHost();
        var hero = Hero.Build();
        var rig = HeroRig.Attach(hero);
        var animator = hero.Add(new CharacterAnimator { Animator = rig });
        var tools = HeroTools.Attach(hero, animator);
        HeroTools.AttachBackpack(hero);
        Stage.Lasting.Add(hero);
        rig.SetFloat(HeroMotion.SwingRate, 2);
        host.Step();

        void Swing(int frame)
        {
            if (frame % HitPeriod == 0)
            {
                var action = frame < SwitchFrame ? CharacterAction.UseAxe : CharacterAction.UsePickaxe;
                animator.DoCharacterAction(action);
                tools.SelectTool(action);
            }

            host.Step();
        }

        for (var frame = 0; frame < WarmFrames; frame++)
        {
            Swing(frame);
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        for (var frame = WarmFrames; frame < WarmFrames + Frames; frame++)
        {
            Swing(frame);
        }

        var seconds = watch.Elapsed.TotalSeconds;
        var bytes = (GC.GetAllocatedBytesForCurrentThread() - allocated) / Frames;
        for (var frame = SwitchFrame; frame < SwitchFrame + WarmFrames; frame++)
        {
            Swing(frame);
        }

        allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = SwitchFrame + WarmFrames; frame < SwitchFrame + WarmFrames + Frames; frame++)
        {
            Swing(frame);
        }

        var pickaxeBytes = (GC.GetAllocatedBytesForCurrentThread() - allocated) / Frames;
        return
        [
            ("tools.axe_swing_bytes_per_frame", $"{bytes}"),
            ("tools.pickaxe_swing_bytes_per_frame", $"{pickaxeBytes}"),
            ("tools.swing_us_per_frame", $"{seconds * 1e6 / Frames:0}"),
        ];
    }
}
