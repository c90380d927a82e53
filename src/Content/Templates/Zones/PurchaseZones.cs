using Quillmoor.Content.Art;
using Quillmoor.Content.Locations;
using Quillmoor.Content.Settings;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Navigation;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Core.Values;
using Quillmoor.Game.Core.Vfx;
using Quillmoor.Game.Resources.Counters;
using Quillmoor.Game.Resources.Zones;
using Quillmoor.Game.World.Unlocking;

namespace Quillmoor.Content.Templates.Zones;

/// <summary>
/// Sets purchase zones and what they buy into a location's scene: a zone for a product at a place, its price from
/// the settings' product table; a land cell that rises from the sea when its zone is paid; and a building whose
/// site goes up piece by piece as the zone fills, until the finished building stands.
/// </summary>
public static class PurchaseZones
{
    /// <summary>The fills at which the plinth, the frame and the walls of a site come in.</summary>
    private static readonly float[] StageStarts = [0.01f, 0.34f, 0.67f];

    private static readonly float[] StageDrops = [0.6f, 1.4f, 1.1f];

    private const float FinishedDrop = 1.8f;

    private const float StageDelay = 0.12f;

    /// <summary>
    /// A purchase zone of a product standing at a place, facing a way; its storage id is the product id unless
    /// given, and a land cell's must carry "Cell" as its product id does.
    /// </summary>
    public static LimitedResourceReceiver AddZone(Scene scene, string productId, Vector3 position, float yaw = 0,
        ResourceIndicatorType kind = ResourceIndicatorType.Simple, string? storageId = null)
    {
        var zone = ZoneTemplates.Zone(productId, storageId ?? productId, kind);
        zone.Transform.Place(position, Quaternion.FromYaw(yaw));
        scene.Add(zone.SceneObject);
        return zone;
    }

    /// <summary>
    /// A land cell for sale: the zone of the numbered cell product at a place on the land already there, and the
    /// cell of the map at a column and row that it raises.
    /// </summary>
    public static UnlockableByResource AddCellForSale(Scene scene, int number, Vector3 zoneAt, LandMap land,
        int column, int row) =>
        AddCell(scene, AddZone(scene, ProductTable.CellPrefix + number, zoneAt), land, column, row);

    /// <summary>
    /// The land cell of a map at a column and row, bought at the zone: until then a blocker keeps walkers off its
    /// square, and once paid it rises from under the sea with a splash. Its coast is drawn as the map has it.
    /// </summary>
    public static UnlockableByResource AddCell(Scene scene, LimitedResourceReceiver zone, LandMap land, int column,
        int row)
    {
        var root = scene.Add($"Cell {column},{row} to buy");
        root.Transform.LocalPosition = LandMap.Centre(column, row);
        var coast = land.CoastOf(column, row);
        var mesh = LandCell.Mesh(coast, checker: (column + row) % 2 == 1, land.IsBeach(column, row),
            land.WallsOf(column, row));
        var cell = root.AddChild(Sculpt.Object("Land", mesh, isStatic: false, material: ArtMaterials.Ground));
        var locked = root.AddChild("Locked");
        locked.Add(new NavObstacle { Size = new Vector2(LandCell.Size) });
        root.Add(new CellUnlockVfx
        {
            ResourceReceiver = zone,
            Vfxs = [CustomVfxType.FxWaterSplash, CustomVfxType.FxCellUnlock],
        });
        return root.Add(new UnlockableByResource { ResourceReceiver = zone, Object = cell, Placeholder = locked });
    }

    /// <summary>
    /// A building bought at the zone, drawn by its finished mesh, on a site of a footprint: the plinth, the frame
    /// and the walls drop in as a third, two thirds and all of the price are paid in, and the finished building takes
    /// their place on the purchase, unlocking the upgrades it brings. Until work starts, stakes mark out the site.
    /// </summary>
    public static BuildingUnlockProgress AddBuilding(Scene scene, LimitedResourceReceiver zone, Mesh finished,
        Vector3 position, float yaw, Vector2 footprint, float wallHeight, IReadOnlyList<UpgradeType>? upgrades = null)
    {
        var root = scene.Add($"{zone.ProductId} site");
        root.Transform.Place(position, Quaternion.FromYaw(yaw));
        var stages = BuildingStages.Of(footprint, wallHeight);
        var parts = new List<BuildingUnlockProgressPart>();
        for (var i = 0; i < stages.Count; i++)
        {
            var piece = root.AddChild(Sculpt.Object($"Stage {i + 1}", stages[i], isStatic: false));
            piece.Active = false;
            parts.Add(piece.Add(new BuildingUnlockProgressPart
            {
                Limits = new MinMax(StageStarts[i], 1),
                DropHeight = StageDrops[i],
                Delay = i * StageDelay,
                Vfx = CustomVfxType.FxCellUnlockPuff,
            }));
        }

        // Not merged with the scenery, as it comes and goes and moves as it drops in.
        var built = root.AddChild(Sculpt.Object("Built", finished, isStatic: false));
        built.Active = false;
        built.Add(new NavObstacle { Size = footprint + new Vector2(0.4f) });
        parts.Add(built.Add(new BuildingUnlockProgressPart
        {
            Limits = new MinMax(1, 1),
            DropHeight = FinishedDrop,
            Delay = stages.Count * StageDelay,
            Vfx = CustomVfxType.FxTidyUpPoof,
            ShowFlash = true,
            PartsToHide = [.. parts],
        }));
        var marks = root.AddChild(Sculpt.Object("Site marks", BuildingStages.Marks(footprint), isStatic: false));
        root.Add(new UnlockableByResource
        {
            ResourceReceiver = zone,
            Object = built,
            Placeholder = marks,
            UpgradesToUnlock = upgrades ?? [],
        });
        return root.Add(new BuildingUnlockProgress { ResourceReceiver = zone, Parts = parts });
    }
}
