/*
 * Fights skeletons on the sample island with the wilds' last quest step running. Build puts that
 * step into the scene as it loads and keeps it and its condition in fields for the tests to watch.
 * One test lets the hero win a real fight by its automatic attack; the other deals the killing
 * damage directly, so that only the counting of kills is under test.
 */
using Quillmoor.Content.Locations.Level;
using Quillmoor.Content.Screens.Quests;
using Quillmoor.Content.Settings;
using Quillmoor.Content.Templates.Enemies;
using Quillmoor.Content.Templates.Zones;
using Quillmoor.Game.Characters.Enemies;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Quests.Conditions;
using Quillmoor.Game.Quests.Steps;

namespace Quillmoor.Content.Tests.Locations.Level;

public sealed class WildsFightTests : LevelRun
{
    /// <summary>
    /// Both fields are filled by Build, which runs when the scene loads, so they are null until
    /// Load has been called.
    /// </summary>
    private IslandTutorial? _step;
    private IslandTutorialCondition? _condition;

    public WildsFightTests()
    {
        StartServices();
        // Registers this class's own Build under the scene name that the base constructor used,
        // and must come before Load.
        Stage.Register(LevelScene.Name, Build);
    }

    [Fact]
    public void The_hero_with_the_wooden_sword_cuts_down_a_skeleton_by_its_automatic_attack_and_heals_once_it_falls()
    {
        // What the sword's stand gives: the sword, and the attack that it unlocks.
        Save.AddLevel(UpgradeType.PlayerAttackPower);
        Load();
        Save.CollectItem(ItemTable.FirstWeapon, placement: null);
        Save.EquipItem(InventoryItemType.Weapon, ItemTable.FirstWeapon);
        var near = Player.Transform.Position + new Vector3(4, 0, 0);
        var skeleton = AIEnemy.Create(AIEnemyType.SkeletonSwordsman, near, Quaternion.Identity)!;
        Host.Step();
        var hero = Player.CharacterHealth!;
        var full = hero.Value;

        // While a foe is about the hero's bar is up; once the last falls the hero is whole again and it goes.
        Assert.NotNull(hero.HealthController.Bar);
        // The fight may begin before the hero gets there, so falling short of the skeleton is no
        // failure.
        WalkTo(skeleton.Transform.Position, within: 1.4f, mustReach: false);
        var lowest = full;
        // The hero is healed once the skeleton falls, so its health afterwards cannot show that it
        // was hit; the lowest value is noted on the way.
        Host.RunUntil(() =>
        {
            lowest = MathF.Min(lowest, hero.Value);
            return !skeleton.SceneObject.IsActive;
        }, seconds: 30);

        Assert.False(skeleton.SceneObject.IsActive);
        Assert.Equal(1, Save.GetEnemyKilledCount([AIEnemyType.SkeletonSwordsman]));
        Assert.False(Player.IsDead);
        Assert.True(lowest < full, "the skeleton never landed a blow");
        Assert.Equal(full, hero.Value);
        Assert.Null(hero.HealthController.Bar);
    }

    [Fact]
    public void Ten_skeletons_driven_off_complete_the_step()
    {
        Load();
        Host.RunUntil(() => _step!.IsUnderWay, seconds: 5);
        var hero = Player.CharacterHealth!;
        for (var kill = 0; kill < LevelWilds.SkeletonsToKill; kill++)
        {
            // Asked before each kill, so a step that completes even one skeleton early fails here
            // with the count so far.
            Assert.False(_condition!.WasPerformed, $"done after {kill} kills");
            // The remainder goes round the list of types, so each listed kind gets its turn as
            // long as there are at least as many kills as kinds.
            var type = LevelWilds.Skeletons[kill % LevelWilds.Skeletons.Length];
            var skeleton = AIEnemy.Create(type, Player.Transform.Position + new Vector3(3, 0, 3), Quaternion.Identity)!;
            Host.Step();
            // One more than the health it has left fells the skeleton in a single blow, credited
            // to the hero.
            skeleton.Health!.TakeDamage(hero, skeleton.Health.Value + 1, critical: false);
            Host.Step();
        }

        // Done: the task card offers its reward, which the player then takes.
        Host.RunUntil(() => _condition!.WasPerformed, seconds: 2);
        Assert.Equal(LevelWilds.SkeletonsToKill, _condition!.CurrentValue);
    }

    private void Build(Scene scene)
    {
        LevelScene.Build(scene, Walked);
        EnemyTemplates.AddTo(scene);
        // LevelWilds needs a sword zone, a camp and a place for the bands; bare ones do here, with
        // the zone set 20 units off.
        var sword = PurchaseZones.AddZone(scene, ProductTable.Sword, new Vector3(0, 0, -20));
        var wilds = new LevelWilds.Places(sword, scene.Add("Camp").Transform, scene.Add("Bands"));
        // Only the last of the wilds' conditions is wanted, and as the sole step of the quest line
        // it need not wait for earlier ones.
        var (id, condition) = LevelWilds.Conditions(wilds).Last();
        _condition = condition;
        _step = QuestLine.Step(id, condition);
        QuestLine.AddTo(scene, [], [_step]);
    }
}
