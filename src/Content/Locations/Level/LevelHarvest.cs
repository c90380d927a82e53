using Quillmoor.Content.Locations.Home;
using Quillmoor.Content.Templates.Emitters;
using Quillmoor.Content.Templates.Pickups;
using Quillmoor.Game.Resources.Emitters;

namespace Quillmoor.Content.Locations.Level;

/// <summary>
/// What the player harvests on the home island: round trees and pines on the wood's free spots, rocks on the
/// meadow's, what grows on the cells that rise later, and the factory of the pickups they drop.
/// </summary>
public static class LevelHarvest
{
    /// <summary>One harvestable object set down on a free spot, facing a given way.</summary>
    public readonly record struct Planting(EmitterRecipe Recipe, FreeSpot Spot, float Yaw);

    public static IReadOnlyList<Planting> Home { get; } =
    [
        new(HarvestTemplates.RoundTree, HomeIslandSpots.TreesToChop[0], Yaw: 20),
        new(HarvestTemplates.PineTree, HomeIslandSpots.TreesToChop[1], Yaw: 140),
        new(HarvestTemplates.RoundTree, HomeIslandSpots.TreesToChop[2], Yaw: 250),
        new(HarvestTemplates.PineTree, HomeIslandSpots.TreesToChop[3], Yaw: 70),
        new(HarvestTemplates.RoundTree, HomeIslandSpots.TreesToChop[4], Yaw: 310),
        new(HarvestTemplates.Boulder, HomeIslandSpots.RocksToBreak[0], Yaw: 35),
        new(HarvestTemplates.Boulder, HomeIslandSpots.RocksToBreak[1], Yaw: 200),
    ];

    /// <summary>Sets down what grows on a cell that has risen, round its centre.</summary>
    public static void Plant(Scene scene, Vector3 centre, IReadOnlyList<FarmPlot> plots)
    {
        if (plots.Count > 0)
        {
            FarmPatch.AddTo(scene, centre, plots, obstaclePadding: LevelObstacles.BodyRadius);
        }
    }

    /// <summary>Sets the objects down in the scene, with the pickup factory they drop through.</summary>
    public static List<ResourceEmitter> AddTo(Scene scene, IReadOnlyList<Planting> plantings)
    {
        scene.Add("Pickup factory").Add(PickupTemplates.Factory());
        var holder = scene.Add("Harvest");
        var made = new List<ResourceEmitter>(plantings.Count);
        foreach (var planting in plantings)
        {
            // Walkers keep their whole body clear of the trunk or the rock, as they do round the dressing.
            var recipe = planting.Recipe with
            {
                ObstacleRadius = planting.Recipe.ObstacleRadius + LevelObstacles.BodyRadius,
            };
            var emitter = HarvestTemplates.Of(recipe).Spawn(planting.Spot.Position,
                Quaternion.FromYaw(planting.Yaw), holder.Transform);
            made.Add(emitter);
        }

        return made;
    }
}
