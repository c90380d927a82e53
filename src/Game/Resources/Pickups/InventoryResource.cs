namespace Quillmoor.Game.Resources.Pickups;

/// <summary>An equipment item lying on the ground, keyed by its item id; taking it adds it to the inventory.</summary>
public sealed class InventoryResource : GlowingPickup<string>
{
    public static InventoryResource? Create(string id, Vector3 position, string placement,
        ResourceBehaviourType additional)
    {
        if (InventoryResourceFactory.Instance is not { } factory)
        {
            Log.Error($"No {nameof(InventoryResourceFactory)} is loaded to spawn {id}");
            return null;
        }

        var item = factory.Create(id);
        item?.Spawn(position, additional, placement);
        return item;
    }

    protected override void OnCollected(Transform target)
    {
        GameSaveData.Instance?.CollectItem(Type, placement: null);
        base.OnCollected(target);
    }
}
