/*
 * Tests what a cave remembers between visits: the health of its enemies, which of them were
 * killed, and the resources the player dropped. Each test fills the record through CaveEnemySet,
 * changes the scene or the clock, then restores and looks at the result. The set and its record
 * exist only once the location is loaded, by Load or by the first Spawn.
 */
using Quillmoor.Game.Characters.Enemies;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Motions;
using Quillmoor.Game.Resources.Pickups;

namespace Quillmoor.Game.Tests.Enemies;

public sealed class CaveEnemySetTests : EnemyArena
{
    public CaveEnemySetTests() => AddMore = scene =>
    {
        scene.Add("Cave enemies").Add(new CaveEnemySet());
        scene.Add("Pickups").Add(new ResourceFactory { Templates = [Pile(ResourceType.Wood)] });
    };

    private static CaveEnemySet Set => CaveEnemySet.Instance!;

    /// <summary>
    /// The arena's enemies regain 1 health a second, so 50 stored and 10 seconds away give 60. An
    /// hour backwards must leave the 50 as it was.
    /// </summary>
    [Theory]
    [InlineData(10, 60)]
    [InlineData(-3600, 50)]
    public void A_wounded_enemy_comes_back_with_the_health_it_regrew_while_away_and_a_clock_set_back_takes_none(
        int secondsAway, float expected)
    {
        var wounded = Spawn(new Vector3(-5, 0, -5));
        Set.Enemies.Add(wounded);
        wounded.Health!.Value = 50;
        Set.StoreHealthCondition();
        // Differs from the stored value, so the result can only have come from the record.
        wounded.Health.Value = 5;
        Host.Time.Advance(TimeSpan.FromSeconds(secondsAway));
        Set.RestoreHealthCondition();

        Assert.Equal(expected, wounded.Health.Value, precision: 2);
    }

    [Fact]
    public void An_enemy_killed_before_the_heros_death_stays_dead_when_the_cave_is_built_again()
    {
        var killed = Spawn(new Vector3(-5, 0, -5));
        Set.Enemies.Add(killed);
        killed.Health!.TakeDamage(Foe(new Vector3(8, 0, 8)), 1000, critical: false);
        Host.Step();
        Set.StoreHealthCondition();

        // Repeats what a rebuilt cave does: a new enemy in the old place. Spawning may hand out
        // the same pooled component, so the death must come from the record.
        Set.Enemies.Clear();
        var again = Spawn(new Vector3(-5, 0, -5));
        Set.Enemies.Add(again);
        Set.RestoreHealthCondition();
        Host.Step();

        Assert.False(again.SceneObject.IsActive);
        Assert.Empty(AIEnemy.ActiveEnemies);
    }

    [Fact]
    public void The_dropped_bag_comes_back_on_the_open_ground_nearest_to_where_it_fell()
    {
        // No enemy is spawned here, so the location has to be loaded by hand before Set is used.
        Load();
        var record = Set.IslandCaveStateContainer!;
        record.DropedResources.AddResource(ResourceType.Wood, 6, "test");
        record.DropedResources.AddResource(ResourceType.Wood, 4, "test");

        // Where the bag fell is rock now: the cave was laid out otherwise.
        record.DropedResourcesPoint = new Vector3(Reach + 3, 0, 1);
        Set.RestorePlayerResources("test");

        // The resources may come back as several piles, so their amounts are added up, and
        // inactive objects are left out.
        var piles = Island.SceneObject.Scene!.FindAll<Resource>().Where(pile => pile.SceneObject.IsActive).ToList();
        Assert.Equal(10, piles.Sum(pile => pile.Amount));
        Assert.All(piles, pile => Assert.InRange(pile.Transform.Position.X, Reach - 1.5f, Reach));
        // The record must be emptied, or the same bag could be restored again.
        Assert.Equal(0, record.DropedResources.GetResource(ResourceType.Wood));
    }

    private static Template<Resource> Pile(ResourceType type) => new(() =>
    {
        var root = new SceneObject(type.ToString());
        var mesh = root.AddChild("Mesh");
        // The motion is given the child, so it can move the mesh apart from the root.
        var motion = root.Add(new DropDownResourceBehaviour { Mesh = mesh.Transform });
        return root.Add(new Resource { Type = type, MeshRoot = mesh.Transform, ResourceBehaviour = motion });
    });
}
