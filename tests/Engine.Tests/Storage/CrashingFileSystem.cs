using Quillmoor.Engine.Storage;

namespace Quillmoor.Engine.Tests.Storage;

/// <summary>
/// Memory files with a power cut at a chosen operation. The operation that the cut falls on does not happen,
/// except a write, which gets as far as leaving its file; then every file written since its last flush is damaged.
/// Renames are atomic, as the file systems the game runs on make them.
/// </summary>
internal sealed class CrashingFileSystem(Damage damage) : MemoryFileSystem
{
    private readonly HashSet<string> _unflushed = [];

    /// <summary>Operations done so far, the failed one included.</summary>
    public int Operations { get; private set; }

    /// <summary>The number of the operation that the cut falls on.</summary>
    public int CrashAt { get; set; } = int.MaxValue;

    public override bool Exists(string path)
    {
        Tick();
        return base.Exists(path);
    }

    public override byte[] Read(string path)
    {
        Tick();
        return base.Read(path);
    }

    public override void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var crashes = Operations == CrashAt;
        if (!crashes)
        {
            Tick();
        }

        base.Write(path, bytes);
        _unflushed.Add(path);
        if (crashes)
        {
            Tick();
        }
    }

    public override void Append(string path, ReadOnlySpan<byte> bytes)
    {
        Tick();
        base.Append(path, bytes);
        _unflushed.Add(path);
    }

    public override void Flush(string path)
    {
        Tick();
        base.Flush(path);
        _unflushed.Remove(path);
    }

    public override void Move(string from, string to)
    {
        Tick();
        base.Move(from, to);
        _unflushed.Remove(to);
        if (_unflushed.Remove(from))
        {
            _unflushed.Add(to);
        }
    }

    public override void Delete(string path)
    {
        Tick();
        base.Delete(path);
        _unflushed.Remove(path);
    }

    private void Tick()
    {
        if (Operations++ != CrashAt)
        {
            return;
        }

        foreach (var path in _unflushed)
        {
            var bytes = Files[path];
            base.Write(path, damage switch
            {
                Damage.Truncated => bytes.AsSpan(0, bytes.Length / 2),
                Damage.ZeroFilled => new byte[bytes.Length],
                _ => [],
            });
        }

        _unflushed.Clear();
        CrashAt = int.MaxValue;
        throw new PowerCut();
    }
}
