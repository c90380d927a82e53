/*
 * Checks that unlocking an upgrade drops the matching pickup at the player's feet. The constructor
 * puts a tool factory and an inventory factory on the lasting stage before a test calls Load, and
 * their templates build simple pickups through the Pickup helper. Each test then unlocks an
 * upgrade on Save, steps the host and counts the active products of the factory, reached through
 * its static Instance.
 */
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Motions;
using Quillmoor.Game.Resources.Pickups;
using Quillmoor.Game.Resources.Placements;
using Quillmoor.Game.Tests.World;

namespace Quillmoor.Game.Tests.Characters.Tools;

public sealed class UnlockDropsTests : TinyLocation
{
    /// <summary>
    /// The tools that have a template. Sickle and HuntTool are not among them, and the test expects
    /// no drop for those two.
    /// </summary>
    private static readonly UpgradeType[] Tools =
        [UpgradeType.Axe, UpgradeType.Pickaxe, UpgradeType.Shovel, UpgradeType.FishingRod];

    public UnlockDropsTests()
    {
        var factories = Stage.Lasting.Add(new SceneObject("Pickup factories"));
        // Each template is a function, so every product gets its own root, mesh and drop
        // behaviour. The lambda finds the root as the parent of the mesh, which Pickup has already
        // attached.
        factories.Add(new ToolResourceFactory
        {
            Templates = [.. Tools.Select(tool => new Template<ToolResource>(() => Pickup(mesh => new ToolResource
            {
                Type = tool,
                MeshRoot = mesh,
                ResourceBehaviour = mesh.SceneObject.Parent!.Add(new DropDownResourceBehaviour { Mesh = mesh }),
            })))],
        });
        factories.Add(new InventoryResourceFactory
        {
            Templates = [new(() => Pickup(mesh => new InventoryResource
            {
                Type = PlayerCharacterFirstWeapon,
                MeshRoot = mesh,
                ResourceBehaviour = mesh.SceneObject.Parent!.Add(new DropDownResourceBehaviour { Mesh = mesh }),
            }))],
        });
    }

    private static string PlayerCharacterFirstWeapon => Game.Characters.Player.PlayerCharacter.FirstWeaponId;

    [Theory]
    [InlineData(UpgradeType.Axe, true)]
    [InlineData(UpgradeType.FishingRod, true)]
    [InlineData(UpgradeType.Sickle, false)]
    [InlineData(UpgradeType.HuntTool, false)]
    public void Unlocking_a_tool_upgrade_drops_that_tool_at_the_players_feet(UpgradeType upgrade, bool drops)
    {
        Load();
        Save.UnlockUpgrade(upgrade);
        Host.Step();

        var dropped = ToolResourceFactory.Instance!.ActiveProducts.ToList();
        Assert.Equal(drops ? 1 : 0, dropped.Count);
        if (drops)
        {
            var tool = dropped[0];
            Assert.Equal((upgrade, ResourcePlacements.UnlockInventoryTool), (tool.Type, tool.Placement));
            // Only the distance on the ground is compared, since the pickup may be at another
            // height than the player.
            var offset = tool.Transform.Position - Player.Transform.Position;
            Assert.True(new Vector2(offset.X, offset.Z).Length() < 0.01f, $"dropped {offset} away");
        }

        // Unlocking the same upgrade again must not drop a second tool, so the count stays as it
        // was.
        Save.UnlockUpgrade(upgrade);
        Host.Step();
        Assert.Equal(drops ? 1 : 0, ToolResourceFactory.Instance.ActiveProducts.Count);
    }

    [Fact]
    public void The_first_weapon_upgrade_drops_a_sword_and_does_so_again_on_arrival_while_no_weapon_is_worn_yet()
    {
        Load();
        Save.UnlockUpgrade(UpgradeType.PlayerAttackPower);
        Host.Step();
        var sword = Assert.Single(InventoryResourceFactory.Instance!.ActiveProducts);
        Assert.Equal((PlayerCharacterFirstWeapon, ResourcePlacements.UnlockInventory), (sword.Type, sword.Placement));
        Assert.True(sword.DontWaste);

        // Switching the player off and on makes it arrive again. The first sword was not picked up
        // and is still active, so the new one brings the count to two.
        Player.SceneObject.Active = false;
        Player.SceneObject.Active = true;
        Host.Step();
        Assert.Equal(2, InventoryResourceFactory.Instance.ActiveProducts.Count);
    }

    /// <summary>
    /// The mesh child has to exist before make runs, because make adds the behaviour to the parent
    /// of the mesh. The behaviour is therefore on the root before the pickup itself is.
    /// </summary>
    private static T Pickup<T>(Func<Transform, T> make)
        where T : Component
    {
        var root = new SceneObject(typeof(T).Name);
        return root.Add(make(root.AddChild("Mesh").Transform));
    }
}
