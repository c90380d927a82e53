using Quillmoor.Content.Art;
using Quillmoor.Content.Art.Buildings;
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
/// building goes up piece by piece as the zone fills, until the finished building stands.
/// </summary>
public static class PurchaseZones
{
    // A piece shows from the first unit paid; each drops in from a little above its place.
    private const float MinFill = 0.01f;
    private const float PieceDrop = 1.2f;
    private const float StageDelay = 0.12f;

    // A tool's crate stands beside its zone's pad, on the side away from the path, and the tool floats over it.
    private static readonly Vector3 ToolStandOffset = new(2.3f, 0, 0.4f);
    private const float ToolOnCrate = 1.15f;

    // Walkers keep off most of a building's footprint; its eaves and props may be brushed past.
    private const float BlockedShare = 0.85f;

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
    /// A building bought at the zone, raised piece by piece: its model's pieces drop in one after another, in
    /// building order, as the price is paid in, the last with the last coin. Until then a construction site of its
    /// footprint marks the plot; once bought the site goes, the building blocks walkers, and the upgrades it brings
    /// are unlocked.
    /// </summary>
    public static BuildingUnlockProgress AddBuilding(Scene scene, LimitedResourceReceiver zone, BuildingModel model,
        Vector3 position, float yaw, IReadOnlyList<UpgradeType>? upgrades = null)
    {
        var root = scene.Add($"{zone.ProductId} site");
        root.Transform.Place(position, Quaternion.FromYaw(yaw));
        var building = root.AddChild(model.Build(isStatic: false));
        var parts = new List<BuildingUnlockProgressPart>();
        var count = model.Pieces.Count;
        foreach (var (piece, index) in building.Transform.Children.Select((child, index) => (child.SceneObject, index))
            .ToList())
        {
            piece.Active = false;
            parts.Add(piece.Add(new BuildingUnlockProgressPart
            {
                // The first piece comes with the first unit paid, the last with the last.
                Limits = new MinMax(index == 0 ? MinFill : (float)index / count, 1),
                DropHeight = PieceDrop,
                Delay = index == count - 1 ? 0 : StageDelay,
                Vfx = index == 0 || index == count - 1 ? CustomVfxType.FxTidyUpPoof : CustomVfxType.FxCellUnlockPuff,
                ShowFlash = index == count - 1,
            }));
        }

        var built = root.AddChild("Built");
        built.Active = false;
        built.Add(new NavObstacle { Size = model.Footprint * BlockedShare });
        var site = root.AddChild(ConstructionSite.For(model.Footprint).Build(isStatic: false));
        root.Add(new UnlockableByResource
        {
            ResourceReceiver = zone,
            Object = built,
            Placeholder = site,
            UpgradesToUnlock = upgrades ?? [],
        });
        return root.Add(new BuildingUnlockProgress { ResourceReceiver = zone, Parts = parts });
    }

    /// <summary>
    /// A tool on offer at the zone: it lies on a crate beside the pad until it is paid for, then the crate is
    /// cleared away and the tool's upgrade is unlocked, which hands the tool to the hero.
    /// </summary>
    public static SceneObject AddTool(Scene scene, LimitedResourceReceiver zone, string toolModel, Vector3 zoneAt,
        UpgradeType tool)
    {
        var root = scene.Add($"{zone.ProductId} stand");
        root.Transform.Position = zoneAt + ToolStandOffset;
        var display = root.AddChild(Models.Named("Crate").Build(0));
        display.Add(new NavObstacle { Size = new Vector2(0.9f) });
        var shown = display.AddChild(Models.Named(toolModel).Build(0));
        shown.Transform.LocalPosition = new Vector3(0, ToolOnCrate, 0);
        shown.Transform.LocalRotation = Quaternion.FromAngles(0, 35, 80);
        shown.Add(new ObjectLevitation { Amplitude = 0.08f, Speed = 2.2f });
        var taken = root.AddChild("Taken");
        root.Add(new UnlockableByResource
        {
            ResourceReceiver = zone,
            Object = taken,
            Placeholder = display,
            UpgradesToUnlock = [tool],
        });
        return root;
    }
}
