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

    protected BagCondition() => _bagUpdated = OnBagUpdated;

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

    /// <summary>Hears a change of one type in the bag, with its new and previous amounts.</summary>
    protected abstract void OnBagUpdated(ResourceType type, int amount, int previous, string? placement);

    /// <summary>
    /// Moves the mark by what was moved in or out of the bag without being collected or spent, so that it counts
    /// neither now nor at the next change.
    /// </summary>
    protected void FollowMove(int amount, int previous) => Total += amount - previous;

    protected override void OnDeinitialize() => StopListeningToBag();
}
