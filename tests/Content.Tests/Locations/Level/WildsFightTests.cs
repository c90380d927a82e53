using Corvane;
using PlumoTools;
using Quillmoor.Content.Locations.Level;
using Quillmoor.Content.Screens.Quests;
using Quillmoor.Content.Settings;
using Quillmoor.Content.Templates.Enemies;
using Quillmoor.Content.Templates.Zones;
using Quillmoor.Game.Characters.Enemies;
using Quillmoor.Game.Core.Stats;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Quests.Steps;

namespace Quillmoor.Content.Tests.Locations.Level;

public sealed class WildsFightTests : LevelRun
{
    public WildsFightTests()
    {
        var run = AppHost.CreateDefault().AddPlumoTools().Build().RunAsync(CancellationToken.None);
        Host.RunUntil(() => run.IsCompleted);
        Stage.Lasting.Add("Stats").Add(new GameplayData()).Initialize();
        Stage.Register(LevelScene.Name, Build);
    }

    [Fact]
    public void The_hero_with_the_wooden_sword_cuts_down_a_skeleton_by_its_automatic_attack()
    {
        Load();
        Save.CollectItem(ItemTable.FirstWeapon, placement: null);
        Save.EquipItem(InventoryItemType.Weapon, ItemTable.FirstWeapon);
        var near = Player.Transform.Position + new Vector3(4, 0, 0);
        var skeleton = AIEnemy.Create(AIEnemyType.SkeletonSwordsman, near, Quaternion.Identity)!;
        Host.Step();

        WalkTo(skeleton.Transform.Position, within: 1.4f, mustReach: false);
        Host.RunUntil(() => !skeleton.SceneObject.IsActive, seconds: 30);

        Assert.False(skeleton.SceneObject.IsActive);
        Assert.Equal(1, Save.GetEnemyKilledCount([AIEnemyType.SkeletonSwordsman]));
        Assert.False(Player.IsDead);
    }

    private void Build(Scene scene)
    {
        LevelScene.Build(scene, Walked);
        EnemyTemplates.AddTo(scene);
    }
}
