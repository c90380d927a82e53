namespace Quillmoor.Game.Screens.Container;

/// <summary>The two sides of the container screen: the bag and the chest.</summary>
public enum ContainerPageType
{
    None = -1,
    Inventory = 0,
    Container = 1,
}
