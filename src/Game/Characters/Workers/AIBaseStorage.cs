using Quillmoor.Game.Characters.AI;
using Quillmoor.Game.Core.Instances;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Storages;

namespace Quillmoor.Game.Characters.Workers;

/// <summary>
/// A store that computer characters walk to: workers to hand in what they gathered, raiders to loot. Callers are
/// sent to its standing places in turn, so that two who come together do not stand in one another.
/// </summary>
/// <typeparam name="T">The deriving store class itself, which keeps its own list of enabled stores.</typeparam>
public abstract class AIBaseStorage<T> : MultiInstanceBehaviour<T>, IAICollectorTarget
    where T : AIBaseStorage<T>
{
    private int _targetPointIndex;

    public required ResourceStorage ResourceStorage { get; init; }

    /// <summary>Where callers stand, at least one.</summary>
    public required IReadOnlyList<Transform> TargetPoints { get; init; }

    /// <summary>Whether the store has room for a kind.</summary>
    public bool HasAvailablePlace(ResourceType type) => ResourceStorage.GetAvailablePlace(type) > 0;

    /// <summary>Whether the store holds anything at all.</summary>
    public bool ContainsResources => ResourceStorage.GetResourcesTotal() > 0;

    public virtual bool IsReady(ResourceType type) => HasAvailablePlace(type);

    /// <summary>The next standing place, in turn.</summary>
    public virtual Vector3 GetTargetPoint(Transform source)
    {
        var point = TargetPoints[_targetPointIndex].Position;
        _targetPointIndex = (_targetPointIndex + 1) % TargetPoints.Count;
        return point;
    }
}
