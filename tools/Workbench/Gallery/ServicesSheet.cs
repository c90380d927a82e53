/*
 * Supplies four short exhibits of framework overlays, each with its own setup method over the
 * sample island. Message and Loading share Alert and differ only in its flag. The services are
 * started inside each setup, before the overlay that needs them is asked for. No exhibit sets a
 * width or height, so they take the default size.
 */
using PlumoTools;
using PlumoTools.Localization;
using Quillmoor.Content.Art.Logo;
using Quillmoor.Content.Locations;

namespace Quillmoor.Workbench.Gallery;

/// <summary>The framework's overlays over the island: the publisher's rewarded video, alerts and the splash.</summary>
internal sealed class ServicesSheet : IGallerySheet
{
    public string Name => "services";

    public IEnumerable<Exhibit> Exhibits()
    {
        yield return new Exhibit("Rewarded video", Rewarded) { Seconds = 1.3f };
        yield return new Exhibit("Message", scene => Alert(scene, loading: false)) { Seconds = 0.6f };
        yield return new Exhibit("Loading", scene => Alert(scene, loading: true)) { Seconds = 0.6f };
        yield return new Exhibit("Splash", Splash) { Seconds = 0.3f };
    }

    private static void Rewarded(Scene scene)
    {
        LocationBuilder.Build(SampleIsland.Location, scene);
        // The kit is initialised before a video is requested from it; with no onClose handler,
        // nothing here responds when the video closes.
        KelvoKit.KelvoKit.init(new KelvoKit.KelvoKitAppSettings().ToConfig());
        KelvoKit.KelvoKit.showRewarded("ad_rewarded_chest", onClose: null);
    }

    private static void Alert(Scene scene, bool loading)
    {
        LocationBuilder.Build(SampleIsland.Location, scene);
        LocalizationService.Instance.Run();
        var alerts = new CommonAlertsService();
        // Both calls return something that is dropped, because the exhibit only needs the alert on
        // screen and never closes it.
        _ = loading ? alerts.ShowLoadingIndicator("Saving your island") : alerts.ShowMessage("Not enough coins");
    }

    private static void Splash(Scene scene)
    {
        LocationBuilder.Build(SampleIsland.Location, scene);
        // Registering comes first so that the lookup by resource path below finds the splash
        // template.
        LogoSplash.Register();
        var splash = Assets.Require<Template<PlumoAppSplash>>(PlumoAppSplashController.TemporarySplashResourcePath);
        splash.Spawn().Show(new PlumoAppSplashConfig());
    }
}
