using System.Runtime.InteropServices;

namespace Quillmoor.Engine.Storage;

/// <summary>
/// The folder that holds the player's files, held by one copy of the game at a time through a lock file kept open
/// for the whole run. The lock goes with the process, however it ends.
/// </summary>
public sealed class DataFolder : IDisposable
{
    public const string LockFileName = "game.lock";

    private readonly FileStream _lock;

    private DataFolder(string path, FileStream heldLock)
    {
        Path = path;
        _lock = heldLock;
    }

    public string Path { get; }

    /// <summary>The platform's place for a program's user data, with a folder for this game inside it.</summary>
    public static string DefaultPath(string product)
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsWindows())
        {
            var roaming = Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData);
            return System.IO.Path.Combine(roaming, product);
        }

        if (OperatingSystem.IsMacOS())
        {
            return System.IO.Path.Combine(home, "Library", "Application Support", product);
        }

        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var shared = System.IO.Path.IsPathRooted(xdg) ? xdg : System.IO.Path.Combine(home, ".local", "share");
        return System.IO.Path.Combine(shared, product);
    }

    /// <summary>Makes the folder if need be, checks that it can be written and locks it.</summary>
    /// <exception cref="DataFolderException">It cannot be made or written, or another copy holds it.</exception>
    public static DataFolder Open(string path)
    {
        var full = System.IO.Path.GetFullPath(path);
        FileStream heldLock;
        try
        {
            Directory.CreateDirectory(full);
            heldLock = new FileStream(System.IO.Path.Combine(full, LockFileName), FileMode.OpenOrCreate,
                FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException exception) when (IsHeld(exception))
        {
            throw new DataFolderException($"Another copy of the game is using '{full}'. Close it and try again.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderException($"The game cannot write to '{full}': {exception.Message}");
        }

        var folder = new DataFolder(full, heldLock);
        try
        {
            // Saving renames new files into place, which takes a folder that accepts new files.
            using var probe = new FileStream(System.IO.Path.Combine(full, $".write-check-{Environment.ProcessId}"),
                FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 1, FileOptions.DeleteOnClose);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            folder.Dispose();
            throw new DataFolderException($"The game cannot write to '{full}': {exception.Message}");
        }

        return folder;
    }

    public string PathOf(string fileName) => System.IO.Path.Combine(Path, fileName);

    public void Dispose() => _lock.Dispose();

    private static bool IsHeld(IOException exception)
    {
        // Windows reports a sharing violation; elsewhere the runtime's advisory lock reports EWOULDBLOCK.
        const int SharingViolation = unchecked((int)0x80070020);
        return exception.HResult == SharingViolation
            || (!OperatingSystem.IsWindows() && exception.HResult == EWouldBlock());
    }

    private static int EWouldBlock() => RuntimeInformation.IsOSPlatform(OSPlatform.Linux) ? 11 : 35;
}
