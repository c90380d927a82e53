namespace Quillmoor.Engine;

/// <summary>Named things that content provides and code asks for by path. Each is made on first use and kept.</summary>
public static class Assets
{
    private static readonly Dictionary<string, Lazy<object>> Entries = [];

    static Assets() => Statics.OnReset(Entries.Clear);

    public static IEnumerable<string> Paths => Entries.Keys;

    /// <summary>Provides the asset at a path, in place of any earlier one.</summary>
    public static void Register(string path, Func<object> make) =>
        Entries[path] = new Lazy<object>(make, LazyThreadSafetyMode.None);

    /// <summary>The asset at a path, or null when there is none of that type.</summary>
    public static T? Load<T>(string path)
        where T : class => Entries.GetValueOrDefault(path)?.Value as T;

    public static T Require<T>(string path)
        where T : class =>
        Load<T>(path) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at '{path}'.");
}
