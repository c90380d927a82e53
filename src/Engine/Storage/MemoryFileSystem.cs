/*
 * Keeps whole files as byte arrays in a dictionary keyed by path, which the operations read and
 * change directly. Each path passes through Normalise first, so both kinds of slash reach the same
 * entry. The methods are virtual, so a subclass can make a chosen one fail.
 */
namespace Quillmoor.Engine.Storage;

/// <summary>Files kept in memory, for headless runs and tests. Every operation is instant and durable.</summary>
public class MemoryFileSystem : IFileSystem
{
    /// <summary>
    /// Ordinal key order is what lets List return its matches without sorting them.
    /// </summary>
    private readonly SortedDictionary<string, byte[]> _files = new(StringComparer.Ordinal);
    private readonly SortedSet<string> _folders = new(StringComparer.Ordinal);

    /// <summary>The files and their contents, by path.</summary>
    public IReadOnlyDictionary<string, byte[]> Files => _files;

    public virtual bool Exists(string path) => _files.ContainsKey(Normalise(path));

    /// <summary>
    /// Gives out a copy, so a caller that changes the array leaves the stored file as it was.
    /// </summary>
    public virtual byte[] Read(string path) =>
        _files.TryGetValue(Normalise(path), out var bytes)
            ? [.. bytes]
            : throw new FileNotFoundException($"There is no file '{path}'.", path);

    public virtual void Write(string path, ReadOnlySpan<byte> bytes) => _files[Normalise(path)] = bytes.ToArray();

    public virtual void Append(string path, ReadOnlySpan<byte> bytes)
    {
        var key = Normalise(path);
        _files[key] = [.. _files.GetValueOrDefault(key) ?? [], .. bytes];
    }

    public virtual void Flush(string path)
    {
        if (!Exists(path))
        {
            throw new FileNotFoundException($"There is no file '{path}'.", path);
        }
    }

    public virtual void Move(string from, string to)
    {
        if (!_files.Remove(Normalise(from), out var bytes))
        {
            throw new FileNotFoundException($"There is no file '{from}'.", from);
        }

        _files[Normalise(to)] = bytes;
    }

    public virtual void Delete(string path) => _files.Remove(Normalise(path));

    public virtual IReadOnlyList<string> List(string folder)
    {
        // Both "saves" and "saves/" give the prefix "saves/", which takes in "saves/a.json" but
        // neither "saves2/a.json" nor "saves/old/a.json".
        var prefix = Normalise(folder).TrimEnd('/') + "/";
        return [.. _files.Keys.Where(path => path.StartsWith(prefix, StringComparison.Ordinal)
            && !path.AsSpan(prefix.Length).Contains('/'))];
    }

    public virtual void CreateFolder(string path) => _folders.Add(Normalise(path));

    private static string Normalise(string path) => path.Replace('\\', '/');
}
