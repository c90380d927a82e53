namespace PlumoTools.Data;

/// <summary>
/// Loads, caches and writes the save objects of the run. They are written when the application pauses and once
/// when it closes, and whenever a caller asks; in between they live in memory only.
/// </summary>
public sealed class GameDataManager
{
    private static GameDataManager? _instance;

    private readonly OrderedDictionary<string, IGameData> _dataObjects = [];
    private readonly IGameDataStorage _dataStorage = new PreferencesGameDataStorage();

    static GameDataManager() => Statics.OnReset(() => _instance = null);

    private GameDataManager()
    {
        var handler = new GameDataManagerEventsHandler();
        Stage.Lasting.Add(new SceneObject(nameof(GameDataManagerEventsHandler)).With(handler));
        handler.ApplicationClosing += OnApplicationClosing;
    }

    /// <summary>The shared manager; the first read makes it, with the object that hears pause and shutdown.</summary>
    public static GameDataManager Instance => _instance ??= new GameDataManager();

    public static string GetIdentifierFromType<T>() => GetIdentifierFromType(typeof(T));

    public static string GetIdentifierFromType(Type type) => type.FullName ?? type.Name;

    public IGameData? GetData(string identifier) => _dataObjects.GetValueOrDefault(identifier);

    /// <exception cref="InvalidCastException">The object cached under the identifier is of another class.</exception>
    public T? GetData<T>(string identifier)
        where T : class, IGameData => (T?)GetData(identifier);

    /// <summary>
    /// The object cached under the identifier, else the stored one, else a fresh one; a blank identifier means the
    /// full name of <typeparamref name="T"/>. Stored text that cannot be read is logged and gives a fresh object.
    /// </summary>
    /// <exception cref="InvalidCastException">The object cached under the identifier is of another class.</exception>
    public T Load<T>(string? identifier = null)
        where T : class, IGameData, new()
    {
        var key = string.IsNullOrWhiteSpace(identifier) ? GetIdentifierFromType<T>() : identifier;
        if (_dataObjects.TryGetValue(key, out var cached))
        {
            return (T)cached;
        }

        T? data;
        try
        {
            data = _dataStorage.Load<T>(key);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            data = null;
        }

        data ??= new T();
        _dataObjects.Add(key, data);
        data.OnAfterLoad();
        return data;
    }

    /// <summary>Writes the object cached under the identifier; false when none is cached or the write failed.</summary>
    public bool Save(string identifier) =>
        _dataObjects.TryGetValue(identifier, out var data) && Save(identifier, data);

    public void SaveAll()
    {
        foreach (var (identifier, data) in _dataObjects)
        {
            Save(identifier, data);
        }
    }

    /// <summary>Forgets the object and deletes what is stored of it.</summary>
    public void Remove(string identifier)
    {
        _dataObjects.Remove(identifier);
        _dataStorage.Remove(identifier);
    }

    private bool Save(string identifier, IGameData data)
    {
        try
        {
            data.OnBeforeSave();
            var key = string.IsNullOrWhiteSpace(identifier) ? GetIdentifierFromType(data.GetType()) : identifier;
            _dataStorage.Save(key, data);
            return true;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return false;
        }
    }

    private void OnApplicationClosing()
    {
        foreach (var data in _dataObjects.Values)
        {
            Log.Guard(data.OnApplicationClose);
        }

        SaveAll();
    }
}
