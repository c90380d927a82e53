using Quillmoor.Content.Art;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Core.Vfx;

namespace Quillmoor.Content.Templates.Emitters;

/// <summary>
/// The farm's harvestable crops: fruit trees and vegetable beds, each giving its own produce, and an apple tree and
/// a broccoli bed giving the plain fruit and vegetables that the farm starts with. All are cut with the sickle.
/// </summary>
public static class CropTemplates
{
    public static EmitterRecipe AppleTree { get; } = Tree(FruitTreeStages.Apple, ResourceType.Fruit);

    public static EmitterRecipe OrangeTree { get; } = Tree(FruitTreeStages.Orange, ResourceType.Orange);

    public static EmitterRecipe CherryTree { get; } = Tree(FruitTreeStages.Cherry, ResourceType.Cherry);

    public static EmitterRecipe BananaPalm { get; } =
        Tree(FruitTreeStages.Banana, ResourceType.Banana) with { ObstacleRadius = 0.4f, DialHeight = 3.4f };

    public static EmitterRecipe VegetableBed { get; } = Bed(CropBedStages.Vegetable, ResourceType.Vegetable);

    public static EmitterRecipe CarrotBed { get; } = Bed(CropBedStages.Carrot, ResourceType.Carrot);

    public static EmitterRecipe TomatoBed { get; } = Bed(CropBedStages.Tomato, ResourceType.Tomato);

    public static EmitterRecipe CabbageBed { get; } = Bed(CropBedStages.Cabbage, ResourceType.Cabbage);

    public static EmitterRecipe TurnipBed { get; } = Bed(CropBedStages.Turnip, ResourceType.Turnip);

    public static EmitterRecipe WatermelonBed { get; } = Bed(CropBedStages.Watermelon, ResourceType.Watermelon);

    /// <summary>Every crop by the name a location places it under, which is also its model's name.</summary>
    public static IReadOnlyList<(string Name, EmitterRecipe Recipe)> All { get; } =
        [.. new[] { AppleTree, OrangeTree, CherryTree, BananaPalm, VegetableBed, CarrotBed, TomatoBed, CabbageBed,
            TurnipBed, WatermelonBed }.Select(recipe => (recipe.Model.Name, recipe))];

    private static EmitterRecipe Tree(HarvestModel model, ResourceType type) => new(model, type, UpgradeType.Sickle)
    {
        BreakVfx = CustomVfxType.FxLeaves,
        HitVfx = CustomVfxType.FxLeaves,
        HitVfxHeight = 2,
        DialHeight = 3.5f,
        ObstacleRadius = 0.45f,
    };

    // A bed is walked round as a whole, and picked from any of its sides.
    private static EmitterRecipe Bed(HarvestModel model, ResourceType type) => new(model, type, UpgradeType.Sickle)
    {
        BreakVfx = CustomVfxType.FxCrop,
        HitVfx = CustomVfxType.FxCrop,
        HitVfxHeight = 0.2f,
        DialHeight = 1.7f,
        ObstacleRadius = 0.75f,
        Reach = 1.9f,
    };
}
