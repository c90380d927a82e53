using Quillmoor.Engine.Tweens;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Flow;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Quests.Actions;
using Quillmoor.Game.Quests.Cards;
using Quillmoor.Game.Resources.Bubbles;
using Quillmoor.Game.World.Islands;

namespace Quillmoor.Game.Quests.Conditions;

/// <summary>
/// What a quest step asks of the player, measured as a current value against a target. It fills the task card,
/// keeps its value in the save under the step's id, points at the goal, and, once the target is reached, starts
/// the reward; taking the reward completes the step and pays out the experience held back meanwhile.
/// </summary>
public abstract class IslandTutorialCondition : Component
{
    private const float PerformedCardDelay = 0.4f;
    private const float MessageDelay = 0.2f;

    private int _currentValue;
    private bool _wasPerformed;
    private bool _rewardTaken;
    private Action? _performAction;
    private Action? _completeAction;

    /// <summary>The task card's picture.</summary>
    public UiSprite? TargetIcon { get; init; }

    /// <summary>The card's text: a format whose one placeholder takes <see cref="DescriptionTargetValue"/>.</summary>
    public string DescriptionKey { get; init; } = "";

    /// <summary>Experience granted on completion, on top of what was held back.</summary>
    public int AdditionalXPValue { get; init; }

    /// <summary>The speech bubble shown once the goal is reached, before the reward is offered.</summary>
    public MessageHandler? MessageHandler { get; init; }

    public float HintArrowYOffset { get; set; }

    public float HintArrowZOffset { get; init; }

    public Vector3 HintArrowOffset => new(0, HintArrowYOffset, HintArrowZOffset);

    /// <summary>The value at which the condition is performed.</summary>
    public virtual int TargetValue { get; set; }

    /// <summary>The number the card's text shows.</summary>
    public virtual int DescriptionTargetValue => TargetValue;

    public string TutorialId { get; private set; } = "";

    /// <summary>Whether the value is kept in the save per step.</summary>
    public bool UseCachedState { get; private set; }

    /// <summary>Whether counting kinds count only what happens after the step starts.</summary>
    public bool IgnorePreviousReachedTarget { get; private set; }

    /// <summary>Between the step's start and its end, completed or left.</summary>
    public bool IsInitialized { get; private set; }

    public int CurrentValue
    {
        get => _currentValue;
        set
        {
            _currentValue = value;
            if (UseCachedState)
            {
                Save.SetTutorialStateValue(TutorialId, value);
            }

            UpdateTaskCardValue();
            if (_currentValue >= TargetValue)
            {
                WasPerformed = true;
            }
        }
    }

    public bool WasPerformed
    {
        get => _wasPerformed;
        set
        {
            if (_wasPerformed == value)
            {
                return;
            }

            _wasPerformed = value;
            if (value)
            {
                OnPerformed();
            }
        }
    }

    protected static GameSaveData Save => GameSaveData.Instance!;

    protected static GameSettings Settings => GameSettings.Instance!;

    /// <summary>The nearest to where the player is now, by straight-line distance; the first of equals.</summary>
    public static T? NearestToPlayer<T>(IEnumerable<T> candidates)
        where T : Component
    {
        var player = Island.Instance?.PlayerPositionRightNow ?? Vector3.Zero;
        T? nearest = null;
        var best = float.MaxValue;
        foreach (var candidate in candidates)
        {
            var distance = Vector3.DistanceSquared(candidate.Transform.Position, player);
            if (distance < best)
            {
                best = distance;
                nearest = candidate;
            }
        }

        return nearest;
    }

    /// <summary>The camera's goal for the step's flight and the card's tip; kinds may place their arrow here.</summary>
    public abstract Transform? GetCameraFocus();

    /// <summary>Starts measuring for a step: fills the card, restores the saved value and starts listening.</summary>
    public void Initialize(string tutorialId, Action? performAction, Action? completeAction,
        FocusCameraTutorialAction? tipAction, bool useCachedState, bool ignorePreviousReachedTarget,
        bool isAutoGetReward, int levelNumber)
    {
        TutorialId = tutorialId;
        UseCachedState = useCachedState;
        IgnorePreviousReachedTarget = ignorePreviousReachedTarget;
        _wasPerformed = false;
        _rewardTaken = false;
        _currentValue = 0;
        IsInitialized = true;
        OnPreInitialize();
        if (MessageHandler is { } handler)
        {
            handler.IsTaskOwner = true;
        }

        GameSession.Instance?.InitializeTaskCard(new TaskCardData
        {
            TargetIcon = TargetIcon,
            DescriptionKey = DescriptionKey,
            TargetValue = TargetValue,
            GetRewardAction = Complete,
            TipAction = tipAction,
            LevelNumber = levelNumber,
            DescriptionTargetValue = DescriptionTargetValue,
            IsAutoGetReward = isAutoGetReward,
        });
        _performAction = performAction;
        _completeAction = completeAction;
        if (UseCachedState)
        {
            CurrentValue = Save.GetTutorialStateValue(TutorialId);
        }

        // A restored value may have completed the step already (with no missions there is no reward to wait for);
        // then there is nothing left to listen to, and listening would hold locks and arrows for good.
        if (!IsInitialized)
        {
            return;
        }

        OnInitialize();

        // A target of nothing is reached before anything is written, cached or not.
        if (IsInitialized && !_wasPerformed && _currentValue >= TargetValue)
        {
            WasPerformed = true;
        }
    }

    /// <summary>The card's reward: completes the step, once, and only once the goal is reached.</summary>
    public void Complete()
    {
        if (!IsInitialized || !_wasPerformed || _rewardTaken)
        {
            return;
        }

        _rewardTaken = true;
        var complete = _completeAction;
        complete?.Invoke();

        // Completing without a step to hand over to still ends the condition and pays out.
        Release();
    }

    /// <summary>
    /// Stops measuring: the step calls it once it has recorded its completion and before the next step starts, and
    /// when its object goes away. The experience is paid out only when the reward was taken.
    /// </summary>
    public void Release()
    {
        if (!IsInitialized)
        {
            return;
        }

        IsInitialized = false;
        Tween.Kill(this);
        OnDeinitialize();
        _completeAction = null;
        _performAction = null;
        if (MessageHandler is { } handler)
        {
            handler.IsTaskOwner = false;
        }

        if (!_rewardTaken)
        {
            return;
        }

        if (!Settings.NoMissionsEnable)
        {
            Save.XP += AdditionalXPValue + Save.TutorialXP;
        }

        Save.TutorialXP = 0;
    }

    protected virtual void UpdateTaskCardValue() => GameSession.Instance?.UpdateTaskCardValue(_currentValue);

    /// <summary>Runs before the card is filled, so that a kind may settle its target.</summary>
    protected virtual void OnPreInitialize()
    {
    }

    /// <summary>Subscribes, places arrows and takes the first measurement.</summary>
    protected abstract void OnInitialize();

    /// <summary>Undoes what <see cref="OnInitialize"/> did; called once per start.</summary>
    protected abstract void OnDeinitialize();

    protected override void OnDestroy() => Release();

    private static void ShowReward() => GameSession.Instance?.MakeTaskCardPerformed(PerformedCardDelay);

    private void OnPerformed()
    {
        _performAction?.Invoke();
        if (Settings.NoMissionsEnable)
        {
            _rewardTaken = true;
            _completeAction?.Invoke();
            Release();
            return;
        }

        if (MessageHandler is not { } handler || string.IsNullOrWhiteSpace(handler.Text))
        {
            ShowReward();
            return;
        }

        GameSession.Instance?.HideCard();
        Tween.Sequence()
            .AppendInterval(MessageDelay)
            .AppendCallback(() => handler.ShowMassage(ShowReward))
            .WithId(this);
    }
}
