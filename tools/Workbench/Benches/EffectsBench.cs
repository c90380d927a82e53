using System.Diagnostics;
using Quillmoor.Content.Art.Effects;
using Quillmoor.Engine;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Particles;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Core.Vfx;

namespace Quillmoor.Workbench.Benches;

/// <summary>
/// The cost of a busy moment of play: ten one-shot effects of different kinds started together from their pool,
/// again and again, with whole frames run round them.
/// </summary>
internal sealed class EffectsBench : IBench
{
    private const int AtOnce = 10;
    private const int Rounds = 30;
    private const int FramesPerRound = 100;

    public IEnumerable<(string Name, string Value)> Run()
    {
        using var host = new HeadlessHost();
        Stage.Lasting.Add(new Camera()).Transform.Angles = new Vector3(52, 0, 0);
        GameEffects.AddTo(Stage.Lasting);
        var kinds = Enum.GetValues<CustomVfxType>().Where(type => type != CustomVfxType.None).ToArray();
        var emitters = new List<ParticleEmitter>();

        // A first round fills the pool, so that the measured ones reuse what it made.
        Round(host, kinds, round: 0, emitters);
        var (peak, starting, running) = (0, 0L, 0L);
        var watch = Stopwatch.StartNew();
        for (var round = 1; round <= Rounds; round++)
        {
            var measured = Round(host, kinds, round, emitters);
            peak = Math.Max(peak, measured.Peak);
            starting += measured.Starting;
            running += measured.Running;
        }

        var frames = Rounds * FramesPerRound;
        var perFrame = watch.Elapsed.TotalMicroseconds / frames;
        return [($"effects.{AtOnce}_at_once_us_per_frame", $"{perFrame:F0}"),
            ($"effects.{AtOnce}_at_once_peak_particles", $"{peak}"),
            ("effects.bytes_per_start", $"{starting / (Rounds * AtOnce)}"),
            ("effects.bytes_per_frame", $"{running / frames}")];
    }

    /// <summary>
    /// Starts ten effects in a row of the kinds and runs the round's frames: the most particles seen, and the bytes
    /// allocated in starting them and in running them.
    /// </summary>
    private static (int Peak, long Starting, long Running) Round(HeadlessHost host, CustomVfxType[] kinds, int round,
        List<ParticleEmitter> emitters)
    {
        emitters.Clear();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < AtOnce; i++)
        {
            var place = new Vector3(i % 5 * 4 - 8, 0, i / 5 * 4);
            CustomVfx.Create(kinds[(round * AtOnce + i) % kinds.Length], place)?.SceneObject.Collect(emitters);
        }

        var started = GC.GetAllocatedBytesForCurrentThread();
        var peak = 0;
        for (var frame = 0; frame < FramesPerRound; frame++)
        {
            host.Step();
            var particles = 0;
            foreach (var emitter in emitters)
            {
                particles += emitter.ParticleCount;
            }

            peak = Math.Max(peak, particles);
        }

        return (peak, started - before, GC.GetAllocatedBytesForCurrentThread() - started);
    }
}
