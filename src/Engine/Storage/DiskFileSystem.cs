/*
 * Hands each operation to the platform's file calls and closes the file before returning, so the
 * one shared instance holds no state.
 */
namespace Quillmoor.Engine.Storage;

/// <summary>The real disk.</summary>
public sealed class DiskFileSystem : IFileSystem
{
    public static readonly DiskFileSystem Instance = new();

    public bool Exists(string path) => File.Exists(path);

    public byte[] Read(string path) => File.ReadAllBytes(path);

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        // Create empties an existing file before the new bytes go in, so DurableFile points this
        // at its pending path instead of the current file.
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read);
        stream.Write(bytes);
    }

    public void Append(string path, ReadOnlySpan<byte> bytes)
    {
        using var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
        stream.Write(bytes);
    }

    public void Flush(string path)
    {
        // Write has closed its own stream, so the file is opened again; flushToDisk also pushes
        // out what the system has cached.
        using var stream = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite);
        stream.Flush(flushToDisk: true);
    }

    public void Move(string from, string to) => File.Move(from, to, overwrite: true);

    public void Delete(string path) => File.Delete(path);

    public IReadOnlyList<string> List(string folder)
    {
        if (!Directory.Exists(folder))
        {
            return [];
        }

        var files = Directory.GetFiles(folder);
        // GetFiles promises no order.
        Array.Sort(files, StringComparer.Ordinal);
        return files;
    }

    public void CreateFolder(string path) => Directory.CreateDirectory(path);
}
