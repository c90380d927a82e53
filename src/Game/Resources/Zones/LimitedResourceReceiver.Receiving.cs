using Quillmoor.Game.Core.Helpers;
using Quillmoor.Game.Resources.Bubbles;
using Quillmoor.Game.Resources.Collecting;
using Quillmoor.Game.Resources.Pickups;

namespace Quillmoor.Game.Resources.Zones;

// Taking the price out of the bag of the collector that stands in the zone, a tick at a time, faster as it goes on.
public partial class LimitedResourceReceiver
{
    private Routine? _receivingRoutine;
    private ResourceCollector? _served;

    /// <summary>The collector whose bag it is taking from, while it does.</summary>
    public ResourceCollector? Served => _served;

    public override void OnBeginInteraction(ResourceCollector target)
    {
        if (LockedByLevel)
        {
            // The player is told what is missing; the bubble goes when they walk off or the zone goes.
            ShowMessage(MessageInfoType.Base);
            return;
        }

        if (_receivingRoutine is { IsRunning: true })
        {
            return;
        }

        if (_initialized)
        {
            target.Lock(this);
        }

        _served = target;
        _receivingRoutine = Run(ReceivingRoutine(target));
    }

    public override void OnEndInteraction(ResourceCollector target)
    {
        HideMessage();
        if (ReferenceEquals(target, _served))
        {
            EndServing();
        }
    }

    /// <summary>
    /// One step: of every line of the price, as much as the count allows, the bag holds and the line still misses.
    /// True when anything moved.
    /// </summary>
    public bool TryReceive(ResourceCollector collector, int count)
    {
        var bag = collector.ResourceStorage;
        var moved = false;
        var sets = ResourceSets;

        // Indexed, as this runs every tick of a visit and an enumerator of the list would be garbage each time.
        for (var i = 0; i < sets.Count; i++)
        {
            var set = sets[i];
            var missing = set.Count - ResourceStorage.GetResource(set.Type);
            var amount = Math.Min(count, Math.Min(bag.GetResource(set.Type), missing));
            if (amount <= 0)
            {
                continue;
            }

            // Each side is booked under the other's placement, so that a spend names where it went.
            var added = ResourceStorage.AddResource(set.Type, amount, bag.PlacementId);
            if (added <= 0)
            {
                continue;
            }

            bag.RemoveResource(set.Type, added, ResourceStorage.PlacementId);
            ResourceView.Create(set.Type, collector.Transform, HolderTransform, collector.IsPlayer);
            moved = true;
        }

        return moved;
    }

    /// <summary>Stops taking, and frees the collector it was taking from.</summary>
    private void EndServing()
    {
        _receivingRoutine?.Stop();
        _receivingRoutine = null;
        _served?.Unlock(this);
        _served = null;
    }

    private IEnumerator<Wait> ReceivingRoutine(ResourceCollector collector)
    {
        var tick = collector.ExchangeInterval;
        while (!_initialized)
        {
            yield return Wait.NextFrame;
        }

        var step = 0;
        while (true)
        {
            if (IsFull)
            {
                break;
            }

            // Another zone may hold the bag; this one waits its turn rather than share it.
            if (!collector.IsAvailable(this))
            {
                yield return Wait.NextFrame;
                continue;
            }

            collector.Lock(this);
            if (collector.StandingOnPlace)
            {
                if (TryReceive(collector, Helpers.TransferResourceIncrement(step)))
                {
                    step++;

                    // Bought on the tick of the last unit, so that walking off at once cannot skip the purchase.
                    if (IsFull)
                    {
                        break;
                    }
                }
                else
                {
                    step = 0;
                    collector.Unlock(this);
                }
            }

            yield return Wait.Seconds(tick);
        }

        _receivingRoutine = null;
        _served = null;
        collector.Unlock(this);
        Purchase();
    }
}
