namespace KelvoKit;

#pragma warning disable IDE1006 // The names are the SDK's.
public static partial class KelvoKit
{
    private static TextTable _texts = TextTable.Empty;

    /// <summary>The language the SDK's texts are in; English until changed.</summary>
    public static KelvoKitLanguage currentLanguage { get; private set; } = KelvoKitLanguage.English;

    /// <summary>Takes the game's text table, in place of any given before.</summary>
    /// <exception cref="InvalidDataException">The table is malformed; the texts held before stay.</exception>
    public static void loadLocalizedMessages(TextReader table) => _texts = TextTable.Read(table);

    public static bool hasLocalizedMessage(string key) => _texts.Has(key);

    /// <summary>The text of a key in the current language, and whether it is the default language's instead.</summary>
    public static (string Text, bool IsDefaultLanguage) getLocalizedTuple(string key) =>
        _texts.Get(key, currentLanguage);

    /// <summary>Every language's text of a key; null when the table has no such key.</summary>
    public static KelvoKitLocalizedMessages? getRemoteLocalizedMessages(string key) => _texts.Messages(key);

    public static void changeLanguage(KelvoKitLanguage language) => currentLanguage = language;

    private static void ResetTexts()
    {
        _texts = TextTable.Empty;
        currentLanguage = KelvoKitLanguage.English;
    }
}
#pragma warning restore IDE1006
