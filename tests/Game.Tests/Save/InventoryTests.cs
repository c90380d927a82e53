/*
 * Checks the item counts, the equipped slot, the first-item tutorial steps and the choice of
 * backpacks in the save data. Tests collect, equip and sell through the save data and compare both
 * the final state and what event handlers saw. Some handlers read the save while the event is
 * running, which pins down whether an event comes before or after its change.
 */
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Tests.Save;

public sealed class InventoryTests : SaveRun
{
    [Fact]
    public void Selling_never_drives_a_count_below_0_and_the_last_copy_sold_leaves_its_slot()
    {
        Rules.ItemBoosts["iron_helmet"] = [new Boost(BoostType.HealthBonus, valueToAdd: 10)];
        var recalculated = 0;
        Save.SubscribeBoostRecalculationEvent(BoostType.HealthBonus, () => recalculated++);
        Save.CollectItem("iron_helmet", "chest");
        Save.CollectItem("iron_helmet", "chest");
        Save.EquipItem(InventoryItemType.Helmet, "iron_helmet");
        // Sets the new count to 0 while two copies remain, so the sales below would push it
        // negative if it were not held at 0.
        Save.ClearNewCollectedItems();

        Save.RemoveItem("iron_helmet");
        Assert.Equal((1, 0), (Save.GetItemCount("iron_helmet"), Save.GetNewItemCount("iron_helmet")));
        Assert.True(Save.IsItemTypeEquiped(InventoryItemType.Helmet));

        Save.RemoveItem("iron_helmet");
        // No copy is left for this third sale, so it changes nothing.
        Save.RemoveItem("iron_helmet");
        Assert.Equal((0, 0), (Save.GetItemCount("iron_helmet"), Save.GetNewItemCount("iron_helmet")));
        Assert.Equal(0, Save.NewCollectedItemsCount);
        Assert.False(Save.IsItemTypeEquiped(InventoryItemType.Helmet));
        Assert.Equal(5, Save.RecalculateValueWithBonus(BoostType.HealthBonus, 5));
        // One recalculation for equipping and one for losing the last copy; the other sales cause
        // none.
        Assert.Equal(2, recalculated);
    }

    [Fact]
    public void Collecting_arms_each_first_item_step_once_and_is_announced_before_the_counts_change()
    {
        var seen = new List<(string, string?, int)>();
        Save.InventoryItemCollected += (id, placement) => seen.Add((id, placement, Save.GetItemCount(id)));

        Save.CollectItem("wooden_sword", "chest");
        // A step of -1 is not armed yet and 0 is armed. The sword arms only its own step.
        Assert.Equal((0, -1), (Save.FirstSwordTutorialStep, Save.FirstEquippedItemTutorialStep));
        // Stands for a tutorial under way: collecting a second sword must not set it back to 0.
        Save.FirstSwordTutorialStep = 3;
        Save.CollectItem("wooden_sword", "chest");
        Save.CollectItem("iron_helmet", "boss");

        Assert.Equal((3, 0), (Save.FirstSwordTutorialStep, Save.FirstEquippedItemTutorialStep));
        Assert.True(Save.IsFirstEquippedItemWasCollected);
        Assert.Equal([("wooden_sword", "chest", 0), ("wooden_sword", "chest", 1), ("iron_helmet", "boss", 0)], seen);
        // Counts copies, not different items: two swords and one helmet.
        Assert.Equal(3, Save.NewCollectedItemsCount);
    }

    [Fact]
    public void Backpacks_are_offered_first_from_the_settings_then_once_each_per_round_never_the_one_worn()
    {
        Save.PlayerCharacterBackpack = BackpackType.Panda;

        Assert.Equal(BackpackType.Hipster, Save.GetNextBackpack());
        // With the one offered above, these eight make up the full round of nine, so the call
        // after them opens the next round.
        var round = Enumerable.Range(0, 8).Select(_ => Save.GetNextBackpack()).ToList();
        var next = Save.GetNextBackpack();

        // Default and Count are not offered as backpacks, and the worn Panda is left out too.
        var others = Enum.GetValues<BackpackType>()
            .Where(skin => skin is not (BackpackType.Default or BackpackType.Count or BackpackType.Panda));
        Assert.Equal(others.Order(), round.Append(BackpackType.Hipster).Order());
        Assert.NotEqual(BackpackType.Panda, next);
        Assert.Equal(next, Save.GetLastUsedBackpack());
    }

    [Fact]
    public void The_free_pet_is_announced_once_while_the_flag_still_reads_false()
    {
        var seen = new List<bool>();
        // The handler runs before the flag is stored, so it reads false. Code that reacts to the
        // event cannot rely on the property yet.
        Save.FreePetGotten += () => seen.Add(Save.FreePetWasGotten);
        var skins = new List<BackpackType>();
        Save.PlayerCharacterBackpackChanged += skins.Add;

        Save.FreePetWasGotten = true;
        Save.FreePetWasGotten = true;
        Save.PlayerCharacterBackpack = BackpackType.Spaceman;
        Save.PlayerCharacterBackpack = BackpackType.Spaceman;

        Assert.Equal([false], seen);
        Assert.Equal([BackpackType.Spaceman], skins);
    }
}
