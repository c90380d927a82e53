namespace Quillmoor.Content.Art.Buildings;

/// <summary>Every building that goes up piece by piece, and the catalogue entries that locations place by name.</summary>
public static class BuildingModels
{
    /// <summary>The village's homes, shops and stores: the home at every level, the site at the home's size.</summary>
    public static IReadOnlyList<BuildingModel> Village =>
    [
        Booth.Model, Armoury.Model, .. House.Levels, TradeShop.Model, Storehouse.Model, ConstructionSite.For(
            ConstructionSite.DefaultFootprint), .. Monuments.Monuments.All,
    ];

    /// <summary>The mines, the workshops and the places of trade, which work while the player plays.</summary>
    public static IReadOnlyList<BuildingModel> Workplaces { get; } =
    [
        Sawmill.Model, StoneMine.Model, IronMine.Model, FishingHut.Model, WoodFactory.Model, StoneFactory.Model, IronFactory.Model,
        GoldFactory.Model, Bakery.Model, Tavern.Model, JewelryShop.Model, SakuraFactory.Model, DeadFactory.Model,
        ConeFactory.Model, BambooFactory.Model, CactusFactory.Model, Container.Model, Converter.Model,
        BlackMarket.Model,
    ];

    /// <summary>Each building once.</summary>
    public static IReadOnlyList<BuildingModel> All => [.. Village, .. Workplaces];

    /// <summary>
    /// The buildings as the catalogue lists them, whole and static, as they stand once bought; the home's variant
    /// is its level less one.
    /// </summary>
    public static IReadOnlyList<Model> Catalogue { get; } =
    [
        new(House.Name, level => House.Level(level + 1).Build(isStatic: true)),
        new(Booth.Name, _ => Booth.Model.Build(isStatic: true)),
        new(Armoury.Name, _ => Armoury.Model.Build(isStatic: true)),
        new(TradeShop.Name, _ => TradeShop.Model.Build(isStatic: true)),
        new(Storehouse.Name, _ => Storehouse.Model.Build(isStatic: true)),
        new(ConstructionSite.Name, _ => ConstructionSite.For(ConstructionSite.DefaultFootprint).Build(isStatic: true)),
        .. Workplaces.Select(model => new Model(model.Name, _ => model.Build(isStatic: true))),
        .. Monuments.Monuments.Catalogue,
    ];
}
