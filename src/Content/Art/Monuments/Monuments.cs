using Quillmoor.Content.Art.Buildings;
using Quillmoor.Content.Settings;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Content.Art.Monuments;

/// <summary>
/// The monuments that grant the island's boosts, each a statue on a plinth that tells its boost and goes up piece
/// by piece as it is paid for. They stand like the other buildings, front forward.
/// </summary>
public static class Monuments
{
    /// <summary>Every monument type, in the order of the type.</summary>
    public static IReadOnlyList<MonumentType> Types { get; } =
        [.. Enumerable.Range(0, (int)MonumentType.Count).Select(type => (MonumentType)type)];

    /// <summary>Each monument once, in the order of its type.</summary>
    public static IReadOnlyList<BuildingModel> All => [.. Types.Select(Model)];

    /// <summary>The monuments as the catalogue lists them, whole and static, by their products' names.</summary>
    public static IReadOnlyList<Model> Catalogue { get; } =
        [.. Types.Select(type => new Model(NameOf(type), _ => Model(type).Build(isStatic: true)))];

    /// <summary>The name of a monument's model, which is its product's id.</summary>
    public static string NameOf(MonumentType type) => ProductTable.MonumentId(type);

    public static BuildingModel Model(MonumentType type) => type switch
    {
        MonumentType.SwordInStone => SwordInStone.Model,
        MonumentType.Healing => HealingFountain.Model,
        MonumentType.StoneMining => StoneMiningMonument.Model,
        MonumentType.Fruit => FruitBasket.Model,
        MonumentType.VegetablesBonus => VegetableHarvest.Model,
        MonumentType.Tavern => TavernTankard.Model,
        MonumentType.IronMining => IronAnvil.Model,
        MonumentType.MilitaryTent => MilitaryTent.Model,
        MonumentType.Timber => TimberStump.Model,
        MonumentType.Fishing => LeapingFish.Model,
        MonumentType.StatueOfWar => StatueOfWar.Model,
        MonumentType.WizardTower => WizardTower.Model,
        MonumentType.DiamondMinig => DiamondCrystals.Model,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "No monument is of this type."),
    };
}
