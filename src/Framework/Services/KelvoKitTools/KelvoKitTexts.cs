/*
 * Puts the SDK's static text and language calls behind IKelvoKitTexts, the interface through which
 * KelvoKitPlugin hands them to the localization provider. Nothing is cached, so each call asks the
 * SDK again and follows its current language.
 */
using KelvoKit;
using PlumoTools.Localization;

namespace PlumoTools.KelvoKitTools;

using KelvoKit = global::KelvoKit.KelvoKit;

/// <summary>The localization provider's view of the publisher's SDK: its texts and its language.</summary>
public sealed class KelvoKitTexts : IKelvoKitTexts
{
    public KelvoKitLanguage CurrentLanguage => KelvoKit.currentLanguage;

    /// <summary>
    /// Copies the SDK's message field by field into the framework's own type, and null stays null.
    /// A language added to KelvoKitRemoteMessage has to be copied here too, or its text keeps its
    /// default.
    /// </summary>
    public KelvoKitRemoteMessage? GetRemoteLocalizedMessages(string key) =>
        KelvoKit.getRemoteLocalizedMessages(key) is { } messages
            ? new KelvoKitRemoteMessage
            {
                text_en = messages.text_en,
                text_ru = messages.text_ru,
                text_de = messages.text_de,
                text_fr = messages.text_fr,
                text_es = messages.text_es,
                text_it = messages.text_it,
                text_pt = messages.text_pt,
                text_ja = messages.text_ja,
                text_zh = messages.text_zh,
                text_ko = messages.text_ko,
                text_ar = messages.text_ar,
                text_hi = messages.text_hi,
            }
            : null;

    public bool HasLocalizedMessage(string key) => KelvoKit.hasLocalizedMessage(key);

    public (string Text, bool IsDefaultLanguage) GetLocalizedTuple(string key) => KelvoKit.getLocalizedTuple(key);

    public void ChangeLanguage(KelvoKitLanguage language) => KelvoKit.changeLanguage(language);
}
