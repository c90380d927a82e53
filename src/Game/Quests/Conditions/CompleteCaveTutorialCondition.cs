/*
 * Takes its value from the save's cave counter, read at the start and on each CaveCompleted, while
 * the arrow is placed only when the camera focus is asked for.
 */
namespace Quillmoor.Game.Quests.Conditions;

/// <summary>Asks to clear so many caves while the step is set; the arrow stands over the cave's entrance.</summary>
public sealed class CompleteCaveTutorialCondition : PointingCondition
{
    private readonly Action _completed;
    private bool _listening;

    public CompleteCaveTutorialCondition() => _completed = Evaluate;

    public Transform? Cave { get; init; }

    public override Transform? GetCameraFocus()
    {
        PointAt(Cave);
        return Cave;
    }

    protected override void OnInitialize()
    {
        Save.CompleteCavesTutorial = TutorialId;
        Save.CaveCompleted += _completed;
        _listening = true;
        // Comes after subscribing, because reaching the target here can release the condition at
        // once, and OnDeinitialize unsubscribes only when _listening is set.
        Evaluate();
    }

    protected override void OnDeinitialize()
    {
        if (_listening)
        {
            _listening = false;
            Save.CaveCompleted -= _completed;
        }

        RemoveArrow();
    }

    private void Evaluate()
    {
        // The value never falls here: a restored 2 stays 2 when the counter reads 1.
        CurrentValue = Math.Max(CurrentValue, Save.TutorialCompleteCavesCounter);
        if (WasPerformed)
        {
            RemoveArrow();
        }
    }
}
