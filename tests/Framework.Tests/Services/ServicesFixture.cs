using Corvane;
using Corvane.Ioc;
using PlumoTools;
using Quillmoor.Engine.Input;
using Quillmoor.Engine.Platform;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Framework.Tests.Services;

/// <summary>
/// A headless run whose host has been started with the framework, after a plug-in of an earlier layer that
/// registers what a test gives it.
/// </summary>
internal sealed class ServicesFixture : IDisposable
{
    public HeadlessHost Host { get; } = new();

    public IServiceProvider Services => (IServiceProvider)AppHost.ServiceContainer;

    public T Get<T>()
        where T : class => Services.GetRequiredService<T>();

    public void Start(Action<IAppHostBuilder>? before = null, Action<PlumoToolsConfig>? configure = null)
    {
        var builder = AppHost.CreateDefault();
        before?.Invoke(builder);
        var run = builder.AddPlumoTools(configure).Build().RunAsync(CancellationToken.None);
        Host.RunUntil(() => run.IsCompleted);
        Assert.True(run.IsCompletedSuccessfully, run.Exception?.ToString());
    }

    /// <summary>Presses and releases over the middle of an object within one frame, and runs that frame.</summary>
    public void Click(SceneObject node)
    {
        UiLayout.RebuildIfDirty();
        Span<Vector3> corners = stackalloc Vector3[4];
        node.Require<UiRect>().WorldCorners(corners);
        var pixel = Screen.ToPixel(new Vector2((corners[0].X + corners[2].X) / 2, (corners[0].Y + corners[2].Y) / 2));
        InputQueue.Post(InputEvent.Down(pixel));
        InputQueue.Post(InputEvent.Up(pixel));
        Host.Step();
    }

    public void Dispose() => Host.Dispose();
}

/// <summary>Registers services one layer before the framework's, as the platform plug-ins do.</summary>
internal sealed class ModulesPlugin(Action<IServiceContainer> register) : IAppHostPlugin
{
    public IEnumerable<AppHostLayer> Layers { get; } = [AppHostLayer.CommonServiceModules];

    public Task ConfigureAsync(IAppHost host, AppHostLayer layer, CancellationToken cancellationToken)
    {
        register(host.ServiceContainer);
        return Task.CompletedTask;
    }

    public Task RunAsync(IAppHost host, AppHostLayer layer, CancellationToken cancellationToken) =>
        Task.CompletedTask;
}
