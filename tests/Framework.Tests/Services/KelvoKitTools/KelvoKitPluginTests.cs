using Corvane;
using PlumoTools;
using PlumoTools.KelvoKitTools;

namespace Quillmoor.Framework.Tests.Services.KelvoKitTools;

public sealed class KelvoKitPluginTests : IDisposable
{
    private readonly ServicesFixture _run = new();

    public void Dispose() => _run.Dispose();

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
    public void The_start_up_waits_until_the_sdk_is_up_and_then_hides_its_banner()
    {
        KelvoKit.KelvoKit.showBanner();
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
