/*
 * Checks the order in which an application host runs its layers, actions and splash, and how a run
 * ends on failure or cancellation. Most tests build a host whose steps write to a Diary, drive
 * frames through HeadlessHost, then compare the diary lines with the expected order. xUnit creates
 * a new instance of the class for each test, so the host and diary fields are never shared between
 * tests.
 */
using Corvane;
using Corvane.Ioc;
using Corvane.Threading;

namespace Quillmoor.Foundation.Tests.Host;

public sealed class HostRunTests : IDisposable
{
    /// <summary>
    /// 500 sorts below Core, which prints as 1000, and above Environment, so its action is expected
    /// between those two.
    /// </summary>
    private const AppHostLayer Custom = (AppHostLayer)500;

    private readonly HeadlessHost _host = new();
    private readonly Diary _diary = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Layers_run_from_the_highest_down_with_each_plugin_configured_then_run_in_the_order_added()
    {
        // Steps are added out of layer order on purpose: only the layer value may decide when they
        // run. A names Core twice yet must run there once, and the four null entries must add
        // nothing.
        var builder = AppHost.CreateDefault()
            .AddRunAction(AppHostLayer.Environment, _diary.Action("environment action"))
            .AddPlugin(new OtherPlugin(_diary, "B", AppHostLayer.CommonServices))
            .AddAppLaunchAction(_diary.Action("launch"))
            .AddPlugin(new DiaryPlugin(_diary, "A", AppHostLayer.CommonServices, AppHostLayer.Core, AppHostLayer.Core))
            .AddRunAction(AppHostLayer.CommonServices, _diary.Action("common action"))
            .AddRunAction(Custom, _diary.Action("custom action"))
            .AddAppInitializeAction(_diary.Action("initialize"))
            .SetApplicationSplash(new DiarySplash(_diary))
            .AddPlugin(null)
            .AddRunAction(AppHostLayer.Core, null)
            .AddAppInitializeAction(null)
            .AddAppLaunchAction(null);

        var run = builder.Build().RunAsync(CancellationToken.None);
        _host.RunUntil(() => run.IsCompleted);

        Assert.True(run.IsCompletedSuccessfully);
        // In layer 10, B comes before A because it was added first, and both are configured before
        // either runs. Launch waits until the splash is hidden, while initialize comes before
        // that.
        Assert.Equal(
            [
                "splash show", "A configure 1000", "A run 1000", "custom action", "environment action",
                "B configure 10", "A configure 10", "B run 10", "A run 10", "common action", "initialize",
                "splash hide", "launch",
            ],
            _diary.Lines);
    }

    [Fact]
    public void An_empty_host_only_attaches_itself_and_is_found_in_its_own_container()
    {
        var host = AppHost.CreateDefault().Build();

        // No frame is stepped before the assertions, so a host with nothing to run has to complete
        // within the call itself.
        var run = host.RunAsync(CancellationToken.None);

        Assert.True(run.IsCompletedSuccessfully);
        Assert.Same(host, AppHost.Instance);
        Assert.Same(host, ((IServiceProvider)AppHost.ServiceContainer).GetService<IAppHost>());
        // GetResult rethrows the exception itself, whether it came from the call or was stored in
        // the task; Wait would wrap it in an AggregateException.
        var second = Assert.Throws<InvalidOperationException>(() =>
            AppHost.CreateDefault().Build().RunAsync(CancellationToken.None).GetAwaiter().GetResult());
        Assert.Equal("Another application host is already attached.", second.Message);
    }

    [Fact]
    public void A_second_plugin_of_one_type_is_refused()
    {
        var builder = AppHost.CreateDefault().AddPlugin(new DiaryPlugin(_diary, "A", AppHostLayer.Core));

        var refused = Assert.Throws<InvalidOperationException>(() =>
            builder.AddPlugin(new DiaryPlugin(_diary, "again", AppHostLayer.Core)));

        Assert.Equal(
            $"Failed to add plugin of type '{typeof(DiaryPlugin).FullName}' because it already exists.",
            refused.Message);
    }

    [Fact]
    public void A_failing_step_ends_the_run_before_the_splash_hides_and_the_failure_is_logged()
    {
        // The failing line is still written, so it is the last one expected.
        var diary = new Diary { FailAt = "B configure 10" };
        var builder = AppHost.CreateDefault()
            .SetApplicationSplash(new DiarySplash(diary))
            .AddPlugin(new DiaryPlugin(diary, "A", AppHostLayer.CommonServices))
            .AddPlugin(new OtherPlugin(diary, "B", AppHostLayer.CommonServices))
            .AddAppInitializeAction(diary.Action("initialize"));

        // No task is kept here, so the failure can only be seen in the host's log.
        builder.Run(initialize: _ => diary.Lines.Add("never"), launch: null);
        _host.Step(frames: 10);

        Assert.Equal(["splash show", "A configure 10", "B configure 10"], diary.Lines);
        var logged = Assert.Single(_host.TakeErrors());
        Assert.Equal("failed at B configure 10", logged.Exception?.Message);
    }

    [Fact]
    public void A_cancelled_token_stops_the_run_at_the_next_check_and_is_not_logged()
    {
        using var cancellation = new CancellationTokenSource();
        // Cancelling during the configure step means that neither "A run 1000" nor "launch" may
        // follow.
        var diary = new Diary { CancelAt = cancellation, CancelLine = "A configure 1000" };
        var builder = AppHost.CreateDefault()
            .AddPlugin(new DiaryPlugin(diary, "A", AppHostLayer.Core))
            .AddAppLaunchAction(diary.Action("launch"));

        var run = builder.Build().RunAsync(cancellation.Token);
        _ = run.ApplyEngineExceptionLogger(logIfCanceled: false);
        _host.RunUntil(() => run.IsCompleted);
        // One more frame gives a late log entry the chance to appear before the log is checked for
        // being empty.
        _host.Step();

        Assert.True(run.IsCanceled);
        Assert.Equal(["A configure 1000"], diary.Lines);
        Assert.Empty(_host.TakeErrors());
    }

    [Fact]
    public void A_cancellation_is_logged_when_asked_for()
    {
        var logged = Task.FromCanceled(new CancellationToken(canceled: true))
            .ApplyEngineExceptionLogger(logIfCanceled: true);

        // The returned task succeeds although its source was cancelled: the cancellation ends in
        // the log.
        Assert.True(logged.IsCompletedSuccessfully);
        Assert.Equal("Task cancelled", Assert.Single(_host.TakeErrors()).Message);
    }
}
