/*
 * Strikes one tree again and again and reports the bytes allocated per frame and the pickups
 * collected. Run sets up settings, effects, the pickup factory, the tree and the harvester, then
 * calls Harvest once a frame, first to warm up and then to measure. Harvest strikes when due,
 * sends ready piles to the harvester and steps the host.
 */
using Quillmoor.Content.Art;
using Quillmoor.Content.Settings;
using Quillmoor.Content.Templates.Emitters;
using Quillmoor.Content.Templates.Pickups;
using Quillmoor.Engine;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Storage;
using Quillmoor.Game.Core.Vfx;
using Quillmoor.Game.Resources.Pickups;
using Quillmoor.Workbench.Gallery;

namespace Quillmoor.Workbench.Benches;

/// <summary>
/// What harvesting costs in memory: a tree struck every half second, its pickups thrown out and, once ready,
/// flown into the harvester and pooled; felled, it is stood up again at once.
/// </summary>
internal sealed class HarvestBench : IBench
{
    private const int HitPeriod = 30;
    private const int WarmFrames = 600;
    private const int Frames = 1200;

    public IEnumerable<(string Name, string Value)> Run()
    {
        using var host = new HeadlessHost();
        Preferences.Open(new MemoryFileSystem(), folder: "");
        ShippedSettings.Register();
        GoldenMaterial.Register();
        // Only kinds with a value of zero or more get a template, and Effect gives each a bare
        // object without emitters, so particles add nothing to the bytes.
        Stage.Lasting.Add(new CustomVfxFactory
        {
            Templates = [.. Enum.GetValues<CustomVfxType>().Where(type => type >= 0).Select(Effect)],
        });
        var factory = Stage.Lasting.Add(PickupTemplates.Factory());
        var tree = HarvestTemplates.Of(HarvestTemplates.RoundTree).Spawn(Stage.Lasting.Add("Grove").Transform);
        var harvester = Stage.Lasting.Add(new SceneObject("Harvester"))
            .Add(new GalleryHarvester { StrikeDelay = 0.2f });
        harvester.Transform.Position = new Vector3(-1.5f, 0, 0);
        host.Step();

        for (var frame = 0; frame < WarmFrames; frame++)
        {
            Harvest(host, frame, tree, harvester, factory);
        }

        var collected = 0;
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        // The count starts again at 0 without upsetting the rhythm, because 600 warm frames are a
        // multiple of 30: the last warm strike falls on frame 570 and the next comes 30 frames
        // later.
        for (var frame = 0; frame < Frames; frame++)
        {
            collected += Harvest(host, frame, tree, harvester, factory);
        }

        var bytes = (GC.GetAllocatedBytesForCurrentThread() - allocated) / Frames;
        return [("harvest.grove_alloc_bytes", $"{bytes}"), ("harvest.pickups_collected", $"{collected}")];
    }

    private static int Harvest(HeadlessHost host, int frame, Game.Resources.Emitters.ResourceEmitter tree,
        GalleryHarvester harvester, ResourceFactory factory)
    {
        if (frame % HitPeriod == 0)
        {
            // A felled tree is revived before the strike, so that no strike is spent on a depleted
            // one.
            if (tree.IsDepleted)
            {
                tree.Revive();
            }

            tree.Collect(harvester);
        }

        var collected = 0;
        foreach (var pile in factory.ActiveProducts)
        {
            // A pile already collected may still be listed as active; the second check keeps it
            // from being collected and counted twice.
            if (pile.IsReadyToCollect() && !pile.WasCollected)
            {
                pile.Collect(harvester.Transform);
                collected++;
            }
        }

        host.Step();
        return collected;
    }

    private static Template<CustomVfx> Effect(CustomVfxType type) =>
        new(() => new SceneObject(type.ToString()).Add(new CustomVfx { Type = type }));
}
