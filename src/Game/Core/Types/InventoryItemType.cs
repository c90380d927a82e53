namespace Quillmoor.Game.Core.Types;

/// <summary>The equipment slots; each holds one item.</summary>
public enum InventoryItemType
{
    None = -1,
    Helmet,
    Armor,
    Shield,
    Weapon,
    Cape,
    Artifact,
    Count,
}
