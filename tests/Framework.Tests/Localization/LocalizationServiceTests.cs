/*
 * Checks the localization service from configuration to lookup: how it picks a culture at start,
 * changes it later, and resolves, falls back and formats texts. The service is a process-wide
 * singleton, so a CultureScope resets the statics around each test and makes German the device
 * culture. Start passes the configuration first and then runs the service, which is the order the
 * tests rely on. Most of them use one small CSV table with English, Russian and German enabled and
 * with gaps that force fallbacks.
 */
using System.Globalization;
using PlumoTools.Localization;

namespace Quillmoor.Framework.Tests.Localization;

public sealed class LocalizationServiceTests : IDisposable
{
    private static readonly CultureInfo English = CultureInfo.GetCultureInfo("en-US");
    private static readonly CultureInfo German = CultureInfo.GetCultureInfo("de-DE");
    private static readonly CultureInfo Russian = CultureInfo.GetCultureInfo("ru-RU");

    /// <summary>
    /// Created by the field initialiser, so the statics are fresh and the thread's culture is
    /// German before a test body touches the service.
    /// </summary>
    private readonly CultureScope _device = new("de-DE");

    private static LocalizationService Service => LocalizationService.Instance;

    public void Dispose() => _device.Dispose();

    [Theory]
    [InlineData("de-DE", "de-DE")]
    [InlineData("it-IT", "en-US")]
    [InlineData("de-AT", "en-US")]
    public void The_language_follows_the_device_where_the_table_enables_it(string device, string expected)
    {
        // Must be set before Start, since the service reads the device culture as it runs. The
        // match is on the full name: de-AT does not find de-DE and ends at English.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(device);
        Start(new LocalizationServiceConfig { LocalizationProvider = EnglishGermanRussianTable() });

        Assert.Equal(expected, Service.CurrentCulture.Name);
        // The chosen culture is also written to the thread, so an Italian device ends up with
        // en-US there too.
        Assert.Equal(expected, CultureInfo.CurrentCulture.Name);
        Assert.True(Service.IsEnabled);
        Assert.Equal(English, Service.DefaultCulture);
    }

    [Fact]
    public void A_configured_culture_the_provider_refuses_gives_way_to_the_providers()
    {
        // The provider knows just English, while both the configuration and the device ask for
        // German. The refusal is no error; the service takes the provider's own current culture.
        var provider = new InMemoryLocalizationProvider();
        provider.AddCulture(English);
        Start(new LocalizationServiceConfig { LocalizationProvider = provider, CurrentCultureName = "de-DE" });

        Assert.Equal(English, Service.CurrentCulture);
    }

    [Fact]
    public void Settings_of_a_language_code_serve_its_regional_cultures()
    {
        // Settings for "pt" are found for pt-BR through the language part of the name, and "EN-us"
        // matches the default en-US regardless of case. A malformed name such as "ptBR" gives
        // null.
        var portuguese = new LanguageSettings { Language = "pt" };
        var config = new LocalizationServiceConfigAsset
        {
            Languages = [portuguese, new LanguageSettings { Language = "EN-us" }],
            LocalizationProvider = EnglishGermanRussianTable(),
        };
        Start(config);

        Assert.Same(portuguese, Service.GetLanguageSettings(CultureInfo.GetCultureInfo("pt-BR")));
        Assert.Same(portuguese, Service.GetLanguageSettings("pt-BR"));
        Assert.Null(Service.GetLanguageSettings("ptBR"));
        Assert.Equal("EN-us", Service.DefaultLanguageSettings?.Language);
        // A blank language code is refused when the settings are added, not at a later lookup.
        Assert.Throws<ArgumentException>(() => config.LanguageSettings.Add(new LanguageSettings { Language = " " }));
    }

    [Theory]
    [InlineData(true, true, "Hello", "en-US")]
    [InlineData(false, true, "only_english", "ru-RU")]
    public void A_text_missing_in_the_current_language_falls_back_or_shows_its_key(
        bool fallback, bool keyReturn, string expected, string culture)
    {
        // The Russian cell of "only_english" is empty. With fallback allowed, the result is
        // "Hello" marked en-US; without it, the key stands in as the text and is marked with the
        // current culture, ru-RU.
        var english = new LanguageSettings { Language = "en" };
        var config = new LocalizationServiceConfigAsset
        {
            Languages = [english, new LanguageSettings { Language = "ru" }],
            LocalizationProvider = EnglishGermanRussianTable(),
            CurrentCulture = Russian,
            AllowCultureFallback = fallback,
            AllowKeyReturn = keyReturn,
        };
        Start(config);

        var entity = Service.GetLocalizedStringEntity("only_english");

        Assert.Equal(expected, entity.Value);
        Assert.Equal(culture, entity.Culture.Name);
        // The settings follow the culture of the returned text, not the current one: the fallback
        // yields those of "en" although Russian is current. The first two letters of the culture
        // name give the expected code.
        Assert.Equal(culture[..2], entity.LanguageSettings?.Language);
        Assert.Equal("Привет", Service.GetLocalizedString("hello"));
    }

    [Fact]
    public void A_missing_key_fails_when_it_may_not_show_itself()
    {
        Start(new LocalizationServiceConfig
        {
            LocalizationProvider = EnglishGermanRussianTable(),
            AllowKeyReturn = false,
        });

        // English lacks the key too, so fallback cannot help, and with AllowKeyReturn off the
        // lookup throws and names the key.
        var failure = Assert.Throws<KeyNotFoundException>(() => Service.GetLocalizedString("nope"));
        Assert.Equal("Failed to resolve localization key 'nope'.", failure.Message);
    }

    [Fact]
    public void Texts_are_formatted_in_the_culture_they_are_written_in()
    {
        Start(new LocalizationServiceConfig { LocalizationProvider = EnglishGermanRussianTable() });

        // German writes 1234.5 as 1.234,50 under N2. After the switch to Russian, which has no
        // "price" text, the English text is used and formatted with English separators, so number
        // and words agree.
        Assert.Equal("Preis: 1.234,50", Service.GetLocalizedString("price", 1234.5));
        Assert.True(Service.SetCurrentCulture(Russian));
        Assert.Equal("Price: 1,234.50", Service.GetLocalizedString("price", 1234.5));
    }

    [Fact]
    public void Changing_the_culture_tells_only_when_it_really_changes()
    {
        Start(new LocalizationServiceConfig { LocalizationProvider = EnglishGermanRussianTable() });
        var changes = 0;
        // Subscribed after Start, so the culture chosen at startup is not counted.
        Service.ChangedCurrentCulture += () => changes++;

        // Setting the culture that is already current succeeds without raising the event. French
        // is not enabled in the table, so it is refused, also without an event.
        Assert.True(Service.SetCurrentCulture("de-DE"));
        Assert.False(Service.SetCurrentCulture("fr-FR"));
        Assert.Equal(0, changes);
        Assert.True(Service.SetCurrentCulture(Russian));

        Assert.Equal(1, changes);
        Assert.Equal(Russian, Service.CurrentCulture);
        Assert.Equal(Russian, CultureInfo.CurrentCulture);
    }

    [Fact]
    public void Reading_the_culture_puts_back_one_that_other_code_changed()
    {
        Start(new LocalizationServiceConfig { LocalizationProvider = EnglishGermanRussianTable() });

        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

        // The getter itself restores the thread's culture, so it has to be read before the
        // thread's culture is checked.
        Assert.Equal(German, Service.CurrentCulture);
        Assert.Equal(German, CultureInfo.CurrentCulture);
    }

    [Fact]
    public void A_culture_changed_inside_an_async_method_is_applied_by_the_next_frame()
    {
        using var host = new HeadlessHost();
        CultureInfo.CurrentCulture = German;
        Start(new LocalizationServiceConfig { LocalizationProvider = EnglishGermanRussianTable() });

        // The method runs up to its Yield and returns unfinished; the first step runs the rest. A
        // culture set inside an async method belongs to that method's execution context and does
        // not flow out, so the host still sees German until the service applies Russian in the
        // second step.
        var change = ChangeToRussian();
        host.Step();
        Assert.True(change.IsCompletedSuccessfully);
        Assert.Equal(German, CultureInfo.CurrentCulture);
        host.Step();

        Assert.Equal(Russian, CultureInfo.CurrentCulture);
    }

    [Fact]
    public void Without_a_provider_it_runs_disabled_and_every_key_shows_itself()
    {
        Assert.False(Service.IsReady);
        var failure = Assert.Throws<InvalidOperationException>(() => Service.GetLocalizedString("hello"));
        Assert.Equal("LocalizationService is not yet ready.", failure.Message);
        var readies = 0;
        Service.Ready += () => readies++;

        // Runs without SetConfig and so without a provider. The service still becomes ready and
        // raises Ready, but it offers no cultures, refuses changes, keeps the device's German and
        // returns keys as texts.
        Service.Run();

        Assert.Equal(1, readies);
        Assert.True(Service.IsReady);
        Assert.False(Service.IsEnabled);
        Assert.Empty(Service.GetSupportedCultures());
        Assert.Equal("hello", Service.GetLocalizedString("hello"));
        Assert.Equal(German, Service.CurrentCulture);
        Assert.False(Service.SetCurrentCulture(Russian));
    }

    [Fact]
    public void A_provider_bound_in_the_hostsServices_is_used_when_the_configuration_names_none()
    {
        var provider = EnglishGermanRussianTable();
        var configured = 0;
        // The configuration names no provider, so Run asks the passed IServiceProvider for one.
        // The callback must be called exactly once.
        Service.SetConfig(new LocalizationServiceConfig(), _ => configured++);

        Service.Run(new Services(provider));

        Assert.Equal(1, configured);
        Assert.True(Service.IsEnabled);
        Assert.Equal("Hallo", Service.GetLocalizedString("hello"));
    }

    private static async Task ChangeToRussian()
    {
        // Suspends the method so that the change happens in a later frame, not within the caller's
        // own call.
        await Task.Yield();
        LocalizationService.Instance.SetCurrentCulture(Russian);
    }

    private void Start(ILocalizationServiceConfig config)
    {
        Service.SetConfig(config, configAction: null);
        Service.Run();
    }

    /// <summary>
    /// The gaps matter: "price" has no Russian cell and "only_english" has just an English one,
    /// which the fallback and formatting tests depend on.
    /// </summary>
    private static KelvoKitCsvLocalizationProvider EnglishGermanRussianTable() =>
        new(new StringReader(Tables.Of(
            Tables.Row("_enable_lang", en: "+", ru: "+", de: "+"),
            Tables.Row("hello", en: "Hello", ru: "Привет", de: "Hallo"),
            Tables.Row("price", en: "\"Price: {0:N2}\"", de: "\"Preis: {0:N2}\""),
            Tables.Row("only_english", en: "Hello"))));

    private sealed class Services(ILocalizationProvider provider) : IServiceProvider
    {
        /// <summary>
        /// Returns null for other types, the IServiceProvider convention for a service that is not
        /// bound.
        /// </summary>
        public object? GetService(Type serviceType) => serviceType == typeof(ILocalizationProvider) ? provider : null;
    }
}
