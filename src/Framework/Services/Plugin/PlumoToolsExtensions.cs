using Corvane;
using PlumoTools.Ui.Screens;

namespace PlumoTools;

/// <summary>Adds the framework to a host.</summary>
public static class PlumoToolsExtensions
{
    public static IAppHostBuilder AddPlumoTools(this IAppHostBuilder builder) =>
        builder.AddPlumoTools(PlumoToolsConfig.CreateDefault());

    public static IAppHostBuilder AddPlumoTools(this IAppHostBuilder builder, PlumoToolsConfig config) =>
        builder.AddPlugin(new PlumoToolsPlugin(config));

    /// <summary>Hands a default configuration to the callback to change, then adds the framework with it.</summary>
    public static IAppHostBuilder AddPlumoTools(this IAppHostBuilder builder, Action<PlumoToolsConfig>? configure)
    {
        var config = PlumoToolsConfig.CreateDefault();
        configure?.Invoke(config);
        return builder.AddPlumoTools(config);
    }

    /// <summary>Loads the scene of a screen, which is named after the screen's class.</summary>
    public static IAppHostBuilder LoadScene<T>(this IAppHostBuilder builder, bool force = false)
        where T : IUIScreen =>
        builder.LoadScene(UIScreenLayout.GetSceneName<T>(), force);
}
