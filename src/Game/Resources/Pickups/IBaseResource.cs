using Quillmoor.Game.Core.Triggers;

namespace Quillmoor.Game.Resources.Pickups;

/// <summary>What a collector sees of anything lying on the ground that it can pick up.</summary>
public interface IBaseResource : ITriggerTarget
{
    /// <summary>A collector has taken it; cleared by its next spawn.</summary>
    bool WasCollected { get; }

    /// <summary>A started collection goes on when the pickup leaves the collector's reach.</summary>
    bool DontWaste { get; }

    /// <summary>Where the resource came from, passed on to the storage that receives it.</summary>
    string Placement { get; set; }

    /// <summary>The collector standing at the target takes the pickup.</summary>
    void Collect(Transform target);

    bool IsReadyToCollect();
}
