namespace Quillmoor.Engine.Storage;

/// <summary>
/// The few file operations that saving needs, so that tests can swap the disk for memory, or for one that fails
/// at a chosen moment. Paths are plain strings; folders are made with <see cref="CreateFolder"/>.
/// </summary>
public interface IFileSystem
{
    bool Exists(string path);

    /// <exception cref="IOException">The file is missing or cannot be read.</exception>
    byte[] Read(string path);

    /// <summary>Creates or empties the file and writes the bytes, which may stay in memory until a flush.</summary>
    void Write(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Appends to the file, creating it if need be.</summary>
    void Append(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Waits until the file's contents are on the disk, so that a crash cannot take them back.</summary>
    void Flush(string path);

    /// <summary>Renames a file in one step, replacing any file at the destination: either name holds it.</summary>
    void Move(string from, string to);

    void Delete(string path);

    /// <summary>The paths of the files directly in a folder, in ordinal order; none if the folder is missing.</summary>
    IReadOnlyList<string> List(string folder);

    void CreateFolder(string path);
}
