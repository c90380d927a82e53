using Quillmoor.Content.Art.Buildings;
using Quillmoor.Content.Locations.Home;
using Quillmoor.Content.Screens.Shop;
using Quillmoor.Content.Screens.Upgrades;
using Quillmoor.Content.Settings;
using Quillmoor.Content.Templates.Production;
using Quillmoor.Content.Templates.Zones;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Production;
using Quillmoor.Game.Resources.Zones;

namespace Quillmoor.Content.Locations.Level;

/// <summary>
/// The home island's trade and building: the wood booth on the meadow; the house, whose door opens the upgrades
/// once it is built; the trade shop by the beach, whose counter opens its screen; the pickaxe's stand, which comes
/// with the shop; the storehouse on the village's corner cell; and a purchase zone on the shore of every cell of
/// land that can rise beside the land already standing.
/// </summary>
public static class LevelEconomy
{
    /// <summary>Where the pickaxe's stand waits, on the meadow's lawn between the path and the rocks.</summary>
    public static readonly Vector3 PickaxeStand = LandMap.Centre(column: 6, row: 5) + new Vector3(0.3f, 0, -1.2f);

    /// <summary>The cell that the storehouse stands on, north of the rocky corner.</summary>
    public const string StorehouseCell = "Cell_Village_3";

    // A zone's pad lies this far in front of a building's door, from the building's front.
    private const float ZoneAhead = 1.9f;

    // Buildings turn their doors towards the beach, where the camera looks from.
    private const float FacingBeach = 180;

    /// <summary>What the quest line points at and counts on.</summary>
    public sealed record Places(
        ResourceConverter Booth,
        LimitedResourceReceiver House,
        LimitedResourceReceiver Tradeshop,
        LimitedResourceReceiver Pickaxe,
        LimitedResourceReceiver Storehouse,
        Transform Shop,
        Transform Upgrades,
        IReadOnlyDictionary<string, LimitedResourceReceiver> Cells,
        IReadOnlyDictionary<string, LimitedResourceReceiver> EveryCell)
    {
        /// <summary>
        /// The purchase zones of the island's buildings and the land on its shore, for the quest line's lookups.
        /// </summary>
        public IReadOnlyList<LimitedResourceReceiver> Zones => [House, Tradeshop, Pickaxe, Storehouse, .. Cells.Values];
    }

    public static Places AddTo(Scene scene, LevelLand land)
    {
        ZoneTemplates.AddFactories(scene);
        var booth = LevelProduction.AddTo(scene);

        var (house, _) = Building(scene, ProductTable.House, House.Level(1), HomeIslandSpots.Home.Position);
        var upgrades = UpgradePlace.AddTo(scene, house.Transform.Position);
        ShowOnceBought(upgrades.SceneObject, house);

        var (tradeshop, _) = Building(scene, ProductTable.Tradeshop, TradeShop.Model,
            HomeIslandSpots.TradeShop.Position);
        var shop = ShopPlace.AddTo(scene, tradeshop.Transform.Position);
        ShowOnceBought(shop.SceneObject, tradeshop);

        // The pickaxe is offered once the trade shop stands, as stone in the bag closes the booth for good.
        var pickaxe = PurchaseZones.AddZone(scene, ProductTable.Pickaxe, PickaxeStand);
        var stand = PurchaseZones.AddTool(scene, pickaxe, "Pickaxe", PickaxeStand, UpgradeType.Pickaxe);
        OfferOnceBought(pickaxe, tradeshop, stand);

        var plot = HomeIslandPlan.Find(StorehouseCell)!;
        var (storehouse, site) = Building(scene, ProductTable.Storehouse, Storehouse.Model,
            plot.Centre + new Vector3(0, 0, 0.4f));
        ShowOnceRisen(land, plot, site, storehouse);

        var (cells, every) = LevelCellZones.AddTo(scene, land);
        return new Places(booth, house, tradeshop, pickaxe, storehouse, shop.Transform, upgrades.Transform, cells,
            every);
    }

    // A building on a plot, its zone on the path in front of its door.
    private static (LimitedResourceReceiver Zone, SceneObject Site) Building(Scene scene, string product,
        BuildingModel model, Vector3 plot)
    {
        var front = plot + new Vector3(0, 0, -(model.Footprint.Y / 2) - ZoneAhead);
        var zone = PurchaseZones.AddZone(scene, product, front);
        var site = PurchaseZones.AddBuilding(scene, zone, model, plot, FacingBeach);
        return (zone, site.SceneObject);
    }

    private static bool IsBought(string product) => GameSaveData.Instance?.IsProductPurchased(product) ?? false;

    // What comes with a purchase: a screen's spot.
    private static void ShowOnceBought(SceneObject shown, LimitedResourceReceiver zone)
    {
        shown.Active = IsBought(zone.ProductId);
        zone.Full += () => shown.Active = true;
    }

    // A zone offered once another product is bought, until it is bought itself.
    private static void OfferOnceBought(LimitedResourceReceiver offered, LimitedResourceReceiver after,
        SceneObject stand)
    {
        var open = IsBought(after.ProductId) && !IsBought(offered.ProductId);
        offered.SceneObject.Active = open;
        stand.Active = open || IsBought(after.ProductId);
        after.Full += () => offered.SceneObject.Active = stand.Active = true;
    }

    // A building on a cell that has yet to rise: its site and zone wait under the sea with it.
    private static void ShowOnceRisen(LevelLand land, PlannedCell cell, SceneObject site,
        LimitedResourceReceiver zone)
    {
        var risen = land.HasRisen(cell) || IsBought(cell.ProductId);
        site.Active = risen;
        zone.SceneObject.Active = risen && !IsBought(zone.ProductId);
        // Its zone comes up when the quest line asks for it.
        land.CellRisen += standing => site.Active |= standing == cell;
    }
}
