using Corvane;
using PlumoTools;
using Quillmoor.Content.Locations.Level;
using Quillmoor.Game.Core.Stats;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Emitters;
using Quillmoor.Game.Resources.Respawns;

namespace Quillmoor.Content.Tests.Locations.Level;

/// <summary>The home island's holes, shells and the like, met by walking the hero there through the pointer.</summary>
public sealed class LevelRespawnsTests : LevelRun
{
    public LevelRespawnsTests()
    {
        var run = AppHost.CreateDefault().AddPlumoTools().Build().RunAsync(CancellationToken.None);
        Host.RunUntil(() => run.IsCompleted);
        LevelScene.Register();
        Stage.Lasting.Add("Stats").Add(new GameplayData()).Initialize();
    }

    [Fact]
    public void The_first_hole_is_dug_once_a_shovel_reaches_a_hero_already_standing_by_it()
    {
        Load();
        WatchFirstStep();
        var hole = Stage.ActiveScene.FindAll<ResourceHole>().Single(spot => spot.Id == LevelRespawns.FirstHole);
        Assert.True(hole.Active);
        Assert.Single(Stage.ActiveScene.FindAll<ResourceHoleEmitter>(), emitter => emitter.SceneObject.IsActive
            && emitter.Transform.Parent!.SceneObject.Name.StartsWith("Hole_Beach", StringComparison.Ordinal));

        WalkTo(hole.Transform.Position);
        Host.Run(seconds: 2);
        Assert.Equal(0, Save.CollectedHoleCount);
        Save.UnlockUpgrade(UpgradeType.Shovel);
        Host.RunUntil(() => Save.CollectedHoleCount == 1, seconds: 8);
        Host.Run(seconds: 3);

        Assert.True(Save.IsFirstEquippedItemWasSpawned);
        Assert.Null(Save.HoleUpdate.GetActiveElement("Holes_Beach"));
    }
}
