namespace Quillmoor.Engine.Scenes;

/// <summary>The scenes that can be loaded and those that are. Loads and unloads always finish on a later frame.</summary>
public static class Stage
{
    private static readonly Dictionary<string, Action<Scene>> Builders = [];
    private static readonly List<Scene> LoadedScenes = [];
    private static readonly Queue<(int Frame, Action Finish)> Requests = new();
    private static Scene? _activeScene;

    static Stage() => Statics.OnReset(() =>
    {
        Builders.Clear();
        LoadedScenes.Clear();
        Requests.Clear();
        _activeScene = null;
        Lasting = NewLastingScene();
        SceneLoaded = null;
        SceneUnloaded = null;
    });

    /// <summary>Raised after a scene's create and enable hooks, and before its start hooks.</summary>
    public static event Action<Scene>? SceneLoaded;

    public static event Action<Scene>? SceneUnloaded;

    /// <summary>The home of objects that outlive scenes. It goes last when the game quits.</summary>
    public static Scene Lasting { get; private set; } = NewLastingScene();

    /// <summary>Where objects spawned without a parent go: the scene last chosen, else the oldest loaded.</summary>
    public static Scene ActiveScene
    {
        get => _activeScene is { IsLoaded: true } ? _activeScene : LoadedScenes.FirstOrDefault() ?? Lasting;
        set => _activeScene = value;
    }

    /// <summary>The loaded scenes, oldest first.</summary>
    public static IReadOnlyList<Scene> Loaded => LoadedScenes;

    public static IEnumerable<string> SceneNames => Builders.Keys;

    /// <summary>Whether a load or an unload is still to finish.</summary>
    public static bool IsBusy => Requests.Count > 0;

    /// <summary>Names a scene. The function adds its root objects, which stay inactive until it returns.</summary>
    public static void Register(string name, Action<Scene> build) => Builders[name] = build;

    public static bool HasScene(string name) => Builders.ContainsKey(name);

    /// <summary>Loads a new instance of a scene beside the loaded ones. The callback follows the loaded notice.</summary>
    /// <exception cref="ArgumentException">No scene has that name.</exception>
    public static void Load(string name, Action<Scene>? loaded = null)
    {
        var build = Builders.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no scene '{name}'.");
        Request(() =>
        {
            var scene = new Scene(name);
            build(scene);
            LoadedScenes.Add(scene);
            scene.Open();
            Log.Guard(SceneLoaded, scene);
            Log.Guard(loaded, scene);
        });
    }

    /// <summary>Unloads a scene. Asking again is harmless, and every callback is called.</summary>
    public static void Unload(Scene scene, Action? unloaded = null) => Request(() =>
    {
        Close(scene);
        unloaded?.Invoke();
    });

    /// <summary>The first component of a type on an active object, whether or not its create hook has run.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var scene in LoadedScenes)
        {
            if (scene.Find<T>(includeInactive) is { } found)
            {
                return found;
            }
        }

        return Lasting.Find<T>(includeInactive);
    }

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class => [.. LoadedScenes.Append(Lasting).SelectMany(scene => scene.FindAll<T>(includeInactive))];

    internal static void FinishRequests()
    {
        while (Requests.TryPeek(out var request) && request.Frame < Clock.Frame)
        {
            Log.Guard(Requests.Dequeue().Finish);
        }
    }

    internal static void UnloadAll()
    {
        Destruction.Flush();
        while (LoadedScenes is [.., var newest])
        {
            Close(newest);
        }

        Lasting.Close();
        Requests.Clear();
    }

    private static Scene NewLastingScene() => new("Lasting", isLoaded: true);

    private static void Request(Action finish) => Requests.Enqueue((Clock.Frame, finish));

    private static void Close(Scene scene)
    {
        if (LoadedScenes.Contains(scene))
        {
            scene.Close();
            LoadedScenes.Remove(scene);
            Log.Guard(SceneUnloaded, scene);
        }
    }
}
