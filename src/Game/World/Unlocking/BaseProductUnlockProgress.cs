using Quillmoor.Game.Core.Factories;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Zones;

namespace Quillmoor.Game.World.Unlocking;

/// <summary>A view that follows how much of a purchase zone's price is paid in, from 0 to 1.</summary>
public abstract class BaseProductUnlockProgress : FactoryProduct
{
    private readonly Action<ResourceType, int, int, string?> _resourceUpdated;
    private string? _subscribedId;

    protected BaseProductUnlockProgress() => _resourceUpdated = (_, _, _, _) => UpdateResource();

    /// <summary>The zone it follows, set in the scene or by <see cref="Initialize"/>.</summary>
    public LimitedResourceReceiver? ResourceReceiver { get; set; }

    public string ProductId => ResourceReceiver?.ProductId ?? "";

    /// <summary>Shows a fill from 0, nothing paid, to 1, bought.</summary>
    public abstract void SetValue(float value);

    public virtual void Initialize(LimitedResourceReceiver receiver)
    {
        UnsubscribeResourceUpdatedEvent();
        ResourceReceiver = receiver;
        SubscribeResourceUpdatedEvent();
    }

    public void SubscribeResourceUpdatedEvent()
    {
        if (_subscribedId is not null || ResourceReceiver is null || GameSaveData.Instance is not { } save)
        {
            return;
        }

        _subscribedId = ResourceReceiver.Id;
        save.SubscribeResourceUpdatedEvent(_subscribedId, _resourceUpdated);
        UpdateResource();
    }

    public void UnsubscribeResourceUpdatedEvent()
    {
        if (_subscribedId is not null && GameSaveData.Instance is { } save)
        {
            save.UnsubscribeResourceUpdatedEvent(_subscribedId, _resourceUpdated);
        }

        _subscribedId = null;
    }

    public void UpdateResource()
    {
        if (ResourceReceiver is not null)
        {
            SetValue(ResourceReceiver.GetFillAmount());
        }
    }

    protected override void OnEnable() => SubscribeResourceUpdatedEvent();

    protected override void OnDisable() => UnsubscribeResourceUpdatedEvent();
}
