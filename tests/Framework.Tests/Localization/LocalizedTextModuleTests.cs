/*
 * Checks the module that keeps a UiText in step with the localization service: waiting for the
 * service, redrawing on changes, custom texts, fonts, alignment and letter case. A HeadlessHost
 * supplies the stage, the frames and the log. Text builds a scene object with a view and a module,
 * and Start configures and runs the service with a small default table. Some changes reach the
 * view at once and others on the next frame, so where a test calls Step is part of what it checks.
 */
using System.Globalization;
using PlumoTools.Localization;
using Quillmoor.Engine.Text;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Framework.Tests.Localization;

public sealed class LocalizedTextModuleTests : IDisposable
{
    private static readonly CultureInfo Arabic = CultureInfo.GetCultureInfo("ar");

    /// <summary>
    /// Declared before the host because field initialisers run in textual order: the culture is
    /// saved before the host is created. The constructor body then sets en-US, after both.
    /// </summary>
    private readonly CultureInfo _savedCulture = CultureInfo.CurrentCulture;
    private readonly HeadlessHost _host = new();

    public LocalizedTextModuleTests() => CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");

    private static LocalizationService Service => LocalizationService.Instance;

    public void Dispose()
    {
        _host.Dispose();
        CultureInfo.CurrentCulture = _savedCulture;
    }

    [Fact]
    public void A_text_enabled_before_the_service_is_ready_waits_for_it_with_a_warning()
    {
        var (module, view) = Text("Placeholder");
        module.SetKey("hello", forceUpdateView: true);
        // Several frames pass without the service, and the placeholder must survive them even
        // though the key was set with a forced update.
        _host.Step(3);

        Assert.Equal("Placeholder", view.Text);
        Assert.Contains(_host.Entries, entry => entry.Message == "LocalizationService is not ready.");

        // No step follows: the waiting module draws as soon as the service becomes ready.
        Start();
        Assert.Equal("Hello", view.Text);
    }

    [Fact]
    public void A_change_of_language_redraws_on_the_next_frame_and_also_reaches_texts_that_were_disabled()
    {
        Start();
        var (module, view) = Text(key: "hello");
        var (hidden, hiddenView) = Text(key: "hello");
        Assert.Equal("Hello", view.Text);
        // Disabled before the language changes, so this text misses the change while it is
        // happening.
        hidden.SceneObject.Active = false;

        Service.SetCurrentCulture("de-DE");
        // Still the old text, as the change only marks the module for redrawing and the next frame
        // does the work.
        Assert.Equal("Hello", view.Text);
        _host.Step();
        Assert.Equal("Hallo", view.Text);

        // Enabling brings the text up to date immediately, without a further step.
        hidden.SceneObject.Active = true;
        Assert.Equal("Hallo", hiddenView.Text);
        Assert.True(module.HasKey);
    }

    [Fact]
    public void The_same_key_again_does_not_redraw_even_when_forced()
    {
        Start();
        var (module, view) = Text(key: "hello");
        // Written straight to the view, behind the module's back, so that any redraw would show by
        // overwriting it.
        view.Text = "scribbled";

        module.SetKey("hello", forceUpdateView: true);
        Assert.Equal("scribbled", view.Text);

        module.SetKey("bye", forceUpdateView: true);
        Assert.Equal("Bye", view.Text);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Clearing_a_custom_text_brings_back_the_keys_text(bool byRemoving)
    {
        Start();
        var (module, view) = Text(key: "hello");
        module.SetCustomText("Custom", forceUpdateView: true);
        Assert.Equal("Custom", view.Text);

        if (byRemoving)
        {
            module.RemoveCustomText();
        }
        else
        {
            // Assigning null clears the custom text just as RemoveCustomText does.
            module.Text = null;
        }

        Assert.False(module.HasCustomText);
        // Unlike the forced updates above, clearing waits for a frame before the key's text
        // returns.
        _host.Step();
        Assert.Equal("Hello", view.Text);
    }

    [Theory]
    [InlineData(true, 38)]
    [InlineData(false, 30)]
    public void A_languages_font_override_scales_the_size_rounding_halves_to_even(bool allowSize, float expected)
    {
        // The settings for "ru" serve ru-RU. With size overriding allowed, 30 × 1.25 = 37.5
        // becomes 38, the even neighbour; without it the size stays 30.
        var russian = new LanguageSettings
        {
            Language = "ru",
            FontOverrides = [new FontOverride { SourceFont = Typefaces.Inter, SizeMultiplier = 1.25f }],
        };
        Start(new LocalizationServiceConfigAsset { Languages = [russian], CurrentCultureName = "ru-RU" });
        // Created inactive so that the size option is in place before the first draw.
        var (module, view) = Text(key: "hello", size: 30, enable: false);
        module.AllowFontSizeOverriding = allowSize;
        module.SceneObject.Active = true;

        Assert.Equal("Привет", view.Text);
        Assert.Equal(expected, view.Size);
        Assert.Null(module.Font);
    }

    [Theory]
    [InlineData(true, "hello", HorizontalAlign.Left, "ابحرم")]
    [InlineData(false, "hello", HorizontalAlign.Right, "ابحرم")]
    [InlineData(true, "bye", HorizontalAlign.Right, "Bye")]
    public void Right_to_left_texts_are_reordered_and_mirrored_but_english_fallbacks_are_not(
        bool allowAlignment, string key, HorizontalAlign expected, string text)
    {
        // The letters must be registered before the first Arabic text is converted, since the
        // reordering looks up their categories.
        RegisterArabicLetters();
        Start(new LocalizationServiceConfig { CurrentCulture = Arabic });
        var (module, view) = Text(key: key, enable: false);
        // The view starts at Right, so mirroring gives Left. "bye" has no Arabic cell and falls
        // back to English, so it is neither reordered nor mirrored even with Arabic current.
        view.Horizontal = HorizontalAlign.Right;
        view.Vertical = VerticalAlign.Top;
        module.AllowTextAlignmentOverriding = allowAlignment;

        module.SceneObject.Active = true;

        Assert.Equal(text, view.Text);
        Assert.Equal(expected, view.Horizontal);
        Assert.Equal(VerticalAlign.Top, view.Vertical);
        // The module keeps the unmirrored alignment, so the original is not lost when the view
        // shows the mirrored one.
        Assert.Equal(new TextAlignment(VerticalAlign.Top, HorizontalAlign.Right), module.Alignment);
    }

    [Fact]
    public void While_localization_is_disabled_the_inactive_text_is_shown_formatted_and_cased()
    {
        // No provider is configured, so the service is ready but disabled, and the view's own text
        // "Welcome" is used in place of the key's.
        Service.Run();
        var (module, view) = Text("Welcome", key: "hello", enable: false);
        module.Formatter = (culture, text) => $"{text} ({culture.Name})";
        module.StringCaseOverriding = StringCaseOverriding.ToUpper;

        module.SceneObject.Active = true;

        // The formatter runs before the case change: "Welcome (en-US)" is built first and then
        // upper-cased as a whole, culture name included.
        Assert.Equal("WELCOME (EN-US)", view.Text);
        Assert.Equal("Welcome", module.Text);
        module.InactiveServiceText = "Bienvenue";
        _host.Step();
        Assert.Equal("BIENVENUE (EN-US)", view.Text);
    }

    [Fact]
    public void Case_follows_the_rules_of_the_texts_culture()
    {
        Start();
        var (module, view) = Text();
        module.StringCaseOverriding = StringCaseOverriding.ToUpper;

        // Turkish upper-cases i to a dotted İ. The culture given with the custom text decides
        // this, although Turkish is not among the table's languages; without one, the current
        // en-US gives a plain I.
        module.SetCustomText("istanbul", CultureInfo.GetCultureInfo("tr-TR"), forceUpdateView: true);
        Assert.Equal("İSTANBUL", view.Text);

        module.SetCustomText("istanbul", forceUpdateView: true);
        Assert.Equal("ISTANBUL", view.Text);
    }

    private static void Start(ILocalizationServiceConfig? config = null)
    {
        config ??= new LocalizationServiceConfig();
        // Fills in the default table just where the configuration has no provider. It has no
        // enabling row, so all shipped languages can be chosen.
        config.LocalizationProvider ??= new KelvoKitCsvLocalizationProvider(new StringReader(Tables.Of(
            Tables.Row("hello", en: "Hello", ru: "Привет", de: "Hallo", ar: "مرحبا"),
            Tables.Row("bye", en: "Bye", de: "Tschüss"))));
        Service.SetConfig(config, configAction: null);
        Service.Run();
    }

    private (LocalizedTextModule Module, UiText View) Text(string text = "", string? key = null, float size = 48,
        bool enable = true)
    {
        var view = new UiText { Text = text, Size = size };
        var module = new LocalizedTextModule { Key = key };
        var node = new SceneObject("Label").With(new UiRect(), view, module);
        // Set before the node joins the stage, so an inactive text is not drawn until the test has
        // finished setting it up.
        node.Active = enable;
        Stage.Lasting.Add(node);
        return (module, view);
    }

    private static void RegisterArabicLetters()
    {
        var stream = new MemoryStream();
        var writer = new BinaryWriter(stream);
        writer.Write(UnicodeTable.SupportedVersion);
        // The range is inclusive, giving 42 records. The count precedes them and must match what
        // the loop below writes.
        writer.Write(0x064A - 0x0621 + 1);
        for (var code = 0x0621; code <= 0x064A; code++)
        {
            new UnicodeTableRecord(code, BidirectionalCategory.RightToLeftArabic).Write(writer);
        }

        var bytes = stream.ToArray();
        Assets.Register(UnicodeTable.ResourceName, () => bytes);
    }
}
