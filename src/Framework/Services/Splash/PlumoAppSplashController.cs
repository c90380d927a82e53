using Corvane;

namespace PlumoTools;

/// <summary>
/// The start-up's splash: it shows a view when the run begins and takes it away no sooner than the configured
/// minimum after that. Without a view of the game's own it uses the framework's.
/// </summary>
public sealed class PlumoAppSplashController(PlumoAppSplashConfig? config = null) : IAppSplash
{
    public const string DefaultSplashResourcePath = "AppSplash/DefaultPlumoAppSplash";
    public const string TemporarySplashResourcePath = "AppSplash/TemporaryPlumoAppSplash";

    private const int FramesAfterShow = 3;

    private DateTime _shownAt;

    public PlumoAppSplashConfig Config { get; } = config ?? new PlumoAppSplashConfig();

    public PlumoAppSplash? Splash { get; private set; }

    public async Task ShowAsync(CancellationToken cancellationToken)
    {
        _shownAt = Clock.UtcNow;
        Splash = FindOrCreate();
        Splash?.Show(Config);
        for (var i = 0; i < FramesAfterShow; i++)
        {
            await Task.Yield();
            cancellationToken.ThrowIfCancellationRequested();
        }
    }

    public async Task HideAsync(CancellationToken cancellationToken)
    {
        // On the wall clock: the frames' own clock holds each frame to a short span, so the long frames of a load
        // would count for little and keep the splash up for most of its minimum after the game is ready.
        var end = _shownAt + TimeSpan.FromSeconds(Config.MinDuration);
        while (Clock.UtcNow < end)
        {
            await Task.Yield();
            cancellationToken.ThrowIfCancellationRequested();
        }

        if (Splash is { IsAlive: true } splash)
        {
            splash.HideAndDestroy(Config);
        }

        Splash = null;
    }

    private PlumoAppSplash? FindOrCreate()
    {
        if (Config.ReferenceToSplash is { } reference)
        {
            return reference.SceneObject.Scene is null
                ? Stage.ActiveScene.Add(TreeCopy.Of(reference))
                : reference;
        }

        if (!string.IsNullOrEmpty(Config.PathToSplashResource)
            && Assets.Load<Template<PlumoAppSplash>>(Config.PathToSplashResource) is { } template)
        {
            return template.Spawn();
        }

        if (Stage.Find<PlumoAppSplash>() is { } present)
        {
            return present;
        }

        var (path, builtIn) = Config.CanUseDefaultSplash
            ? (DefaultSplashResourcePath, DefaultSplashes.Picture)
            : (TemporarySplashResourcePath, DefaultSplashes.ProductName);
        return (Assets.Load<Template<PlumoAppSplash>>(path) ?? builtIn).Spawn();
    }
}
