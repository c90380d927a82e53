/*
 * Plays the game's visual effects through their pooled factory and checks how long they last, what
 * they draw, how cleanly they are reused and what they allocate. The constructor sets up a camera
 * and the factory on the lasting stage, and the tests then create effects through the static
 * CustomVfx. Effects end by going inactive, which returns them to the pool for the next request of
 * that type.
 */
using Quillmoor.Content.Art.Effects;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Particles;
using Quillmoor.Game.Core.Vfx;

namespace Quillmoor.Content.Tests.Art.Effects;

public sealed class GameEffectsTests : IDisposable
{
    private const float Shortest = 0.4f;
    private const float Longest = 1.5f;
    private const float Slack = 0.1f;

    private static readonly Vector3 First = new(2, 0, 3);
    private static readonly Vector3 Far = new(80, 0, -60);

    private readonly HeadlessHost _host = new();
    private readonly CustomVfxFactory _factory;

    public GameEffectsTests()
    {
        Stage.Lasting.Add(new Camera()).Transform.Angles = new Vector3(52, 0, 0);
        _factory = GameEffects.AddTo(Stage.Lasting);
    }

    public static TheoryData<CustomVfxType> Types => [.. Kinds];

    /// <summary>
    /// None is left out because it stands for no effect and is not expected to have a template.
    /// </summary>
    private static IEnumerable<CustomVfxType> Kinds =>
        Enum.GetValues<CustomVfxType>().Where(type => type != CustomVfxType.None);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void There_is_one_template_for_each_kind_of_effect()
    {
        Assert.Equal(Kinds.Order(), _factory.Types.Order());
    }

    [Theory]
    [MemberData(nameof(Types))]
    public void An_effect_shows_plays_out_within_its_time_and_goes_back_to_its_pool(CustomVfxType type)
    {
        var effect = CustomVfx.Create(type, First)!;
        var emitters = effect.SceneObject.FindAllBelow<ParticleEmitter>();
        var frames = 0;
        var drawn = 0;
        var stillPlaying = true;
        // The cap of four simulated seconds stops an effect that never ends from hanging the test;
        // the time range below then fails it.
        while (effect.SceneObject.Active && frames < 4 * Clock.StepsPerSecond)
        {
            // Sampled before the step, so after the loop it still tells whether particles were
            // alive in the last frame before the effect went inactive.
            stillPlaying = emitters.Any(emitter => emitter.IsPlaying);
            // Keeps the peak over the whole play, since the meshes may well be empty at the start
            // and the end.
            drawn = Math.Max(drawn, emitters.Sum(emitter => emitter.Mesh.IndexCount));
            _host.Step();
            frames++;
        }

        var seconds = frames / (float)Clock.StepsPerSecond;
        Assert.InRange(seconds, Shortest, Longest + Slack);
        Assert.True(drawn > 0, "nothing was drawn");
        Assert.False(stillPlaying, "particles were cut off by the return to the pool");
        Assert.Empty(_factory.ActiveProducts);
        Assert.Same(effect, CustomVfx.Create(type, First));
    }

    [Theory]
    [MemberData(nameof(Types))]
    public void An_effect_given_back_early_leaves_nothing_behind_for_its_next_play(CustomVfxType type)
    {
        var effect = CustomVfx.Create(type, First)!;
        _host.Run(0.3f);
        effect.Destroy();
        _host.Step();

        var again = CustomVfx.Create(type, Far)!;
        _host.Step(2);

        Assert.Same(effect, again);
        foreach (var emitter in again.SceneObject.FindAllBelow<ParticleEmitter>())
        {
            // What it draws lies about the new place; a leftover at the old one would stretch the bounds across.
            var bounds = emitter.Mesh.Bounds.Transformed(emitter.Transform.WorldMatrix);
            // The two places are about 100 apart, so one stale particle would push the reach far
            // past the limit of 10.
            var reach = MathF.Max(bounds.Min.DistanceTo(Far), bounds.Max.DistanceTo(Far));
            Assert.True(emitter.Mesh.IndexCount == 0 || reach < 10, $"{emitter.SceneObject} reaches {reach}");
        }
    }

    [Fact]
    public void Every_effect_playing_at_once_allocates_nothing_in_its_steady_frames()
    {
        foreach (var type in Kinds)
        {
            CustomVfx.Create(type, First);
        }

        // These first steps are kept out of the measurement, so buffers may still grow during
        // them.
        _host.Step(5);
        var before = GC.GetAllocatedBytesForCurrentThread();
        _host.Step(20);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Shows that no effect had ended by then, so the zero below was measured with all of them
        // playing.
        Assert.Equal(Kinds.Count(), _factory.ActiveProducts.Count);
        Assert.Equal(0, allocated);
    }
}
