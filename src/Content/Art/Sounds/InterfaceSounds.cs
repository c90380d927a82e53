using PlumoTools;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Audio.Synthesis;

namespace Quillmoor.Content.Art.Sounds;

/// <summary>
/// The interface's sounds, made from code: the clicks, ticks and screen openings of the framework's audio library,
/// and a reward jingle, a coin pickup and an error bonk for the game to play. All are soft at both ends and
/// finished to the synth's common loudness, so that none stands out from the others.
/// </summary>
public static class InterfaceSounds
{
    public const string RewardJingleAsset = "Sounds/RewardJingle";
    public const string CoinPickupAsset = "Sounds/CoinPickup";
    public const string ErrorBonkAsset = "Sounds/ErrorBonk";

    /// <summary>A short soft attack: quick enough to feel instant, slow enough not to click.</summary>
    private static readonly Envelope Tap = new(Attack: 0.004f, Decay: 0.07f, Sustain: 0, Release: 0.05f);

    /// <summary>A struck bell that rings out.</summary>
    private static readonly Envelope Ring = new(Attack: 0.005f, Decay: 0.35f, Sustain: 0, Release: 0.12f);

    public static void Register()
    {
        Assets.Register(AudioLibrary.AssetName, Library);
        Assets.Register(RewardJingleAsset, RewardJingle);
        Assets.Register(CoinPickupAsset, CoinPickup);
        Assets.Register(ErrorBonkAsset, ErrorBonk);
    }

    public static AudioLibrary Library() => new()
    {
        DefaultButtonClick = ButtonClick(),
        DefaultToggleClick = ToggleTick(),
        DefaultScreenOpening = ScreenOpening(),
    };

    /// <summary>Every clip, with its name, for checking them all alike.</summary>
    public static IEnumerable<Clip> All() =>
        [ButtonClick(), ToggleTick(), ScreenOpening(), RewardJingle(), CoinPickup(), ErrorBonk()];

    /// <summary>A rounded pop: a sine that falls a little over half an octave, with a faint bright overtone.</summary>
    public static Clip ButtonClick()
    {
        var body = new Tone { Frequency = 980, EndFrequency = 560, Duration = 0.035f, Envelope = Tap };
        var shine = body with { Frequency = 2300, EndFrequency = 1500, Duration = 0.012f };
        return Synth.Make("Button click", new Layer(body), new Layer(shine, Gain: 0.18f));
    }

    /// <summary>Two quick wooden ticks, the second a fourth higher.</summary>
    public static Clip ToggleTick()
    {
        var tick = new Tone
        {
            Wave = Wave.Triangle,
            Frequency = Pitches.Frequency(Pitches.Parse("E6")),
            Duration = 0.015f,
            Envelope = Tap with { Decay = 0.045f },
            LowPass = 4000,
        };
        var higher = tick.At(Pitches.Frequency(Pitches.Parse("A6")));
        return Synth.Make("Toggle tick", new Layer(tick), new Layer(higher, Start: 0.055f, Gain: 0.9f));
    }

    /// <summary>A soft breath of filtered noise that swells and opens onto a two-note chime.</summary>
    public static Clip ScreenOpening()
    {
        var whoosh = new Tone
        {
            Wave = Wave.Noise,
            Duration = 0.16f,
            Envelope = new Envelope(Attack: 0.14f, Decay: 0.08f, Sustain: 0.2f, Release: 0.12f),
            LowPass = 1800,
            HighPass = 350,
            Seed = 7,
        };
        var bell = Bell("G5");
        return Synth.Make("Screen opening",
            new Layer(whoosh, Gain: 0.55f),
            new Layer(bell, Start: 0.13f, Gain: 0.5f),
            new Layer(Bell("D6"), Start: 0.2f, Gain: 0.4f));
    }

    /// <summary>A rising major arpeggio of bells landing on a held octave.</summary>
    public static Clip RewardJingle() => new Song { Tempo = 520, Gate = 0.8f }
        .Instrument("bell", Bell("C5"))
        .Line("bell", beat: 0, beats: 1, "C5", "E5", "G5")
        .Play("bell", beat: 3, beats: 3, "C6")
        .Play("bell", beat: 3, beats: 3, "G5", velocity: 0.45f)
        .Render("Reward jingle");

    /// <summary>A bright two-note blip, the second a fourth above.</summary>
    public static Clip CoinPickup()
    {
        var blip = new Tone
        {
            Wave = Wave.Square,
            Frequency = Pitches.Frequency(Pitches.Parse("B5")),
            Duration = 0.05f,
            Envelope = new Envelope(Attack: 0.004f, Decay: 0.1f, Sustain: 0.3f, Release: 0.05f),
            LowPass = 3200,
        };
        var high = blip.At(Pitches.Frequency(Pitches.Parse("E6"))) with
        {
            Duration = 0.12f,
            Envelope = new Envelope(Attack: 0.004f, Decay: 0.2f, Sustain: 0, Release: 0.12f),
        };
        return Synth.Make("Coin pickup", new Layer(blip), new Layer(high, Start: 0.06f));
    }

    /// <summary>A dull, falling wooden knock: a low sine with a little frequency modulation for body.</summary>
    public static Clip ErrorBonk()
    {
        var bonk = new Tone
        {
            Frequency = 240,
            EndFrequency = 150,
            Duration = 0.09f,
            Envelope = new Envelope(Attack: 0.005f, Decay: 0.16f, Sustain: 0, Release: 0.06f),
            ModulatorRatio = 1.5f,
            ModulationDepth = 0.9f,
        };
        return Synth.Make("Error bonk", new Layer(bonk), new Layer(bonk.At(180), Start: 0.11f, Gain: 0.8f));
    }

    private static Tone Bell(string note) => new()
    {
        Frequency = Pitches.Frequency(Pitches.Parse(note)),
        Duration = 0.05f,
        Envelope = Ring,
        ModulatorRatio = 3.5f,
        ModulationDepth = 0.9f,
    };
}
