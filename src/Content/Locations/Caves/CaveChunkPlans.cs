using Quillmoor.Content.Templates.Emitters;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.World.Caves;

namespace Quillmoor.Content.Locations.Caves;

/// <summary>
/// Every piece the caves are laid out from: a lobby, two of each corridor and hall, and the boss's arena. Rocks to
/// mine stand off the middle, so that whichever of them a layout keeps, the way through stays open.
/// </summary>
public static class CaveChunkPlans
{
    /// <summary>Where the player stands in the lobby on coming in.</summary>
    public static readonly Vector3 Spawn = new(0, 0, 3);

    /// <summary>The boss's chest, in the arena's far half.</summary>
    public static readonly Vector3 Chest = new(0, 0, 15.5f);

    /// <summary>The way out, in the arena's end wall.</summary>
    public static readonly Vector3 WayOut = new(0, 0, 21);

    // The cave's rank and file, and what flies and crawls about them.
    private static readonly AIEnemyType[] Skeletons = [AIEnemyType.SkeletonSwordsman, AIEnemyType.SkeletonArcher];
    private static readonly AIEnemyType[] Crawlers = [AIEnemyType.Spider, AIEnemyType.Slime, AIEnemyType.Bat];
    private static readonly AIEnemyType[] Undead = [AIEnemyType.Zombie1, AIEnemyType.Zombie2, AIEnemyType.SkeletonArcher];

    /// <summary>
    /// The bosses of the arenas, in turn with the enemy level: the mage in the first cave cleared, the dragon in
    /// the next, and so on.
    /// </summary>
    public static readonly AIEnemyType[] Bosses = [AIEnemyType.EvilMage, AIEnemyType.Dragon];

    /// <summary>Where the boss comes up in the arena.</summary>
    public static readonly Vector3 BossSpot = new(0, 0, 11);

    private static EmitterRecipe Stone => HarvestTemplates.Boulder;

    private static EmitterRecipe Iron => OreTemplates.IronVein;

    private static EmitterRecipe Gold => OreTemplates.GoldRock;

    private static EmitterRecipe Diamond => OreTemplates.DiamondCrag;

    public static CaveChunkPlan Lobby { get; } = new("Lobby", CaveChunkType.Lobby, Width: 12, Length: 12)
    {
        Torches = [new(-5, 0, 2.5f), new(5, 0, 2.5f), new(-5, 0, 9), new(5, 0, 9)],
        Crystals = [new(-4.4f, 0, 6), new(4.6f, 0, 11)],
        Ores = [(new(3.6f, 0, 6.5f), Stone)],
    };

    /// <summary>
    /// The enemy levels from which the boss has its first and its second skeleton beside it. The first cave's boss,
    /// met with the first sword, stands alone: a hero who comes to it rested beats it, one who comes in hurt falls.
    /// </summary>
    public const int FirstGuardLevel = 1;

    public const int SecondGuardLevel = 2;

    public static CaveChunkPlan Arena { get; } = new("Boss arena", CaveChunkType.BossArena, Width: 20, Length: 22)
    {
        Enemies = [(BossSpot, Bosses), new(new(-4, 0, 8), Skeletons, FirstGuardLevel),
            new(new(4, 0, 8), Skeletons, SecondGuardLevel)],
        Pillars = [new(-6, 0, 6), new(6, 0, 6), new(-6.5f, 0, 15), new(6.5f, 0, 15)],
        Torches = [new(-9, 0, 3), new(9, 0, 3), new(-9, 0, 11), new(9, 0, 11), new(-9, 0, 19), new(9, 0, 19),
            new(-2.6f, 0, 20.6f), new(2.6f, 0, 20.6f)],
        Crystals = [new(-8.2f, 0, 20.2f), new(8.2f, 0, 20.2f)],
    };

    public static IReadOnlyList<CaveChunkPlan> All { get; } =
    [
        Lobby,
        new("Narrow passage", CaveChunkType.CorridorSmall, Width: 7, Length: 12)
        {
            Enemies = [(new(0, 0, 7), Crawlers)],
            Torches = [new(-3.1f, 0, 6), new(3.1f, 0, 6)],
            Crystals = [new(3.1f, 0, 10.6f)],
        },
        new("Crooked passage", CaveChunkType.CorridorSmall, Width: 8, Length: 14)
        {
            Enemies = [(new(-1.2f, 0, 4.5f), Skeletons)],
            Pillars = [new(1.6f, 0, 7)],
            Torches = [new(-3.6f, 0, 4), new(3.6f, 0, 11)],
            Ores = [(new(-2.4f, 0, 11.5f), Iron)],
        },
        new("Pillared gallery", CaveChunkType.CorridorBig, Width: 10, Length: 16)
        {
            Enemies = [(new(1.5f, 0, 4), Skeletons), (new(-1.5f, 0, 12), Crawlers)],
            Pillars = [new(-2.2f, 0, 5), new(2.2f, 0, 10.5f)],
            Torches = [new(-4.6f, 0, 8), new(4.6f, 0, 8)],
            Crystals = [new(-4.4f, 0, 13.5f)],
            Ores = [(new(3.2f, 0, 13.8f), Iron), (new(-3.2f, 0, 2.2f), Stone)],
        },
        new("Crystal gallery", CaveChunkType.CorridorBig, Width: 10, Length: 14)
        {
            Enemies = [(new(-1.5f, 0, 6), Crawlers), (new(1.5f, 0, 11), Undead)],
            Pillars = [new(0.4f, 0, 8.5f)],
            Crystals = [new(-4.4f, 0, 3), new(4.4f, 0, 7), new(-4.4f, 0, 11.5f)],
            Torches = [new(4.6f, 0, 12.5f)],
            Ores = [(new(3.2f, 0, 3.4f), Gold)],
        },
        new("Ore chamber", CaveChunkType.HallSmall, Width: 14, Length: 14)
        {
            Enemies = [(new(-2.5f, 0, 7), Skeletons), (new(2.5f, 0, 7), Undead)],
            Pillars = [new(0, 0, 7)],
            Torches = [new(-6.6f, 0, 3), new(6.6f, 0, 3), new(-6.6f, 0, 11), new(6.6f, 0, 11)],
            Ores = [(new(-4.6f, 0, 4), Iron), (new(4.6f, 0, 5), Stone), (new(-4.4f, 0, 10.5f), Gold),
                (new(4.4f, 0, 10), Iron)],
        },
        new("Twin-pillar chamber", CaveChunkType.HallSmall, Width: 14, Length: 12)
        {
            Enemies = [(new(0, 0, 3.5f), Crawlers), (new(0, 0, 9), Skeletons)],
            Pillars = [new(-3, 0, 6), new(3, 0, 6)],
            Crystals = [new(6, 0, 9.5f), new(-6, 0, 2.5f)],
            Torches = [new(-6.6f, 0, 9), new(6.6f, 0, 3)],
            Ores = [(new(-5, 0, 9), Iron), (new(5, 0, 3), Stone)],
        },
        new("Great hall", CaveChunkType.HallBig, Width: 20, Length: 20)
        {
            Enemies = [(new(0, 0, 6), Skeletons), (new(-2.5f, 0, 12), Undead), (new(2.5f, 0, 12), Crawlers)],
            Pillars = [new(-5, 0, 6), new(5, 0, 6), new(-5, 0, 14), new(5, 0, 14)],
            Crystals = [new(-8.6f, 0, 2), new(8.6f, 0, 18)],
            Torches = [new(-9.2f, 0, 10), new(9.2f, 0, 10), new(-9.2f, 0, 17), new(9.2f, 0, 3)],
            Ores = [(new(-7.6f, 0, 10), Iron), (new(7.6f, 0, 10), Gold), (new(-2.6f, 0, 17), Stone),
                (new(2.8f, 0, 3.2f), Iron), (new(7.4f, 0, 16), Diamond)],
        },
        new("Crystal hall", CaveChunkType.HallBig, Width: 18, Length: 18)
        {
            Enemies = [(new(0, 0, 5), Undead), (new(-2, 0, 13), Skeletons), (new(2, 0, 13), Crawlers)],
            Pillars = [new(-4, 0, 9), new(4, 0, 9)],
            Crystals = [new(-8, 0, 3), new(8, 0, 3), new(-8, 0, 9), new(8, 0, 9), new(-8, 0, 15), new(8, 0, 15)],
            Torches = [new(-3.8f, 0, 16.4f), new(3.8f, 0, 16.4f)],
            Ores = [(new(-6, 0, 6), Diamond), (new(6, 0, 12), Gold), (new(-6, 0, 12.5f), Iron),
                (new(6, 0, 5.5f), Stone)],
        },
        Arena,
    ];
}
