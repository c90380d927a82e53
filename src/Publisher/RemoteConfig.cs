using System.Text;
using System.Text.Json;
using Quillmoor.Engine.Platform;

namespace KelvoKit;

/// <summary>
/// The remote configuration, which on the desktop is an optional file beside the player's data. One that cannot
/// be read or is not a JSON object is reported and left out, and the game plays on with what it ships with.
/// </summary>
internal static class RemoteConfig
{
    public static string? Read()
    {
        var path = KelvoKit.DataPath(KelvoKit.RemoteConfigFileName);
        var files = Application.Files;
        if (!files.Exists(path))
        {
            return null;
        }

        try
        {
            var text = Encoding.UTF8.GetString(files.Read(path)).TrimStart('\uFEFF');
            using var document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                Log.Warning($"The remote configuration '{path}' is not a JSON object and is left out.");
                return null;
            }

            return text;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"The remote configuration '{path}' cannot be read and is left out: {exception.Message}");
            return null;
        }
    }

    /// <summary>A true or false member at the configuration's top level; null when absent or not a switch.</summary>
    public static bool? ReadSwitch(string? json, string name)
    {
        if (json is null)
        {
            return null;
        }

        using var document = JsonDocument.Parse(json);
        return document.RootElement.TryGetProperty(name, out var value) && value.ValueKind is JsonValueKind.True
            or JsonValueKind.False
            ? value.GetBoolean()
            : null;
    }
}
