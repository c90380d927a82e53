using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Zones;

namespace Quillmoor.Game.Characters.Enemies;

/// <summary>
/// A stand on the way into enemy country that hands the hero a weapon once its zone is paid: the weapon goes into
/// the inventory, unless the hero has one already, and is worn at once, ready for the first fight.
/// </summary>
public sealed class WeaponStand : Component
{
    public const string Placement = "weapon_stand";

    private readonly Action _paid;

    public WeaponStand() => _paid = HandOver;

    public required LimitedResourceReceiver Zone { get; init; }

    /// <summary>The item id of the weapon on the stand.</summary>
    public required string WeaponId { get; init; }

    /// <summary>Gives and wears the weapon; a hero who has it already only puts it on.</summary>
    public void HandOver()
    {
        if (GameSaveData.Instance is not { } save)
        {
            return;
        }

        if (save.GetItemCount(WeaponId) == 0)
        {
            save.CollectItem(WeaponId, Placement);
        }

        save.EquipItem(InventoryItemType.Weapon, WeaponId);
    }

    protected override void OnEnable() => Zone.Full += _paid;

    protected override void OnDisable() => Zone.Full -= _paid;
}
