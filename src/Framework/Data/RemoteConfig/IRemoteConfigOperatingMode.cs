namespace PlumoTools.RemoteConfig;

/// <summary>An object that says where it takes remote configuration.</summary>
public interface IRemoteConfigOperatingMode
{
    RemoteConfigOperatingMode OperatingMode { get; }
}
