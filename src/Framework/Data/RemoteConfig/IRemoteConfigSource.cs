namespace PlumoTools.RemoteConfig;

/// <summary>Gives the remote-configuration JSON text of this launch.</summary>
public interface IRemoteConfigSource
{
    /// <summary>The text, or null when there is none.</summary>
    string? ReadJson();
}
