using Quillmoor.Content.Templates.Production;
using Quillmoor.Content.Tests.Boot;
using Quillmoor.Engine.Platform;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Production;
using Quillmoor.Game.World.Islands;

namespace Quillmoor.Content.Tests.Locations.Level;

/// <summary>
/// Time away from the home island is credited to its sawmill and plank workshop once, as far as their stores allow:
/// on coming back from a pause, and on the next launch.
/// </summary>
public sealed class WorkshopOfflineTests : IDisposable
{
    private const int LogsFed = 8;

    private static readonly TimeSpan Hour = TimeSpan.FromHours(1);

    private readonly BootRun _run = new();

    public WorkshopOfflineTests()
    {
        _run.Boot();
        _run.PassOpeningChat();
        foreach (var product in (string[])["Cell_Forest_2", "Cell_Forest_3", "Sawmill", "WoodFactory"])
        {
            GameSaveData.Instance!.PurchaseProduct(product);
        }

        _run.Relaunch();
        Load();
    }

    private static ResourceMine Sawmill =>
        Stage.FindAll<ResourceMine>().Single(mine => mine.ResourceType == ResourceType.Wood);

    private static ResourceProcessingFactory Workshop =>
        Stage.FindAll<ResourceProcessingFactory>().Single(factory => factory.To == ResourceType.WoodenPlank);

    public void Dispose() => _run.Dispose();

    [Fact]
    public void An_hour_paused_fills_the_sawmill_to_its_limit_and_works_off_what_the_workshop_was_fed_once()
    {
        EmptyAndFeed();

        Lifecycle.SetPaused(true);
        _run.Host.Time.Advance(Hour);
        Lifecycle.SetPaused(false);
        _run.Host.Step();

        var store = Sawmill.ResourceStorage;
        Assert.True(store.GetResourceLimit() > 0);
        Assert.Equal(store.GetResourceLimit(), store.GetResource(ResourceType.Wood));
        AssertWorkedOff();

        // Coming back again at once credits nothing more.
        store.RemoveResource(ResourceType.Wood, store.GetResource(ResourceType.Wood));
        Lifecycle.SetPaused(true);
        Lifecycle.SetPaused(false);
        _run.Host.Step();
        Assert.InRange(store.GetResource(ResourceType.Wood), 0, 1);
        AssertWorkedOff();
    }

    [Fact]
    public void An_hour_between_two_launches_is_credited_once_on_the_next()
    {
        EmptyAndFeed();

        _run.Relaunch();
        _run.Host.Time.Advance(Hour);
        Load();

        var store = Sawmill.ResourceStorage;
        Assert.Equal(store.GetResourceLimit(), store.GetResource(ResourceType.Wood));
        AssertWorkedOff();
    }

    private static void AssertWorkedOff()
    {
        var (input, output, work) = WorkshopTemplate.StorageIds("WoodFactory");
        var save = GameSaveData.Instance!;
        // Offline, one log gives one plank, and no more than were fed.
        Assert.Equal(0, save.GetResource(input, ResourceType.Wood));
        Assert.Equal(LogsFed, save.GetResource(output, ResourceType.WoodenPlank));
        Assert.Equal(0, save.GetResource(work, ResourceType.Wood));
    }

    private void Load()
    {
        _run.Boot();
        _run.Host.RunUntil(() => Island.Instance is { IsLoaded: true });
    }

    // The sawmill's store empty and the workshop's input holding a few logs, with no batch under way.
    private static void EmptyAndFeed()
    {
        var store = Sawmill.ResourceStorage;
        store.RemoveResource(ResourceType.Wood, store.GetResource(ResourceType.Wood));
        var workshop = Workshop;
        workshop.BufferStorage.RemoveResource(ResourceType.Wood, workshop.BufferStorage.GetResource(ResourceType.Wood));
        workshop.ToStorage.RemoveResource(ResourceType.WoodenPlank,
            workshop.ToStorage.GetResource(ResourceType.WoodenPlank));
        workshop.FromStorage.RemoveResource(ResourceType.Wood, workshop.FromStorage.GetResource(ResourceType.Wood));
        workshop.FromStorage.AddResource(ResourceType.Wood, LogsFed);
    }
}
