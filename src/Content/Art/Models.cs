/*
 * Joins single models and the catalogues of whole families into one list, which Named searches
 * from the front by exact, case-sensitive name. If two entries shared a name, the earlier one
 * would be returned and the later could not be reached through Named.
 */
namespace Quillmoor.Content.Art;

/// <summary>Every model of the world by name, for locations to place and for the gallery and icons to show.</summary>
public static class Models
{
    /// <summary>
    /// The list is built once, when the class is initialised, and holds build functions, so listing
    /// a model makes no tree. Builders that take a variant are passed directly; the others are
    /// wrapped in a lambda that drops the number. The spread catalogues are read at that same
    /// moment, so none of them may depend on All in its own initialiser, where it could still be
    /// null.
    /// </summary>
    public static IReadOnlyList<Model> All { get; } =
    [
        new("Round tree", RoundTree.Build),
        new("Pine tree", PineTree.Build),
        new("Palm tree", PalmTree.Build),
        new("Stump", _ => Stump.Build()),
        new("Boulder", Boulder.Build),
        new("Crag", Crag.Build),
        new("Bush", Bush.Build),
        new("Flowers", Flowers.Build),
        new("Grass tuft", GrassTuft.Build),
        new("Stepping stone", SteppingStone.Build),
        new("Starfish", Starfish.Build),
        new("Shell", Shell.Build),
        new("Pebbles", Pebbles.Build),
        new("Log", _ => LogPickup.Build()),
        new("Stone", _ => StonePickup.Build()),
        new("Coin", _ => Coin.Build()),
        new("Banknotes", _ => Banknotes.Build()),
        new("Gem", _ => Gem.Build()),
        new("Axe", _ => Axe.Build()),
        new("Pickaxe", _ => Pickaxe.Build()),
        new("Sword", _ => Sword.Build()),
        new("Sickle", _ => Sickle.Build()),
        new("Shovel", _ => Shovel.Build()),
        new("Fishing rod", _ => FishingRod.Build()),
        new("Backpack", _ => Backpack.Build()),
        .. Backpacks.BackpackSkins.Catalogue,
        new(Backpacks.BackpackStand.Name, _ => Backpacks.BackpackStand.Build(Game.Core.Types.BackpackType.Unicorn)),
        new("Fence", _ => Fence.Build()),
        new("Pier", _ => PierSection.Build()),
        new("Crate", _ => Crate.Build()),
        new("Barrel", _ => Barrel.Build()),
        new("Crossbow", _ => Crossbow.Build()),
        new("Net launcher", _ => NetLauncher.Build()),
        .. Equipment.ItemModels.Catalogue,
        new("Hero", _ => Hero.Build()),
        .. Caves.CaveModels.Catalogue,
        new("Boar", _ => Boar.Build()),
        .. Workers.WorkerModels.Catalogue,
        .. Pets.PetModels.Catalogue,
        .. Enemies.EnemyModels.Catalogue,
        .. Buildings.BuildingModels.Catalogue,
        .. Chests.ChestModels.Catalogue,
    ];

    /// <summary>The model of a name; throws for a name that no model has, so that a typo shows at once.</summary>
    public static Model Named(string name) =>
        All.FirstOrDefault(model => model.Name == name) ?? throw new KeyNotFoundException($"No model '{name}'.");
}
