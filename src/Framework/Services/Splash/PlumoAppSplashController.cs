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

    private float _shownAt;

    public PlumoAppSplashConfig Config { get; } = config ?? new PlumoAppSplashConfig();

    public PlumoAppSplash? Splash { get; private set; }

    public async Task ShowAsync(CancellationToken cancellationToken)
    {
        _shownAt = Clock.RealTime;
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
        var elapsed = Clock.RealTime - _shownAt;
        if (Config.MinDuration > elapsed)
        {
            var milliseconds = (int)((Config.MinDuration - elapsed) * 1000);
            await MainThread.Delay(milliseconds / 1000f, cancellationToken);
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
