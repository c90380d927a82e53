namespace PlumoTools;

public sealed class AppReviewServiceConfig
{
    /// <summary>Whether the prompt may show now; without one it always may.</summary>
    public Func<bool>? ImpressionsFilter { get; set; }
}
