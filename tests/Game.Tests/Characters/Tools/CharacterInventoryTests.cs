/*
 * Checks that what a character wears follows the selected ids and the saved skin, by looking at
 * which scene objects are active. The first test joins an inventory to a tool controller through a
 * weapon, so that choosing the weapon also changes the tool in hand. The second lets a controller
 * carry the saved backpack type over to the backpack. Both build their objects on the lasting
 * stage and step the host once before the first check.
 */
using Quillmoor.Game.Characters.Animation;
using Quillmoor.Game.Characters.Tools;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Tests.World;

namespace Quillmoor.Game.Tests.Characters.Tools;

public sealed class CharacterInventoryTests : TinyLocation
{
    [Fact]
    public void Each_kind_shows_its_equipped_item_or_its_default_when_none_and_a_weapon_takes_up_its_tool()
    {
        Load();
        var body = Stage.Lasting.Add(new SceneObject("Body"));
        var sword = body.AddChild("Sword tool").Add(new CharacterTool { CharacterAction = CharacterAction.UseSword });
        var axe = body.AddChild("Axe tool").Add(new CharacterTool { CharacterAction = CharacterAction.UseAxe });
        var tools = body.Add(new CharacterToolController { Tools = [sword, axe] });
        // Has no id of its own and is shown only as the default of the weapon set.
        var bare = body.AddChild("Bare hands").Add(new CharacterInventoryItem());
        var wooden = body.AddChild("Wooden sword").Add(new CharacterWeapon
        {
            Id = "wooden_sword",
            ToolController = tools,
            ToolAction = CharacterAction.UseSword,
        });
        var cap = body.AddChild("Cap").Add(new CharacterInventoryItem { Id = "cap" });
        var inventory = new CharacterInventory
        {
            InventoryItemSets =
            [
                new() { ItemType = InventoryItemType.Weapon, InventoryItems = [wooden], DefaultItem = bare },
                new() { ItemType = InventoryItemType.Helmet, InventoryItems = [cap] },
            ],
        };
        body.Add(inventory);
        Host.Step();
        // Nothing is selected yet: the weapon set falls back to its default, while the helmet set
        // has none and so hides the cap.
        Assert.Equal((true, false, false), (bare.SceneObject.IsActive, wooden.SceneObject.IsActive,
            cap.SceneObject.IsActive));
        // The axe is what the tool controller takes up by itself; the bare hands have no tool
        // action to change that.
        Assert.Equal(axe, tools.Selected);

        inventory.InventoryItemSets[0].Select("wooden_sword");
        Assert.Equal((false, true), (bare.SceneObject.IsActive, wooden.SceneObject.IsActive));
        Assert.Equal(sword, tools.Selected);

        // An id that no item of the kind carries shows nothing, not even the default.
        inventory.InventoryItemSets[0].Select("iron_sword");
        Assert.Equal((false, false), (bare.SceneObject.IsActive, wooden.SceneObject.IsActive));
    }

    [Fact]
    public void The_backpack_follows_the_saved_skin_while_skins_are_on()
    {
        Load();
        var pack = Stage.Lasting.Add(new SceneObject("Pack"));
        var plain = pack.AddChild("Plain");
        var panda = pack.AddChild("Panda");
        var backpack = pack.Add(new CharacterBackpack
        {
            Backpacks = [new(BackpackType.Default, plain), new(BackpackType.Panda, panda)],
        });
        pack.Add(new PlayerCharacterBackpackController { Backpack = backpack });
        Host.Step();
        Assert.Equal((true, false), (plain.IsActive, panda.IsActive));

        // No step follows, so the change must reach the backpack as the value is saved, not on the
        // next frame.
        Save.PlayerCharacterBackpack = BackpackType.Panda;
        Assert.Equal((false, true), (plain.IsActive, panda.IsActive));
    }
}
