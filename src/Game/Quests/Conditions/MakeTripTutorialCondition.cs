namespace Quillmoor.Game.Quests.Conditions;

/// <summary>
/// Asks to make so many boat trips. Trips count from the end of the last completed trip step, so trips made
/// before this one started count too; a trip leaves the scene, and the count is read again on return.
/// </summary>
public sealed class MakeTripTutorialCondition : PointingCondition
{
    private readonly Action _tripMade;
    private bool _listening;

    public MakeTripTutorialCondition() => _tripMade = RemoveArrow;

    public Transform? Ship { get; init; }

    public override Transform? GetCameraFocus() => Ship;

    protected override void OnInitialize()
    {
        Save.TutorialMakeTripID = TutorialId;
        Save.TripWasMade += _tripMade;
        _listening = true;
        PointAt(Ship);
        CurrentValue = Save.TutorialCompleteTripCounter;
        if (WasPerformed)
        {
            RemoveArrow();
        }
    }

    protected override void OnDeinitialize()
    {
        if (_listening)
        {
            _listening = false;
            Save.TripWasMade -= _tripMade;
        }

        // Only a finished step clears the count; a step left halfway keeps it for its return.
        if (Save.WasTutorialCompleted(TutorialId))
        {
            Save.TutorialMakeTripID = "";
        }
    }
}
