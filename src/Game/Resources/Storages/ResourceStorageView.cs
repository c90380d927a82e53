using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Resources.Storages;

/// <summary>
/// A view of what a storage holds, drawn afresh whenever the save says the storage's contents changed while the
/// view is enabled, and once as it is enabled.
/// </summary>
public abstract class ResourceStorageView : Component
{
    private readonly Action<ResourceType, int, int, string?> _resourceUpdated;
    private string? _subscribedId;

    protected ResourceStorageView() => _resourceUpdated = (_, _, _, _) => UpdateFilling();

    public required ResourceStorage ResourceStorage { get; init; }

    protected override void OnEnable()
    {
        if (GameSaveData.Instance is { } save)
        {
            _subscribedId = ResourceStorage.Id;
            save.SubscribeResourceUpdatedEvent(_subscribedId, _resourceUpdated);
        }

        UpdateFilling();
    }

    protected override void OnDisable()
    {
        if (_subscribedId is { } id && GameSaveData.Instance is { } save)
        {
            save.UnsubscribeResourceUpdatedEvent(id, _resourceUpdated);
        }

        _subscribedId = null;
    }

    /// <summary>Draws the view from what the storage holds now.</summary>
    protected abstract void UpdateFilling();
}
