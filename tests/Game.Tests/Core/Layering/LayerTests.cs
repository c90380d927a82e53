/*
 * Checks that the game's layer and navigation constants agree with what the engine has defined by
 * name. The first test compares indices and masks, the second asks the physics world which layers
 * meet, and the third covers navigation areas and missing names. Two tests create a second host to
 * show that the definitions hold again in a new run.
 */
using Quillmoor.Engine.Navigation;
using Quillmoor.Engine.Physics;
using Quillmoor.Game.Core.Layering;

namespace Quillmoor.Game.Tests.Core.Layering;

public sealed class LayerTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Every_game_layer_is_defined_under_its_name_with_a_mask_of_its_own_bit()
    {
        // The order must follow GameLayers.Names, and the masks below must follow this order,
        // since both are compared position by position.
        int[] layers =
        [
            ObjectLayer.Default, ObjectLayer.Player, ObjectLayer.PlayerTrigger, ObjectLayer.Resource,
            ObjectLayer.ResourceTrigger, ObjectLayer.DefaultTrigger, ObjectLayer.Projectile,
            ObjectLayer.InreriorObject, ObjectLayer.Sand, ObjectLayer.SandTrigger,
        ];
        int[] masks =
        [
            ObjectLayerMask.Default, ObjectLayerMask.Player, ObjectLayerMask.PlayerTrigger, ObjectLayerMask.Resource,
            ObjectLayerMask.ResourceTrigger, ObjectLayerMask.DefaultTrigger, ObjectLayerMask.Projectile,
            ObjectLayerMask.InreriorObject, ObjectLayerMask.Sand, ObjectLayerMask.SandTrigger,
        ];

        Assert.Equal(GameLayers.Names.Select(Layers.IndexOf), layers);
        Assert.Equal(layers.Length, layers.Distinct().Count());
        Assert.All(layers, layer => Assert.InRange(layer, 0, Layers.Count - 1));
        Assert.Equal(layers.Select(layer => 1 << layer), masks);
        Assert.Equal(ObjectLayerMask.Default | ObjectLayerMask.Player, ObjectLayerMask.ProjectileTarget);
        // Allows no bit but the lowest; with masks of 1 << layer this pins Default to layer 0.
        Assert.Equal(0, ObjectLayerMask.Default & ~1);
    }

    [Fact]
    public void Projectiles_pass_through_zones_and_each_other_in_every_run()
    {
        // Defining the layers again within a run must leave the collision rules as they were.
        GameLayers.Define();
        AssertProjectileMeetings();

        using var next = new HeadlessHost();
        // No Define call comes first here, so a new host has to bring the rules with it.
        AssertProjectileMeetings();
    }

    [Fact]
    public void Navigation_areas_are_found_by_name_and_a_missing_one_takes_the_top_bit()
    {
        int[] areas =
        [
            NavMeshLayer.Walkable, NavMeshLayer.NotWalkable, NavMeshLayer.Jump, NavMeshLayer.Water,
            NavMeshLayer.EnemyGround,
        ];

        Assert.Equal(
            [NavAreas.Walkable, NavAreas.NotWalkable, NavAreas.Jump, NavAreas.IndexOf("Water"),
                NavAreas.IndexOf("EnemyGround")],
            areas);
        Assert.Equal(NavAreas.Mask("Water"), NavMeshLayerMask.Water);
        Assert.Equal(NavAreas.Mask("Walkable"), NavMeshLayerMask.Walkable);
        Assert.Equal(-1, NavMeshLayer.Find("Lava"));
        // C# uses the low five bits of an int's shift count. A missing area's -1 therefore shifts
        // by 31 and gives int.MinValue, and 35 shifts by 3.
        Assert.Equal(int.MinValue, NavMeshLayerMask.Mask(-1));
        Assert.Equal(1 << 3, NavMeshLayerMask.Mask(35));

        using var next = new HeadlessHost();
        Assert.Equal(NavMeshLayer.Water, NavAreas.IndexOf("Water"));
    }

    private static void AssertProjectileMeetings()
    {
        Assert.True(PhysicsWorld.LayersMeet(ObjectLayer.Projectile, ObjectLayer.Player));
        Assert.True(PhysicsWorld.LayersMeet(ObjectLayer.Projectile, ObjectLayer.Default));
        // Shows that trigger zones do meet other layers, so the refusals below are particular to
        // projectiles.
        Assert.True(PhysicsWorld.LayersMeet(ObjectLayer.Player, ObjectLayer.PlayerTrigger));
        Assert.False(PhysicsWorld.LayersMeet(ObjectLayer.Projectile, ObjectLayer.PlayerTrigger));
        // The projectile is the second argument here, so the rule has to hold in either order.
        Assert.False(PhysicsWorld.LayersMeet(ObjectLayer.SandTrigger, ObjectLayer.Projectile));
        Assert.False(PhysicsWorld.LayersMeet(ObjectLayer.Projectile, ObjectLayer.Projectile));
    }
}
