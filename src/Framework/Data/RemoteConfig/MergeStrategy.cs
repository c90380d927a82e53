namespace PlumoTools.RemoteConfig;

/// <summary>How a remote value meets the member it overrides.</summary>
public enum MergeStrategy
{
    None = 0,
    Join = 1,
    Replace = 2,
    Append = 3,
}
