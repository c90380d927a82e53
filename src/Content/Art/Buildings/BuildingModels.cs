namespace Quillmoor.Content.Art.Buildings;

/// <summary>Every building that goes up piece by piece, and the catalogue entries that locations place by name.</summary>
public static class BuildingModels
{
    /// <summary>Each building once, the home at every level, the construction site at the home's size.</summary>
    public static IReadOnlyList<BuildingModel> All =>
    [
        Booth.Model, .. House.Levels, TradeShop.Model, Storehouse.Model, ConstructionSite.For(
            ConstructionSite.DefaultFootprint), Sawmill.Model, StoneMine.Model,
        .. Monuments.Monuments.All,
    ];

    /// <summary>
    /// The buildings as the catalogue lists them, whole and static, as they stand once bought; the home's variant
    /// is its level less one.
    /// </summary>
    public static IReadOnlyList<Model> Catalogue { get; } =
    [
        new(House.Name, level => House.Level(level + 1).Build(isStatic: true)),
        new(Booth.Name, _ => Booth.Model.Build(isStatic: true)),
        new(TradeShop.Name, _ => TradeShop.Model.Build(isStatic: true)),
        new(Storehouse.Name, _ => Storehouse.Model.Build(isStatic: true)),
        new(ConstructionSite.Name, _ => ConstructionSite.For(ConstructionSite.DefaultFootprint).Build(isStatic: true)),
        new(Sawmill.Name, _ => Sawmill.Model.Build(isStatic: true)),
        new(StoneMine.Name, _ => StoneMine.Model.Build(isStatic: true)),
        .. Monuments.Monuments.Catalogue,
    ];
}
