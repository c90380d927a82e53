using Quillmoor.Content.Settings;
using Quillmoor.Content.Templates.Zones;
using Quillmoor.Engine;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Storage;
using Quillmoor.Game.Core.Identity;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Collecting;
using Quillmoor.Game.Resources.Storages;

namespace Quillmoor.Workbench.Benches;

/// <summary>
/// What a purchase zone costs in memory: the player standing in the dearest cell's zone with nothing to give, and
/// then paying it in, resources flying from the bag to the pad and the counters and ring following.
/// </summary>
internal sealed class ZoneBench : IBench
{
    private const string Product = "Cell_12";
    private const int WarmFrames = 120;
    private const int Frames = 600;
    private const int PayingFrames = 90;

    public IEnumerable<(string Name, string Value)> Run()
    {
        using var host = new HeadlessHost();
        Preferences.Open(new MemoryFileSystem(), folder: "");
        ShippedSettings.Register();
        _ = GameSettings.Instance;
        GameSaveData.Preload();
        var save = GameSaveData.Instance!;

        // Experience enough for the dearest cell, which would otherwise wait for its level.
        save.XP = 100_000;
        var scene = Stage.Lasting;
        ZoneTemplates.AddFactories(scene);
        var zone = ZoneTemplates.Zone(Product, Product);
        scene.Add(zone.SceneObject);
        var holder = scene.Add(new SceneObject("Player"));
        var player = holder.Add(new ResourceCollector
        {
            ResourceStorage = holder.Add(new ResourceStorage
            {
                EnityId = holder.Add(new EntityId { Id = ResourceStorage.PlayerStorageName }),
            }),
        });
        host.Step();
        zone.OnBeginInteraction(player);
        for (var frame = 0; frame < WarmFrames; frame++)
        {
            host.Step();
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < Frames; frame++)
        {
            host.Step();
        }

        var idle = (GC.GetAllocatedBytesForCurrentThread() - allocated) / Frames;

        // Paid in once for the pools of flying resources to fill, then measured paying in again from nothing. The
        // bag holds less than the price, so that every frame measured is one of paying.
        var paying = 0L;
        for (var round = 0; round < 2; round++)
        {
            save.ClearStorage(Product);
            save.AddResource(ResourceStorage.PlayerStorageName, ResourceType.Wood, count: 100, placement: null);
            save.AddResource(ResourceStorage.PlayerStorageName, ResourceType.Stone, count: 50, placement: null);
            allocated = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < PayingFrames; frame++)
            {
                host.Step();
            }

            paying = (GC.GetAllocatedBytesForCurrentThread() - allocated) / PayingFrames;
        }
        return
        [
            ("zone.standing_alloc_bytes", $"{idle}"),
            ("zone.paying_alloc_bytes", $"{paying}"),
            ("zone.paid_units", $"{save.GetResourcesTotal(Product)}"),
        ];
    }
}
