namespace PlumoTools;

/// <summary>A version line for information displays.</summary>
public interface IVersionReporter
{
    string Title { get; }

    string Version { get; }
}
