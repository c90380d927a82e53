using Quillmoor.Game.Resources.Counters;
using Quillmoor.Game.Resources.Pickups;
using Quillmoor.Game.World.Islands;

namespace Quillmoor.Game.Resources.Collecting;

// The pickups in its zone, each waited for until ready and then taken if the storage has room.
public sealed partial class ResourceCollector
{
    private readonly Dictionary<IBaseResource, Routine> _resourcesToCollect = [];

    /// <summary>The pickups it is waiting to take.</summary>
    public int PendingPickups => _resourcesToCollect.Count;

    public override bool IsValidTarget(IBaseResource target)
    {
        if (target.WasCollected)
        {
            return false;
        }

        return ResourceMask.Count == 0 || (target is Resource resource && ResourceMask.Contains(resource.Type));
    }

    public override void OnBeginInteraction(IBaseResource target)
    {
        if (!NotWasteResources)
        {
            AddResourceToCollect(target);
        }
    }

    /// <summary>A pickup that must not be wasted is still taken after it has left the zone.</summary>
    public override void OnEndInteraction(IBaseResource target)
    {
        if (!NotWasteResources && !target.DontWaste)
        {
            RemoveResourceToCollect(target);
        }
    }

    public void ForceCollectResource(IBaseResource resource)
    {
        if (NotWasteResources && IsValidTarget(resource))
        {
            AddResourceToCollect(resource);
        }
    }

    public void AddResourceToCollect(IBaseResource target)
    {
        if (_resourcesToCollect.ContainsKey(target) || !Enabled)
        {
            return;
        }

        (target as Resource)?.InitiateCollect(this, value: true);

        // A pickup ready at once is dealt with before the routine returns, and must not stay listed.
        var routine = Run(CollectResource(target));
        if (routine.IsRunning)
        {
            _resourcesToCollect[target] = routine;
        }
    }

    public void RemoveResourceToCollect(IBaseResource target)
    {
        if (_resourcesToCollect.Remove(target, out var routine) && routine.IsRunning)
        {
            routine.Stop();
            (target as Resource)?.InitiateCollect(this, value: false);
        }
    }

    private IEnumerator<Wait> CollectResource(IBaseResource target)
    {
        while (!target.IsReadyToCollect())
        {
            yield return Wait.NextFrame;
        }

        // Another collector may have taken it while it was settling: it is theirs, and must not be banked twice.
        if (target.WasCollected)
        {
            Forget(target);
            yield break;
        }

        if (target is not Resource resource)
        {
            target.Collect(Transform);
        }
        else if (Island.Instance is not { IntroScene: true })
        {
            TakeIntoStorage(resource);
        }
        else if (IsPlayer)
        {
            resource.Collect(Transform);
        }

        Forget(target);
    }

    private void TakeIntoStorage(Resource resource)
    {
        var amount = resource.Amount;
        if (GameSaveData.Instance is not null && ResourceStorage.GetAvailablePlace(resource.Type) >= amount)
        {
            resource.Collect(Transform);
            ResourceStorage.AddResource(resource.Type, amount, resource.Placement);
            CollectResourceCounter.Create(this, resource.Type, amount);
        }
        else if (IsPlayer)
        {
            resource.CantCollect();
        }
    }

    /// <summary>Drops a pickup whose routine has ended, telling it that this collector is done with it.</summary>
    private void Forget(IBaseResource target)
    {
        if (_resourcesToCollect.Remove(target) && target is Resource resource && !resource.WasCollected)
        {
            resource.InitiateCollect(this, value: false);
        }
    }
}
