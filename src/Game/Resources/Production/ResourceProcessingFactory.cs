using PlumoTools;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Tweens;
using Quillmoor.Game.Core.Stats;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Placements;
using Quillmoor.Game.Resources.Storages;
using Quillmoor.Game.Screens.Animation;
using Quillmoor.Game.Screens.Bars;

namespace Quillmoor.Game.Resources.Production;

/// <summary>
/// A workshop that takes a batch of one resource from its input store, works on it for a while with its machinery,
/// its effect and a progress bar, and puts a batch of another into its output store. The batch being worked on waits
/// in a buffer store, so that one cut short goes back to the input. Nothing is ever lost to a full store: a batch
/// starts only when the output has room for it, finishes only once it has, and goes back only as far as the input
/// has room. It also catches up on the time the player was away, in whole batches.
/// </summary>
public sealed class ResourceProcessingFactory : Component
{
    public const string StartWorkTrigger = "StartWork";
    public const string ProcessTrigger = "Process";

    /// <summary>The capacity of both stores of a product that has no upgrade of its own.</summary>
    public const int DefaultCapacity = 30;

    private const float PauseSeconds = 1;
    private const float ProgressFadeSeconds = 0.2f;

    private readonly Action<float> _capacityChanged;
    private GameplayData.BaseValueContainer? _capacity;
    private Routine? _converting;
    private bool _showProgress;

    public ResourceProcessingFactory() => _capacityChanged = OnStorageCapacityChanged;

    public ResourceType From { get; init; } = ResourceType.Wood;

    public required ResourceStorage FromStorage { get; init; }

    /// <summary>Input units per batch.</summary>
    public int FromCount { get; init; } = 1;

    public ResourceType To { get; init; } = ResourceType.WoodenPlank;

    public required ResourceStorage ToStorage { get; init; }

    /// <summary>Output units per batch.</summary>
    public int ToCount { get; init; } = 1;

    /// <summary>Holds the batch being worked on.</summary>
    public required ResourceStorage BufferStorage { get; init; }

    /// <summary>Seconds of one batch, from the settings' pace for the output; none while they give none.</summary>
    public float? Interval { get; private set; }

    /// <summary>The closing seconds of a batch, when the machinery shows the product coming out.</summary>
    public float ProcessingInterval { get; init; } = 1;

    public Animator? Animator { get; init; }

    /// <summary>Plays while a batch is worked on, until it comes out.</summary>
    public Vfx? WorkVfx { get; init; }

    public required UIProgressBar ProgressBar { get; init; }

    /// <summary>Whether the progress bar is up; a change fades it in or out.</summary>
    public bool ShowProgress
    {
        get => _showProgress;
        set
        {
            if (_showProgress == value || ProgressBar.Canvas is not { } group)
            {
                _showProgress = value;
                return;
            }

            Tween.Kill(group);
            if (value)
            {
                group.ShowCanvasGroup(time: ProgressFadeSeconds);
            }
            else
            {
                group.HideCanvasGroup(time: ProgressFadeSeconds);
            }

            _showProgress = value;
        }
    }

    /// <summary>Whether a batch is in the buffer now.</summary>
    public bool IsWorking => BufferStorage.GetResource(From) >= FromCount;

    public void SetTrigger(string name) => Animator?.SetTrigger(name);

    /// <summary>
    /// Works off what the factory would have made in so many seconds, in whole batches, as far as the input holds
    /// them and the output has room.
    /// </summary>
    public void AddOfflineResources(double seconds)
    {
        if (Interval is not { } interval || seconds <= 0 || FromCount <= 0 || ToCount <= 0)
        {
            return;
        }

        var byTime = seconds / interval;
        var byInput = FromStorage.GetResource(From) / FromCount;
        var byRoom = ToStorage.GetAvailablePlace(To) / ToCount;
        var batches = (int)Math.Min(byTime, Math.Min(byInput, byRoom));
        if (batches <= 0)
        {
            return;
        }

        FromStorage.RemoveResource(From, batches * FromCount, ResourcePlacements.ResourceProcessingFactory);
        ToStorage.AddResource(To, batches * ToCount, ResourcePlacements.ResourceProcessingFactory);
    }

    /// <summary>A new capacity of both stores, from the factory's upgrade.</summary>
    public void OnStorageCapacityChanged(float value)
    {
        FromStorage.SetResourceLimit((int)value);
        ToStorage.SetResourceLimit((int)value);
    }

    /// <summary>Fills the bar over so many seconds of game time.</summary>
    public IEnumerator<Wait> UpdateProgress(float time)
    {
        var elapsed = 0f;
        while (elapsed < time)
        {
            yield return Wait.NextFrame;
            elapsed += Clock.Delta;
            ProgressBar.UpdateProgress(Maths.Clamp01(elapsed / time), animated: false);
        }
    }

    protected override void OnEnable()
    {
        ProgressBar.Canvas?.HideCanvasGroup(animated: false);
        _showProgress = false;
        Interval = ProductionStats.SecondsPerUnit(To, SceneObject.Name);
        _capacity = GameplayData.Instance is { } stats ? ProductionStats.FactoryCapacity(stats, To) : null;
        if (_capacity is not null)
        {
            _capacity.Subscribe(_capacityChanged);
        }
        else if (GameplayData.Instance is not null)
        {
            Log.Error($"{SceneObject} makes {To}, which has no capacity upgrade; its stores hold {DefaultCapacity}");
            OnStorageCapacityChanged(DefaultCapacity);
        }

        if (Interval is { } interval)
        {
            _converting = Run(ConvertingRoutine(interval));
        }
    }

    protected override void OnDisable()
    {
        _converting?.Stop();
        _converting = null;
        _capacity?.Unsubscribe(_capacityChanged);
        _capacity = null;
        WorkVfx?.Stop();
    }

    protected override void OnDestroy()
    {
        if (ProgressBar.Canvas is { } group)
        {
            Tween.Kill(group);
        }
    }

    private IEnumerator<Wait> ConvertingRoutine(float interval)
    {
        yield return Wait.Seconds(PauseSeconds);
        while (true)
        {
            ReturnInterruptedBatch();
            if (!CanStartBatch())
            {
                yield return Wait.Seconds(PauseSeconds);
                continue;
            }

            ShowProgress = true;
            ProgressBar.Initialize(currentValue: 0, targetValue: 100);
            SetTrigger(StartWorkTrigger);
            WorkVfx?.Play();
            FromStorage.RemoveResource(From, FromCount);
            BufferStorage.AddResource(From, FromCount);
            Run(UpdateProgress(interval));
            yield return Wait.Seconds(MathF.Max(0, interval - ProcessingInterval));

            SetTrigger(ProcessTrigger);
            WorkVfx?.Stop();
            yield return Wait.Seconds(ProcessingInterval);

            // The output may have been filled up to its limit, or the limit lowered, while the batch was worked on.
            while (ToStorage.GetAvailablePlace(To) < ToCount)
            {
                yield return Wait.Seconds(PauseSeconds);
            }

            BufferStorage.RemoveResource(From, FromCount);
            ToStorage.AddResource(To, ToCount);
            if (FromStorage.GetResource(From) < FromCount)
            {
                ShowProgress = false;
            }

            yield return Wait.Seconds(PauseSeconds);
        }
    }

    private bool CanStartBatch() =>
        FromStorage.GetResource(From) >= FromCount && ToStorage.GetAvailablePlace(To) >= ToCount;

    /// <summary>Puts a batch cut short back into the input, as far as the input has room; the rest waits.</summary>
    private void ReturnInterruptedBatch()
    {
        var held = BufferStorage.GetResource(From);
        if (held <= 0)
        {
            return;
        }

        var returned = FromStorage.AddResource(From, held);
        if (returned > 0)
        {
            BufferStorage.RemoveResource(From, returned);
        }
    }
}
