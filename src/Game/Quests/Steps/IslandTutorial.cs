using Quillmoor.Game.Core.Analytics;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Quests.Actions;
using Quillmoor.Game.Quests.Conditions;

namespace Quillmoor.Game.Quests.Steps;

/// <summary>
/// One step of an island's quest line: it runs while it is the first one not yet completed, counts what its
/// condition asks for, and hands over to the next when its reward is taken. Its condition and its camera flight
/// sit on the same object.
/// </summary>
public class IslandTutorial : Component
{
    // The steps under way in the loaded scenes. A step that is left unfinished stops counting, so offers are
    // not held back by a step that nothing runs any more.
    private static readonly HashSet<IslandTutorial> Running = [];

    private FocusCameraTutorialAction? _showAction;
    private IslandTutorialCondition? _condition;
    private IslandTutorial? _previous;
    private int _index;

    static IslandTutorial() => Statics.OnReset(Running.Clear);

    /// <summary>Raised with the step once its condition is performed.</summary>
    public event Action<IslandTutorial>? Performed;

    /// <summary>Raised with the step once it is recorded as completed; the next step starts within it.</summary>
    public event Action<IslandTutorial>? Completed;

    /// <summary>Whether any quest step is running now.</summary>
    public static bool HasActive => Running.Count > 0;

    /// <summary>Run in order as the step shows.</summary>
    public IReadOnlyList<IslandTutorialAdditionalAction> AdditionalShowActions { get; init; } = [];

    /// <summary>The camera flight as the step completes; none flies nowhere.</summary>
    public IslandTutorialAction? HideAction { get; init; }

    /// <summary>Run in order as the step hides and unlocks, except with no missions.</summary>
    public IReadOnlyList<IslandTutorialAdditionalAction> AdditionalHideActions { get; init; } = [];

    /// <summary>Guides shown only while the step runs and is not yet performed.</summary>
    public IReadOnlyList<SceneObject> TutorialSet { get; init; } = [];

    /// <summary>Objects that appear when the step shows, and stay.</summary>
    public IReadOnlyList<SceneObject> TutorialObjects { get; init; } = [];

    /// <summary>Objects that appear when the step completes.</summary>
    public IReadOnlyList<SceneObject> ObjectsToUnlock { get; init; } = [];

    /// <summary>Whether the condition's value is kept in the save and restored.</summary>
    public bool UseCachedState { get; init; } = true;

    /// <summary>Whether counting conditions count only what happens after the step starts.</summary>
    public bool IgnorePreviousReachedTarget { get; init; } = true;

    /// <summary>Whether starting the step makes the next money chest offer its multiplier.</summary>
    public bool ForcedChestMoneyXFactor { get; init; }

    /// <summary>Whether the card takes the reward by itself once the step is performed.</summary>
    public bool IsAutoGetReward { get; init; }

    /// <summary>The step's id: its object's name.</summary>
    public string Id => Name;

    /// <summary>The step's place among all its siblings, counting from 1.</summary>
    public int LevelNumber => _index + 1;

    /// <summary>Whether the save records this step as completed.</summary>
    public bool WasCompleted => Save.WasTutorialCompleted(Id);

    /// <summary>Whether the step has started and has neither completed nor been left.</summary>
    public bool IsUnderWay => Running.Contains(this);

    public IslandTutorialCondition? Condition => _condition;

    /// <summary>The nearest earlier step that counts, or none for the first.</summary>
    public IslandTutorial? Previous
    {
        get
        {
            if (_previous.Exists())
            {
                return _previous;
            }

            if (Transform.Parent is not { } parent)
            {
                return null;
            }

            var disabled = Settings.DisabledTutorials;
            for (var i = Transform.SiblingIndex - 1; i >= 0; i--)
            {
                var sibling = parent.Children[i].SceneObject;
                if (sibling.Active && !disabled.Contains(sibling.Name) && sibling.Get<IslandTutorial>() is { } step)
                {
                    _previous = step;
                    return step;
                }
            }

            return null;
        }
    }

    private static GameSaveData Save => GameSaveData.Instance!;

    private static GameSettings Settings => GameSettings.Instance!;

    /// <summary>Finds the step's parts and hides its guides; a completed step keeps what it unlocked.</summary>
    public void PreInitialize()
    {
        _index = Transform.SiblingIndex;
        _showAction = SceneObject.Get<FocusCameraTutorialAction>();
        _condition = SceneObject.Get<IslandTutorialCondition>();
        SetActive(TutorialSet, active: false);
        if (!WasCompleted)
        {
            SetActive(TutorialObjects, active: false);
            SetActive(ObjectsToUnlock, active: false);
        }
    }

    /// <summary>Starts the step: saves it as current, starts its condition and flies the camera to the goal.</summary>
    public void StartTutorial()
    {
        if (IsUnderWay || WasCompleted)
        {
            return;
        }

        Running.Add(this);
        if (ForcedChestMoneyXFactor)
        {
            Save.ForcedChestMoneyXFactor = true;
        }

        ShowSequence();
    }

    /// <summary>
    /// Records the step as completed and hands over to the next. The console skips steps through it as well.
    /// </summary>
    public void Complete()
    {
        if (Save.IsMainLevel)
        {
            AnalyticsHelper.TrackLevelCompleted(LevelNumber, Id);
        }

        Save.TutorialWasCompleted(Id);
        Running.Remove(this);

        // The condition lets go before the next step starts, so that nothing of its own outlives it and nothing
        // it clears belongs to the next one already.
        _condition?.Release();
        Completed?.Invoke(this);
    }

    /// <summary>Hides the guides.</summary>
    public void Hide() => SetActive(TutorialSet, active: false);

    public void Show(bool active) => SetActive(TutorialSet, active);

    public void ShowObjects(bool active) => SetActive(TutorialObjects, active);

    public void Unlock(bool active) => SetActive(ObjectsToUnlock, active);

    protected override void OnDisable()
    {
        Running.Remove(this);
        _condition?.Release();
    }

    private void ShowSequence()
    {
        Save.LevelIndex = _index;
        Save.CurrentTutorial = Id;
        if (Save.IsMainLevel)
        {
            AnalyticsHelper.TrackLevelStarted(LevelNumber, Id);
            AnalyticsHelper.TrackLevelStageStarted(Id, startNumber: 1);
        }

        if (_condition is not { } condition)
        {
            Log.Error($"The quest step {Id} has no condition.");
            Show();
            return;
        }

        condition.Initialize(Id, PerformeAction, CompleteAction, _showAction, UseCachedState,
            IgnorePreviousReachedTarget, IsAutoGetReward, LevelNumber);
        if (condition.WasPerformed || !IsUnderWay)
        {
            return;
        }

        if (_showAction is not { } action)
        {
            Show();
            return;
        }

        action.SetTarget(condition.GetCameraFocus);
        action.Execute(Show, finishCallback: null, useDelay: true);
    }

    private void Show()
    {
        foreach (var action in AdditionalShowActions)
        {
            action.Execute();
        }

        // The flight may end after the goal was reached; the guides are of no use then.
        if (_condition is not { WasPerformed: true })
        {
            SetActive(TutorialSet, active: true);
        }

        SetActive(TutorialObjects, active: true);
    }

    private void PerformeAction()
    {
        SetActive(TutorialSet, active: false);
        Performed?.Invoke(this);
    }

    private void CompleteAction()
    {
        if (HideAction is { } hide)
        {
            hide.Execute(HideAndUnlock, finishCallback: null, useDelay: true);
        }
        else
        {
            HideAndUnlock();
        }

        Complete();
    }

    private void HideAndUnlock()
    {
        if (!Settings.NoMissionsEnable)
        {
            foreach (var action in AdditionalHideActions)
            {
                action.Execute();
            }
        }

        SetActive(TutorialSet, active: false);
        SetActive(ObjectsToUnlock, active: true);
    }

    private static void SetActive(IReadOnlyList<SceneObject> objects, bool active)
    {
        foreach (var item in objects)
        {
            item.Active = active;
        }
    }
}
