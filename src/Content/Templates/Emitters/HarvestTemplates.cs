using Quillmoor.Content.Art;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Core.Vfx;
using Quillmoor.Game.Resources.Emitters;

namespace Quillmoor.Content.Templates.Emitters;

/// <summary>The harvestable objects of the first districts, as templates that locations place.</summary>
public static class HarvestTemplates
{
    public static EmitterRecipe RoundTree { get; } = new(RoundTreeStages.Model, ResourceType.Wood, UpgradeType.Axe)
    {
        BreakVfx = CustomVfxType.FxLeaves,
        HitVfx = CustomVfxType.FxLeaves,
        HitVfxHeight = 2,
        DialHeight = 3.6f,
    };

    public static EmitterRecipe PineTree { get; } = new(PineTreeStages.Model, ResourceType.Wood, UpgradeType.Axe)
    {
        BreakVfx = CustomVfxType.FxPines,
        HitVfx = CustomVfxType.FxPines,
        HitVfxHeight = 1.8f,
        DialHeight = 3.9f,
        ObstacleRadius = 0.4f,
    };

    public static EmitterRecipe Boulder { get; } = new(BoulderStages.Model, ResourceType.Stone, UpgradeType.Pickaxe)
    {
        BreakVfx = CustomVfxType.FxShardsRock,
        HitVfx = CustomVfxType.FxShardsRock,
        HitVfxHeight = 0.7f,
        DialHeight = 2,
        ObstacleRadius = 0.9f,
        Reach = 1.9f,
    };

    public static EmitterRecipe BerryBush { get; } = new(BerryBushStages.Model, ResourceType.Fruit, UpgradeType.Sickle)
    {
        BreakVfx = CustomVfxType.FxCrop,
        HitVfx = CustomVfxType.FxLeaves,
        HitVfxHeight = 0.7f,
        DialHeight = 1.8f,
        ObstacleRadius = 0.6f,
    };

    /// <summary>Every recipe by the name a location places it under.</summary>
    public static IReadOnlyList<(string Name, EmitterRecipe Recipe)> All { get; } =
    [
        ("Round tree", RoundTree), ("Pine tree", PineTree), ("Boulder", Boulder), ("Berry bush", BerryBush),
        .. OreTemplates.All, .. CropTemplates.All, .. DistantTreeTemplates.All,
    ];

    /// <summary>A template of a recipe: each spawn is a new harvestable object, standing whole.</summary>
    public static Template<ResourceEmitter> Of(EmitterRecipe recipe) => new(() => EmitterKit.Build(recipe));

    /// <summary>The template placed under a name; throws for an unknown one, so that a typo shows at once.</summary>
    public static Template<ResourceEmitter> Named(string name) =>
        Of(All.FirstOrDefault(entry => entry.Name == name).Recipe ??
            throw new KeyNotFoundException($"No harvestable object '{name}'."));
}
