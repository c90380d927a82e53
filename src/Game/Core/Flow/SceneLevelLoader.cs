using Quillmoor.Game.Screens.Start;

namespace Quillmoor.Game.Core.Flow;

/// <summary>
/// Loads one location scene at a time beside the boot scene, by its registered name, and unloads it again. It
/// refuses to start an operation while another is under way, and finds the location's <see cref="GameSession"/>.
/// </summary>
public sealed class SceneLevelLoader
{
    private Scene? _scene;
    private GameSession? _session;
    private State _state;

    public enum State
    {
        Ready,
        Loading,
        Unloading,
    }

    /// <summary>Makes each loaded scene the one that objects spawned without a parent go to.</summary>
    public bool AutoSetActiveScene { get; set; }

    public bool IsLoaded => _scene is { IsLoaded: true };

    public GameSession? CurrentSession => _session;

    public State CurrentState => _state;

    /// <summary>The scene of the last completed load, while it is loaded.</summary>
    public Scene? Scene => IsLoaded ? _scene : null;

    /// <summary>
    /// The registered scene of a name. A name that no scene has, as a damaged save or a remote text may give, would
    /// leave the loader waiting for ever: it is logged and the home island is loaded instead.
    /// </summary>
    /// <exception cref="InvalidOperationException">Not even the home island is registered.</exception>
    public static string Resolve(string? sceneName)
    {
        if (!string.IsNullOrEmpty(sceneName) && Stage.HasScene(sceneName))
        {
            return sceneName;
        }

        if (!Stage.HasScene(GameSaveData.LevelName))
        {
            throw new InvalidOperationException($"There is no scene '{GameSaveData.LevelName}' to start the game in.");
        }

        Log.Warning($"There is no scene '{sceneName}'; '{GameSaveData.LevelName}' is loaded instead.");
        return GameSaveData.LevelName;
    }

    public void Load(string sceneName, Action<Scene>? callback) => Load(sceneName, loadAsync: true, callback);

    /// <summary>
    /// Loads the scene, first unloading another that this loader loaded. The scene already loaded is neither
    /// reloaded nor called back for. The engine loads on a later frame either way, so the flag changes nothing here.
    /// </summary>
    /// <exception cref="InvalidOperationException">Another load or unload is under way.</exception>
    public void Load(string sceneName, bool loadAsync, Action<Scene>? callback)
    {
        if (_state != State.Ready)
        {
            throw new InvalidOperationException(
                "Failed load scene '" + sceneName + "' because another async operation not completed.");
        }

        var name = Resolve(sceneName);
        if (IsLoaded)
        {
            if (string.Equals(_scene!.Name, name, StringComparison.Ordinal))
            {
                return;
            }

            Unload(() => StartLoad(name, callback));
            return;
        }

        StartLoad(name, callback);
    }

    /// <exception cref="InvalidOperationException">Another load or unload is under way.</exception>
    public void Unload(Action? callback)
    {
        if (_state != State.Ready)
        {
            throw new InvalidOperationException("Failed unload scene because another async operation not completed.");
        }

        if (!IsLoaded)
        {
            callback?.Invoke();
            return;
        }

        _session = null;
        _state = State.Unloading;
        Stage.Unload(_scene!, () =>
        {
            _state = State.Ready;
            callback?.Invoke();
        });
    }

    // The engine calls back for this request alone, so scenes that others load meanwhile cannot be taken for it.
    private void StartLoad(string name, Action<Scene>? callback)
    {
        _state = State.Loading;
        Stage.Load(name, scene =>
        {
            _scene = scene;
            if (AutoSetActiveScene)
            {
                Stage.ActiveScene = scene;
            }

            if (FindSession(scene) is { } session)
            {
                _session = session;
            }

            _state = State.Ready;
            callback?.Invoke(scene);
            StartSomnarScreen.ShowIfFirstVisit(scene.Name);
        });
    }

    private static GameSession? FindSession(Scene scene)
    {
        foreach (var root in scene.Roots)
        {
            if (root.Get<GameSession>() is { } session)
            {
                return session;
            }
        }

        return null;
    }
}
