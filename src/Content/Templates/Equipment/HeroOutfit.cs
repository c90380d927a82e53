using Quillmoor.Content.Art.Equipment;
using Quillmoor.Content.Templates.Combat;
using Quillmoor.Game.Characters.Animation;
using Quillmoor.Game.Characters.Combat;
using Quillmoor.Game.Characters.Tools;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Content.Templates.Equipment;

/// <summary>
/// Dresses a hero made by Hero.Build in what is equipped: one wardrobe entry for every item that has a model, in
/// sets by slot, worn as the save equips them. A worn weapon is also the tool in the hand and, given the hero's
/// attacks, the swing it fights with: a sword or an axe is swung, a bow drawn; with no weapon the hero fights with
/// bare hands.
/// </summary>
public static class HeroOutfit
{
    /// <summary>Puts the wardrobe under the hero; the tools must be attached first, as a weapon goes into their hand.</summary>
    public static CharacterInventory Attach(SceneObject hero, CharacterToolController tools,
        HeroAttacks.Rig? attacks = null)
    {
        var wardrobe = hero.AddChild("Wardrobe");
        var sets = new List<CharacterInventory.InventoryItemSet>();
        for (var slot = InventoryItemType.Helmet; slot < InventoryItemType.Count; slot++)
        {
            var items = new List<CharacterInventoryItem>();
            foreach (var id in ItemModels.Ids.Where(id => ItemModels.SlotOf(id) == slot))
            {
                var entry = wardrobe.AddChild(id);
                entry.Active = false;
                items.Add(slot == InventoryItemType.Weapon
                    ? Weapon(entry, id, ItemModels.WeaponAction(id), tools, attacks)
                    : entry.Add(new CharacterInventoryItem { Id = id }));
                entry.Add(new WornModel { Hero = hero, ItemId = id, Slot = slot });
            }

            sets.Add(new CharacterInventory.InventoryItemSet
            {
                ItemType = slot,
                InventoryItems = items,
                DefaultItem = slot == InventoryItemType.Weapon ? BareHands(wardrobe, tools, attacks) : null,
            });
        }

        return hero.Add(new CharacterInventory { InventoryItemSets = sets });
    }

    private static CharacterWeapon BareHands(SceneObject wardrobe, CharacterToolController tools,
        HeroAttacks.Rig? attacks)
    {
        var hands = wardrobe.AddChild("Bare hands");
        hands.Active = false;
        return Weapon(hands, id: "", CharacterAction.UseEmptyHands, tools, attacks);
    }

    private static CharacterWeapon Weapon(SceneObject entry, string id, CharacterAction swing,
        CharacterToolController tools, HeroAttacks.Rig? attacks)
    {
        var weapon = entry.Add(new CharacterWeapon
        {
            Id = id,
            ToolController = tools,
            ToolAction = swing,
            Attack = attacks?.AttackFor(swing),
            TriggerSet = attacks?.TriggerSet,
            BulletType = swing == CharacterAction.UseBow ? BulletType.Arrow : BulletType.None,
        });
        attacks?.Arm(weapon);
        return weapon;
    }
}
