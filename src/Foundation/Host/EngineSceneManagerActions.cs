using Corvane.ApplicationHost;

namespace Corvane;

/// <summary>Loads a scene while the application starts.</summary>
public static class EngineSceneManagerActions
{
    // Whether the game was started from its boot scene alone, which is when the first scene is to be loaded.
    private static bool? _startedAlone;

    static EngineSceneManagerActions() => Statics.OnReset(() => _startedAlone = null);

    /// <summary>
    /// Adds an initialize action that loads the scene beside the loaded ones, when <paramref name="force"/> is set
    /// or when exactly one scene was loaded at the first call in the process.
    /// </summary>
    public static IAppHostBuilder LoadScene(this IAppHostBuilder builder, string sceneName, bool force = false)
    {
        _startedAlone ??= Stage.Loaded.Count == 1;
        return force || _startedAlone.Value
            ? builder.AddAppInitializeAction(new AppHostActionAsync<string>(Load, sceneName))
            : builder;
    }

    private static async Task Load(IAppHost host, string sceneName, CancellationToken cancellationToken)
    {
        if (Stage.Loaded.Any(scene => scene.Name == sceneName))
        {
            Log.Warning("Scene '" + sceneName + "' is already loaded.");
            return;
        }

        var isDone = false;
        Stage.Load(sceneName, _ => isDone = true);
        while (!isDone)
        {
            cancellationToken.ThrowIfCancellationRequested();
            await Task.Yield();
        }
    }
}
