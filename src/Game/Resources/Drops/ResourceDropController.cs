using PlumoTools.Data;
using Quillmoor.Game.Core.Helpers;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Pickups;
using Quillmoor.Game.Resources.Placements;

namespace Quillmoor.Game.Resources.Drops;

/// <summary>
/// A weighted drop table, built from the settings when its object is made: each drop is one row, drawn by weight,
/// that spawns a set of a resource, a set of shells of a kind drawn again from the shell table, or an equipment
/// item drawn from the item table. The weights are read at every draw, so they follow the player's drop boosts.
/// </summary>
/// <typeparam name="T">The deriving controller itself.</typeparam>
public abstract class ResourceDropController<T> : Singleton<T>
    where T : ResourceDropController<T>
{
    private static readonly Func<DropRow, float> WeightOf = static row => row.Chance.Chance;

    private readonly List<DropRow> _chances = [];
    private readonly List<DropRow> _shellChances = [];
    private readonly List<DropRow> _inventoryChances = [];

    /// <summary>The main table's entries: a resource, <see cref="ResourceType.Shell"/> or none for an item.</summary>
    public abstract IReadOnlyList<GameSettings.ResourceSpawnChance> Chances { get; }

    /// <summary>How much of each resource a set holds.</summary>
    public abstract IReadOnlyList<GameSettings.ResourceSpawnAmount> ResourceSpawnAmounts { get; }

    /// <summary>The rows of the main table, in order, with the weight records they are drawn by.</summary>
    public IEnumerable<(string Kind, GameSettings.BaseSpawnChance Chance)> Rows =>
        _chances.Select(row => (row.Kind, row.Chance));

    /// <summary>
    /// Draws one drop at a point and gives its pickups, each carrying the placement. Nothing drops from a table, or
    /// a table behind its row, that has no rows.
    /// </summary>
    public virtual List<IBaseResource> DropContents(Vector3 position, string placement)
    {
        var made = Draw(_chances, position);
        foreach (var resource in made)
        {
            resource.Placement = placement;
        }

        return made;
    }

    protected override void OnCreate()
    {
        var settings = GameSettings.Instance;
        foreach (var entry in settings?.ShellSpawnChances ?? [])
        {
            var type = entry.Type;
            _shellChances.Add(new DropRow(type.ToString(), entry,
                position => CreateSet(type, position, ResourcePlacements.DropShell)));
        }

        foreach (var entry in settings?.InventoryResourceSpawnChances ?? [])
        {
            var id = entry.Id;
            _inventoryChances.Add(new DropRow(id, entry, position =>
                InventoryResource.Create(id, position, ResourcePlacements.DropInventory,
                    ResourceBehaviourType.Default) is { } item ? [item] : []));
        }

        foreach (var entry in Chances)
        {
            switch (entry.Type)
            {
                case ResourceType.None:
                    Put(nameof(ResourceType.None), entry, position => Draw(_inventoryChances, position));
                    break;
                case ResourceType.Shell:
                    Put(nameof(ResourceType.Shell), entry, position => Draw(_shellChances, position));
                    break;
                default:
                    var type = entry.Type;
                    _chances.Add(new DropRow(type.ToString(), entry,
                        position => CreateSet(type, position, ResourcePlacements.DropChanceResource)));
                    break;
            }
        }
    }

    private static List<IBaseResource> Draw(List<DropRow> table, Vector3 position) =>
        Helpers.RandomElementByWeight(table, WeightOf) is { } row ? row.Create(position) : [];

    // There is one item row and one shell row at most: a later entry gives its weight to the row already there.
    private void Put(string kind, GameSettings.BaseSpawnChance chance, Func<Vector3, List<IBaseResource>> create)
    {
        var at = _chances.FindIndex(row => row.Kind == kind);
        if (at >= 0)
        {
            _chances[at] = _chances[at] with { Chance = chance };
        }
        else
        {
            _chances.Add(new DropRow(kind, chance, create));
        }
    }

    private List<IBaseResource> CreateSet(ResourceType type, Vector3 position, string placement)
    {
        var amount = 1;
        foreach (var entry in ResourceSpawnAmounts)
        {
            if (entry.ResourceType == type)
            {
                amount = entry.GetAmount();
                break;
            }
        }

        return Resource.CreateSet(type, position, amount, ResourceBehaviourType.DontDestroy, placement);
    }

    /// <summary>One row of a table: what it is, the record it is weighted by, and what it spawns at a point.</summary>
    private sealed record DropRow(string Kind, GameSettings.BaseSpawnChance Chance,
        Func<Vector3, List<IBaseResource>> Create);
}
