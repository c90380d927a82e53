/*
 * Builds the table of sound and haptic feedback for the game's events. Register hands the Library
 * method to Assets under the library type's name; Library then fills each entry through Make,
 * which pairs a clip with a plain impact and, for strong moments, a double pulse. Clips come from
 * the small recipes at the bottom, which differ mainly in tone, noise band and envelope, or from
 * InterfaceSounds and CombatSounds. All builds a library of its own and lists its clips, so it has
 * to be kept in step with Library by hand.
 */
using PlumoTools;
using Quillmoor.Content.Art.Sounds;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Audio.Synthesis;
using Quillmoor.Game.Core.Feedbacks;
using Feedback = Quillmoor.Game.Core.Feedbacks.FeedbacksLibrary.Feedback;

namespace Quillmoor.Content.Art.Feedbacks;

/// <summary>
/// The game's feedbacks library: a synthesised sound and a buzz for each moment. Heavy moments thump, small ones
/// tick; pieces breaking off have two or three variants so that a run of them does not drone.
/// </summary>
public static class GameFeedbacks
{
    /// <summary>
    /// Sustain is zero, so the sound dies away by itself instead of holding a level. Thud and both
    /// layers of Crack share it.
    /// </summary>
    private static readonly Envelope Knock = new(Attack: 0.004f, Decay: 0.12f, Sustain: 0, Release: 0.06f);

    /// <summary>
    /// The same shape as Knock with a decay about three times as long, which lets a note ring.
    /// Chime uses it whole, and Clank shortens it.
    /// </summary>
    private static readonly Envelope Ring = new(Attack: 0.005f, Decay: 0.35f, Sustain: 0, Release: 0.12f);

    /// <summary>
    /// Passes the method rather than a finished library. The key follows the type's name, so
    /// renaming FeedbacksLibrary changes the key too.
    /// </summary>
    public static void Register() => Assets.Register(nameof(FeedbacksLibrary), Library);

    /// <summary>
    /// Each call makes a new library and asks for its clips again. Rustles differ from one another
    /// only in name and seed, and so do swooshes, so a new one needs a seed of its own to sound
    /// different.
    /// </summary>
    public static FeedbacksLibrary Library() => new()
    {
        GiftProgressComplete = Make(Chime("C6", "G6"), HapticFeedbackType.Success, strong: true),
        EquipItem = Make(Chime("E5", "A5"), HapticFeedbackType.MediumImpact),
        PurchaseItem = Make(InterfaceSounds.CoinPickup(), HapticFeedbackType.LightImpact),
        PurchaseItemDiamond = Make(Chime("A6", "E7"), HapticFeedbackType.MediumImpact),
        WoodSpawn =
        [
            Make(Thud("wood 1", 260), HapticFeedbackType.LightImpact),
            Make(Thud("wood 2", 300), HapticFeedbackType.LightImpact),
        ],
        StoneSpawn =
        [
            Make(Crack("stone 1", seed: 3), HapticFeedbackType.MediumImpact),
            Make(Crack("stone 2", seed: 5), HapticFeedbackType.MediumImpact),
        ],
        IronSpawn =
        [
            Make(Clank("iron 1", "D6"), HapticFeedbackType.MediumImpact),
            Make(Clank("iron 2", "F6"), HapticFeedbackType.MediumImpact),
        ],
        GrainSpawn = Make(Rustle("grain", seed: 11), HapticFeedbackType.SoftLightImpact),
        VegetablesSpawn = Make(Thud("vegetables", 420), HapticFeedbackType.SoftLightImpact),
        FruitsSpawn = Make(Thud("fruits", 520), HapticFeedbackType.SoftLightImpact),
        FishSpawn = Make(Rustle("fish", seed: 13), HapticFeedbackType.MediumImpact, strong: true),
        CoinCollect = Make(InterfaceSounds.CoinPickup(), HapticFeedbackType.SoftLightImpact),
        ShellCollect = Make(Chime("G5", "D6"), HapticFeedbackType.SoftLightImpact),
        DiamondCollect = Make(Chime("B6", "F7"), HapticFeedbackType.LightImpact),
        BaseResourceFeedback = Make(Thud("pickup", 620), HapticFeedbackType.SoftLightImpact),
        CantCollect = Make(InterfaceSounds.ErrorBonk(), HapticFeedbackType.Warning),
        ShovelUse = Make(Crack("shovel", seed: 17), HapticFeedbackType.MediumImpact),
        FishingRodUse = Make(Swoosh("cast", seed: 19), HapticFeedbackType.LightImpact),
        HitAttacks =
        [
            Make(CombatSounds.Hit("first", pitch: 1, seed: 3), HapticFeedbackType.MediumImpact),
            Make(CombatSounds.Hit("second", pitch: 1.12f, seed: 5), HapticFeedbackType.MediumImpact),
            Make(CombatSounds.Hit("third", pitch: 0.9f, seed: 9), HapticFeedbackType.MediumImpact),
        ],
        CriticalHitAttacks = [Make(CombatSounds.CriticalHit("blow"), HapticFeedbackType.HeavyImpact, strong: true)],
        WooshAttack = Make(Swoosh("swing", seed: 23), HapticFeedbackType.None),
        BowRelease = Make(Swoosh("bow", seed: 29), HapticFeedbackType.LightImpact),
        ArrowHit = Make(Thud("arrow", 340), HapticFeedbackType.LightImpact),
        FireballAttack = Make(Rustle("fireball", seed: 31), HapticFeedbackType.HeavyImpact),
        AcidAttack = Make(Rustle("acid", seed: 37), HapticFeedbackType.MediumImpact),
        BipedalDeaths = [Make(Thud("fall", 140), HapticFeedbackType.HeavyImpact, strong: true)],
        OtherDeaths = [Make(Thud("drop", 160), HapticFeedbackType.MediumImpact)],
        BuildBuilding = Make(Chime("C5", "C6"), HapticFeedbackType.Success, strong: true),
        InBoat = Make(Rustle("splash", seed: 41), HapticFeedbackType.LightImpact),
        InOutCave = Make(Swoosh("cave", seed: 43), HapticFeedbackType.SoftLightImpact),
        ChestSpawn = Make(Thud("chest", 220), HapticFeedbackType.MediumImpact),
        ChestOpened = Make(Chime("E6", "B6"), HapticFeedbackType.Success, strong: true),
        OctopusTentacleRise = Make(Swoosh("tentacle", seed: 47), HapticFeedbackType.HeavyImpact, strong: true),
        OctopusTentacleHit = Make(Thud("slam", 120), HapticFeedbackType.RigidImpact, strong: true),
    };

    /// <summary>Every clip the library plays, for checking them all alike.</summary>
    public static IEnumerable<Clip> All()
    {
        // A fresh library, separate from any that was built through Register.
        var library = Library();
        // Written out by hand: a single feedback added to Library but not here is silently left
        // out of the result.
        Feedback?[] single =
        [
            library.GiftProgressComplete, library.EquipItem, library.PurchaseItem, library.PurchaseItemDiamond,
            library.GrainSpawn, library.VegetablesSpawn, library.FruitsSpawn, library.FishSpawn, library.CoinCollect,
            library.ShellCollect, library.DiamondCollect, library.BaseResourceFeedback, library.CantCollect,
            library.ShovelUse, library.FishingRodUse, library.WooshAttack, library.BowRelease, library.ArrowHit,
            library.FireballAttack, library.AcidAttack, library.BuildBuilding, library.InBoat, library.InOutCave,
            library.ChestSpawn, library.ChestOpened, library.OctopusTentacleRise, library.OctopusTentacleHit,
        ];
        // The entries that hold several variants, flattened into one sequence. A new list in
        // Library needs joining here as well.
        var lists = library.WoodSpawn.Concat(library.StoneSpawn).Concat(library.IronSpawn)
            .Concat(library.HitAttacks).Concat(library.CriticalHitAttacks).Concat(library.BipedalDeaths)
            .Concat(library.OtherDeaths);
        // The exclamation marks check nothing at run time. The sequence is lazy, so an entry left
        // unset would throw only when the caller enumerates, not when All is called, and a missing
        // clip would come through as null.
        return single.Concat(lists).Select(feedback => feedback!.Sfx!);
    }

    // Strong moments get a designed double pulse where the device can play one; everything keeps a plain impact.
    private static Feedback Make(Clip sound, HapticFeedbackType impact, bool strong = false) => new()
    {
        Sfx = sound,
        HapticFallback = impact,
        HapticClip = strong ? DoublePulse : null,
    };

    /// <summary>
    /// A property, so each strong feedback gets its own clip object. The second pulse follows at
    /// 0.08, weaker and lower than the first, so the pair reads as a hit and its echo.
    /// </summary>
    private static HapticClip DoublePulse => new()
    {
        Impulses =
        [
            new(Time: 0, new HapticEmphasisOptions(Amplitude: 1, Frequency: 0.6f)),
            new(Time: 0.08f, new HapticEmphasisOptions(Amplitude: 0.6f, Frequency: 0.4f)),
        ],
    };

    /// <summary>A dull knock that falls in pitch, for things landing and breaking off.</summary>
    private static Clip Thud(string name, float frequency)
    {
        // The end pitch is a fixed share of the start, so the drop is the same musical interval at
        // any height: 260 falls to 156, and 120 falls to 72. The starting frequency alone sets how
        // heavy the thing sounds.
        var knock = new Tone
        {
            Frequency = frequency,
            EndFrequency = frequency * 0.6f,
            Duration = 0.06f,
            Envelope = Knock,
        };
        return Synth.Make(name, new Layer(knock));
    }

    /// <summary>A short burst of bright noise over a low knock, for stone.</summary>
    private static Clip Crack(string name, int seed)
    {
        // The two filters keep the band between 900 and 5000, which leaves the low end free for
        // the knock below. The seed is what tells one crack from another, since the knock is the
        // same in each.
        var noise = new Tone
        {
            Wave = Wave.Noise,
            Duration = 0.05f,
            Envelope = Knock,
            HighPass = 900,
            LowPass = 5000,
            Seed = seed,
        };
        var knock = new Tone { Frequency = 200, EndFrequency = 120, Duration = 0.05f, Envelope = Knock };
        // Both layers start together; the noise is turned down to 0.7 so that it does not bury the
        // knock.
        return Synth.Make(name, new Layer(noise, Gain: 0.7f), new Layer(knock));
    }

    /// <summary>A metallic ring with inharmonic body, for iron and critical hits.</summary>
    private static Clip Clank(string name, string note)
    {
        // A modulator at 2.7 times the note is not a whole multiple, so the overtones fall outside
        // the harmonic series and sound like struck metal. The with expression copies Ring and
        // cuts its decay from 0.35 to 0.2, leaving the shared envelope as it is.
        var ring = new Tone
        {
            Frequency = Pitches.Frequency(Pitches.Parse(note)),
            Duration = 0.04f,
            Envelope = Ring with { Decay = 0.2f },
            ModulatorRatio = 2.7f,
            ModulationDepth = 1.4f,
        };
        return Synth.Make(name, new Layer(ring));
    }

    /// <summary>Soft filtered noise that swells and fades, for grain, water and spells.</summary>
    private static Clip Rustle(string name, int seed) => NoiseBurst(
        name, seed, duration: 0.12f, new Envelope(Attack: 0.03f, Decay: 0.1f, Sustain: 0.2f, Release: 0.1f),
        lowPass: 2400, highPass: 300);

    /// <summary>A quick sweep of noise, for swings, casts and passing through doorways.</summary>
    private static Clip Swoosh(string name, int seed) => NoiseBurst(
        name, seed, duration: 0.1f, new Envelope(Attack: 0.06f, Decay: 0.08f, Sustain: 0, Release: 0.08f),
        lowPass: 1600, highPass: 500);

    /// <summary>
    /// The low pass is the upper edge of the band and the high pass the lower: Rustle keeps 300 to
    /// 2400, Swoosh 500 to 1600. Both are floats, so callers name them; swapped, they would still
    /// compile but filter out nearly all of the noise.
    /// </summary>
    private static Clip NoiseBurst(
        string name, int seed, float duration, Envelope envelope, float lowPass, float highPass) =>
        Synth.Make(name, new Layer(new Tone
        {
            Wave = Wave.Noise,
            Duration = duration,
            Envelope = envelope,
            LowPass = lowPass,
            HighPass = highPass,
            Seed = seed,
        }));

    /// <summary>Two bells, the second a little later, for rewards and finds.</summary>
    private static Clip Chime(string first, string second)
    {
        // The ratio of 3.5 gives a bell's slightly off overtones, and the depth of 0.9, against
        // 1.4 in Clank, keeps it softer.
        var bell = new Tone
        {
            Frequency = Pitches.Frequency(Pitches.Parse(first)),
            Duration = 0.05f,
            Envelope = Ring,
            ModulatorRatio = 3.5f,
            ModulationDepth = 0.9f,
        };
        var higher = bell.At(Pitches.Frequency(Pitches.Parse(second)));
        // The second note enters at 0.09, while the first is still fading, so the two overlap
        // rather than sound as separate beeps. The clip is named after its notes, as in "C6 G6
        // chime", so two chimes on the same pair would share a name.
        return Synth.Make($"{first} {second} chime", new Layer(bell), new Layer(higher, Start: 0.09f, Gain: 0.8f));
    }
}
