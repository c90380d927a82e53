using Corvane;
using Corvane.ApplicationHost;
using PlumoTools.Data;

namespace PlumoTools.RemoteConfig;

/// <summary>Schedules remote configuration as a run action of the host's common-services layer.</summary>
public static class RemoteConfigExtensions
{
    /// <summary>Applies the text when the host runs; an empty text schedules nothing.</summary>
    public static IAppHostBuilder ApplyRemoteConfig(this IAppHostBuilder builder, object target, string? json)
    {
        ArgumentNullException.ThrowIfNull(target);
        return string.IsNullOrEmpty(json)
            ? builder
            : AddAction(builder, () => RemoteConfigUtils.ApplyRemoteConfig(target, json));
    }

    /// <summary>
    /// Takes the text when the action runs, after the layers above common services (the publisher's SDK among them)
    /// have started, and applies it.
    /// </summary>
    public static IAppHostBuilder ApplyRemoteConfig(this IAppHostBuilder builder, object target, Func<string?> jsonFunc)
    {
        ArgumentNullException.ThrowIfNull(target);
        ArgumentNullException.ThrowIfNull(jsonFunc);
        return AddAction(builder, () => RemoteConfigUtils.ApplyRemoteConfig(target, jsonFunc()));
    }

    public static IAppHostBuilder ApplyRemoteGameSettings(this IAppHostBuilder builder, string? json) =>
        PlumoGameSettings.GetInstance(createIfMissing: true) is { } settings
            ? builder.ApplyRemoteConfig(settings, json)
            : builder;

    public static IAppHostBuilder ApplyRemoteGameSettings(this IAppHostBuilder builder, Func<string?> jsonFunc) =>
        PlumoGameSettings.GetInstance(createIfMissing: true) is { } settings
            ? builder.ApplyRemoteConfig(settings, jsonFunc)
            : builder;

    private static IAppHostBuilder AddAction(IAppHostBuilder builder, Action apply) =>
        builder.AddRunAction(AppHostLayer.CommonServices, new AppHostAction(_ => apply()));
}
