using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Resources.Storages;

/// <summary>Shows one object per unit of a type in a storage, in order, as many as there are objects.</summary>
public sealed class ResourceStorageDiscreteFillView : Component
{
    private readonly Action<ResourceType, int, int, string?> _resourceUpdated;
    private string? _subscribedId;

    public ResourceStorageDiscreteFillView() => _resourceUpdated = (_, _, _, _) => UpdateFilling();

    public required ResourceStorage ResourceStorage { get; init; }

    public ResourceType ResourceType { get; init; }

    public IReadOnlyList<SceneObject> Views { get; init; } = [];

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

    private void UpdateFilling()
    {
        var count = ResourceStorage.GetResource(ResourceType);
        for (var i = 0; i < Views.Count; i++)
        {
            Views[i].Active = i < count;
        }
    }
}
