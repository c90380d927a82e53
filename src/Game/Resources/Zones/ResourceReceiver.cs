using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Collecting;
using Quillmoor.Game.Resources.Pickups;
using Quillmoor.Game.Resources.Storages;

namespace Quillmoor.Game.Resources.Zones;

/// <summary>
/// A building's door that takes resources out of the bag of a collector standing at it into the building's
/// storage: a storehouse, or the input of a workshop. It takes the kinds it is set to, or whatever the collector
/// carried when it came.
/// </summary>
public sealed class ResourceReceiver : ResourceCollectorTrigger
{
    private readonly ResourceTransfer _transfer = new();

    public required ResourceStorage ResourceStorage { get; init; }

    /// <summary>The kinds it takes; none for whatever the collector carries.</summary>
    public IReadOnlyList<ResourceType> ResourceTypes { get; init; } = [];

    public override void OnBeginInteraction(ResourceCollector target)
    {
        if (_transfer.IsServing(target))
        {
            return;
        }

        IReadOnlyList<ResourceType> types = ResourceTypes.Count > 0
            ? ResourceTypes
            : target.ResourceStorage.GetResourceTypes();
        _transfer.Start(this, target, count => TryReceive(target, types, count));
    }

    public override void OnEndInteraction(ResourceCollector target) => _transfer.Stop(target);

    /// <summary>One step: of every kind, as much as the count allows, the bag holds and the building takes.</summary>
    public bool TryReceive(ResourceCollector collector, IReadOnlyList<ResourceType> types, int count)
    {
        var bag = collector.ResourceStorage;
        var moved = false;
        for (var i = 0; i < types.Count; i++)
        {
            var type = types[i];
            var amount = Math.Min(count, Math.Min(bag.GetResource(type), ResourceStorage.GetAvailablePlace(type)));
            if (amount < 1)
            {
                continue;
            }

            var added = ResourceStorage.AddResource(type, amount);
            if (added < 1)
            {
                continue;
            }

            bag.RemoveResource(type, added);
            ResourceView.Create(type, collector.Transform, Transform, collector.IsPlayer);
            moved = true;
        }

        return moved;
    }

    /// <summary>Switched off, it forgets its visitors, so that each one's next visit starts a new transfer.</summary>
    protected override void OnDisable()
    {
        _transfer.StopAll();
        base.OnDisable();
    }
}
