using PlumoTools.Data;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Resources.Zones;

namespace Quillmoor.Game.Quests.Steps;

/// <summary>
/// An island's quest line: its direct children are the steps in play order, and the first one not yet completed
/// runs. It keeps the island's progress and completed mark in the save, and lists the island's purchase zones for
/// the conditions that search them by product id.
/// </summary>
public sealed class IslandTutorialSet : Singleton<IslandTutorialSet>
{
    private const float StartDelay = 0.1f;
    private const string TradeshopMask = "Tradeshop";

    private readonly List<IslandTutorial> _tutorials = [];
    private readonly List<IslandTutorial> _incompleteTutorials = [];
    private readonly Action<IslandTutorial> _performed;
    private readonly Action<IslandTutorial> _completed;
    private readonly Action _unlockPlaceholders;

    public IslandTutorialSet()
    {
        _performed = TutorialWasPerformed;
        _completed = TutorialWasCompleted;
        _unlockPlaceholders = UnlockNoMissionsPlaceholders;
    }

    /// <summary>Raised when the running step is performed, before its reward is taken.</summary>
    public event Action? TutorialPerformed;

    /// <summary>Raised when a step of the island is completed, before the next one starts.</summary>
    public event Action? TutorialCompleted;

    /// <summary>The island's purchase zones, searched by product id.</summary>
    public IReadOnlyList<LimitedResourceReceiver> Recievers { get; init; } = [];

    /// <summary>Where the world's info bubbles point for fish.</summary>
    public Transform? FishPlace { get; init; }

    /// <summary>Kept hidden in the no-missions mode until its steps are finished.</summary>
    public IReadOnlyList<SceneObject> NoMissionsPlaceholders { get; init; } = [];

    /// <summary>The steps that count, in child order; looked up once and kept.</summary>
    public IReadOnlyList<IslandTutorial> Tutorials
    {
        get
        {
            if (_tutorials.Count == 0)
            {
                CollectTutorials();
            }

            return _tutorials;
        }
    }

    public int IncompleteTutorialsCount => _incompleteTutorials.Count;

    /// <summary>The running step, or none when every step is done.</summary>
    public IslandTutorial? Current => _incompleteTutorials.Count > 0 ? _incompleteTutorials[0] : null;

    private static GameSaveData Save => GameSaveData.Instance!;

    private static GameSettings Settings => GameSettings.Instance!;

    public IslandTutorial? GetTutorial(string? id)
    {
        if (string.IsNullOrEmpty(id))
        {
            return null;
        }

        foreach (var tutorial in Tutorials)
        {
            if (string.Equals(tutorial.Id, id, StringComparison.Ordinal))
            {
                return tutorial;
            }
        }

        return null;
    }

    /// <summary>The zones whose product id holds the mask anywhere, case-sensitively, in a new list.</summary>
    public List<LimitedResourceReceiver> GetResourceReceivers(string mask) => [.. EnumerateResourceReceivers(mask)];

    public IEnumerable<LimitedResourceReceiver> EnumerateResourceReceivers(string mask) =>
        Recievers.Where(receiver => receiver.ProductId.Contains(mask, StringComparison.Ordinal));

    /// <summary>Each zone once for every mask that its product id holds, masks in the order given.</summary>
    public IEnumerable<LimitedResourceReceiver> EnumerateResourceReceivers(IReadOnlyList<string> masks)
    {
        foreach (var receiver in Recievers)
        {
            foreach (var mask in masks)
            {
                if (receiver.ProductId.Contains(mask, StringComparison.Ordinal))
                {
                    yield return receiver;
                }
            }
        }
    }

    public void ShowTutorial(IslandTutorial tutorial) => tutorial.StartTutorial();

    public void TryToShowTutorial()
    {
        if (_incompleteTutorials.Count > 0)
        {
            _incompleteTutorials[0].StartTutorial();
        }
    }

    public void CalculateIslandProgress()
    {
        var incomplete = _incompleteTutorials.Count;
        var total = _tutorials.Count;
        if (total >= 1 && total >= incomplete)
        {
            Save.SetIslandProgressValue(Save.CurrentLocation, (total - incomplete) * 100 / total);
        }

        if (incomplete == 0)
        {
            Save.IslandWasCompleted(Save.CurrentLocation);
        }
    }

    protected override void OnEnable()
    {
        if (Settings.NoMissionsEnable && !Save.NoMissionsTutorialsFinished)
        {
            foreach (var placeholder in NoMissionsPlaceholders)
            {
                placeholder.Active = false;
            }

            Save.NoMissionsTutorialsFinishedAction += _unlockPlaceholders;
        }

        foreach (var tutorial in Tutorials)
        {
            if (!tutorial.WasCompleted)
            {
                _incompleteTutorials.Add(tutorial);
                tutorial.Performed += _performed;
                tutorial.Completed += _completed;
            }
        }

        Run(StartUp());
    }

    protected override void OnDisable()
    {
        foreach (var tutorial in _incompleteTutorials)
        {
            Unsubscribe(tutorial);
        }

        _incompleteTutorials.Clear();
        if (Settings.NoMissionsEnable)
        {
            Save.NoMissionsTutorialsFinishedAction -= _unlockPlaceholders;
        }
    }

    private IEnumerator<Wait> StartUp()
    {
        yield return Wait.PhysicsStep;
        yield return Wait.Seconds(StartDelay);
        foreach (var tutorial in Tutorials)
        {
            tutorial.PreInitialize();
        }

        TryToShowTutorial();
        CalculateIslandProgress();
    }

    private void CollectTutorials()
    {
        var settings = Settings;
        foreach (var child in Transform.Children)
        {
            var node = child.SceneObject;
            if (!node.Active || node.Get<IslandTutorial>() is not { } tutorial)
            {
                continue;
            }

            if (settings.DisabledTutorials.Contains(tutorial.Id)
                || (settings.NoMissionsEnable && !settings.NoMissionsTutorials.Contains(tutorial.Id)))
            {
                continue;
            }

            _tutorials.Add(tutorial);
        }
    }

    private void TutorialWasPerformed(IslandTutorial tutorial)
    {
        if (_incompleteTutorials.Contains(tutorial))
        {
            TutorialPerformed?.Invoke();
        }
    }

    private void TutorialWasCompleted(IslandTutorial tutorial)
    {
        if (_incompleteTutorials.Contains(tutorial))
        {
            Unsubscribe(tutorial);
            _incompleteTutorials.Remove(tutorial);
            var tradeshop = EnumerateResourceReceivers(TradeshopMask).FirstOrDefault();
            Save.TryToFinishNoMissionsTutorials(tradeshop is { IsFull: true });
            TutorialCompleted?.Invoke();
        }

        TryToShowTutorial();
        CalculateIslandProgress();
    }

    private void UnlockNoMissionsPlaceholders()
    {
        if (!Save.NoMissionsTutorialsFinished)
        {
            return;
        }

        foreach (var placeholder in NoMissionsPlaceholders)
        {
            placeholder.Active = true;
        }
    }

    private void Unsubscribe(IslandTutorial tutorial)
    {
        tutorial.Performed -= _performed;
        tutorial.Completed -= _completed;
    }
}
