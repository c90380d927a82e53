namespace PlumoTools;

/// <summary>How the framework's services start, each part with its own defaults.</summary>
public sealed class PlumoToolsConfig
{
    public AdsServiceConfig AdsService { get; set; } = new();

    public UserInputServiceConfig UserInputService { get; set; } = new();

    public UIScreenConfig UiScreen { get; set; } = new();

    public AppReviewServiceConfig AppReviewService { get; set; } = new();

    public static PlumoToolsConfig CreateDefault() => new();
}
