/*
 * Sets how fast resources can be gathered and made again, as constants and static arrays that
 * ShippedSettings.Build assigns to GameSettings. Source and Mine turn the short rows into settings
 * objects. The arrays are filled once, when the type is first used, so each call of Build hands
 * over the same array objects.
 */
using Quillmoor.Game.Core.Types;
using static Quillmoor.Game.Core.Settings.GameSettings;

namespace Quillmoor.Content.Settings;

/// <summary>
/// How resources come into the world: the toughness and revive time of every harvestable source, the rate of every
/// mine and factory, and how long cleared places take to come back.
/// </summary>
internal static class ResourceTable
{
    public const float HoleRespawnTime = 240;
    /// <summary>
    /// Equal to SurfaceEnemyRespawnTime in value only: the two go to separate settings, so changing
    /// one leaves the other as it was.
    /// </summary>
    public const float SpawnPointRespawnTime = 30;
    /// <summary>
    /// Big trees have a timer of their own, apart from the Wood row in Emitters: 600 here against a
    /// reviveTime of 12 there.
    /// </summary>
    public const float BigTreeRespawnTime = 600;
    // A band of skeletons comes back soon after it is beaten, so that ten kills in the wilds take a few minutes.
    public const float SurfaceEnemyRespawnTime = 30;
    public const float AnimalRespawnTime = 300;

    /// <summary>
    /// The two distances bound a range, so the minimum has to stay below the maximum. Taken as a
    /// fraction, a chance of 0.04 is 1 in 25.
    /// </summary>
    public static readonly CommonResourceEmitterSettings Common = new()
    {
        MaxCollectorDistance = 2,
        MinCollectorDistance = 0.6f,
        GoldenResourceChance = 0.04f,
    };

    /// <summary>
    /// One row per type. From Wood to Diamond, health and revive time climb together, from 100 and
    /// 12 to 450 and 90. The crops and fish set onSite, Shell alone sets ignorePose, and a row that
    /// names neither passes false for both.
    /// </summary>
    public static readonly ResourceEmitterSettings[] Emitters =
    [
        Source(ResourceType.Wood, health: 100, reviveTime: 12),
        Source(ResourceType.Stone, health: 150, reviveTime: 16),
        Source(ResourceType.IronOre, health: 220, reviveTime: 25),
        Source(ResourceType.Gold, health: 320, reviveTime: 40),
        Source(ResourceType.Diamond, health: 450, reviveTime: 90),
        Source(ResourceType.Vegetable, health: 30, reviveTime: 20, onSite: true),
        Source(ResourceType.Fruit, health: 40, reviveTime: 24, onSite: true),
        Source(ResourceType.Carrot, health: 30, reviveTime: 20, onSite: true),
        Source(ResourceType.Tomato, health: 30, reviveTime: 22, onSite: true),
        Source(ResourceType.Turnip, health: 30, reviveTime: 22, onSite: true),
        Source(ResourceType.Cabbage, health: 35, reviveTime: 24, onSite: true),
        Source(ResourceType.Watermelon, health: 50, reviveTime: 30, onSite: true),
        Source(ResourceType.Banana, health: 40, reviveTime: 26, onSite: true),
        Source(ResourceType.Cherry, health: 40, reviveTime: 26, onSite: true),
        Source(ResourceType.Orange, health: 40, reviveTime: 26, onSite: true),
        Source(ResourceType.Grain, health: 25, reviveTime: 18, onSite: true),
        Source(ResourceType.Fish, health: 60, reviveTime: 15, onSite: true),
        Source(ResourceType.Fish2, health: 80, reviveTime: 20, onSite: true),
        Source(ResourceType.Fish3, health: 110, reviveTime: 28, onSite: true),
        Source(ResourceType.Cactus, health: 140, reviveTime: 18),
        Source(ResourceType.Deadtree, health: 140, reviveTime: 18),
        Source(ResourceType.Sakura, health: 140, reviveTime: 18),
        Source(ResourceType.WinterTree, health: 140, reviveTime: 18),
        Source(ResourceType.Bamboo, health: 120, reviveTime: 16),
        Source(ResourceType.Shell, health: 1, reviveTime: 60, ignorePose: true),
    ];

    /// <summary>Units a minute of every mine, by what it digs, and of every workshop, by what it makes.</summary>
    public static readonly ResourceMineSettings[] Mines =
    [
        Mine(ResourceType.Wood, perMinute: 12),
        Mine(ResourceType.WoodenPlank, perMinute: 12),
        Mine(ResourceType.Stone, perMinute: 15),
        Mine(ResourceType.StoneBrick, perMinute: 8),
        Mine(ResourceType.IronOre, perMinute: 10),
        Mine(ResourceType.IronBrick, perMinute: 6),
        Mine(ResourceType.Fish, perMinute: 10),
        Mine(ResourceType.SakuraPlank, perMinute: 6),
        Mine(ResourceType.DeadPlank, perMinute: 6),
        Mine(ResourceType.Cone, perMinute: 6),
        Mine(ResourceType.BambooTissue, perMinute: 5),
        Mine(ResourceType.CactusPotion, perMinute: 4),
        Mine(ResourceType.Bread, perMinute: 6),
        Mine(ResourceType.FishSoup, perMinute: 5),
        Mine(ResourceType.GoldBar, perMinute: 2),
    ];

    /// <summary>
    /// Create takes ignorePose before onSite, the reverse of the order here. Both are bool, so a
    /// swap would still compile and silently give crops the flag meant for shells; keep the two
    /// orders in mind when editing either list.
    /// </summary>
    private static ResourceEmitterSettings Source(
        ResourceType type, float health, float reviveTime, bool onSite = false, bool ignorePose = false) =>
        ResourceEmitterSettings.Create(type, health, reviveTime, ignorePose, onSite);

    /// <summary>
    /// The time for one unit is 60 seconds divided by the rate: 12 a minute gives one every 5
    /// seconds, 2 a minute one every 30.
    /// </summary>
    private static ResourceMineSettings Mine(ResourceType type, float perMinute) =>
        new() { ResourceType = type, ResourcesPerMinute = perMinute };
}
