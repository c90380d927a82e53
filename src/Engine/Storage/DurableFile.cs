namespace Quillmoor.Engine.Storage;

/// <summary>
/// A file saved so that a crash at any instant leaves the previous or the new contents to load, and that never
/// overwrites what it could not read. The new contents are written beside it and flushed, the current file becomes
/// the backup, and the new one takes its name in one rename. Loading takes the newest readable version and moves an
/// unreadable one aside under a dated name, where it stays.
/// </summary>
public sealed class DurableFile(IFileSystem files, string path)
{
    public string Path { get; } = path;

    public string BackupPath => Path + ".bak";

    /// <summary>Where new contents wait until they are safely on the disk.</summary>
    public string PendingPath => Path + ".new";

    /// <summary>The newest version that <paramref name="isReadable"/> accepts, or null when there is none.</summary>
    public byte[]? Load(Func<byte[], bool> isReadable)
    {
        foreach (var candidate in (ReadOnlySpan<string>)[Path, BackupPath])
        {
            if (!files.Exists(candidate))
            {
                continue;
            }

            if (TryRead(candidate) is { } bytes && isReadable(bytes))
            {
                return bytes;
            }

            var aside = MoveAside(candidate);
            Log.Warning($"'{candidate}' could not be read; it was kept as '{aside}'.");
        }

        return null;
    }

    public void Save(ReadOnlySpan<byte> contents)
    {
        if (System.IO.Path.GetDirectoryName(Path) is { Length: > 0 } folder)
        {
            files.CreateFolder(folder);
        }

        files.Write(PendingPath, contents);
        files.Flush(PendingPath);
        if (files.Exists(Path))
        {
            files.Move(Path, BackupPath);
        }

        files.Move(PendingPath, Path);
    }

    private byte[]? TryRead(string candidate)
    {
        try
        {
            return files.Read(candidate);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private string MoveAside(string candidate)
    {
        var stamp = Clock.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", System.Globalization.CultureInfo.InvariantCulture);
        var aside = $"{candidate}.unreadable-{stamp}";
        for (var copy = 2; files.Exists(aside); copy++)
        {
            aside = $"{candidate}.unreadable-{stamp}-{copy}";
        }

        files.Move(candidate, aside);
        return aside;
    }
}
