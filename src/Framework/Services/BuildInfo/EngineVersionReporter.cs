/*
 * Reports the version of the assembly that defines Statics, read once at construction.
 */
namespace PlumoTools;

/// <summary>The engine's version line.</summary>
public sealed class EngineVersionReporter : IVersionReporter
{
    public string Title => "Engine";

    public string Version { get; } =
        typeof(Statics).Assembly.GetName().Version?.ToString() ?? "0.0.0";
}
