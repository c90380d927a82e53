/*
 * Hands a configuration to the shared LocalizationService while the host is built. The shorter
 * overloads forward to the first, which calls SetConfig at once and returns the same builder for
 * chaining.
 */
using Corvane;

namespace PlumoTools.Localization;

/// <summary>Configures <see cref="LocalizationService"/> while the host is built; the framework starts it later.</summary>
public static class LocalizationServiceExtensions
{
    public static IAppHostBuilder AddLocalizationService(this IAppHostBuilder builder,
        ILocalizationServiceConfig config, Action<ILocalizationServiceConfig>? configAction)
    {
        LocalizationService.Instance.SetConfig(config, configAction);
        return builder;
    }

    public static IAppHostBuilder AddLocalizationService(this IAppHostBuilder builder,
        ILocalizationServiceConfig config) => builder.AddLocalizationService(config, configAction: null);

    /// <summary>
    /// Starts from a new LocalizationServiceConfig, whose two Allow flags are already true, so the
    /// action sets only what differs.
    /// </summary>
    public static IAppHostBuilder AddLocalizationService(this IAppHostBuilder builder,
        Action<ILocalizationServiceConfig> configAction) =>
        builder.AddLocalizationService(new LocalizationServiceConfig(), configAction);
}
