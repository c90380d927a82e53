using Quillmoor.Engine.Audio;
using EngineMixer = Quillmoor.Engine.Audio.Mixer;

namespace Mivek.Sound;

/// <summary>
/// Plays the application's music and sound effects through the mixer: music cross-fades between two sources by
/// snapshots and can follow a playlist, effects play as one-shots that may lower the music or everything, and a
/// limiter refuses an effect played too often in a short time. Volumes are linear, from 0 to 1.
/// </summary>
public sealed partial class SoundDirector : Component
{
    public const string MixerResource = "AudioMixer";
    public const string MasterVolumeParameter = "MasterVolume";
    public const string BgmVolumeParameter = "BgmVolume";
    public const string SfxVolumeParameter = "SfxVolume";
    public const string MusicGroupPath = "Master/BGM/MusicAdd";
    public const string SfxGroupPath = "Master/SFX/Effects";
    public const string SfxDuckMusicGroupPath = "Master/SFX/FadeBgm";
    public const string SfxDuckAllGroupPath = "Master/SFX/FadeAll";

    private const float SilentDecibels = -80;
    private const float DecibelsPerUnit = 100;

    private static SoundDirector? _instance;

    private MixerAsset? _mixer;
    private string? _music1Snapshot;
    private string? _music2Snapshot;
    private string? _music1LowpassSnapshot;
    private string? _music2LowpassSnapshot;
    private PlayMode _mode = PlayMode.Silence;
    private bool _isMusicMuted;
    private bool _isSfxMuted;
    private float _musicVolume = 0.8f;
    private float _sfxVolume = 0.8f;

    static SoundDirector() => Statics.OnReset(() => _instance = null);

    /// <summary>The sound manager of the loaded scenes, found on first use; null when there is none.</summary>
    public static SoundDirector? Instance => _instance.Exists() ? _instance : _instance = Stage.Find<SoundDirector>();

    /// <summary>The mixer's description; when none is set, the asset "AudioMixer" is loaded.</summary>
    public MixerAsset? Mixer
    {
        get => _mixer;
        init => _mixer = value;
    }

    public required SoundSource MusicSource1 { get; init; }

    public required SoundSource MusicSource2 { get; init; }

    public required SoundSource EffectsSource { get; init; }

    public required SoundSource DuckMusicSource { get; init; }

    public required SoundSource DuckAllSource { get; init; }

    /// <summary>Seconds over which one piece of music fades into the next.</summary>
    public float TransitionTime { get; set; } = 1.5f;

    public float LowpassTransitionTime { get; init; } = 0.4f;

    public MixerGroup? MusicGroup => EngineMixer.Find(MusicGroupPath);

    public MixerGroup? SfxGroup => EngineMixer.Find(SfxGroupPath);

    public MixerGroup? SfxDuckMusicGroup => EngineMixer.Find(SfxDuckMusicGroupPath);

    public MixerGroup? SfxDuckAllGroup => EngineMixer.Find(SfxDuckAllGroupPath);

    public bool IsMusicPlaying => MusicSource1.IsPlaying || MusicSource2.IsPlaying;

    public bool MuteMusic
    {
        get => _isMusicMuted;
        set
        {
            _mode = value ? _mode & ~PlayMode.PlayingMusic : _mode | PlayMode.PlayingMusic;
            _isMusicMuted = value;
            WriteVolume(BgmVolumeParameter, value ? 0 : _musicVolume);
        }
    }

    public bool MuteSfx
    {
        get => _isSfxMuted;
        set
        {
            _isSfxMuted = value;
            WriteVolume(SfxVolumeParameter, value ? 0 : _sfxVolume);
        }
    }

    public float MasterVolume
    {
        get => ReadVolume(MasterVolumeParameter);
        set => WriteVolume(MasterVolumeParameter, value);
    }

    /// <summary>The music's volume as the mixer has it, so 0 while muted; a new value waits out the mute.</summary>
    public float BgmVolume
    {
        get => ReadVolume(BgmVolumeParameter);
        set
        {
            _musicVolume = value;
            if (!_isMusicMuted)
            {
                WriteVolume(BgmVolumeParameter, value);
            }
        }
    }

    public float SfxVolume
    {
        get => ReadVolume(SfxVolumeParameter);
        set
        {
            _sfxVolume = value;
            if (!_isSfxMuted)
            {
                WriteVolume(SfxVolumeParameter, value);
            }
        }
    }

    [Flags]
    public enum PlayMode : byte
    {
        Silence = 0,
        PlayingMusic = 1,
        PlaylistActive = 2,
        NeedMusicSwitch = PlayingMusic | PlaylistActive,
    }

    protected override void OnCreate()
    {
        PrepareMixer();
        if (Transform.Parent is null && SceneObject.Scene != Stage.Lasting)
        {
            Stage.Lasting.Add(SceneObject);
        }
    }

    protected override void OnFrame()
    {
        if (_mode == PlayMode.NeedMusicSwitch && !IsMusicPlaying)
        {
            OnPlaylistTrackChange?.Invoke();
        }
    }

    private void PrepareMixer()
    {
        _mixer ??= Assets.Load<MixerAsset>(MixerResource);
        if (_mixer is null)
        {
            Log.Warning("Can't find AudioMixer in the project!");
            return;
        }

        _mixer.Build();
        _music1Snapshot = Snapshot("Music1");
        _music2Snapshot = Snapshot("Music2");
        _music1LowpassSnapshot = Snapshot("Music1Lowpass");
        _music2LowpassSnapshot = Snapshot("Music2Lowpass");
    }

    private string? Snapshot(string name) => _mixer!.HasSnapshot(name) ? name : null;

    private static void TransitionTo(string? snapshot, float seconds)
    {
        if (snapshot is not null)
        {
            EngineMixer.TransitionTo(snapshot, seconds);
        }
    }

    private static void WriteVolume(string parameter, float volume)
    {
        if (EngineMixer.HasParameter(parameter))
        {
            EngineMixer.SetParameter(
                parameter, Maths.Clamp01(volume) * DecibelsPerUnit + SilentDecibels);
        }
    }

    private static float ReadVolume(string parameter) => EngineMixer.HasParameter(parameter)
        ? (EngineMixer.GetParameter(parameter) - SilentDecibels) / DecibelsPerUnit
        : 0;
}
