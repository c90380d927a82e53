using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Counters;

namespace Quillmoor.Game.Resources.Zones;

/// <summary>
/// The counter above a purchase zone for one resource of its price: how much is still missing, or paid against
/// asked for, and a check mark once nothing is missing.
/// </summary>
public sealed class ResourceReceiverCounter : ResourceIndicator
{
    private readonly Action<ResourceType, int, int, string?> _resourceUpdated;
    private string? _subscribedId;

    public ResourceReceiverCounter() => _resourceUpdated = OnResourceUpdated;

    /// <summary>Whether a simple counter turns into a check mark when nothing is missing.</summary>
    public bool IsCheckEnable { get; init; }

    public UiImage? BackImage { get; init; }

    public SceneObject? CheckImage { get; init; }

    public UiSprite? DefaultBackSprite { get; init; }

    public UiSprite? CheckBackSprite { get; init; }

    public LimitedResourceReceiver? Receiver { get; private set; }

    /// <summary>What of its resource is paid in.</summary>
    public int CurrentCount { get; private set; }

    /// <summary>What the price asks of its resource.</summary>
    public int TargetCount { get; private set; }

    /// <summary>Whether it shows the check mark now.</summary>
    public bool IsChecked => CheckImage?.Active ?? false;

    private bool ChecksWhenPaid => IsCheckEnable && Receiver?.CounterType == ResourceIndicatorType.Simple;

    /// <summary>A counter of the zone's kind under its canvas; none while no counter factory is loaded.</summary>
    public static ResourceReceiverCounter? Create(ResourceType type, LimitedResourceReceiver receiver)
    {
        if (ResourceReceiverCounterFactory.Instance?.Create(receiver.CounterType, receiver.Canvas.Transform) is not
            { } counter)
        {
            return null;
        }

        counter.Initialize(type, receiver);
        return counter;
    }

    public void Initialize(ResourceType type, LimitedResourceReceiver receiver)
    {
        ResourceType = type;
        if (Icon is not null && GameSettings.Instance?.GetResourceIcon(type) is null
            && ResourceReceiverCounterFactory.Instance?.Icons?.Invoke(type) is { } icon)
        {
            Icon.Sprite = icon;
        }

        Receiver = receiver;
        UpdateResource(receiver.ResourceStorage.GetResource(type));
        SubscribeResourceUpdatedEvent();
        if (!ChecksWhenPaid)
        {
            return;
        }

        if (Count == 0)
        {
            CountWasChanged();
        }
        else
        {
            ShowCheck(false);
        }
    }

    public void SubscribeResourceUpdatedEvent()
    {
        if (_subscribedId is not null || Receiver is null || GameSaveData.Instance is not { } save)
        {
            return;
        }

        _subscribedId = Receiver.Id;
        save.SubscribeResourceUpdatedEvent(_subscribedId, _resourceUpdated);
    }

    public void OnResourceUpdated(ResourceType type, int count, int previous, string? placement)
    {
        if (type == ResourceType)
        {
            UpdateResource(count);
        }
    }

    public void UpdateResource(int delivered)
    {
        CurrentCount = delivered;
        TargetCount = Receiver?.GetCount(ResourceType) ?? 0;
        Count = TargetCount - delivered;
    }

    protected override string GetCounterText() => Receiver?.CounterType == ResourceIndicatorType.Comparable
        ? $"{Formatter.FormatNumber(CurrentCount)}/{Formatter.FormatNumber(TargetCount)}"
        : base.GetCounterText();

    protected override void CountWasChanged()
    {
        if (ChecksWhenPaid && Count == 0)
        {
            ShowCheck(true);
        }

        // A counter of several digits is wider than one of one, and its row is laid out again around it.
        Receiver?.Canvas.ForceRebuild();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SubscribeResourceUpdatedEvent();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (_subscribedId is not null && GameSaveData.Instance is { } save)
        {
            save.UnsubscribeResourceUpdatedEvent(_subscribedId, _resourceUpdated);
        }

        _subscribedId = null;
    }

    private void ShowCheck(bool check)
    {
        if (BackImage is not null)
        {
            BackImage.Sprite = check ? CheckBackSprite : DefaultBackSprite;
        }

        if (CheckImage is not null)
        {
            CheckImage.Active = check;
        }

        Counter.SceneObject.Active = !check;
    }
}
