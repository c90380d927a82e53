using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Screens.Bars;

namespace Quillmoor.Game.Resources.Storages;

/// <summary>
/// Shows on a bar with its counter how much of one resource a building's store holds against its limit, so that a
/// player sees from afar whether a mine is full or a workshop wants feeding.
/// </summary>
public sealed class ResourceStorageBar : Component
{
    private readonly Action<ResourceType, int, int, string?> _resourceUpdated;
    private readonly Action<int> _limitUpdated;
    private string? _subscribedId;

    public ResourceStorageBar()
    {
        _resourceUpdated = (_, _, _, _) => UpdateFilling();
        _limitUpdated = _ => UpdateFilling();
    }

    public required ResourceStorage ResourceStorage { get; init; }

    public required ResourceType ResourceType { get; init; }

    public required UIProgressBar Bar { get; init; }

    protected override void OnEnable()
    {
        if (GameSaveData.Instance is { } save)
        {
            _subscribedId = ResourceStorage.Id;
            save.SubscribeResourceUpdatedEvent(_subscribedId, _resourceUpdated);
            save.SubscribeResourceLimitUpdatedEvent(_subscribedId, _limitUpdated);
        }

        UpdateFilling();
    }

    protected override void OnDisable()
    {
        if (_subscribedId is { } id && GameSaveData.Instance is { } save)
        {
            save.UnsubscribeResourceUpdatedEvent(id, _resourceUpdated);
            save.UnsubscribeResourceLimitUpdatedEvent(id, _limitUpdated);
        }

        _subscribedId = null;
    }

    private void UpdateFilling()
    {
        // A store whose limit is not set yet shows empty rather than dividing by nothing.
        var limit = Math.Max(1, ResourceStorage.GetResourceLimit());
        Bar.Initialize(Math.Min(ResourceStorage.GetResource(ResourceType), limit), limit);
    }
}
