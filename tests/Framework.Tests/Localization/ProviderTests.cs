/*
 * Checks two other sources of texts: the provider that wraps the KelvoKit SDK and the one that
 * keeps its texts in memory. FakeSdk stands in for the SDK with plain dictionaries and records
 * each language change it is asked for, so tests can tell whether the provider switched the SDK or
 * left it alone. Remote messages and the SDK's language are set before Initialize, which reads
 * them to decide the supported and current cultures.
 */
using System.Globalization;
using KelvoKit;
using PlumoTools.Localization;

namespace Quillmoor.Framework.Tests.Localization;

public sealed class ProviderTests : IDisposable
{
    private static readonly CultureInfo English = CultureInfo.GetCultureInfo("en-US");
    private static readonly CultureInfo German = CultureInfo.GetCultureInfo("de-DE");
    private static readonly CultureInfo French = CultureInfo.GetCultureInfo("fr-FR");

    private readonly FakeSdk _sdk = new();
    private readonly List<LogEntry> _log = [];

    public ProviderTests()
    {
        Statics.Reset();
        Log.Written += _log.Add;
    }

    public void Dispose() => Statics.Reset();

    [Fact]
    public void Without_an_enabling_record_the_sdk_provider_offers_english_and_switches_the_sdk_to_it()
    {
        // The SDK speaks German, but without an enabling record just English is offered, so
        // Initialize has to move the SDK to English, and with exactly one call.
        _sdk.CurrentLanguage = KelvoKitLanguage.German;
        var provider = new KelvoKitLocalizationProvider(_sdk);

        provider.Initialize();

        Assert.Equal([English], provider.GetSupportedCultures());
        Assert.Equal(English, provider.CurrentCulture);
        Assert.Equal([KelvoKitLanguage.English], _sdk.Changes);
        Assert.False(provider.TryChangeCurrentCulture(German));
    }

    [Fact]
    public void An_enabled_language_of_the_sdk_is_kept()
    {
        // A cell enables its language when it is exactly "+", so French with " +" stays out.
        // English is offered even though its cell is "-", because it is the default.
        _sdk.Remote["_enable_lang"] = new KelvoKitRemoteMessage { text_en = "-", text_de = "+", text_fr = " +" };
        _sdk.CurrentLanguage = KelvoKitLanguage.German;
        var provider = new KelvoKitLocalizationProvider(_sdk);

        provider.Initialize();

        Assert.Equal([English, German], provider.GetSupportedCultures());
        Assert.Equal(German, provider.CurrentCulture);
        // German is both spoken by the SDK and enabled, so no change is requested.
        Assert.Empty(_sdk.Changes);
    }

    [Fact]
    public void Switching_to_the_language_the_sdk_already_speaks_changes_the_current_culture()
    {
        _sdk.Remote["_enable_lang"] = new KelvoKitRemoteMessage { text_de = "+" };
        var provider = new KelvoKitLocalizationProvider(_sdk);
        provider.Initialize();
        // Set through the property, which bypasses ChangeLanguage: the SDK is now German while the
        // provider still holds the English it took at Initialize. The provider must update its own
        // culture without calling the SDK again.
        _sdk.CurrentLanguage = KelvoKitLanguage.German;

        Assert.True(provider.TryChangeCurrentCulture(German));

        Assert.Equal(German, provider.CurrentCulture);
        Assert.Empty(_sdk.Changes);
    }

    [Fact]
    public void The_sdk_tells_whether_a_text_is_the_default_languages()
    {
        _sdk.Remote["_enable_lang"] = new KelvoKitRemoteMessage { text_de = "+" };
        // The flag says whether the text came from the default language. False marks the result
        // with the current culture, German; true marks it as English.
        _sdk.Texts["hello"] = ("Hallo", false);
        _sdk.Texts["bye"] = ("Bye", true);
        var provider = new KelvoKitLocalizationProvider(_sdk);
        provider.Initialize();
        provider.TryChangeCurrentCulture(German);

        Assert.Equal(new LocalizedStringResult("Hallo", German), provider.GetLocalizedString("hello"));
        Assert.Equal(new LocalizedStringResult("Bye", English), provider.GetLocalizedString("bye"));
        Assert.Null(provider.GetLocalizedString("missing"));
    }

    [Fact]
    public void An_sdk_language_without_a_culture_is_logged_and_english_is_taken()
    {
        // A value the provider maps to no culture. It must not throw: one message is logged and
        // English is used.
        _sdk.CurrentLanguage = (KelvoKitLanguage)2;
        var provider = new KelvoKitLocalizationProvider(_sdk);

        provider.Initialize();

        Assert.Equal(English, provider.CurrentCulture);
        Assert.Equal("Language '2' not implemented in localization provider.", Assert.Single(_log).Message);
    }

    [Fact]
    public void The_in_memory_provider_falls_back_on_its_default_culture()
    {
        var provider = new InMemoryLocalizationProvider();
        provider.AddCulture("en-US");
        provider.AddCulture(French);
        // The returned dictionary is the provider's own store, so entries written to it are found
        // by later lookups.
        provider.GetLocalizedStrings(English)["only_english"] = "English";
        provider.GetLocalizedStrings("fr-FR")["both"] = "Les deux";
        provider.GetLocalizedStrings(English)["both"] = "Both";

        // English was added first and became the default without being set.
        Assert.Equal(English, provider.DefaultCulture);
        Assert.True(provider.TryChangeCurrentCulture(French));
        Assert.False(provider.TryChangeCurrentCulture(German));
        Assert.Equal(new LocalizedStringResult("English", English), provider.GetLocalizedString("only_english"));
        Assert.Equal(new LocalizedStringResult("Les deux", French), provider.GetLocalizedString("both"));
        // Looks at the current culture alone, so it is false here although GetLocalizedString just
        // returned the English fallback for the same key.
        Assert.False(provider.HasLocalizedString("only_english"));
        // The default must be a culture that was added; German was not, so the setter throws.
        var failure = Assert.Throws<KeyNotFoundException>(() => provider.DefaultCulture = German);
        Assert.Equal("Culture 'de-DE' not found.", failure.Message);
    }

    private sealed class FakeSdk : IKelvoKitTexts
    {
        public Dictionary<string, KelvoKitRemoteMessage> Remote { get; } = [];

        public Dictionary<string, (string, bool)> Texts { get; } = [];

        public List<KelvoKitLanguage> Changes { get; } = [];

        public KelvoKitLanguage CurrentLanguage { get; set; } = KelvoKitLanguage.English;

        public KelvoKitRemoteMessage? GetRemoteLocalizedMessages(string key) => Remote.GetValueOrDefault(key);

        public bool HasLocalizedMessage(string key) => Texts.ContainsKey(key);

        /// <summary>
        /// Throws for an unknown key, so the provider has to check HasLocalizedMessage first in
        /// order to return null for a missing text.
        /// </summary>
        public (string Text, bool IsDefaultLanguage) GetLocalizedTuple(string key) => Texts[key];

        public void ChangeLanguage(KelvoKitLanguage language)
        {
            // Recorded even when the language stays the same, so a needless call by the provider
            // would show up in the list.
            Changes.Add(language);
            CurrentLanguage = language;
        }
    }
}
