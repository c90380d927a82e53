/*
 * Runs the home island with its unlock pickups and checks that an unlocked tool or sword reaches
 * the hero. Each test writes an unlock to the save, lets the host run and then looks at the
 * factory's active products. Whether the unlock comes before or after Load decides which case is
 * tested.
 */
using Quillmoor.Content.Locations.Level;
using Quillmoor.Content.Templates.Pickups;
using Quillmoor.Content.Tests.Locations;
using Quillmoor.Game.Characters.Player;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Pickups;

namespace Quillmoor.Content.Tests.Templates;

public sealed class UnlockPickupTests : LevelRun
{
    // The home island with the unlock pickups stood up, as a location places them.
    public UnlockPickupTests() => Stage.Register(LevelScene.Name, scene =>
    {
        LevelScene.Build(scene, Walked);
        UnlockPickupTemplates.AddTo(scene);
    });

    [Theory]
    [InlineData(UpgradeType.Pickaxe)]
    [InlineData(UpgradeType.Shovel)]
    [InlineData(UpgradeType.FishingRod)]
    public void An_unlocked_tool_pops_up_at_the_heros_feet_and_the_hero_takes_it(UpgradeType tool)
    {
        // The axe is in hand from the start; the others come from level 0.
        Assert.Equal(0, Save.GetLevel(tool));
        // The level is loaded first, so the unlock happens during play and its pickup has to
        // appear within the single step that follows.
        Load();
        Save.UnlockUpgrade(tool);
        Host.Step();
        var pickup = Assert.Single(ToolResourceFactory.Instance!.ActiveProducts);
        Assert.Equal(tool, pickup.Type);

        Host.Run(seconds: 2);
        Assert.True(pickup.WasCollected || !pickup.IsAlive);
        Assert.Empty(ToolResourceFactory.Instance.ActiveProducts);
        Assert.Empty(Host.TakeErrors());
    }

    [Fact]
    public void The_first_sword_lies_ready_on_arrival_and_taking_it_puts_it_among_the_items()
    {
        // Here the unlock precedes Load, so the sword has to be found from the save on arrival.
        Save.UnlockUpgrade(UpgradeType.PlayerAttackPower);
        Load();
        Host.Run(seconds: 2);

        Assert.Equal(1, Save.GetItemCount(PlayerCharacter.FirstWeaponId));
        Assert.Empty(InventoryResourceFactory.Instance!.ActiveProducts);
        Assert.Empty(Host.TakeErrors());
    }
}
