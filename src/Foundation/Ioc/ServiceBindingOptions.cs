namespace Corvane.Ioc;

/// <summary>Whether a binding lets other registrations serve the same abstraction.</summary>
public enum ServiceBindingOptions
{
    None = 0,

    /// <summary>The abstraction is served by this registration alone.</summary>
    Exclusive = 1,

    Default = None,
}
