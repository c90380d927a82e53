/*
 * Lists where the player can travel and what each place offers. Map and IslandCaves hold one entry
 * per island type and are joined by that type, not by position. The order of Map still matters,
 * because DebugLevels treats its first entry as the starting level. Scene names are plain strings,
 * so a misspelt one is not caught by the compiler.
 */
using Quillmoor.Game.Core.Types;
using static Quillmoor.Game.Core.Settings.GameSettings;
using Resource = Quillmoor.Game.Core.Types.ResourceType;

namespace Quillmoor.Content.Settings;

/// <summary>The islands map in its order, the distant islands and caves, and the timers of travel.</summary>
internal static class IslandTable
{
    /// <summary>
    /// A distant island takes twice as long as a cave to become available again.
    /// </summary>
    public const float CaveCooldown = 1800;
    public const float DistantIslandCooldown = 3600;

    public static readonly string[] DistantIslands =
        ["DistantIsland_0", "DistantIsland_1", "DistantIsland_2", "DistantIsland_3", "DistantIsland_4"];

    public static readonly string[] Caves = ["Cave 1", "Cave 2", "Cave 3", "Cave 4", "Cave 5", "Cave 6"];

    public static readonly IslandMapContainer[] Map =
    [
        Island("Level", IslandMapType.Wood, Resource.Wood, Resource.Stone, Resource.IronOre),
        Island("WinterIsland", IslandMapType.Winter, Resource.WinterTree, Resource.Cone, Resource.Fish2),
        Island("CactusIsland", IslandMapType.Cactus, Resource.Cactus, Resource.CactusPotion, Resource.Gold),
        Island("DeadIsland", IslandMapType.Dead, Resource.Deadtree, Resource.DeadPlank, Resource.IronOre),
        Island("BambooIsland", IslandMapType.Bamboo, Resource.Bamboo, Resource.BambooTissue, Resource.Fish3),
        Island("SakuraIsland", IslandMapType.Sakura, Resource.Sakura, Resource.SakuraPlank, Resource.Cherry),
        Island("GrainIsland", IslandMapType.Grain, Resource.Grain, Resource.Bread, Resource.Watermelon),
    ];

    /// <summary>
    /// Holds two caves for each type in Map; an island added there needs its own entry here.
    /// </summary>
    public static readonly IslandMapCavesContainer[] IslandCaves =
    [
        CavesOf(IslandMapType.Wood, "Cave 1", "Cave 2"),
        CavesOf(IslandMapType.Winter, "Ice Cave 1", "Ice Cave 2"),
        CavesOf(IslandMapType.Cactus, "Sand Cave 1", "Sand Cave 2"),
        CavesOf(IslandMapType.Dead, "Crypt 1", "Crypt 2"),
        CavesOf(IslandMapType.Bamboo, "Grotto 1", "Grotto 2"),
        CavesOf(IslandMapType.Sakura, "Blossom Cave 1", "Blossom Cave 2"),
        CavesOf(IslandMapType.Grain, "Barn Cellar 1", "Barn Cellar 2"),
    ];

    /// <summary>
    /// One list shared by the distant islands: four resources against five islands, so they do not
    /// pair up by index.
    /// </summary>
    public static readonly ResourceType[] DistantResources =
        [Resource.Diamond, Resource.ShellStar, Resource.Fish3, Resource.GoldBar];

    /// <summary>
    /// Skip(1) leaves out the first island, "Level", which is already written at the front with
    /// "Home" after it. The list comes to 2 + 6 + 5 + 6 = 19 names, and putting another island
    /// first in Map would drop that one and repeat "Level".
    /// </summary>
    public static string[] DebugLevels =>
        ["Level", "Home", .. Map.Skip(1).Select(island => island.LevelName), .. DistantIslands, .. Caves];

    private static IslandMapContainer Island(string scene, IslandMapType type, params ResourceType[] resources) =>
        new() { LevelName = scene, Type = type, Resourcetypes = resources };

    private static IslandMapCavesContainer CavesOf(IslandMapType type, params string[] caves) =>
        new() { Type = type, Caves = caves };
}
