namespace Quillmoor.Game.Resources.Pickups;

/// <summary>A place in a scene that drops an equipment item where it stands, when the scene tells it to.</summary>
public sealed class InventoryDropSource : Component
{
    public void DropItem(string id, string placement) =>
        InventoryResource.Create(id, Transform.Position, placement, ResourceBehaviourType.Default);
}
