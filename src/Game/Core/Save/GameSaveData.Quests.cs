using Newtonsoft.Json;
using Quillmoor.Game.Core.Analytics;
using Quillmoor.Game.Core.Types;

// Completed quest steps, the running step, the states of steps, and the step ids that counting conditions register
// while they are active.
public sealed partial class GameSaveData
{
    private const string TradeshopPurchase = "TradeshopPurchase";

    [JsonProperty]
    private HashSet<string> _completedTutorials = [];

    [JsonProperty]
    private Dictionary<string, int> _tutorialStates = [];

    [JsonProperty]
    private Dictionary<string, int> _tutorialAdditionalStates = [];

    [JsonProperty]
    private string _currentTutorial = "";

    [JsonProperty]
    private bool _noMissionsTutorialsFinished;

    [JsonProperty]
    private string _lastCollectDiamondTutorial = "";

    [JsonProperty]
    private string _collectDiamondTutorial = "";

    [JsonProperty]
    private int _tutorialCompleteTripCounter;

    [JsonProperty]
    private string _lastTutorialMakeTripID = "";

    [JsonProperty]
    private string _tutorialMakeTripID = "";

    [JsonProperty]
    private string _lastCompleteCavesTutorial = "";

    [JsonProperty]
    private string _completeCavesTutorial = "";

    [JsonProperty]
    private Dictionary<AIEnemyType, int> _tutorialKilledEnemies = [];

    [JsonProperty]
    private string _lastKillEnemyTypesTutorial = "";

    [JsonProperty]
    private string _killEnemyTypesTutorial = "";

    [JsonProperty]
    private string _lastKillEnemiesTutorial = "";

    [JsonProperty]
    private string _killEnemiesTutorial = "";

    [JsonProperty]
    private UpgradeType _lastTutorialUpgradeType = UpgradeType.None;

    [JsonProperty]
    private UpgradeType _tutorialUpgradeType = UpgradeType.None;

    public event Action? TripWasMade;

    /// <summary>Raised whenever the flag changes, in either direction.</summary>
    public event Action? NoMissionsTutorialsFinishedAction;

    [JsonProperty]
    public bool IsResourceTipTutorialWasShown { get; set; }

    [JsonProperty]
    public bool IsRateAppShown { get; set; }

    [JsonProperty]
    public int TutorialCollectDiamondCounter { get; set; }

    /// <summary>Kept in the document; nothing counts with it.</summary>
    [JsonProperty]
    public int TutorialStartTripCount { get; set; }

    [JsonProperty]
    public int TutorialCompleteCavesCounter { get; set; }

    [JsonProperty]
    public int TutorialKillEnemiesCounter { get; set; }

    [JsonProperty]
    public int TutorialUpgradeCounter { get; set; }

    /// <summary>The running quest step; a blank value never clears it.</summary>
    public string CurrentTutorial
    {
        get => _currentTutorial;
        set
        {
            if (!string.IsNullOrWhiteSpace(value))
            {
                _currentTutorial = value;
            }
        }
    }

    public string CollectDiamondTutorial
    {
        get => _collectDiamondTutorial;
        set => SetActiveStep(ref _collectDiamondTutorial, ref _lastCollectDiamondTutorial, value,
            () => TutorialCollectDiamondCounter = 0);
    }

    public string CompleteCavesTutorial
    {
        get => _completeCavesTutorial;
        set => SetActiveStep(ref _completeCavesTutorial, ref _lastCompleteCavesTutorial, value,
            () => TutorialCompleteCavesCounter = 0);
    }

    public string KillEnemiesTutorial
    {
        get => _killEnemiesTutorial;
        set => SetActiveStep(ref _killEnemiesTutorial, ref _lastKillEnemiesTutorial, value,
            () => TutorialKillEnemiesCounter = 0);
    }

    public string KillEnemyTypesTutorial
    {
        get => _killEnemyTypesTutorial;
        set => SetActiveStep(ref _killEnemyTypesTutorial, ref _lastKillEnemyTypesTutorial, value,
            _tutorialKilledEnemies.Clear);
    }

    public UpgradeType TutorialUpgradeType
    {
        get => _tutorialUpgradeType;
        set
        {
            if (value != UpgradeType.None)
            {
                if (value != _lastTutorialUpgradeType)
                {
                    TutorialUpgradeCounter = 0;
                }

                _lastTutorialUpgradeType = value;
            }

            _tutorialUpgradeType = value;
        }
    }

    /// <summary>
    /// A make-trips step writes its id when it starts and a blank id when it ends; trips made before it started
    /// count for it, and the count starts over when a step ends.
    /// </summary>
    public string TutorialMakeTripID
    {
        get => _tutorialMakeTripID;
        set
        {
            if (string.IsNullOrWhiteSpace(value))
            {
                if (_lastTutorialMakeTripID != _tutorialMakeTripID)
                {
                    _tutorialCompleteTripCounter = 0;
                }

                _lastTutorialMakeTripID = "";
            }

            _tutorialMakeTripID = value;
        }
    }

    public int TutorialCompleteTripCounter
    {
        get => _tutorialCompleteTripCounter;
        set
        {
            if (_tutorialCompleteTripCounter == value)
            {
                return;
            }

            _tutorialCompleteTripCounter = value;
            TripWasMade?.Invoke();
        }
    }

    public bool NoMissionsTutorialsFinished
    {
        get => _noMissionsTutorialsFinished;
        set
        {
            if (_noMissionsTutorialsFinished == value)
            {
                return;
            }

            _noMissionsTutorialsFinished = value;
            NoMissionsTutorialsFinishedAction?.Invoke();
        }
    }

    public bool WasTutorialCompleted(string id) => _completedTutorials.Contains(id);

    /// <summary>Records a quest step once, reporting the first completion to the publisher's funnel.</summary>
    public void TutorialWasCompleted(string? id)
    {
        if (!string.IsNullOrWhiteSpace(id) && _completedTutorials.Add(id))
        {
            KelvoKit.KelvoKit.trackTutorialStep(AnalyticsHelper.QuestsFunnel, id);
        }
    }

    public void SetTutorialStateValue(string stepId, int value) => _tutorialStates[stepId] = value;

    public int GetTutorialStateValue(string stepId) => _tutorialStates.GetValueOrDefault(stepId);

    public void SetTutorialAdditionalStateValue(string stepId, int value) => _tutorialAdditionalStates[stepId] = value;

    public int GetTutorialAdditionalStateValue(string stepId) => _tutorialAdditionalStates.GetValueOrDefault(stepId);

    /// <summary>The tutorial kills of the listed types; a type listed twice counts twice.</summary>
    public int GetTutorialEnemyKilledCount(IEnumerable<AIEnemyType> types) =>
        types.Sum(type => _tutorialKilledEnemies.GetValueOrDefault(type));

    /// <summary>
    /// Finishes the no-missions steps once their first step is done and the trade shop is bought. The caller tells
    /// whether the island's trade-shop receiver is full, which counts as bought.
    /// </summary>
    public void TryToFinishNoMissionsTutorials(bool tradeshopReceiverIsFull = false)
    {
        if (!Rules.NoMissionsEnable || Rules.NoMissionsTutorials.Count == 0)
        {
            return;
        }

        if (!WasTutorialCompleted(Rules.NoMissionsTutorials[0]))
        {
            return;
        }

        if ((tradeshopReceiverIsFull || IsProductPurchased(TradeshopPurchase)) && !_noMissionsTutorialsFinished)
        {
            _noMissionsTutorialsFinished = true;
            NoMissionsTutorialsFinishedAction?.Invoke();
        }
    }

    // A step that resumes after a restart keeps its count; another step of the same kind starts from 0. A blank
    // value marks the kind inactive.
    private static void SetActiveStep(ref string active, ref string last, string? value, Action resetCounter)
    {
        value ??= "";
        if (!string.IsNullOrWhiteSpace(value))
        {
            if (value != last)
            {
                resetCounter();
            }

            last = value;
        }

        active = value;
    }
}
