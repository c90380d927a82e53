using Quillmoor.Content.Art;
using Quillmoor.Content.Locations.Home;
using Quillmoor.Content.Templates.Pickups;
using Quillmoor.Content.Templates.Respawns;
using Quillmoor.Game.Resources.Drops;
using Quillmoor.Game.Resources.Grass;
using Quillmoor.Game.Resources.Pickups;
using Quillmoor.Game.Resources.Respawns;

namespace Quillmoor.Content.Locations.Level;

/// <summary>
/// What comes and goes on the home island: holes to dig on the beach and in the woods, shells on the sand of the
/// beach and the south-west cove, the big tree of the deep wood, grain on the farm's far field and junk washed up
/// by the landing. Spots on land still under the sea are listed once and then hidden, so that raising the land
/// fills their zones at once.
/// </summary>
public static class LevelRespawns
{
    /// <summary>The field of grain: the farm's fifth cell, as the third holds the fruit and fishing monuments.</summary>
    public const string GrainCell = "Cell_Farm_5";

    /// <summary>The hole that the quest line's first dig points at.</summary>
    public const string FirstHole = "Hole_Beach_1";

    private const float GrainSpacing = 2.05f;

    /// <summary>What the quest line points at.</summary>
    public sealed record Places(ResourceHole FirstHole, Transform Shells, Transform Grain);

    public static Places AddTo(Scene scene, LevelLand land)
    {
        scene.Add("Item pickup factory").Add(new InventoryResourceFactory { Templates = UnlockPickupTemplates.ItemPickups });
        scene.Add("Hole drops").Add(new ResourceHoleDropController());
        scene.Add("Grass").Add(new Grass());
        var root = scene.Add("Respawns");

        // Holes: two zones of the beach, one of the wood's edge, one in the cove.
        var beach = RespawnTemplates.Zone(root, "Holes_Beach");
        var first = RespawnTemplates.Hole(root, beach, FirstHole, Sand(5, x: 1.0f, z: 2.2f), sand: true,
            useFirst: true);
        RespawnTemplates.Hole(root, beach, "Hole_Beach_2", Sand(6, x: -1.6f, z: 1.4f), sand: true);
        RespawnTemplates.Hole(root, beach, "Hole_Beach_3", Sand(6, x: 0.6f, z: 1.0f), sand: true);
        var pier = RespawnTemplates.Zone(root, "Holes_Pier");
        RespawnTemplates.Hole(root, pier, "Hole_Pier_1", Sand(6, x: -1.9f, z: -0.9f), sand: true);
        RespawnTemplates.Hole(root, pier, "Hole_Pier_2", Sand(6, x: 1.2f, z: -1.7f), sand: true);
        var wood = RespawnTemplates.Zone(root, "Holes_Forest");
        Hidden(root, land, "Cell_Forest_1", holder =>
        {
            RespawnTemplates.Hole(holder, wood, "Hole_Forest_1", Cell("Cell_Forest_1", 2.2f, 1.9f), sand: false);
            RespawnTemplates.Hole(holder, wood, "Hole_Forest_2", Cell("Cell_Forest_1", 2.2f, -1.9f), sand: false);
        });
        // The cove's holes and shells keep to its sand, beside and below the stonecutter's plot on its middle.
        var coveHoles = RespawnTemplates.Zone(root, "Holes_Cove");
        Hidden(root, land, "Cell_Beach_1", holder =>
        {
            RespawnTemplates.Hole(holder, coveHoles, "Hole_Cove_1", Cove(x: 2.4f, z: -0.6f), sand: true);
            RespawnTemplates.Hole(holder, coveHoles, "Hole_Cove_2", Cove(x: -2.3f, z: -0.6f), sand: true);
        });

        // Shells: two zones of the beach and three of the cove.
        var shells = new List<Transform>();
        foreach (var (zone, spots) in (ReadOnlySpan<(string, (int Column, float X, float Z)[])>)
            [
                ("Shells_Beach", [(5, 1.0f, -2.1f), (5, -1.4f, -1.9f), (5, 0.3f, -0.8f)]),
                ("Shells_Pier", [(6, 2.0f, 0.2f), (6, -1.6f, 0.9f), (6, 0.2f, -2.3f)]),
            ])
        {
            var marker = RespawnTemplates.Zone(root, zone);
            for (var i = 0; i < spots.Length; i++)
            {
                var (column, x, z) = spots[i];
                shells.Add(RespawnTemplates.ShellSpot(root, marker, $"{zone}_{i + 1}", Sand(column, x, z)).Transform);
            }
        }

        Hidden(root, land, "Cell_Beach_1", holder =>
        {
            foreach (var (zone, spots) in (ReadOnlySpan<(string, (float X, float Z)[])>)
                [
                    ("Shells_Cove_1", [(2.0f, -1.6f), (1.0f, -2.3f)]),
                    ("Shells_Cove_2", [(-0.2f, -1.7f), (-1.3f, -2.3f)]),
                    ("Shells_Cove_3", [(-2.2f, -1.7f), (2.3f, -2.4f)]),
                ])
            {
                var marker = RespawnTemplates.Zone(root, zone);
                for (var i = 0; i < spots.Length; i++)
                {
                    RespawnTemplates.ShellSpot(holder, marker, $"{zone}_{i + 1}", Cove(spots[i].X, spots[i].Z));
                }
            }
        });

        // The old giant stands at one of three places of the deep wood.
        var giants = RespawnTemplates.Zone(root, "BigTrees_Forest");
        Hidden(root, land, "Cell_Forest_5", holder =>
        {
            RespawnTemplates.BigTree(holder, giants, "BigTree_Forest_1", Cell("Cell_Forest_5", 0.2f, 0.3f), yaw: 30);
            RespawnTemplates.BigTree(holder, giants, "BigTree_Forest_2", Cell("Cell_Forest_5", -0.6f, -0.5f),
                yaw: 150);
        });

        // Junk the sea left by the landing, cleared by hand in passing.
        RespawnTemplates.Trash(root, Sand(6, x: -2.3f, z: -2.3f), yaw: 20);
        RespawnTemplates.Trash(root, Sand(6, x: 2.3f, z: 2.1f), yaw: 200);

        var grain = Grain(scene, land);
        root.AddChild("Managers").With(new ResourceHoleManager(), new ResourceSpawnPointManager(),
            new BigTreeManager());
        return new Places(first, shells[0], grain);
    }

    // The far field is all grain, nine patches of it, sown as the field rises.
    private static Transform Grain(Scene scene, LevelLand land)
    {
        var cell = HomeIslandPlan.Find(GrainCell)!;
        var field = scene.Add("Grain field");
        field.Transform.Position = cell.Centre;
        void Sow()
        {
            var patch = 0;
            for (var row = -1; row <= 1; row++)
            {
                for (var column = -1; column <= 1; column++)
                {
                    RespawnTemplates.Grain(field, new Vector3(column * GrainSpacing, 0, row * GrainSpacing), patch++);
                }
            }
        }

        if (land.HasRisen(cell))
        {
            Sow();
        }
        else
        {
            land.CellRisen += risen =>
            {
                if (risen == cell)
                {
                    Sow();
                }
            };
        }

        return field.Transform;
    }

    // Spots on a cell still under the sea: listed as the island starts, then hidden until the cell has risen.
    private static void Hidden(SceneObject root, LevelLand land, string cellId, Action<SceneObject> fill)
    {
        var cell = HomeIslandPlan.Find(cellId)!;
        var holder = root.AddChild($"On {cellId}");
        fill(holder);
        if (!land.IsBought(cellId))
        {
            holder.Add(new RisesWithCell { Land = land, Cell = cell });
        }
    }

    private static Vector3 Sand(int column, float x, float z) =>
        LandMap.Centre(column, HomeIsland.BeachRow) + new Vector3(x, LandCell.BeachLevel, z);

    private static Vector3 Cove(float x, float z) => Cell("Cell_Beach_1", x, z) + new Vector3(0, LandCell.BeachLevel, 0);

    private static Vector3 Cell(string id, float x, float z) => HomeIslandPlan.Find(id)!.Centre + new Vector3(x, 0, z);
}
