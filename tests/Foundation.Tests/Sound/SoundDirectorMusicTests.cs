/*
 * Checks the music side of the SoundDirector: cross-fades, playlists and their orders, muting,
 * volumes, the low-pass filter and survival across scenes. Music alternates between two sources,
 * each with its own mixer lane, where 0 dB is audible and -80 dB silent. Tests either read those
 * lanes directly or use Listen, which steps frames and notes each clip that starts. A director
 * from SoundRig starts with music muted, so playlist tests unmute it first.
 */
using Mivek.Sound;
using Quillmoor.Engine.Audio;

namespace Quillmoor.Foundation.Tests.Sound;

public sealed class SoundDirectorMusicTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Music_cross_fades_between_the_two_sources_by_snapshot()
    {
        var director = SoundRig.Director();
        var (first, second, third) = (SoundRig.Clip("a"), SoundRig.Clip("b"), SoundRig.Clip("c"));

        director.PlayMusic(first, transitionTime: 0.5f);
        _host.Run(0.5f);
        Assert.Equal((first, true), (director.MusicSource1.Clip, director.MusicSource1.Loop));
        Assert.Equal((0f, -80f), Lanes());

        // This clip is already audible, so the call must change nothing; otherwise the second clip
        // would not land on source 2.
        director.PlayMusic(first);
        director.PlayMusic(second, transitionTime: 0.5f);
        _host.Run(0.25f);
        // Halfway through a 0.5 s fade from 0 to -80 dB the lane should be near -40. The tolerance
        // of 5 leaves room for frame steps, and both sources have to sound meanwhile.
        Assert.Equal(-40, Mixer.GetParameter("Music1Volume"), tolerance: 5);
        Assert.True(director.MusicSource1.IsPlaying && director.MusicSource2.IsPlaying);
        _host.Run(0.25f);
        Assert.Equal((second, -80f, 0f), (director.MusicSource2.Clip, Lanes().One, Lanes().Two));

        // Source 1 is the silent one again, so it takes the third clip while source 2 keeps the
        // second for the fade.
        director.PlayMusic(third);
        Assert.Equal(third, director.MusicSource1.Clip);
        Assert.Equal(second, director.MusicSource2.Clip);
    }

    [Fact]
    public void The_clip_already_audible_is_neither_restarted_nor_moved()
    {
        var director = SoundRig.Director();
        var clip = SoundRig.Clip("a");
        director.PlayMusic(clip);
        _host.Run(0.5f);

        for (var i = 0; i < 3; i++)
        {
            director.PlayMusic(clip);
        }

        // No frame passes after the repeated calls, so a restart would show as 0 here. An empty
        // second source proves that the clip was not moved either.
        Assert.Equal(0.5f, director.MusicSource1.Time, tolerance: 0.02f);
        Assert.Null(director.MusicSource2.Clip);
    }

    [Fact]
    public void A_playlist_plays_each_track_once_in_order_and_wraps_even_when_started_again()
    {
        var director = SoundRig.Director();
        // A playlist moves on to its next track only while music is unmuted.
        director.MuteMusic = false;
        string[] tracks = ["one", "two", "three"];
        Array.ForEach(tracks, track => SoundRig.Clip(track, seconds: 0.2f));

        director.PlayMusic(tracks);
        // Starts the same list again through the overload with a separate first track. It must
        // neither restart "one" nor add the tracks a second time.
        director.PlayMusic(tracks[0], tracks[1..]);
        // Tracks of 0.2 s fit about seven times into 1.5 s, enough for the two full rounds
        // compared below.
        var heard = Listen(director, seconds: 1.5f);

        Assert.Equal(["one", "two", "three", "one", "two", "three"], heard.Take(6));
        // A looping source would never finish, and the playlist could not move on.
        Assert.False(director.MusicSource1.Loop || director.MusicSource2.Loop);
    }

    [Fact]
    public void Music_outside_a_playlist_repeats_and_stopping_ends_the_playlist()
    {
        var director = SoundRig.Director();
        director.MuteMusic = false;
        SoundRig.Clip("one", seconds: 0.2f);
        SoundRig.Clip("two", seconds: 0.2f);
        director.PlayMusic(["one", "two"]);
        // A list of one track replaces the playlist and repeats. A looping source stays in the
        // playing state, so Listen counts each 0.2 s clip once even over a full second.
        director.PlayMusic(["two"]);

        // The first track keeps sounding under the silent lane, looping now as the new one does.
        Assert.Equal(["one", "two"], Listen(director, seconds: 1));
        Assert.True(director.IsMusicPlaying);

        director.StopMusic();
        // Half a second passes before the check, which leaves time for a stop that fades out.
        _host.Run(0.5f);
        Assert.False(director.IsMusicPlaying);
    }

    [Fact]
    public void A_random_playlist_never_repeats_a_track_at_once()
    {
        var director = SoundRig.Director();
        director.MuteMusic = false;
        director.PlaylistOrder = SoundDirector.PlayingOrder.Random;
        string[] tracks = ["one", "two", "three"];
        Array.ForEach(tracks, track => SoundRig.Clip(track, seconds: 0.05f));

        director.PlayMusic(tracks);
        var heard = Listen(director, seconds: 3);

        // Three seconds hold at most 60 tracks of 0.05 s; asking for more than 20 allows for
        // frames lost between tracks.
        Assert.True(heard.Count > 20);
        // Pairs each track with the next one heard, so an immediate repeat gives an equal pair and
        // fails.
        Assert.All(heard.Zip(heard.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        Assert.Equal(tracks.Order(), heard.Distinct().Order());
    }

    [Fact]
    public void A_shuffled_playlist_plays_every_track_once_before_any_again()
    {
        var director = SoundRig.Director();
        director.MuteMusic = false;
        director.PlaylistOrder = SoundDirector.PlayingOrder.Shuffle;
        string[] tracks = ["one", "two", "three", "four"];
        Array.ForEach(tracks, track => SoundRig.Clip(track, seconds: 0.1f));

        director.PlayMusic(tracks);
        // Starts at 0, 0.1 and so on up to 0.7 s make eight, exactly two rounds of four. Longer
        // gaps between tracks would leave the second round short.
        var heard = Listen(director, seconds: 0.75f);

        Assert.Equal(tracks.Order(), heard.Take(4).Order());
        // The second round repeats the order of the first: the list is shuffled once, not again on
        // each wrap.
        Assert.Equal(heard.Take(4), heard.Skip(4).Take(4));
    }

    [Fact]
    public void With_music_muted_a_finished_track_waits_for_the_unmute()
    {
        var director = SoundRig.Director();
        SoundRig.Clip("one", seconds: 0.2f);
        SoundRig.Clip("two", seconds: 0.2f);
        director.PlayMusic(["one", "two"]);

        // "one" ends at 0.2 s, and "two" must still not have started by 0.6 s because the music is
        // muted.
        Assert.Equal(["one"], Listen(director, seconds: 0.6f));
        Assert.False(director.IsMusicPlaying);

        director.MuteMusic = false;
        // Listen begins with a fresh snapshot. Nothing was playing before the unmute, so "two"
        // really started because of it.
        Assert.Equal(["two"], Listen(director, seconds: 0.1f));
    }

    [Fact]
    public void Volumes_map_linearly_onto_decibels_and_wait_out_a_mute()
    {
        var director = SoundRig.Director();
        // The scale runs from -80 dB at 0 to 20 dB at 1, so decibels are 100 times the volume
        // minus 80. A volume of 0.8 gives 0 dB.
        director.MasterVolume = 0.8f;
        director.MuteMusic = true;
        // Set while muted, so the mixer stays at -80 dB and the property reads 0. The value is
        // kept and applied on unmute: 0.5 gives -30 dB.
        director.BgmVolume = 0.5f;

        Assert.Equal(0, Mixer.GetParameter(Mixer.MasterVolume), tolerance: 1e-4f);
        Assert.Equal((-80f, 0f), (Mixer.GetParameter(SoundDirector.BgmVolumeParameter), director.BgmVolume));

        director.MuteMusic = false;
        Assert.Equal(-30, Mixer.GetParameter(SoundDirector.BgmVolumeParameter), tolerance: 1e-4f);
        Assert.Equal(0.5f, director.BgmVolume, tolerance: 1e-5f);

        director.SfxVolume = 1;
        director.MuteSfx = true;
        Assert.Equal(0, director.SfxVolume);
        director.MuteSfx = false;
        // Unmuting brings back the volume of 1 from before the mute, which is 20 dB.
        Assert.Equal(20, Mixer.GetParameter(SoundDirector.SfxVolumeParameter));
    }

    [Fact]
    public void The_low_pass_glides_to_the_variant_of_the_audible_source_and_back()
    {
        var director = SoundRig.Director();
        director.PlayMusic(SoundRig.Clip("a"), transitionTime: 0);
        _host.Step();

        director.Lowpass(true);
        // A repeated call must be harmless; the lane still ends at -10 dB, the level of the
        // filtered variant.
        director.Lowpass(true);
        _host.Run(0.4f);
        Assert.Equal(-10, Lanes().One);

        // The new clip moves to the second lane while the filter is on, so that lane has to settle
        // at -10 rather than 0.
        director.PlayMusic(SoundRig.Clip("b"), transitionTime: 0.5f);
        _host.Run(0.5f);
        Assert.Equal((-80f, -10f), Lanes());

        // Switching the filter off raises the audible second lane to 0 and must leave the silent
        // one at -80.
        director.Lowpass(false);
        _host.Run(0.4f);
        Assert.Equal((-80f, 0f), Lanes());
    }

    [Fact]
    public void Steady_frames_of_a_playlist_allocate_nothing()
    {
        var director = SoundRig.Director();
        director.MuteMusic = false;
        SoundRig.Clip("one", seconds: 2);
        SoundRig.Clip("two", seconds: 2);
        director.PlayMusic(["one", "two"]);
        // As many frames to warm up as are counted, so that what runs each frame is compiled for good first.
        _host.Step(30);

        // Counts allocations of the calling thread only, so it covers the work that Step does on
        // this thread.
        var before = GC.GetAllocatedBytesForCurrentThread();
        _host.Step(30);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_manager_at_the_root_of_a_scene_outlives_the_scene()
    {
        Stage.Register("Level", scene => SoundRig.Director(scene: scene));
        // The scene is unloaded from its own load callback, so the director must already have been
        // moved out of it by then, or it would go down with it.
        Stage.Load("Level", scene => Stage.Unload(scene));
        _host.Step(3);

        Assert.Empty(Stage.Loaded);
        Assert.NotNull(SoundDirector.Instance);
        Assert.True(SoundDirector.Instance.IsAlive);
    }

    private static (float One, float Two) Lanes() =>
        (Mixer.GetParameter("Music1Volume"), Mixer.GetParameter("Music2Volume"));

    /// <summary>The clips that started, in order, over so many seconds of frames.</summary>
    private List<string> Listen(SoundDirector director, float seconds)
    {
        var heard = new List<string>();
        SoundSource[] sources = [director.MusicSource1, director.MusicSource2];
        // Starts as not playing with no clip, so a source that is already sounding on the first
        // frame counts as a start.
        var before = new (bool Playing, Clip? Clip)[sources.Length];
        for (var frame = 0; frame < seconds * Clock.StepsPerSecond; frame++)
        {
            for (var i = 0; i < sources.Length; i++)
            {
                var now = (sources[i].IsPlaying, sources[i].Clip);
                // A start is either silence turning into sound or a change of clip while playing.
                // The same clip restarted between two frames, with no silent frame seen, goes
                // unnoticed.
                if (now.IsPlaying && (!before[i].Playing || now.Clip != before[i].Clip))
                {
                    heard.Add(now.Clip!.Name);
                }

                before[i] = now;
            }

            // Stepped after sampling, so the first pass sees the state before any frame has run,
            // and whatever starts in the last step is not reported.
            _host.Step();
        }

        return heard;
    }
}
