/*
 * Opens two game screens, one after the other, and reports how long each takes to open and what a
 * settled frame costs. Run hands Measure a name and an opening action, and Measure gives each
 * screen its own host and freshly started game. The opening is timed first, warm-up frames follow,
 * and the steady frames are measured last, so that no phase pays for another.
 */
using System.Diagnostics;
using PlumoTools.Ui.Screens;
using Quillmoor.Content.Screens.Shop;
using Quillmoor.Content.Screens.Upgrades;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Save.Records;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Screens.Shop;
using Quillmoor.Game.Screens.Upgrades;
using Quillmoor.Workbench.Gallery;

namespace Quillmoor.Workbench.Benches;

/// <summary>
/// The trade shop and the upgrade screen open headless over a fresh game: how long each takes from the request to
/// standing, and what a steady frame with it open costs in time and bytes, which should be none.
/// </summary>
internal sealed class GameScreensBench : IBench
{
    private const int WarmUpFrames = 30;
    private const int TimedFrames = 200;

    /// <summary>
    /// The figures are yielded lazily, but Measure returns a finished list, so the shop's host is
    /// disposed before the upgrades begin.
    /// </summary>
    public IEnumerable<(string Name, string Value)> Run()
    {
        foreach (var figure in Measure("shop", OpenShop))
        {
            yield return figure;
        }

        foreach (var figure in Measure("upgrades", OpenUpgrades))
        {
            yield return figure;
        }
    }

    private static IEnumerable<(string Name, string Value)> Measure(string name, Action open)
    {
        using var host = new HeadlessHost();
        var save = GalleryGame.Start();
        // Money and resources are put in before the clock starts, which keeps them out of the
        // opening time.
        save.SetMoney(500, placement: null);
        foreach (var type in (ReadOnlySpan<ResourceType>)[ResourceType.Wood, ResourceType.Stone, ResourceType.Diamond])
        {
            save.AddResource(ResourceStorageContainer.Placement, type, 40, placement: null);
        }

        var frame = new RenderFrame();
        var watch = Stopwatch.StartNew();
        open();
        // Any screen ends the wait, so this relies on none standing before the request.
        host.RunUntil(() => UIScreenLayout.Screens.Count > 0);
        var openMilliseconds = watch.Elapsed.TotalMilliseconds;
        for (var i = 0; i < WarmUpFrames; i++)
        {
            host.Step();
            Collect(frame);
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        watch.Restart();
        for (var i = 0; i < TimedFrames; i++)
        {
            host.Step();
            Collect(frame);
        }

        var steadyMilliseconds = watch.Elapsed.TotalMilliseconds / TimedFrames;
        // Whole-number division: fewer than 200 bytes over all the timed frames shows as 0.
        var steadyBytes = (GC.GetAllocatedBytesForCurrentThread() - allocated) / TimedFrames;
        return
        [
            ($"{name}_open_ms", openMilliseconds.ToString("0.0")),
            ($"{name}_steady_frame_ms", steadyMilliseconds.ToString("0.000")),
            ($"{name}_steady_frame_bytes", steadyBytes.ToString()),
            ($"{name}_overlay_draws", frame.Overlay.Count.ToString()),
        ];
    }

    /// <summary>
    /// The scene is registered before the screen is asked for, and inside the timed action, so
    /// registration counts towards the opening.
    /// </summary>
    private static void OpenShop()
    {
        ShopScreenScene.Register();
        ShopScreen.Show(new ShopScreen.Parameters { ResourceTypes = GameSettings.Instance!.MainShopResourceTypes });
    }

    private static void OpenUpgrades()
    {
        UpgradeScreenScene.Register();
        UpgradeScreen.Show(new UpgradeScreen.Parameters { Upgrades = GameSettings.Instance!.UpgradeScreenTypes });
    }

    private static void Collect(RenderFrame frame)
    {
        // Emptied first, so that the overlay count Measure reports is that of the last frame only.
        frame.Overlay.Clear();
        UiCollector.Collect(frame);
    }
}
