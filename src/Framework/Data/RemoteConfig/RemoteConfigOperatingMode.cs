namespace PlumoTools.RemoteConfig;

/// <summary>Where an object takes remote configuration: in a built game, in the authoring tools, or both.</summary>
[Flags]
public enum RemoteConfigOperatingMode
{
    None = 0,
    Build = 1,
    Editor = 2,
}
