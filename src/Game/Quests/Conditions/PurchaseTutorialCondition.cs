/*
 * Locks one zone, listens for it to fill, then sets the value to 1 and returns the arrow, while
 * the lock stays on until OnDeinitialize.
 */
using Quillmoor.Game.Quests.Hints;
using Quillmoor.Game.Resources.Zones;

namespace Quillmoor.Game.Quests.Conditions;

/// <summary>
/// Asks to complete one purchase zone. While it runs, the zone's experience is held back for the step's reward.
/// </summary>
public sealed class PurchaseTutorialCondition : IslandTutorialCondition
{
    private readonly Action _full;
    private HintArrow? _hintArrow;
    private bool _listening;

    public PurchaseTutorialCondition() => _full = OnFull;

    public required LimitedResourceReceiver ResourceReceiver { get; init; }

    public override Transform? GetCameraFocus() => ResourceReceiver.Exists() ? ResourceReceiver.Transform : null;

    protected override void OnInitialize()
    {
        var zone = ResourceReceiver;
        zone.Full += _full;
        _listening = true;
        zone.IsLockedByTutorial = true;
        // A zone filled before the step began is counted here, without waiting for the event, and
        // gets no arrow.
        if (zone.IsFull)
        {
            OnFull();
        }
        else
        {
            _hintArrow = HintArrow.Create(zone.Transform.Position + HintArrowOffset);
        }
    }

    protected override void OnDeinitialize()
    {
        // Guards the lock as well as the handler: if the step never started, the zone's lock is
        // left as it was.
        if (_listening)
        {
            _listening = false;
            ResourceReceiver.Full -= _full;
            ResourceReceiver.IsLockedByTutorial = false;
        }

        HintArrow.Return(ref _hintArrow);
    }

    private void OnFull()
    {
        HintArrow.Return(ref _hintArrow);
        CurrentValue = 1;
    }
}
