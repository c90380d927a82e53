using Newtonsoft.Json;
using Quillmoor.Engine.Storage;

namespace PlumoTools.Data;

/// <summary>
/// Keeps each save object as JSON text in the preferences, under its identifier. Text that cannot be read is first
/// copied under <see cref="UnreadableKey"/>, so that the fresh object written over it later loses nothing.
/// </summary>
public sealed class PreferencesGameDataStorage : IGameDataStorage
{
    public const string UnreadableSuffix = ".unreadable";

    /// <summary>The key of the first copy of unreadable text; later ones add ".2", ".3" and so on.</summary>
    public static string UnreadableKey(string identifier) => identifier + UnreadableSuffix;

    public T? Load<T>(string identifier)
        where T : class, IGameData
    {
        if (!Preferences.HasKey(identifier))
        {
            return null;
        }

        // A value that is not even a text is kept as the JSON it is.
        var text = Preferences.GetString(identifier, fallback: Preferences.GetJson(identifier) ?? "");
        try
        {
            return SaveJson.Read<T>(text);
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException or FormatException
                                              or InvalidCastException or OverflowException)
        {
            KeepUnreadable(identifier, text);
            throw;
        }
    }

    public void Save(string identifier, IGameData data) => Preferences.SetString(identifier, SaveJson.Write(data));

    public bool Remove(string identifier)
    {
        var existed = Preferences.HasKey(identifier);
        Preferences.DeleteKey(identifier);
        return existed;
    }

    private static void KeepUnreadable(string identifier, string text)
    {
        var key = UnreadableKey(identifier);
        for (var copy = 2; Preferences.HasKey(key); copy++)
        {
            // The same text, still unread from an earlier launch that never wrote, is kept once.
            if (Preferences.GetString(key) == text)
            {
                return;
            }

            key = $"{UnreadableKey(identifier)}.{copy}";
        }

        Preferences.SetString(key, text);
        Log.Warning($"The save under '{identifier}' cannot be read; its text is kept under '{key}'.");
    }
}
