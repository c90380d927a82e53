using KelvoKit;
namespace PlumoTools.Localization;

/// <summary>What the localization provider asks of the publisher's SDK: its texts and its language switch.</summary>
public interface IKelvoKitTexts
{
    /// <summary>The language the SDK speaks now.</summary>
    KelvoKitLanguage CurrentLanguage { get; }

    /// <summary>The remote record of a key, or null when the key is not configured remotely.</summary>
    KelvoKitRemoteMessage? GetRemoteLocalizedMessages(string key);

    bool HasLocalizedMessage(string key);

    /// <summary>The text of a key, and whether it is the default language's.</summary>
    (string Text, bool IsDefaultLanguage) GetLocalizedTuple(string key);

    void ChangeLanguage(KelvoKitLanguage language);
}
