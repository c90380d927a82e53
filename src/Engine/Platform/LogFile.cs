using System.Globalization;
using System.Text;

namespace Quillmoor.Engine.Platform;

/// <summary>
/// Writes the log to a file, one line an entry, flushed at once so that the last lines before a crash survive.
/// Past <see cref="Limit"/> bytes the file moves to a name ending in ".1", replacing the older one, and a new
/// file begins, so the log never takes more than twice the limit.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const int DefaultLimit = 1024 * 1024;

    private readonly Lock _gate = new();
    private FileStream _stream;

    public LogFile(string path, int limit = DefaultLimit)
    {
        Path = path;
        Limit = limit;
        _stream = OpenForAppend();
    }

    public string Path { get; }

    public string OlderPath => Path + ".1";

    public int Limit { get; }

    public void Write(LogEntry entry)
    {
        var stamp = Clock.UtcNow.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        var line = Encoding.UTF8.GetBytes($"{stamp} {entry}\n");
        lock (_gate)
        {
            if (_stream.Length > 0 && _stream.Length + line.Length > Limit)
            {
                Rotate();
            }

            _stream.Write(line);
            _stream.Flush();
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _stream.Dispose();
        }
    }

    private void Rotate()
    {
        _stream.Dispose();
        File.Move(Path, OlderPath, overwrite: true);
        _stream = OpenForAppend();
    }

    private FileStream OpenForAppend() => new(Path, FileMode.Append, FileAccess.Write, FileShare.Read);
}
