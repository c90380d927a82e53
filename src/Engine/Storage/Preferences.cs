using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quillmoor.Engine.Storage;

/// <summary>
/// Small settings that outlive a run: one JSON object from key to value in <see cref="FileName"/>. Reading a key
/// that is missing, or holds another type, gives the fallback. Changes reach the disk at <see cref="Save"/>.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private static JsonObject _values = [];
    private static DurableFile _file = new(new MemoryFileSystem(), FileName);

    static Preferences() => Statics.OnReset(() => Open(new MemoryFileSystem(), folder: ""));

    /// <summary>Whether there are changes that <see cref="Save"/> has not written yet.</summary>
    public static bool IsDirty { get; private set; }

    public static IEnumerable<string> Keys => _values.Select(pair => pair.Key);

    /// <summary>Loads the preferences kept in a folder, forgetting those in memory.</summary>
    public static void Open(IFileSystem files, string folder)
    {
        _file = new DurableFile(files, System.IO.Path.Combine(folder, FileName));
        _values = _file.Load(bytes => Parse(bytes) is not null) is { } loaded ? Parse(loaded)! : [];
        IsDirty = false;
    }

    public static bool HasKey(string key) => _values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    /// <summary>The value under a key as JSON text, whatever its type; null when there is none.</summary>
    public static string? GetJson(string key) => _values[key]?.ToJsonString();

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static bool GetBool(string key, bool fallback = false) => Get(key, fallback);

    public static void SetString(string key, string value) => Set(key, value);

    public static void SetInt(string key, int value) => Set(key, value);

    /// <summary>Stores a float; a value that is not a number (NaN or an infinity) is refused.</summary>
    public static void SetFloat(string key, float value)
    {
        if (!float.IsFinite(value))
        {
            throw new ArgumentOutOfRangeException(nameof(value), value, "JSON holds finite numbers only.");
        }

        Set(key, value);
    }

    public static void SetBool(string key, bool value) => Set(key, value);

    public static void DeleteKey(string key) => IsDirty |= _values.Remove(key);

    public static void DeleteAll()
    {
        IsDirty |= _values.Count > 0;
        _values.Clear();
    }

    /// <summary>Writes the changes safely to the disk. A failure is logged, and the changes wait for later.</summary>
    public static bool Save()
    {
        if (!IsDirty)
        {
            return true;
        }

        try
        {
            _file.Save(Encoding.UTF8.GetBytes(_values.ToJsonString(Indented)));
            IsDirty = false;
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The preferences could not be saved: {exception.Message}");
            return false;
        }
    }

    private static T Get<T>(string key, T fallback) =>
        _values[key] is JsonValue value && value.TryGetValue<T>(out var found) ? found : fallback;

    private static void Set<T>(string key, T raw)
    {
        // Held as parsed JSON, as a loaded value is, so that reading it back converts the same way before and after.
        var value = JsonValue.Create(JsonSerializer.SerializeToElement(raw));
        if (_values[key] is { } old && JsonNode.DeepEquals(old, value))
        {
            return;
        }

        _values[key] = value;
        IsDirty = true;
    }

    private static JsonObject? Parse(byte[] bytes)
    {
        try
        {
            // Counting builds the object's table, which is where a repeated key shows.
            return JsonNode.Parse(bytes) is JsonObject values && values.Count >= 0 ? values : null;
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException or InvalidOperationException)
        {
            return null;
        }
    }
}
