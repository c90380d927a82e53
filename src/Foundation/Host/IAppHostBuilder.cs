namespace Corvane;

/// <summary>Collects what a host runs: a splash, plug-ins, and actions per layer, at start-up and at launch.</summary>
public interface IAppHostBuilder
{
    IAppHostBuilder SetApplicationSplash(IAppSplash? splash);

    IAppHostBuilder AddPlugin(IAppHostPlugin? plugin);

    IAppHostBuilder AddRunAction(AppHostLayer layer, IAppHostAction? action);

    IAppHostBuilder AddAppInitializeAction(IAppHostAction? action);

    IAppHostBuilder AddAppLaunchAction(IAppHostAction? action);

    IAppHost Build();
}
