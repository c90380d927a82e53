/*
 * Measures the save's count of collected holes at the start and on each HoleCollected, either as
 * rises above the mark in _total or as the whole count, depending on how the step was started.
 */
namespace Quillmoor.Game.Quests.Conditions;

/// <summary>Asks to dig up so many holes, as the save counts them, with an arrow over the hole to dig.</summary>
public sealed class DigHoleTutorialCondition : PointingCondition
{
    private readonly Action _holeCollected;
    private bool _listening;
    private int _total;

    public DigHoleTutorialCondition() => _holeCollected = Check;

    public Transform? CameraFocus { get; init; }

    public override Transform? GetCameraFocus() => CameraFocus;

    protected override void OnInitialize()
    {
        // Set before the first Check, so that holes dug earlier add nothing when only new ones
        // count.
        _total = Save.CollectedHoleCount;
        Save.HoleCollected += _holeCollected;
        _listening = true;
        Check();
        PointAt(CameraFocus);
    }

    protected override void OnDeinitialize()
    {
        if (_listening)
        {
            _listening = false;
            Save.HoleCollected -= _holeCollected;
        }

        RemoveArrow();
    }

    private void Check()
    {
        var count = Save.CollectedHoleCount;
        if (IgnorePreviousReachedTarget)
        {
            if (count > _total)
            {
                // With a mark of 4, a count of 6 adds 2, and the mark then moves to 6 so that
                // neither hole counts twice.
                CurrentValue += count - _total;
            }
        }
        else if (!UseCachedState)
        {
            // Here holes dug before the step count as well.
            CurrentValue = count;
        }

        _total = count;
        if (WasPerformed)
        {
            RemoveArrow();
        }
    }
}
