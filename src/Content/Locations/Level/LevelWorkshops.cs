using Quillmoor.Content.Art.Buildings;
using Quillmoor.Content.Templates.Production;
using Quillmoor.Content.Templates.Zones;
using Quillmoor.Game.Resources.Zones;
using Quillmoor.Game.World.Unlocking;

namespace Quillmoor.Content.Locations.Level;

/// <summary>
/// The home island's mines, workshops and monuments, each bought at a purchase zone in front of its plot and raised
/// piece by piece. A building's site shows once its cell has risen; its zone comes up with the quest step that asks
/// for it, or, where no step does, as soon as the cell stands. Once bought, a mine digs into its store and gives it
/// at its pad, a workshop takes its input at one pad and gives what it makes at the other, and a monument raises its
/// bonus.
/// </summary>
public static class LevelWorkshops
{
    // The purchase zone lies this far in front of the building, where its pads come once it stands.
    private const float ZoneAhead = 1.25f;

    // A pad's middle lies this far in front of the building's front.
    private const float PadsAhead = 1.2f;

    // The workshop's bar floats over the roof, in the building's own units.
    private const float BarHeight = 5.2f;

    // Buildings turn their doors towards the beach, where the camera looks from.
    private const float FacingBeach = 180;

    /// <summary>Sets every plot into the scene and gives the zones by product id, for the quest line.</summary>
    public static IReadOnlyDictionary<string, LimitedResourceReceiver> AddTo(Scene scene, LevelLand land)
    {
        var zones = new Dictionary<string, LimitedResourceReceiver>();
        foreach (var plot in LevelWorkshopPlots.All)
        {
            zones[plot.Product] = Add(scene, land, plot);
        }

        return zones;
    }

    private static LimitedResourceReceiver Add(Scene scene, LevelLand land, WorkshopPlot plot)
    {
        var model = plot.Model;
        var front = plot.Position + new Vector3(0, 0, -(plot.Footprint.Y / 2) - ZoneAhead);
        var zone = PurchaseZones.AddZone(scene, plot.Product, front);
        var site = PurchaseZones.AddBuilding(scene, zone, model, plot.Position, FacingBeach, plot.Upgrades);
        site.Transform.LocalScale = new Vector3(WorkshopPlot.Scale);
        var built = site.SceneObject.Get<UnlockableByResource>()!.Object;
        // In the building's own units, which stand scaled down.
        var padsAt = new Vector3(0, 0, (model.Footprint.Y / 2) + (PadsAhead / WorkshopPlot.Scale));
        var name = plot.Product;
        // The model is the site's first child; its moving pieces and chimneys run while the building works.
        var standing = site.Transform.Children[0].SceneObject;
        switch (plot.Does)
        {
            case WorkshopPlot.Mine mine:
                ProductionGear.Mine(built, name, mine.Type, padsAt, BuildingMachinery.AddTo(standing, model));
                break;
            case WorkshopPlot.Factory factory:
                ProductionGear.Workshop(built, name, factory.From, factory.To, padsAt, BarHeight,
                    BuildingMachinery.AddTo(standing, model), BuildingSmoke.AddTo(standing, model));
                break;
        }

        var bought = GameSaveData.Instance?.IsProductPurchased(plot.Product) ?? false;
        var cell = plot.Plot;
        var risen = land.HasRisen(cell) || (GameSaveData.Instance?.IsProductPurchased(cell.ProductId) ?? false);
        site.SceneObject.Active = risen;
        zone.SceneObject.Active = risen && !bought && plot.Step is null;
        land.CellRisen += standing =>
        {
            if (standing != cell)
            {
                return;
            }

            site.SceneObject.Active = true;
            // A step's zone comes up when the step starts.
            zone.SceneObject.Active |= plot.Step is null && !zone.IsFull;
        };
        return zone;
    }
}
