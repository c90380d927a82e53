using Mivek.Sound;
using PlumoTools;
using PlumoTools.Data;
using Quillmoor.Engine.Audio;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Feedbacks;

/// <summary>
/// The game's named feedbacks, each a sound with a buzz: which one plays when a resource spawns, is collected or is
/// spent, and a random one of several where a moment has variants.
/// </summary>
public sealed partial class FeedbacksLibrary : AssetSingleton<FeedbacksLibrary>
{
    /// <summary>Seconds before a designed haptic pattern starts, so that it lands with its sound.</summary>
    public const float HapticClipDelay = 0.17f;

    public Feedback? GiftProgressComplete { get; init; }

    public Feedback? EquipItem { get; init; }

    public Feedback? PurchaseItem { get; init; }

    public Feedback? PurchaseItemDiamond { get; init; }

    public IReadOnlyList<Feedback> WoodSpawn { get; init; } = [];

    public IReadOnlyList<Feedback> StoneSpawn { get; init; } = [];

    public IReadOnlyList<Feedback> IronSpawn { get; init; } = [];

    public Feedback? GrainSpawn { get; init; }

    public Feedback? VegetablesSpawn { get; init; }

    public Feedback? FruitsSpawn { get; init; }

    public Feedback? FishSpawn { get; init; }

    public Feedback? CoinCollect { get; init; }

    public Feedback? ShellCollect { get; init; }

    public Feedback? DiamondCollect { get; init; }

    public Feedback? BaseResourceFeedback { get; init; }

    public Feedback? CantCollect { get; init; }

    public Feedback? ShovelUse { get; init; }

    public Feedback? FishingRodUse { get; init; }

    public IReadOnlyList<Feedback> HitAttacks { get; init; } = [];

    public IReadOnlyList<Feedback> CriticalHitAttacks { get; init; } = [];

    public Feedback? WooshAttack { get; init; }

    public Feedback? BowRelease { get; init; }

    public Feedback? ArrowHit { get; init; }

    public Feedback? FireballAttack { get; init; }

    public Feedback? AcidAttack { get; init; }

    public IReadOnlyList<Feedback> BipedalDeaths { get; init; } = [];

    public IReadOnlyList<Feedback> OtherDeaths { get; init; } = [];

    public Feedback? BuildBuilding { get; init; }

    public Feedback? InBoat { get; init; }

    public Feedback? InOutCave { get; init; }

    public Feedback? ChestSpawn { get; init; }

    public Feedback? ChestOpened { get; init; }

    public Feedback? OctopusTentacleRise { get; init; }

    public Feedback? OctopusTentacleHit { get; init; }

    /// <summary>Every haptic waits <see cref="GlobalDelay"/> instead of its own delay; a tuning switch.</summary>
    public bool ForceGlobalDelay { get; set; }

    /// <summary>Plays plain impacts even where designed patterns could play; a tuning switch.</summary>
    public bool ForceLowQuality { get; set; }

    public float GlobalDelay { get; set; }

    public Feedback? HitAttack => GetRandom(HitAttacks);

    public Feedback? CriticalHitAttack => GetRandom(CriticalHitAttacks);

    public Feedback? BipedalDeath => GetRandom(BipedalDeaths);

    public Feedback? OtherDeath => GetRandom(OtherDeaths);

    /// <summary>Plays a sound through the sound manager, lowering the music under it.</summary>
    public static void PlaySound(Clip? clip) => SoundDirector.Instance?.PlaySfx(clip, SoundDirector.DuckType.MusicOnly);

    /// <summary>One of the feedbacks, each as likely; null for none.</summary>
    public static Feedback? GetRandom(IReadOnlyList<Feedback> feedbacks) =>
        feedbacks.Count == 0 ? null : feedbacks[Rng.Cosmetic.Range(0, feedbacks.Count)];

    public void PlayCollectResource(ResourceType type)
    {
        var feedback = type switch
        {
            ResourceType.None => null,
            ResourceType.Money => CoinCollect,
            ResourceType.Diamond => DiamondCollect,
            ResourceType.Shell or ResourceType.ShellСonch or ResourceType.ShellСoral or ResourceType.ShellStar =>
                ShellCollect,
            _ => BaseResourceFeedback,
        };
        feedback?.Play();
    }

    public void PlaySpawnResource(ResourceType type, SoundSource? source = null, bool playHaptics = true)
    {
        var feedback = type switch
        {
            ResourceType.None => null,
            ResourceType.Wood or ResourceType.Cactus or ResourceType.Deadtree or ResourceType.Sakura
                or ResourceType.WinterTree or ResourceType.Bamboo => GetRandom(WoodSpawn),
            ResourceType.Stone => GetRandom(StoneSpawn),
            ResourceType.IronOre => GetRandom(IronSpawn),
            ResourceType.Vegetable or ResourceType.Tomato or ResourceType.Turnip or ResourceType.Watermelon
                or ResourceType.Cabbage => VegetablesSpawn,
            ResourceType.Fruit or ResourceType.Banana or ResourceType.Cherry or ResourceType.Orange => FruitsSpawn,
            ResourceType.Grain => GrainSpawn,
            _ => BaseResourceFeedback,
        };
        feedback?.Play(source, playHaptics);
    }

    public void PlaySpendResource(ResourceType type)
    {
        var feedback = type switch
        {
            ResourceType.None => null,
            ResourceType.Diamond => PurchaseItemDiamond,
            _ => PurchaseItem,
        };
        feedback?.Play();
    }

    /// <summary>Sounds and feels like a button press, for actions that happen without one.</summary>
    public static void SimulateButtonClick()
    {
        SoundDirector.Instance?.PlaySfx(AudioLibrary.Instance.DefaultButtonClick, SoundDirector.DuckType.None);
        HapticService.Instance.DoFeedback(HapticFeedbackType.LightImpact);
    }
}
