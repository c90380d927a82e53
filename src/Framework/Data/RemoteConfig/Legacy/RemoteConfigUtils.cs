using PlumoTools.RemoteConfig;

namespace PlumoTools;

/// <summary>The first form of remote configuration, which also honours an object's operating mode.</summary>
public static class RemoteConfigUtils
{
    /// <summary>
    /// As <see cref="RemoteConfig.RemoteConfigUtils.ApplyRemoteConfig"/>, except that an object whose operating mode
    /// leaves out <see cref="RemoteConfigOperatingMode.Build"/> is left alone.
    /// </summary>
    public static void ApplyRemoteConfig(object config, string? json)
    {
        if (config is IRemoteConfigOperatingMode mode && !mode.OperatingMode.HasFlag(RemoteConfigOperatingMode.Build))
        {
            return;
        }

        RemoteConfig.RemoteConfigUtils.Populate(config, json, new PlumoTools.RemoteConfigRuntimeContractResolver());
    }
}
