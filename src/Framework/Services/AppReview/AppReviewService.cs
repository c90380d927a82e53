using Corvane.Ioc;

namespace PlumoTools;

/// <summary>Decides whether the review prompt may be shown, asks for it, and tells whether it has been.</summary>
public sealed class AppReviewService
{
    private static AppReviewService? _instance;

    private Func<bool>? _impressionsFilter;
    private IAppReviewServiceModule? _module;

    static AppReviewService() => Statics.OnReset(() => _instance = null);

    public static AppReviewService Instance => _instance ??= new AppReviewService();

    public bool IsReady { get; private set; }

    /// <summary>Whether there is a platform side to ask.</summary>
    public bool IsEnabled { get; private set; }

    public bool IsImpressionAllowed => IsEnabled && (_impressionsFilter?.Invoke() ?? true);

    public bool HasImpressions => _module?.HasImpressions ?? false;

    public void Run(AppReviewServiceConfig? config)
    {
        _impressionsFilter = config?.ImpressionsFilter;
        var services = Corvane.AppHost.Instance?.ServiceContainer as IServiceProvider;
        _module = services?.GetService<IAppReviewServiceModule>();
        IsEnabled = _module is not null;
        IsReady = true;
    }

    public void TryRequestReview()
    {
        if (IsImpressionAllowed)
        {
            _module!.TryRequestReview();
        }
    }
}
