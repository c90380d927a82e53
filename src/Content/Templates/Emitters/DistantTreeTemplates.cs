using Quillmoor.Content.Art;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Core.Vfx;

namespace Quillmoor.Content.Templates.Emitters;

/// <summary>
/// The trees of the islands beyond the sea, each giving its own timber: blossom trees, dead trees, snowy firs,
/// bamboo and cactus. All are cut with the axe; each blocks walkers only at its trunk or its clump.
/// </summary>
public static class DistantTreeTemplates
{
    public static EmitterRecipe SakuraTree { get; } = Tree(SakuraTreeStages.Model, ResourceType.Sakura) with
    {
        BreakVfx = CustomVfxType.FxLeaves,
        HitVfx = CustomVfxType.FxLeaves,
        DialHeight = 3.5f,
    };

    public static EmitterRecipe DeadTree { get; } = Tree(DeadTreeStages.Model, ResourceType.Deadtree) with
    {
        ObstacleRadius = 0.4f,
    };

    public static EmitterRecipe WinterTree { get; } = Tree(WinterTreeStages.Model, ResourceType.WinterTree) with
    {
        BreakVfx = CustomVfxType.FxPines,
        HitVfx = CustomVfxType.FxPines,
        HitVfxHeight = 1.8f,
        DialHeight = 3.9f,
        ObstacleRadius = 0.4f,
    };

    public static EmitterRecipe Bamboo { get; } = Tree(BambooStages.Model, ResourceType.Bamboo) with
    {
        BreakVfx = CustomVfxType.FxLeaves,
        HitVfx = CustomVfxType.FxLeaves,
        HitVfxHeight = 1.2f,
        DialHeight = 3.8f,
        ObstacleRadius = 0.55f,
    };

    public static EmitterRecipe Cactus { get; } = Tree(CactusStages.Model, ResourceType.Cactus) with
    {
        HitVfxHeight = 1.1f,
        DialHeight = 2.9f,
        ObstacleRadius = 0.45f,
    };

    /// <summary>Every tree by the name a location places it under, which is also its model's name.</summary>
    public static IReadOnlyList<(string Name, EmitterRecipe Recipe)> All { get; } =
        [.. new[] { SakuraTree, DeadTree, WinterTree, Bamboo, Cactus }.Select(recipe => (recipe.Model.Name, recipe))];

    private static EmitterRecipe Tree(HarvestModel model, ResourceType type) => new(model, type, UpgradeType.Axe)
    {
        HitVfxHeight = 1.5f,
        DialHeight = 3.2f,
        ObstacleRadius = 0.45f,
    };
}
