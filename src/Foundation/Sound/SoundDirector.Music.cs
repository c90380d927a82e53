using Mivek.Extensions;
using Quillmoor.Engine.Audio;

namespace Mivek.Sound;

// Music: cross-fades between the two music sources, playlists and the low-pass.
public sealed partial class SoundDirector
{
    private readonly List<string> _playlist = [];
    private int _playlistPosition;
    private bool _isSource1Audible;
    private bool _isLowpass;
    private bool _isTrackChangeHandled;

    public delegate void TrackChangeHandler();

    public enum PlayingOrder
    {
        Default = 0,
        Random = 1,
        Shuffle = 2,
    }

    /// <summary>Raised every frame in which a playlist's track has ended, until the next one plays.</summary>
    public event TrackChangeHandler? OnPlaylistTrackChange;

    public PlayingOrder PlaylistOrder { get; set; } = PlayingOrder.Default;

    private SoundSource AudibleSource => _isSource1Audible ? MusicSource1 : MusicSource2;

    /// <summary>Fades from the music now audible into a clip over the time given, or the transition time.</summary>
    public void PlayMusic(Clip clip, float? transitionTime = null)
    {
        var audible = AudibleSource;
        if (audible.Clip == clip && audible.IsPlaying)
        {
            return;
        }

        var seconds = transitionTime ?? TransitionTime;
        var next = _isSource1Audible ? MusicSource2 : MusicSource1;
        next.Clip = clip;
        next.Loop = (_mode & PlayMode.PlaylistActive) == 0;
        next.Play();
        _isSource1Audible = !_isSource1Audible;

        // Music that starts while muffled stays muffled, or the low-pass switch would no longer match what plays.
        TransitionTo(SnapshotOfAudible(), seconds);
    }

    /// <summary>Plays one track alone, or more as a playlist in <see cref="PlaylistOrder"/>.</summary>
    public void PlayMusic(string[]? paths)
    {
        if (paths is null || paths.Length == 0)
        {
            return;
        }

        if (paths.Length == 1)
        {
            PlayAlone(paths[0]);
            return;
        }

        StartPlaylist(paths);
    }

    /// <summary>Plays a first track followed by the others as a playlist, or the first alone.</summary>
    public void PlayMusic(string first, string[]? paths)
    {
        if (string.IsNullOrEmpty(first))
        {
            return;
        }

        if (paths is null || paths.Length == 0)
        {
            PlayAlone(first);
            return;
        }

        StartPlaylist([first, .. paths]);
    }

    public void StopMusic()
    {
        _mode &= PlayMode.PlayingMusic;
        UnhandleTrackChange();
        MusicSource1.Stop();
        MusicSource2.Stop();
    }

    /// <summary>Muffles the music, or clears it again, by the low-pass snapshot of the audible source.</summary>
    public void Lowpass(bool on)
    {
        if (on == _isLowpass)
        {
            return;
        }

        _isLowpass = on;
        TransitionTo(SnapshotOfAudible(), LowpassTransitionTime);
    }

    private string? SnapshotOfAudible() => (_isSource1Audible, _isLowpass) switch
    {
        (true, true) => _music1LowpassSnapshot,
        (true, false) => _music1Snapshot,
        (false, true) => _music2LowpassSnapshot,
        _ => _music2Snapshot,
    };

    private void PlayAlone(string path)
    {
        MusicSource1.Loop = true;
        MusicSource2.Loop = true;
        _mode &= ~PlayMode.PlaylistActive;
        UnhandleTrackChange();
        if (Assets.Load<Clip>(path) is { } clip)
        {
            PlayMusic(clip);
        }
    }

    private void StartPlaylist(string[] paths)
    {
        _playlist.Clear();
        _playlist.AddRange(paths);
        MusicSource1.Loop = false;
        MusicSource2.Loop = false;
        _mode |= PlayMode.PlaylistActive;

        // One handler however many playlists start, or each track's end would skip as many tracks.
        if (!_isTrackChangeHandled)
        {
            _isTrackChangeHandled = true;
            OnPlaylistTrackChange += ChangeTrack;
        }

        _playlistPosition = -1;
        if (PlaylistOrder == PlayingOrder.Shuffle)
        {
            _playlist.Shuffle();
        }

        ChangeTrack();
    }

    private void ChangeTrack()
    {
        if (PlaylistOrder == PlayingOrder.Random)
        {
            var position = 0;
            if (_playlist.Count > 1)
            {
                do
                {
                    position = Rng.Range(0, _playlist.Count);
                }
                while (position == _playlistPosition);
            }

            _playlistPosition = position;
        }
        else
        {
            _playlistPosition = _playlistPosition + 1 >= _playlist.Count ? 0 : _playlistPosition + 1;
        }

        if (Assets.Load<Clip>(_playlist[_playlistPosition]) is { } clip)
        {
            PlayMusic(clip);
        }
    }

    private void UnhandleTrackChange()
    {
        _isTrackChangeHandled = false;
        OnPlaylistTrackChange -= ChangeTrack;
    }
}
