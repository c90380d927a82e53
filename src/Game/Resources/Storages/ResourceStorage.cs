using Quillmoor.Game.Core.Identity;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Resources.Storages;

/// <summary>
/// One storage record of the save, named by the id of its <see cref="EntityId"/>. Everything that holds resources
/// goes through it: it keeps nothing itself, so two of them with the same id are two views of one storage. Before
/// a save is loaded it holds nothing and takes nothing.
/// </summary>
public sealed class ResourceStorage : Component
{
    /// <summary>The collector id of the player.</summary>
    public const string PlayerMask = "Player";

    public const string WorkerMask = "Worker";

    public const string EnemyMask = "Enemy";

    /// <summary>The player's bag.</summary>
    public const string PlayerStorageName = "PlayerStorage";

    public const string ContainerStorageName = "ContainerStorage";

    /// <summary>The shared store that workers fill.</summary>
    public const string CommonStorageName = "CommonStorage";

    public required EntityId EnityId { get; init; }

    /// <summary>The placement of adds and removes whose caller names none.</summary>
    public string PlacementId { get; init; } = "";

    public string Id => EnityId.Id;

    public int GetAvailablePlace(ResourceType type) => GameSaveData.Instance?.GetAvailablePlace(type, Id) ?? 0;

    /// <summary>Adds what fits and gives that count.</summary>
    public int AddResource(ResourceType type, int count, string? forcePlacement = null) =>
        GameSaveData.Instance?.AddResource(Id, type, count, forcePlacement ?? PlacementId) ?? 0;

    public void RemoveResource(ResourceType type, int count, string? forcePlacement = null) =>
        GameSaveData.Instance?.RemoveResource(Id, type, count, forcePlacement ?? PlacementId);

    public int GetResource(ResourceType type) => GameSaveData.Instance?.GetResource(Id, type) ?? 0;

    public List<ResourceType> GetResourceTypes() => GameSaveData.Instance?.GetResourceTypes(Id) ?? [];

    public int GetResourceLimit() => GameSaveData.Instance?.GetResourcesLimit(Id) ?? 0;

    public int GetResourcesTotal() => GameSaveData.Instance?.GetResourcesTotal(Id) ?? 0;

    public void SetResourceLimit(int value) => GameSaveData.Instance?.SetResourcesLimit(Id, value);
}
