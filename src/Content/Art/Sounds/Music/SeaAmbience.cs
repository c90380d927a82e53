using PlumoTools;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Audio.Synthesis;

namespace Quillmoor.Content.Art.Sounds.Music;

/// <summary>
/// The sea round the island, registered as "Music/Sea": a 48-second loop of low surf rolling in every six
/// seconds or so, each wave followed by the hiss of its foam running back, over a steady murmur. It is finished
/// quieter than the music, to lie under it; its tails wrap round, so it loops with no seam.
/// </summary>
public static class SeaAmbience
{
    public const string Asset = "Music/Sea";

    /// <summary>The loudness it is finished to: well under the music's, as it is heard beneath it.</summary>
    public const float LoudnessDecibels = -22;

    // At a tempo of 60, a beat is a second.
    private const float Seconds = 48;

    private const string Murmur = "murmur";
    private const string Foam = "foam";

    // Each wave: when it starts rolling in, how long it builds, and how big it is. Uneven, as the sea is.
    private static readonly (float Start, float Hold, float Size)[] Waves =
    [
        (0, 2.5f, 0.9f), (6.5f, 3, 1), (12, 2, 0.75f), (17.5f, 3.5f, 1), (24, 2.5f, 0.85f), (29.5f, 2, 0.7f),
        (35, 3, 1), (41.5f, 2.5f, 0.8f),
    ];

    /// <summary>The loop, rendered on a worker from the moment the game's content is registered.</summary>
    public static BackgroundClip Background { get; } = new(Render);

    public static void Register()
    {
        _ = Background.Rendering;
        Assets.Register(Asset, Background.Require);
    }

    public static Clip Render()
    {
        var song = new Song { Tempo = 60, Beats = Seconds, Gate = 1 }
            .Instrument(Murmur, Noise(lowPass: 320, highPass: 50, new Envelope(Attack: 4, Decay: 0, Sustain: 1,
                Release: 4), seed: 3))
            .Instrument(Foam, Noise(lowPass: 3000, highPass: 1100, new Envelope(Attack: 0.5f, Decay: 1.2f,
                Sustain: 0.2f, Release: 1.6f), seed: 17));
        for (var surge = 0; surge < 3; surge++)
        {
            song.Instrument(Surge(surge), Noise(lowPass: 520, highPass: 70, new Envelope(Attack: 1.8f, Decay: 0.8f,
                Sustain: 0.6f, Release: 2.6f), seed: 29 + surge * 6));
        }

        // Two long murmurs that overlap by their fades, so that it never dips.
        song.Play(Murmur, beat: 0, beats: Seconds / 2 + 4, pitch: 0, velocity: 0.5f)
            .Play(Murmur, beat: Seconds / 2, beats: Seconds / 2 + 4, pitch: 0, velocity: 0.5f);
        for (var wave = 0; wave < Waves.Length; wave++)
        {
            var (start, hold, size) = Waves[wave];
            song.Play(Surge(wave % 3), start, hold, pitch: 0, velocity: size)
                .Play(Foam, start + hold + 0.6f, beats: 1.4f, pitch: 0, velocity: 0.35f * size);
        }

        var clip = song.Render("Sea", loops: true);
        return Synth.Finish(clip.Name, clip.Samples, loudnessDecibels: LoudnessDecibels, loops: true);
    }

    private static string Surge(int kind) => $"surge {kind}";

    private static Tone Noise(float lowPass, float highPass, Envelope envelope, int seed) => new()
    {
        Wave = Wave.Noise,
        LowPass = lowPass,
        HighPass = highPass,
        Envelope = envelope,
        Seed = seed,
    };
}
