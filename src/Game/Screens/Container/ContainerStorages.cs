using Quillmoor.Game.Resources.Storages;

namespace Quillmoor.Game.Screens.Container;

/// <summary>Which store each side of the container screen shows, and which one it moves into.</summary>
public static class ContainerStorages
{
    public static string Of(ContainerPageType type) => type == ContainerPageType.Inventory
        ? ResourceStorage.PlayerStorageName
        : ResourceStorage.ContainerStorageName;

    public static string Other(ContainerPageType type) => type == ContainerPageType.Container
        ? ResourceStorage.PlayerStorageName
        : ResourceStorage.ContainerStorageName;
}
