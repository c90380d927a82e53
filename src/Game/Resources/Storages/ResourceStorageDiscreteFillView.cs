using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Resources.Storages;

/// <summary>Shows one object per unit of a type in a storage, in order, as many as there are objects.</summary>
public sealed class ResourceStorageDiscreteFillView : ResourceStorageView
{
    public ResourceType ResourceType { get; init; }

    public IReadOnlyList<SceneObject> Views { get; init; } = [];

    protected override void UpdateFilling()
    {
        var count = ResourceStorage.GetResource(ResourceType);
        for (var i = 0; i < Views.Count; i++)
        {
            Views[i].Active = i < count;
        }
    }
}
