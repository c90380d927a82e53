using Quillmoor.Game.Characters.Player;
using Quillmoor.Game.Core.Flow;
using Quillmoor.Game.World.Caves;
using Quillmoor.Game.World.Islands;

namespace Quillmoor.Game.World.Gates;

/// <summary>
/// A way from this location to another scene: a cave mouth, a cave's exit, a plain passage. The player walks into
/// its volume, the gate keeps where the player will stand on coming back, names the scene to load and has the game
/// manager change location. An entrance with a cooldown stays closed while its countdown runs, with a video button
/// beside it that skips the wait. The countdown is worked out again from the clock whenever the game comes back.
/// </summary>
public abstract class BaseGate : Component
{
    private readonly Action _timerEnded;
    private readonly LevelReloadTrigger _trigger = null!;

    protected BaseGate() => _timerEnded = OnGateTimerEnd;

    /// <summary>An entrance that closes for the cooldown after use.</summary>
    public bool IsCaveEntering { get; init; }

    public required LevelReloadTrigger Trigger
    {
        get => _trigger;
        init
        {
            _trigger = value;
            value.CaveGate = this;
        }
    }

    /// <summary>The countdown shown while the gate is closed; without one the gate never closes for a cooldown.</summary>
    public CaveTimer? CaveTimer { get; init; }

    public SkipButtonHandler? SkipButtonHandler { get; init; }

    public virtual bool SkipTimerEnable => false;

    /// <summary>The rewarded placement of the skip button.</summary>
    public abstract string SkipPlacement { get; }

    /// <summary>The scene this gate leads to; reading it may bind the gate to a cave.</summary>
    public abstract string TargetLevel { get; }

    public abstract bool IsExit { get; }

    /// <summary>Seconds of the cooldown left.</summary>
    public abstract float GetTimeToUpdate();

    /// <summary>Takes the player: called by the gate's volume with the return point and a mark to set.</summary>
    public virtual void EnterToGate(PlayerCharacter player, Vector3 position, Action entered)
    {
        entered();
        var target = TargetLevel;
        if (GameManager.Instance is not { } manager)
        {
            return;
        }

        manager.CurrentLevelName = target;
        Log.Info($"<color=green>Start {target}</color>");
        manager.RestartLevel();
    }

    /// <summary>Puts the player away and keeps, for the location being left, where it stands on coming back.</summary>
    public static void BeginEnterToGate(PlayerCharacter player, Vector3 position)
    {
        player.Destroy();
        Island.Instance?.PlayerCurrentPosition = position;
    }

    public void HideTrigger() => Trigger.SceneObject.Active = false;

    public void ShowTrigger() => Trigger.SceneObject.Active = true;

    public void HideTimer() => CaveTimer?.Show(visible: false);

    /// <summary>The countdown is over or skipped: the gate opens.</summary>
    protected virtual void OnGateTimerEnd()
    {
        ShowTrigger();
        SkipButtonHandler?.Deinitialize();
        ResetUpdateTime();
        HideTimer();
    }

    protected virtual void ResetUpdateTime()
    {
    }

    protected override void OnEnable()
    {
        if (IsExit)
        {
            HideTimer();
            return;
        }

        SetCaveTime();
    }

    // Coming back from a pause or another window, the countdown is worked out again from the clock.
    protected override void OnPause(bool paused)
    {
        if (!paused)
        {
            Refresh();
        }
    }

    protected override void OnFocus(bool focused)
    {
        if (focused)
        {
            Refresh();
        }
    }

    private void Refresh()
    {
        if (!Enabled || !SceneObject.IsActive)
        {
            return;
        }

        OnDisable();
        OnEnable();
    }

    private void SetCaveTime()
    {
        if (CaveTimer is null)
        {
            return;
        }

        var secondsLeft = 0f;
        if (IsCaveEntering)
        {
            HideTrigger();
            secondsLeft = GetTimeToUpdate();
        }

        CaveTimer.Initialize(secondsLeft, _timerEnded);
        if (SkipButtonHandler is { } handler && SkipTimerEnable)
        {
            if (secondsLeft > 0)
            {
                handler.Initialize(_timerEnded, SkipPlacement);
            }
            else
            {
                handler.Deinitialize();
            }
        }
    }
}
