/*
 * Checks what the SDK does beyond ads: its start, the remote configuration file, the analytics
 * log, the localized texts and the rate popup. Nothing is started in a constructor here, because
 * some tests need the state before the start or have to lay down a file first. Results are read
 * back from the SDK's static properties, from the application's files and from the preferences.
 * The fixture makes a new host for each test and disposes it afterwards.
 */
using System.Text.Json;
using Quillmoor.Engine.Platform;
using Quillmoor.Engine.Storage;

namespace Quillmoor.Publisher.Tests;

public sealed class SdkTests : IDisposable
{
    private readonly SdkFixture _sdk = new();

    public void Dispose() => _sdk.Dispose();

    [Fact]
    public void The_sdk_is_up_as_soon_as_it_is_started_with_the_key_of_the_game_settings()
    {
        Assert.False(KelvoKit.KelvoKit.isInitialized);

        SdkFixture.Start();

        Assert.True(KelvoKit.KelvoKit.isInitialized);
        Assert.Equal("quillmoor-desktop", KelvoKit.KelvoKit.config.appKey);
        Assert.Equal(2000, KelvoKit.KelvoKit.config.canvasSortingOrder);
        Assert.Null(KelvoKit.KelvoKit.gameConfig.RemoteConfigJson);
    }

    /// <summary>
    /// The second text lacks its closing brace, and the third is valid JSON but an array, so both
    /// must be dropped.
    /// </summary>
    [Theory]
    [InlineData("""{"_startingMoney": 40}""", true)]
    [InlineData("""{"_startingMoney": 40""", false)]
    [InlineData("[1, 2]", false)]
    public void The_remote_configuration_file_is_handed_over_when_it_is_a_json_object_and_reported_otherwise(
        string text, bool isKept)
    {
        // Written before the start, since the configuration is expected to be there as soon as the
        // SDK is up.
        SdkFixture.WriteFile(KelvoKit.KelvoKit.RemoteConfigFileName, text);

        SdkFixture.Start();

        Assert.Equal(isKept ? text : null, KelvoKit.KelvoKit.gameConfig.RemoteConfigJson);
        // A refused file must leave exactly one log entry that mentions it, and an accepted one
        // none.
        Assert.Equal(isKept ? 0 : 1, _sdk.Host.Entries.Count(entry => entry.Message.Contains("remote configuration")));
    }

    [Fact]
    public void Analytics_go_to_a_file_of_one_object_a_line_that_is_moved_aside_when_it_would_pass_its_cap()
    {
        SdkFixture.Start();
        KelvoKit.KelvoKit.trackSoftIncome(amount: 25, before: 100, "collect_drop");

        var first = JsonDocument.Parse(SdkFixture.ReadFile("analytics.jsonl").TrimEnd('\n')).RootElement;
        Assert.Equal("trackSoftIncome", first.GetProperty("call").GetString());
        Assert.Equal(25, first.GetProperty("amount").GetInt32());
        Assert.Equal("collect_drop", first.GetProperty("placement").GetString());

        // 3000 lines of over 1000 bytes make more than 3,000,000 bytes, while two files at the cap
        // of 1,048,576 hold 2,097,152 at most. The log is therefore moved aside at least twice,
        // and an older file is replaced.
        var text = new string('x', count: 1000);
        for (var i = 0; i < 3000; i++)
        {
            KelvoKit.KelvoKit.trackEvent("build", i, value2: 0, text, context: null);
        }

        var current = Application.Files.Read("analytics.jsonl").Length;
        var old = Application.Files.Read("analytics.old.jsonl").Length;
        Assert.InRange(current, 1, 1 << 20);
        // A move comes when the next line would not fit. With lines a little over 1000 bytes, the
        // old file must end less than 2000 bytes below the cap.
        Assert.InRange(old, (1 << 20) - 2000, 1 << 20);
        var last = SdkFixture.ReadFile("analytics.jsonl").TrimEnd('\n').Split('\n')[^1];
        // The newest call has to be in the current file, not in the one moved aside.
        Assert.Equal(2999, JsonDocument.Parse(last).RootElement.GetProperty("value1").GetInt32());
    }

    [Fact]
    public void Texts_come_from_the_table_given_in_the_current_language_falling_back_on_english()
    {
        // French has a column but an empty cell for hello, which is what sends the lookup back to
        // English.
        const string table = """
            key,en,ru,de,fr,es,it,pt,ja,zh,ko,hi,ar
            hello,Hello,Привет,Hallo,,,,,,,,,
            _enable_lang,+,+,+,,,,,,,,,
            """;
        KelvoKit.KelvoKit.loadLocalizedMessages(new StringReader(table));

        // The flag is true where the English text is returned, here and in the French fallback,
        // and false for the German one.
        Assert.Equal(("Hello", true), KelvoKit.KelvoKit.getLocalizedTuple("hello"));
        KelvoKit.KelvoKit.changeLanguage(KelvoKit.KelvoKitLanguage.German);
        Assert.Equal(("Hallo", false), KelvoKit.KelvoKit.getLocalizedTuple("hello"));
        KelvoKit.KelvoKit.changeLanguage(KelvoKit.KelvoKitLanguage.French);
        Assert.Equal(("Hello", true), KelvoKit.KelvoKit.getLocalizedTuple("hello"));
        Assert.False(KelvoKit.KelvoKit.hasLocalizedMessage("missing"));
        Assert.Null(KelvoKit.KelvoKit.getRemoteLocalizedMessages("missing"));
        Assert.Equal("+", KelvoKit.KelvoKit.getRemoteLocalizedMessages("_enable_lang")?.text_ru);
    }

    [Fact]
    public void A_malformed_table_is_refused_and_the_texts_held_before_stay()
    {
        const string Table = "key,en,ru,de,fr,es,it,pt,ja,zh,ko,hi,ar\nhi,Hi,,,,,,,,,,,";
        KelvoKit.KelvoKit.loadLocalizedMessages(new StringReader(Table));

        // The second table has two columns in place of thirteen. It must be refused before the
        // held texts are touched, so that the key is still found afterwards.
        Assert.Throws<InvalidDataException>(() =>
            KelvoKit.KelvoKit.loadLocalizedMessages(new StringReader("key,en\nhi,Hello")));

        Assert.True(KelvoKit.KelvoKit.hasLocalizedMessage("hi"));
    }

    [Fact]
    public void The_rate_app_popup_only_records_in_the_preferences_that_it_was_shown()
    {
        SdkFixture.Start();
        Assert.False(KelvoKit.KelvoKit.storage.IsRateAppPopupShown);

        Assert.True(KelvoKit.KelvoKit.showRateAppPopup());

        Assert.True(KelvoKit.KelvoKit.storage.IsRateAppPopupShown);
        // Reads the same flag straight from the preferences, to show that it was stored there and
        // not just held by the storage object.
        Assert.True(Preferences.GetBool(KelvoKit.KelvoKitStorage.RateAppShownKey));
    }
}
