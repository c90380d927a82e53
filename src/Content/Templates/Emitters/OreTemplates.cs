using Quillmoor.Content.Art;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Core.Vfx;

namespace Quillmoor.Content.Templates.Emitters;

/// <summary>
/// The rocks that give more than stone: iron veins and gold rocks in the mines and the quarry, and diamond crags.
/// All are broken with the pickaxe, and are tougher the dearer what they hold.
/// </summary>
public static class OreTemplates
{
    public static EmitterRecipe IronVein { get; } =
        Rock(OreRockStages.IronOre, ResourceType.IronOre, CustomVfxType.FxShardsIron) with { DialHeight = 2.1f };

    public static EmitterRecipe GoldRock { get; } =
        Rock(OreRockStages.Gold, ResourceType.Gold, CustomVfxType.FxShardsGold);

    public static EmitterRecipe DiamondCrag { get; } =
        Rock(OreRockStages.Diamond, ResourceType.Diamond, CustomVfxType.FxShardsCrystal) with
        {
            DialHeight = 2.6f,
            ObstacleRadius = 0.8f,
        };

    /// <summary>Every rock by the name a location places it under, which is also its model's name.</summary>
    public static IReadOnlyList<(string Name, EmitterRecipe Recipe)> All { get; } =
        [.. new[] { IronVein, GoldRock, DiamondCrag }.Select(recipe => (recipe.Model.Name, recipe))];

    // Each strike knocks off rock; each broken part also throws out flakes of what the rock held.
    private static EmitterRecipe Rock(HarvestModel model, ResourceType type, CustomVfxType shards) =>
        new(model, type, UpgradeType.Pickaxe)
        {
            BreakVfx = shards,
            HitVfx = CustomVfxType.FxShardsRock,
            HitVfxHeight = 0.8f,
            DialHeight = 2.2f,
            ObstacleRadius = 0.9f,
            Reach = 1.9f,
        };
}
