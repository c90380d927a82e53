using Quillmoor.Game.Core.Triggers;

namespace Quillmoor.Game.Resources.Collecting;

/// <summary>
/// A zone that reacts when a collector walks into it: a building's counter, a screen's spot, a boat's step. It
/// admits the collectors whose id is written in its mask, so that one mask may name several of them.
/// </summary>
public class ResourceCollectorTrigger : BehaviourTrigger<ResourceCollector>
{
    public string AllowCollectorMask { get; init; } = ResourceCollector.PlayerId;

    public override bool IsValid(ResourceCollector target) =>
        AllowCollectorMask.Contains(target.Id, StringComparison.Ordinal);
}
