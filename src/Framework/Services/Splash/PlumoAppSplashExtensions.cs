/*
 * Each overload ends in a PlumoAppSplashConfig wrapped in a PlumoAppSplashController, which looks
 * for a view only when the splash is shown. The shortcuts fill in one property and leave
 * MinDuration at 1.2 seconds.
 */
using Corvane;
using Quillmoor.Engine.Ui;

namespace PlumoTools;

/// <summary>Sets the framework's splash on a host.</summary>
public static class PlumoAppSplashExtensions
{
    public static IAppHostBuilder SetPlumoApplicationSplash(this IAppHostBuilder builder) =>
        builder.SetPlumoApplicationSplash(new PlumoAppSplashConfig());

    public static IAppHostBuilder SetPlumoApplicationSplash(
        this IAppHostBuilder builder, PlumoAppSplashConfig config) =>
        builder.SetApplicationSplash(new PlumoAppSplashController(config));

    public static IAppHostBuilder SetPlumoApplicationSplash(
        this IAppHostBuilder builder, Action<PlumoAppSplashConfig>? configure)
    {
        var config = new PlumoAppSplashConfig();
        // Runs at once, before the controller exists; a null callback leaves the defaults.
        configure?.Invoke(config);
        return builder.SetPlumoApplicationSplash(config);
    }

    public static IAppHostBuilder SetPlumoApplicationSplash(this IAppHostBuilder builder, PlumoAppSplash splash) =>
        builder.SetPlumoApplicationSplash(new PlumoAppSplashConfig { ReferenceToSplash = splash });

    /// <summary>
    /// The sprite selects the picture splash only if the controller finds no splash already on the
    /// stage.
    /// </summary>
    public static IAppHostBuilder SetPlumoApplicationSplash(this IAppHostBuilder builder, UiSprite sprite) =>
        builder.SetPlumoApplicationSplash(new PlumoAppSplashConfig { Sprite = sprite });

    /// <summary>
    /// If nothing loads from the path, the controller falls back to a splash on the stage, then to
    /// the framework's own.
    /// </summary>
    public static IAppHostBuilder SetPlumoApplicationSplash(
        this IAppHostBuilder builder, string pathToSplashResource) =>
        builder.SetPlumoApplicationSplash(new PlumoAppSplashConfig { PathToSplashResource = pathToSplashResource });
}
