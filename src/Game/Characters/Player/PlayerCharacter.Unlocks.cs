using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Pickups;
using Quillmoor.Game.Resources.Placements;

namespace Quillmoor.Game.Characters.Player;

// What an unlocked upgrade drops at the player's feet: the tool itself, or the first sword.
public sealed partial class PlayerCharacter
{
    /// <summary>The item the first weapon upgrade gives, dropped as a pickup.</summary>
    public const string FirstWeaponId = "wooden_sword";

    private Action<UpgradeType>? _upgradeUnlocked;

    private void FollowUnlocks()
    {
        if (GameSaveData.Instance is not { } save)
        {
            return;
        }

        _upgradeUnlocked ??= OnUpgradeUnlocked;
        save.UpgradeUnlocked += _upgradeUnlocked;

        // A weapon upgrade bought while its sword lay unpicked, or lost with a reset of the items, gives it again;
        // one already in the inventory is not given again at every load.
        if (save.GetLevel(UpgradeType.PlayerAttackPower) > 0
            && string.IsNullOrEmpty(save.GetEquippedItems().GetValueOrDefault(InventoryItemType.Weapon))
            && save.GetItemCount(FirstWeaponId) == 0)
        {
            Run(DropFirstWeaponWhenPlaced());
        }
    }

    /// <summary>A player just made is placed after it is switched on: the sword waits for it to stand.</summary>
    private IEnumerator<Wait> DropFirstWeaponWhenPlaced()
    {
        yield return Wait.NextFrame;
        OnUpgradeUnlocked(UpgradeType.PlayerAttackPower);
    }

    private void UnfollowUnlocks()
    {
        if (GameSaveData.Instance is { } save && _upgradeUnlocked is not null)
        {
            save.UpgradeUnlocked -= _upgradeUnlocked;
        }
    }

    /// <summary>
    /// Drops what the upgrade gives. A location that stands up no pickups of the kind, as a cave or a scene of the
    /// prologue, drops nothing: what was unlocked is granted all the same.
    /// </summary>
    private void OnUpgradeUnlocked(UpgradeType type)
    {
        var position = Transform.Position;
        switch (type)
        {
            case UpgradeType.Axe or UpgradeType.Pickaxe or UpgradeType.Shovel or UpgradeType.FishingRod
                when ToolResourceFactory.Instance is not null:
                ToolResource.Create(type, position, ResourcePlacements.UnlockInventoryTool);
                break;
            case UpgradeType.PlayerAttackPower when InventoryResourceFactory.Instance is not null:
                InventoryResource.Create(FirstWeaponId, position, ResourcePlacements.UnlockInventory,
                    ResourceBehaviourType.DontWaste);
                break;
        }
    }
}
