using Quillmoor.Engine.Navigation;
using Quillmoor.Engine.Tweens;

namespace Quillmoor.Game.Resources.Emitters;

// Felling, growing back, and catching up with the saved revive moment.
public abstract partial class BaseResourceEmitter
{
    public const float BrokenStayTime = 1;
    public const float ShrinkTime = 0.3f;
    public const float GrowTime = 1.5f;

    private Routine? _reviveRoutine;
    private Routine? _reviveTimerRoutine;
    private bool _felled;

    /// <summary>Called once the emitter has come back, with the harvester that felled it, if any.</summary>
    protected virtual void Revived(IResourceHarvester? collector)
    {
    }

    /// <summary>Starts growing back over so many seconds, unless it already does or stands whole.</summary>
    public void StartRevive(IResourceHarvester? collector, float seconds)
    {
        if (_reviveRoutine is { IsRunning: true } || _health >= InitialHealth)
        {
            return;
        }

        _reviveRoutine = Run(ReviveRoutine(collector, seconds));
        if (_reviveTimerRoutine is not { IsRunning: true })
        {
            _reviveTimerRoutine = Run(ReviveTimerRoutine(seconds));
        }
    }

    /// <summary>Whole again at once: full health, every part back, though it may still be growing.</summary>
    public void Revive()
    {
        ReviveTimer?.HideTimer();
        _reviveRoutine?.Stop();
        _reviveRoutine = null;
        ObjectToShowIfCollected?.Active = false;
        _health = InitialHealth;
        _felled = false;
        BlockWhenClear();
        RefreshView(collector: null, power: 0, isHit: false);
    }

    // Grown back under a harvester's feet, it stays open to walkers until that harvester has stepped off, rather
    // than shut it in.
    private void BlockWhenClear()
    {
        if (Obstacle is not { } obstacle)
        {
            return;
        }

        if (!IsUnderfoot(obstacle))
        {
            obstacle.Enabled = true;
            return;
        }

        Run(BlockOnceClear(obstacle));
    }

    private IEnumerator<Wait> BlockOnceClear(NavObstacle obstacle)
    {
        while (IsUnderfoot(obstacle))
        {
            yield return Wait.NextFrame;
        }

        obstacle.Enabled = !_felled;
    }

    private bool IsUnderfoot(NavObstacle obstacle)
    {
        var reach = obstacle.Shape == NavObstacleShape.Box
            ? MathF.Max(obstacle.Size.X, obstacle.Size.Y) / 2
            : obstacle.Radius;
        reach += obstacle.Margin;
        foreach (var target in Targets)
        {
            if ((target.Transform.Position - obstacle.Transform.Position).Flat.Length() < reach)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Down at once, every part broken, as an emitter felled before the scene was loaded.</summary>
    public void BreakResource()
    {
        _reviveRoutine?.Stop();
        _reviveRoutine = null;
        _reviveTimerRoutine?.Stop();
        _reviveTimerRoutine = null;
        Tween.Kill(this);
        _health = 0;
        _felled = true;
        RefreshView(collector: null, power: 0, isHit: false);
        Obstacle?.Enabled = false;
    }

    private void Fell(IResourceHarvester collector)
    {
        _felled = true;

        // A felling while it grows back ends that growth, which would otherwise forget the new revive moment.
        Tween.Kill(this);
        Collected?.Invoke();
        Obstacle?.Enabled = false;
        PartsMotionRoot?.LocalPosition = Vector3.Zero;
        HandleInGameRevive(collector);
    }

    private void HandleInGameRevive(IResourceHarvester collector)
    {
        var save = GameSaveData.Instance;
        if (DontRevive)
        {
            save?.SetZoneDontReviveResourceStatus(SceneName, StaticObjectId);
            return;
        }

        save?.SetEmitterReviveTime(StaticObjectId, Clock.UtcNow.AddSeconds(ReviveTime));
        StartRevive(collector, ReviveTime);
    }

    private void HandleOnEnableRevive()
    {
        var save = GameSaveData.Instance;
        if (DontRevive)
        {
            if (save?.TryGetDontReviveStatus(SceneName, StaticObjectId) == true)
            {
                BreakResource();
            }
            else
            {
                Revive();
                Ready();
            }
        }
        else if (save is not null && save.TryGetTimeLeftOfResourceEmitter(StaticObjectId, out var left))
        {
            BreakResource();
            StartRevive(collector: null, left);
        }
        else
        {
            Revive();
            Ready();
        }
    }

    private IEnumerator<Wait> ReviveRoutine(IResourceHarvester? collector, float seconds)
    {
        yield return Wait.Seconds(BrokenStayTime);
        ScaleRoot(0, ShrinkTime, Ease.InExpo);
        yield return Wait.Seconds(MathF.Max(0, seconds - BrokenStayTime));
        Revive();
        Revived(collector);

        // With less than the shrink left, as for one loaded felled just before its time, the shrink stops here.
        Tween.Kill(this);
        ScaleRoot(1, GrowTime, Ease.OutExpo, Ready);
        ReviveTimer?.HideTimer();
    }

    private IEnumerator<Wait> ReviveTimerRoutine(float seconds)
    {
        ReviveTimer?.ShowTimer();
        var left = seconds;
        var total = ReviveTime;
        while (left > 0)
        {
            ReviveTimer?.Progress = total > 0 ? Math.Clamp(1 - left / total, 0, 1) : 1;
            left -= Clock.Delta;
            yield return Wait.NextFrame;
        }

        ReviveTimer?.HideTimer();
    }

    /// <summary>Full size, nothing running, and the saved moment forgotten.</summary>
    private void Ready()
    {
        ScaleRoot(1, 0);
        _reviveRoutine = null;
        _reviveTimerRoutine = null;
        GameSaveData.Instance?.RemoveEmitterTimingTrack(StaticObjectId);
    }
}
