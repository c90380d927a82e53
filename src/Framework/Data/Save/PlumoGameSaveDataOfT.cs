using Quillmoor.Engine.Platform;
using Quillmoor.Engine.Storage;

namespace PlumoTools.Data;

/// <summary>The typed layer of the save document, which the game's document passes itself to.</summary>
public abstract class PlumoGameSaveData<T> : PlumoGameSaveData
    where T : PlumoGameSaveData<T>, new()
{
    /// <summary>
    /// The shared document, loaded or made on first use; null when the installed one is of another class.
    /// </summary>
    public static new T? Instance => GetInstance();

    private static string Identifier => GameDataManager.GetIdentifierFromType<T>();

    /// <summary>Makes sure the document exists before any scene code runs.</summary>
    public static void Preload() => GetInstance();

    /// <summary>Deletes the stored document and starts the run again from a fresh one.</summary>
    [Obsolete("Delete the save and quit with RemoveAndCloseApplication instead.")]
    public static void RemoveAndReset()
    {
        GameDataManager.Instance.Remove(Identifier);
        ResetInstance(GameDataManager.Instance.Load<T>(Identifier), Identifier);
    }

    /// <summary>Deletes the stored document and quits; the closing save no longer writes it back.</summary>
    public static void RemoveAndCloseApplication()
    {
        GameDataManager.Instance.Remove(Identifier);
        ApplicationQuit();
    }

    /// <summary>Replaces the stored document by the text exactly as given, and quits.</summary>
    public static void WriteRawTextAndCloseApplication(string text)
    {
        GameDataManager.Instance.Remove(Identifier);
        Preferences.SetString(Identifier, text);
        ApplicationQuit();
    }

    private static T? GetInstance()
    {
        if (PlumoGameSaveData.Instance is { } installed)
        {
            return installed as T;
        }

        var data = GameDataManager.Instance.Load<T>(Identifier);
        SetInstance(data, Identifier);
        return data;
    }

    private static void ApplicationQuit() => Application.RequestQuit();
}
