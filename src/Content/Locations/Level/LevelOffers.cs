using Quillmoor.Content.Art;
using Quillmoor.Content.Locations.Home;
using Quillmoor.Content.Screens.Offers;
using Quillmoor.Content.Settings;
using Quillmoor.Content.Templates.Offers;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Storages;
using Quillmoor.Game.Resources.Zones;

namespace Quillmoor.Content.Locations.Level;

/// <summary>
/// The home island's rewarded resources and its trade stands. Offer spots lie beside the trees to chop, the rocks
/// to break and the storehouse; two loaded carts stand on the beach and behind the booth. The exchange, which turns
/// raw goods into diamonds, stands on the first quay, the black market on the second, and the player's chest in
/// the village, north of the home.
/// Whatever stands on a cell that has yet to rise waits under the sea with it.
/// </summary>
public static class LevelOffers
{
    /// <summary>Beside the trees to chop, between them and the path.</summary>
    public static readonly Vector3 WoodSpot = new(27.9f, 0, -30.2f);

    /// <summary>On the lawn south of the rocks to break, clear of the booth's and the shop's spots.</summary>
    public static readonly Vector3 StoneSpot = new(38.6f, 0, -31.4f);

    /// <summary>In front of the storehouse, where its purchase zone lay.</summary>
    public static readonly Vector3 StorehouseSpot = new(38.0f, 0, -20.9f);

    /// <summary>On the beach west of where the hero lands.</summary>
    public static readonly Vector3 BeachCart = new(29.0f, LandCell.BeachLevel, -41.0f);

    /// <summary>
    /// Beside the booth's pad, to the east: behind the booth its offer would float under the booth's own bubble.
    /// </summary>
    public static readonly Vector3 BoothCart = new(44.3f, 0, -31.0f);

    // The second quarry cell keeps its middle free of workshops, between the rocks in its north-west and south-east
    // corners: the exchange takes the north-east quarter, the black market the south-west. The chest stands beside
    // the timber monument at the wood's far edge.
    public const string ExchangeCell = "Cell_Quarry_2";
    public const string ChestCell = "Cell_Forest_4";
    public const string BlackMarketCell = "Cell_Quarry_2";

    private static readonly Vector3 ExchangeAside = new(1.3f, 0, 1.2f);
    private static readonly Vector3 BlackMarketAside = new(-1.3f, 0, -1.2f);
    private static readonly Vector3 ChestAside = new(1.9f, 0, -0.4f);

    // Buildings turn their fronts towards the beach, where the camera looks from.
    private const float FacingBeach = 180;

    /// <summary>The packs' carts, each with loads for every resource a pack may carry.</summary>
    private static IEnumerable<ResourceType> PackLoads => OfferTable.Packs.Select(pack => pack.Type);

    public static void AddTo(Scene scene, LevelLand land, LimitedResourceReceiver storehouse)
    {
        OfferButtonTemplates.AddTo(scene);
        const string bag = ResourceStorage.PlayerStorageName;
        OfferSpotTemplate.AddTo(scene, ResourceType.Wood, WoodSpot, bag, LevelQuests.PurchaseHouse);
        OfferSpotTemplate.AddTo(scene, ResourceType.Stone, StoneSpot, bag, LevelQuests.PurchaseHouse);
        var byStorehouse = OfferSpotTemplate.AddTo(scene, ResourceType.Stone, StorehouseSpot, bag,
            LevelQuests.PurchaseHouse);
        ShowOnceBought(byStorehouse.SceneObject, storehouse);

        PackCartTemplate.AddTo(scene, "pack_wood", BeachCart, yaw: 180, PackLoads);
        PackCartTemplate.AddTo(scene, "pack_stone", BoothCart, yaw: 200, PackLoads);

        OnCell(land, ExchangeCell,
            TradeStand.AddExchange(scene, Middle(ExchangeCell) + ExchangeAside, FacingBeach).SceneObject);
        OnCell(land, ChestCell, TradeStand.AddChest(scene, Middle(ChestCell) + ChestAside, FacingBeach).SceneObject);
        OnCell(land, BlackMarketCell,
            TradeStand.AddBlackMarket(scene, Middle(BlackMarketCell) + BlackMarketAside, FacingBeach).SceneObject);
    }

    private static void ShowOnceBought(SceneObject shown, LimitedResourceReceiver zone)
    {
        shown.Active = GameSaveData.Instance?.IsProductPurchased(zone.ProductId) ?? false;
        zone.Full += () => shown.Active = true;
    }

    private static Vector3 Middle(string cellId) => HomeIslandPlan.Find(cellId)!.Centre;

    private static void OnCell(LevelLand land, string cellId, SceneObject stand)
    {
        var cell = HomeIslandPlan.Find(cellId)!;
        stand.Active = land.HasRisen(cell);
        land.CellRisen += risen => stand.Active |= risen == cell;
    }
}
