using Corvane.Ioc;
using PlumoTools;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Collecting;
using Quillmoor.Game.Resources.Pickups;
using Quillmoor.Game.Resources.Placements;
using Quillmoor.Game.Resources.Storages;

namespace Quillmoor.Game.Resources.Zones;

/// <summary>
/// A building's door that gives resources from the building's storage into the bag of a collector standing at it:
/// the output of a workshop, or a mine. A visit that got anything ends with an advertisement.
/// </summary>
public class ResourceSender : ResourceCollectorTrigger
{
    private readonly ResourceTransfer _transfer = new();

    public required ResourceStorage ResourceStorage { get; init; }

    /// <summary>The kinds it gives; none for every kind in its storage.</summary>
    public IReadOnlyList<ResourceType> ResourceTypes { get; init; } = [];

    /// <summary>Units given since the last collector came.</summary>
    public int Sent { get; private set; }

    /// <summary>Raised when a collector that got at least one unit walks away.</summary>
    public event Action? EndSendInteraction;

    public override void OnBeginInteraction(ResourceCollector target)
    {
        if (_transfer.IsServing(target))
        {
            return;
        }

        Sent = 0;
        IReadOnlyList<ResourceType> types = ResourceTypes.Count > 0
            ? ResourceTypes
            : ResourceStorage.GetResourceTypes();
        _transfer.Start(this, target, count => TrySend(target, types, count));
    }

    public override void OnEndInteraction(ResourceCollector target)
    {
        _transfer.Stop(target);
        if (Sent < 1)
        {
            return;
        }

        EndSendInteraction?.Invoke();
        Sent = 0;
        ServiceNullableSingleton<IAdsService>.Instance?.ShowInterstitial(AdPlacements.GetResources, callback: null);
    }

    /// <summary>One step: of every kind, as much as the count allows, the building holds and the bag takes.</summary>
    public bool TrySend(ResourceCollector collector, IReadOnlyList<ResourceType> types, int count)
    {
        var bag = collector.ResourceStorage;
        var moved = false;
        for (var i = 0; i < types.Count; i++)
        {
            var type = types[i];
            var held = ResourceStorage.GetResource(type);
            var room = bag.GetAvailablePlace(type);
            if (held < 1 || room < 1)
            {
                continue;
            }

            var added = bag.AddResource(type, Math.Min(count, Math.Min(held, room)));
            if (added < 1)
            {
                continue;
            }

            ResourceStorage.RemoveResource(type, added);
            ResourceView.Create(type, Transform, collector.Transform, senderIsPlayer: false);
            Sent += added;
            moved = true;
        }

        return moved;
    }

    /// <summary>
    /// Switched off, it forgets its visitors, so that each one's next visit starts a new transfer; what it gave
    /// them is no longer counted towards a leave that will not come.
    /// </summary>
    protected override void OnDisable()
    {
        _transfer.StopAll();
        Sent = 0;
        base.OnDisable();
    }
}
