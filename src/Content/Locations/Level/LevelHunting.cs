using Quillmoor.Content.Art.Workers;
using Quillmoor.Content.Locations.Home;
using Quillmoor.Content.Templates.Animals;
using Quillmoor.Content.Templates.Respawns;
using Quillmoor.Content.Templates.Zones;
using Quillmoor.Game.Characters.Animals;
using Quillmoor.Game.Core.Identity;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Quests.Conditions;

namespace Quillmoor.Content.Locations.Level;

/// <summary>
/// The hunting ground in the deep wood's south-west, past the sawmill: boars roam its three cells once the hunting
/// tool is bought at the hunter's hut on the first of them, one boar to a zone, and another comes some minutes
/// after one has been hunted. Spots on cells still under the sea wait for their cell.
/// </summary>
public static class LevelHunting
{
    /// <summary>The cell of the hunter's hut, where the ground begins.</summary>
    public const string Cell = "Cell_Forest_6";

    /// <summary>The cell of the second zone's first spot.</summary>
    public const string SecondGround = "Cell_Forest_7";

    /// <summary>The zones of the ground and the spots of each: a cell and a place from its middle.</summary>
    private static readonly (string Zone, (string Cell, float X, float Z)[] Spots)[] Grounds =
    [
        ("Animals_Forest_1", [(Cell, -2.0f, 1.8f), (Cell, -1.8f, -2.0f)]),
        ("Animals_Forest_2", [(SecondGround, 0.4f, -0.6f), ("Cell_Forest_8", 0.2f, 0.5f)]),
    ];

    // The cells the hunter roams, whose dressing keeps the ways between them open: a wood grown shut round a
    // boar's spot would leave it where no hunter can come.
    private static readonly HashSet<string> GroundCells =
        [.. Grounds.SelectMany(ground => ground.Spots.Select(spot => spot.Cell))];

    /// <summary>Boars the line asks to hunt: one from each zone of the ground, both out at once.</summary>
    public const int MeatToBring = 2;

    /// <summary>
    /// The steps of the hunt: raise the ground's first cell, build the hunter's hut that hands over the hunting
    /// tool, raise the cell of the second zone's first spot, and bring in the meat of a boar from each.
    /// </summary>
    public static IEnumerable<(string Id, IslandTutorialCondition Condition)> Conditions(LevelQuests.Places places)
    {
        var hut = places.Workshops[WorkerProducts.HunterHut];
        yield return ("PurchaseCell_Forest_6", LevelQuests.Cell(places.Economy, Cell));
        yield return ("PurchaseHunterHut", LevelQuests.Building(hut, ZoneTemplates.ProductIcon(WorkerProducts.HunterHut),
            "quest_build_hunter_hut_key"));
        yield return ("PurchaseCell_Forest_7", LevelQuests.Cell(places.Economy, SecondGround));
        yield return ("CollectMeat2", LevelQuests.Collect(ResourceType.Meat, MeatToBring, hut.Transform,
            "quest_hunt_boars_key"));
    }

    /// <summary>Whether a point of a cell lies in a way through the hunting ground, where no dressing stands.</summary>
    public static bool KeepsWayThrough(string cell, Vector3 point) =>
        GroundCells.Contains(cell) && LevelGates.IsInWayThrough(HomeIslandPlan.Find(cell)!, point);

    public static AnimalManager AddTo(Scene scene, LevelLand land)
    {
        scene.Add("Animal factory").Add(new AIAnimalFactory { Templates = AnimalTemplates.All });
        var root = scene.Add("Hunting ground");
        foreach (var (zoneId, spots) in Grounds)
        {
            var zone = RespawnTemplates.Zone(root, zoneId);
            for (var i = 0; i < spots.Length; i++)
            {
                var (cellId, x, z) = spots[i];
                var cell = HomeIslandPlan.Find(cellId)!;
                var holder = root.AddChild($"{zoneId} on {cellId}");
                var spot = holder.AddChild($"{zoneId}_{i + 1}", cell.Centre + new Vector3(x, 0, z));
                spot.Add(new AnimalSpawnPoint
                {
                    EnityId = spot.Add(new EntityId { Id = $"{zoneId}_{i + 1}" }),
                    Zone = zone,
                    UseFirst = i == 0,
                    AnimalTypes = [AIAnimalType.Boar],
                });
                if (!land.IsBought(cellId))
                {
                    holder.Add(new RisesWithCell { Land = land, Cell = cell });
                }
            }
        }

        return root.AddChild("Manager").Add(new AnimalManager());
    }
}
