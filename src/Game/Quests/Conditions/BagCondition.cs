using Quillmoor.Game.Core.Save.Records;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Quests.Conditions;

/// <summary>
/// A condition that watches the bag: it hears every change of the player's storage, whatever type changed, and
/// remembers the last amount it saw.
/// </summary>
public abstract class BagCondition : IslandTutorialCondition
{
    private readonly Action<ResourceType, int, int, string?> _bagUpdated;
    private bool _listening;

    protected BagCondition() => _bagUpdated = (_, _, _, placement) => OnBagUpdated(placement);

    /// <summary>The bag amount last seen.</summary>
    protected int Total { get; set; }

    protected static int BagAmount(ResourceType type) => Save.GetResource(ResourceStorageContainer.Placement, type);

    protected static int BagAmount(IReadOnlyList<ResourceType> types)
    {
        var sum = 0;
        foreach (var type in types)
        {
            sum += BagAmount(type);
        }

        return sum;
    }

    /// <summary>Whether a change was made by moving resources that the player already had.</summary>
    protected static bool IsIgnored(string? placement) =>
        placement is not null && Save.IgnorePlacements.Contains(placement);

    protected void ListenToBag()
    {
        if (!_listening)
        {
            _listening = true;
            Save.SubscribeResourceUpdatedEvent(ResourceStorageContainer.Placement, _bagUpdated);
        }
    }

    protected void StopListeningToBag()
    {
        if (_listening)
        {
            _listening = false;
            Save.UnsubscribeResourceUpdatedEvent(ResourceStorageContainer.Placement, _bagUpdated);
        }
    }

    protected abstract void OnBagUpdated(string? placement);

    protected override void OnDeinitialize() => StopListeningToBag();
}
