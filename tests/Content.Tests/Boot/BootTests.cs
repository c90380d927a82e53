using PlumoTools;
using Quillmoor.Content.Boot;
using Quillmoor.Engine.Storage;
using Quillmoor.Game.Core.Flow;

namespace Quillmoor.Content.Tests.Boot;

/// <summary>The start from the boot scene through the splash to the home island, and what it leaves in the save.</summary>
public sealed class BootTests
{
    [Fact]
    public void The_boot_scene_goes_behind_the_splash_to_the_home_island_and_its_session()
    {
        using var run = new BootRun();
        run.Boot();

        Assert.NotNull(Stage.Find<PlumoAppSplash>());
        Assert.Equal(GameSaveData.LevelName, BootRun.Manager.LevelLoader!.Scene!.Name);
        Assert.NotNull(BootRun.Manager.LevelLoader.CurrentSession);
        run.Host.RunUntil(() => Stage.Find<PlumoAppSplash>() is null);
        Assert.Equal([BootScene.Name, GameSaveData.LevelName], Stage.Loaded.Select(scene => scene.Name));
        Assert.Equal(150, GameSaveData.Instance!.GetMoney());
    }
}
