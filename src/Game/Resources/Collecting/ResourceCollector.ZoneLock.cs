using Quillmoor.Game.Resources.Zones;

namespace Quillmoor.Game.Resources.Collecting;

// The purchase zone that the collector pays into: one at a time, so that two zones side by side never share a bag.
public sealed partial class ResourceCollector
{
    /// <summary>The purchase zone it is locked to, or none.</summary>
    public LimitedResourceReceiver? CurrentLimitedResourceReceiver { get; private set; }

    /// <summary>Free, locked to this zone, or locked to one that is already full.</summary>
    public bool IsAvailable(LimitedResourceReceiver receiver) =>
        CurrentLimitedResourceReceiver is not { } current
        || ReferenceEquals(current, receiver)
        || current.IsFull
        || !current.IsAlive;

    public void Lock(LimitedResourceReceiver receiver)
    {
        if (IsAvailable(receiver))
        {
            CurrentLimitedResourceReceiver = receiver;
        }
    }

    public void Unlock(LimitedResourceReceiver receiver)
    {
        if (IsAvailable(receiver))
        {
            CurrentLimitedResourceReceiver = null;
        }
    }
}
