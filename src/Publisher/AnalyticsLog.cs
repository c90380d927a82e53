using System.Text.Json;
using Quillmoor.Engine.Platform;

namespace KelvoKit;

/// <summary>
/// Where analytics go on the desktop: one JSON object a line in <see cref="FileName"/>. When the file would grow past
/// <see cref="CapBytes"/> it is moved aside to <see cref="OldFileName"/>, replacing the one there, and begun anew.
/// A failure to write is reported once and costs no more than the lines it loses.
/// </summary>
internal sealed class AnalyticsLog
{
    public const string FileName = "analytics.jsonl";
    public const string OldFileName = "analytics.old.jsonl";
    public const int CapBytes = 1 << 20;

    private readonly string _path = KelvoKit.DataPath(FileName);
    private readonly string _oldPath = KelvoKit.DataPath(OldFileName);
    private readonly MemoryStream _line = new();
    private long _size;
    private bool _hasFailed;

    public AnalyticsLog()
    {
        try
        {
            _size = Application.Files.Exists(_path) ? Application.Files.Read(_path).LongLength : 0;
        }
        catch (IOException exception)
        {
            Fail(exception);
        }
    }

    /// <summary>Writes one event: its call, the time, and its fields in order.</summary>
    public void Write(string call, ReadOnlySpan<(string Name, object? Value)> fields)
    {
        _line.SetLength(0);
        using (var writer = new Utf8JsonWriter(_line))
        {
            writer.WriteStartObject();
            writer.WriteString("time", Clock.UtcNow);
            writer.WriteString("call", call);
            foreach (var (name, value) in fields)
            {
                WriteField(writer, name, value);
            }

            writer.WriteEndObject();
        }

        _line.WriteByte((byte)'\n');
        Append(_line.GetBuffer().AsSpan(0, (int)_line.Length));
    }

    private void Append(ReadOnlySpan<byte> line)
    {
        var files = Application.Files;
        try
        {
            if (_size > 0 && _size + line.Length > CapBytes)
            {
                files.Move(_path, _oldPath);
                _size = 0;
            }

            files.Append(_path, line);
            _size += line.Length;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Fail(exception);
        }
    }

    private void Fail(Exception exception)
    {
        if (!_hasFailed)
        {
            _hasFailed = true;
            Log.Warning($"Analytics cannot be written to '{_path}': {exception.Message}");
        }
    }

    private static void WriteField(Utf8JsonWriter writer, string name, object? value)
    {
        switch (value)
        {
            case null:
                writer.WriteNull(name);
                break;
            case string text:
                writer.WriteString(name, text);
                break;
            case int number:
                writer.WriteNumber(name, number);
                break;
            case long number:
                writer.WriteNumber(name, number);
                break;
            case float number:
                writer.WriteNumber(name, number);
                break;
            case double number:
                writer.WriteNumber(name, number);
                break;
            default:
                writer.WriteString(name, value.ToString());
                break;
        }
    }
}
