/*
 * Checks sound effects and voices of the SoundDirector: the limiter, the choice of source by duck
 * type, delays, and behaviour without a mixer. Tests play clips, step the headless host so that
 * playback advances, and then count the voices in each mixer group.
 */
using Mivek.Sound;
using Quillmoor.Engine.Audio;

namespace Quillmoor.Foundation.Tests.Sound;

public sealed class SoundDirectorEffectsTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The first three plays come at 0, 0.1 and 0.2 s. At 0.25 s all three still count, so the
    /// fourth is refused; by 0.31 s the first has left the window and there is room again.
    /// </summary>
    [Theory]
    [InlineData(0.25f, false)]
    [InlineData(0.31f, true)]
    public void The_limiter_refuses_a_fourth_play_of_one_effect_within_its_window(float fourthAt, bool allowed)
    {
        var director = SoundRig.Director(exempt: ["free"]);
        // Five-second clips cannot end during the test, so the voice count equals the number of
        // plays allowed.
        var (hit, other, free) = (SoundRig.Clip("hit", seconds: 5), SoundRig.Clip("other", 5), SoundRig.Clip("free", 5));
        var effects = Mixer.Group(SoundDirector.SfxGroupPath);

        foreach (var at in new[] { 0, 0.1f, 0.2f, fourthAt })
        {
            // The small slack keeps rounding in the clock from delaying a play by a frame.
            _host.RunUntil(() => Clock.Time >= at - 1e-4f);
            director.PlaySfx(hit);
        }

        director.PlaySfx(other);

        for (var i = 0; i < 5; i++)
        {
            director.PlaySfx(free);
        }

        _host.Step();
        // Three or four hits, one "other" and five exempt "free" plays give 9 or 10 voices. The
        // limit is kept for each effect, not shared.
        Assert.Equal((allowed ? 4 : 3) + 1 + 5, effects.Voices);
    }

    [Fact]
    public void Effects_go_to_the_source_of_their_duck_and_stop_together()
    {
        var director = SoundRig.Director();
        director.PlaySfx(SoundRig.Clip("plain"));
        director.PlaySfx(SoundRig.Clip("lower music"), SoundDirector.DuckType.MusicOnly);
        // No clip of this name exists yet, so this play must stay silent. Only the one after
        // registration counts, and the null clip adds nothing.
        director.PlaySfx("lower all", SoundDirector.DuckType.AllSources);
        SoundRig.Clip("lower all");
        director.PlaySfx("lower all", SoundDirector.DuckType.AllSources);
        director.PlaySfx(clip: null);
        _host.Step();

        Assert.Equal((1, 1, 1), Voices());

        director.StopSfx();
        _host.Step();
        Assert.Equal((0, 0, 0), Voices());
    }

    [Fact]
    public void A_voice_waits_out_its_delay_on_the_music_ducking_source()
    {
        var director = SoundRig.Director();
        director.PlayVoice(SoundRig.Clip("hello"), delay: 0.5f);

        _host.Run(0.25f);
        // After 0.25 s the delay is still running, so the position is 0. At 0.75 s in total, 0.25
        // s have been played.
        Assert.Equal(0, director.DuckMusicSource.Time);
        _host.Run(0.5f);
        Assert.Equal(0.25f, director.DuckMusicSource.Time, tolerance: 0.02f);

        director.StopVoice();
        Assert.False(director.DuckMusicSource.IsPlaying);
    }

    [Fact]
    public void Without_a_mixer_asset_it_warns_and_volumes_act_on_nothing()
    {
        // Built by hand rather than through SoundRig, so no mixer asset is assigned.
        var director = new SoundDirector
        {
            MusicSource1 = new SoundSource(),
            MusicSource2 = new SoundSource(),
            EffectsSource = new SoundSource(),
            DuckMusicSource = new SoundSource(),
            DuckAllSource = new SoundSource(),
        };
        Stage.Lasting.Add(new SceneObject("Sound").With(
            director, director.MusicSource1, director.MusicSource2, director.EffectsSource, director.DuckMusicSource,
            director.DuckAllSource));

        director.BgmVolume = 1;
        director.PlayMusic(SoundRig.Clip("a"));
        // The volume set to 1 reads back as 0 because there is no mixer to hold it.
        Assert.Equal(0, director.BgmVolume);
        Assert.Contains(_host.Entries, entry => entry.Message == "Can't find AudioMixer in the project!");
        Assert.Same(director, SoundDirector.Instance);
    }

    private static (int Plain, int Music, int All) Voices() => (
        Mixer.Group(SoundDirector.SfxGroupPath).Voices,
        Mixer.Group(SoundDirector.SfxDuckMusicGroupPath).Voices,
        Mixer.Group(SoundDirector.SfxDuckAllGroupPath).Voices);
}
