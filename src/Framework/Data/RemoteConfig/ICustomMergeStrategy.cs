namespace PlumoTools.RemoteConfig;

/// <summary>Merges a remote value into the local one in a way of its own.</summary>
public interface ICustomMergeStrategy
{
    object? Merge(object? local, object? remote);
}
