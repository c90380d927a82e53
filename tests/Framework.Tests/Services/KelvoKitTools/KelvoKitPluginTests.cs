/*
 * Checks how the framework starts on top of the KelvoKit SDK: it raises the SDK's canvases, offers
 * the SDK's texts as the localization provider, and holds its own start until the SDK is
 * initialised. The SDK is reached through static members, so tests prepare it with init, normally
 * before Start, which waits for the whole run.
 */
using System.Globalization;
using Corvane;
using PlumoTools;
using PlumoTools.KelvoKitTools;
using PlumoTools.Localization;

namespace Quillmoor.Framework.Tests.Services.KelvoKitTools;

public sealed class KelvoKitPluginTests : IDisposable
{
    private readonly ServicesFixture _run = new();

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// A given 0 is raised to 2000, while 3000 is already above the floor and stays.
    /// </summary>
    [Theory]
    [InlineData(0, 2000)]
    [InlineData(3000, 3000)]
    public void The_sdk_canvases_are_lifted_to_at_least_2000(int given, int expected)
    {
        KelvoKit.KelvoKit.init(new KelvoKit.KelvoKitConfig { appKey = "key", canvasSortingOrder = given });

        _run.Start(builder => builder.AddKelvoKit());

        Assert.Equal(expected, KelvoKit.KelvoKit.config.canvasSortingOrder);
    }

    [Fact]
    public void The_sdk_texts_become_the_localization_provider_offering_the_languages_the_table_switches_on()
    {
        // A plus in the _enable_lang row switches a column on. Only en and de have one, so two of
        // the twelve languages are offered.
        KelvoKit.KelvoKit.loadLocalizedMessages(new StringReader("""
            key,en,ru,de,fr,es,it,pt,ja,zh,ko,hi,ar
            _enable_lang,+,,+,,,,,,,,,
            greeting,Hello,,Hallo,,,,,,,,,
            """));
        KelvoKit.KelvoKit.init(new KelvoKit.KelvoKitAppSettings().ToConfig());

        _run.Start(builder => builder.AddKelvoKit());

        var provider = Assert.IsType<KelvoKitLocalizationProvider>(_run.Get<ILocalizationProvider>());
        Assert.Equal(["en-US", "de-DE"], provider.GetSupportedCultures().Select(culture => culture.Name));
        // Changing the culture through the provider must also switch the SDK's own language, which
        // the last assertion reads back.
        Assert.True(provider.TryChangeCurrentCulture(CultureInfo.GetCultureInfo("de-DE")));
        Assert.Equal("Hallo", provider.GetLocalizedString("greeting")?.Value);
        Assert.Equal(KelvoKit.KelvoKitLanguage.German, KelvoKit.KelvoKit.currentLanguage);
    }

    [Fact]
    public void The_start_up_waits_until_the_sdk_is_up_and_then_hides_its_banner()
    {
        KelvoKit.KelvoKit.showBanner();
        // The fixture's Start would wait for completion before init could be called, so the run is
        // kept as a task and inspected while it is still pending.
        var run = AppHost.CreateDefault().AddKelvoKit().AddPlumoTools().Build().RunAsync(CancellationToken.None);
        _run.Host.Run(seconds: 1);
        Assert.False(run.IsCompleted);

        KelvoKit.KelvoKit.init(new KelvoKit.KelvoKitAppSettings().ToConfig());
        _run.Host.RunUntil(() => run.IsCompleted);

        Assert.True(run.IsCompletedSuccessfully);
        Assert.False(KelvoKit.KelvoKit.isBannerRequested);
        Assert.IsType<AppReviewServiceModule>(_run.Get<IAppReviewServiceModule>());
    }
}
