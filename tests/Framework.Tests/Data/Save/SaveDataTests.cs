/*
 * Tests the save objects from first creation through pause, quit and relaunch. Most tests work on
 * Journal, whose JSON is stored in Preferences under its full type name, and some plant a text
 * there before the first access to Instance. Quit ends the current host and flushes the
 * preferences, and Relaunch then starts a new host and opens the preferences again on the same
 * in-memory disk. What a test sees after Relaunch has therefore been through storage. Logbook and
 * Chart stand beside Journal for failing writes and mismatched types.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using PlumoTools.Data;
using Quillmoor.Engine.Platform;
using Quillmoor.Engine.Storage;

namespace Quillmoor.Framework.Tests.Data.Save;

public sealed class SaveDataTests : IDisposable
{
    private static readonly string Key = typeof(Journal).FullName!;
    private static readonly string Unreadable = PreferencesGameDataStorage.UnreadableKey(Key);

    /// <summary>
    /// Kept for the whole test while hosts come and go, so that a relaunch finds what the previous
    /// run stored.
    /// </summary>
    private readonly MemoryFileSystem _disk = new();
    private HeadlessHost _host = new();

    /// <summary>
    /// Field initializers run before this body, so the host exists by the time the preferences are
    /// opened.
    /// </summary>
    public SaveDataTests() => Preferences.Open(_disk, folder: "");

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_first_pause_writes_the_document_and_a_relaunch_reads_it_back()
    {
        var journal = Journal.Instance!;
        Assert.True(journal.IsFirstLaunch);
        // Creating the document stores nothing; the key appears with the first save.
        Assert.False(Preferences.HasKey(Key));
        journal.MuteMusic = true;
        journal.IsHapticEnabled = false;
        journal.SetCurrency(idx: 1, value: 50, placement: "test");
        journal.Visited.Add("Cove");
        journal.Days[Weather.Storm] = 2;
        journal.Sky = Weather.Rain;
        journal.Spot = new Vector3(1.5f, 0, -2);
        journal.Facing = Quaternion.CreateFromAxisAngle(Vector3.UnitY, angle: 1);
        journal.LastSeen = Clock.UtcNow;
        journal.Pages = 7;

        Lifecycle.SetPaused(true);
        var text = Preferences.GetString(Key);
        var written = JObject.Parse(text);
        // Stored as false although this run is the first, so that the next launch reads itself as
        // a later one.
        Assert.False((bool)written["_isFirstLaunch"]!);
        // Setting index 1 on an empty list fills index 0 with a zero.
        Assert.Equal([0, 50], written["_currencies"]!.Values<int>());
        Assert.Equal("Rain", (string?)written["Sky"]);
        Assert.Equal(2, (int)written["Days"]!["Storm"]!);
        Assert.Equal(-2, (float)written["Spot"]!["z"]!);
        Assert.Equal(7, (int)written["_pages"]!);
        Assert.Matches("\"LastSeen\":\"[0-9T:.-]+Z\"", text);
        // A pause saves without calling OnApplicationClose, so ClosedAt still has its default
        // value, written without the Z because its kind is unspecified.
        Assert.Contains("\"ClosedAt\":\"0001-01-01T00:00:00\"", text, StringComparison.Ordinal);
        Assert.All(["IsFirstLaunch", "_identifier", "Pages", "Writes"], name => Assert.Null(written[name]));

        // The step moves the quit into a later frame than the pause. In the same frame the quit
        // would add no write, and ClosedAt would not reach the disk.
        Lifecycle.SetPaused(false);
        _host.Step();
        Relaunch();

        var read = Journal.Instance!;
        Assert.NotSame(journal, read);
        Assert.False(read.IsFirstLaunch);
        Assert.Equal((true, false, false), (read.MuteMusic, read.MuteSfx, read.IsHapticEnabled));
        Assert.Equal(50, read.GetCurrency(1));
        Assert.Equal(["Harbour", "Cove"], read.Visited);
        Assert.Equal(2, read.Days[Weather.Storm]);
        Assert.Equal((Weather.Rain, journal.Spot, journal.Facing), (read.Sky, read.Spot, read.Facing));
        Assert.Equal((journal.LastSeen, DateTimeKind.Utc), (read.LastSeen, read.LastSeen.Kind));
        Assert.Equal(journal.ClosedAt, read.ClosedAt);
        Assert.NotEqual(default, read.ClosedAt);

        // Saving a document that was read and not changed must give the same text again, which
        // also shows that a pause leaves ClosedAt alone.
        var stored = Preferences.GetString(Key);
        Lifecycle.SetPaused(true);
        Assert.Equal(stored, Preferences.GetString(Key));
    }

    /// <summary>
    /// Without a pause, the quit does the one write and the one close. With a pause in the same
    /// frame, the pause's write stands alone, so the later Pages value of 5 is not stored and the
    /// text still says 1. With one frame between them both write, and the second stores 5.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 1, 1)]
    [InlineData(true, 0, 1, 0)]
    [InlineData(true, 1, 2, 1)]
    public void A_quit_in_the_frame_of_a_pause_adds_no_second_write(
        bool pause, int framesBetween, int writes, int closes)
    {
        var journal = Journal.Instance!;
        _host.Step();
        Lifecycle.SetPaused(pause);
        _host.Step(framesBetween);
        journal.Pages = 5;

        Quit();

        Assert.Equal((writes, closes), (journal.Writes, journal.Closes));
        Assert.Equal(closes == 1 ? 5 : 1, (int)JObject.Parse(Preferences.GetString(Key))["_pages"]!);
    }

    [Theory]
    [InlineData("{\"_pages\": 4, \"Sky\": \"Hail\"}")]
    [InlineData("{\"_pages\": 4,")]
    [InlineData("{\"_currencies\": 5}")]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    public void An_unreadable_save_is_kept_under_the_backup_key_before_a_fresh_one_is_written(string text)
    {
        // Planted before Instance is first read, because that read loads the document.
        Preferences.SetString(Key, text);

        var journal = Journal.Instance!;

        // The first two texts set _pages to 4 before their fault, yet Pages is 1: a half-read
        // document is discarded, not patched up.
        Assert.Equal((true, 1), (journal.IsFirstLaunch, journal.Pages));
        Assert.Equal(LogLevel.Exception, Assert.Single(_host.TakeErrors()).Level);
        Assert.Equal(text, Preferences.GetString(Unreadable));
        // The quit inside Relaunch writes the fresh document under the main key, while the backup
        // keeps the faulty text.
        Relaunch();
        Assert.Equal(text, Preferences.GetString(Unreadable));
        Assert.False(Journal.Instance!.IsFirstLaunch);
    }

    /// <summary>
    /// Two different broken texts are loaded in turn, each leaving a backup. The second is then
    /// planted again and loaded once more, which must not add a third.
    /// </summary>
    [Fact]
    public void Each_unreadable_text_gets_a_backup_of_its_own_and_the_same_text_is_kept_once()
    {
        Preferences.SetString(Key, "{broken");
        Journal.Preload();
        _host.TakeErrors();
        Relaunch();
        Journal.WriteRawTextAndCloseApplication("{broken again");
        Relaunch();
        Journal.Preload();
        _host.TakeErrors();

        var storage = new PreferencesGameDataStorage();
        Preferences.SetString(Key, "{broken again");
        // Calling the storage directly lets the exception through, whereas loading through Journal
        // logs it and goes on with a fresh document.
        Assert.ThrowsAny<JsonException>(() => storage.Load<Journal>(Key));

        // Backup keys share this prefix, so the search finds them without knowing how they are
        // told apart.
        var backups = Preferences.Keys.Where(key => key.StartsWith(Unreadable, StringComparison.Ordinal));
        Assert.Equal(["{broken", "{broken again"], backups.Select(key => Preferences.GetString(key)));
    }

    [Fact]
    public void A_document_keeps_constructor_values_for_what_its_text_leaves_out_and_ignores_the_rest()
    {
        Preferences.SetString(
            Key, "{\"Unknown\": 5, \"Visited\": [\"Cove\"], \"Edition\": 9, \"_isFirstLaunch\": false}");

        var journal = Journal.Instance!;

        // The stored list replaces the initial one, so "Harbour" is gone. Edition has no setter
        // and stays 3 despite the 9 in the text, and Pages falls back to 1.
        Assert.Equal(["Cove"], journal.Visited);
        Assert.Equal((3, 1), (journal.Edition, journal.Pages));
        Assert.Equal((true, false), (journal.IsHapticEnabled, journal.IsFirstLaunch));
    }

    [Fact]
    public void Currencies_grow_with_zeros_and_every_change_is_reported_unclamped()
    {
        var journal = Journal.Instance!;
        var changes = new List<(int, int, int, string?)>();
        journal.CurrencyChanged += (idx, value, delta, placement) => changes.Add((idx, value, delta, placement));

        // Index 3 on an empty list makes four slots, the first three zero. Index -1 is refused and
        // raises no event, while setting 50 again is reported with a delta of 0. Taking 30 from 20
        // returns -10, since balances are not held at zero.
        Assert.True(journal.SetCurrency(idx: 3, value: 50, "chest"));
        Assert.False(journal.SetCurrency(idx: -1, value: 5, "chest"));
        Assert.True(journal.SetCurrency(idx: 3, value: 50, placement: null));
        Assert.True(journal.SetCurrency(idx: 0, value: 20, "sale"));
        Assert.Equal(-10, journal.ChangeCurrency(idx: 0, diff: -30, "shop"));

        Assert.Equal([-10, 0, 0, 50, 0], Enumerable.Range(0, 5).Select(journal.GetCurrency));
        // Reading outside the list gives 0 and does not throw.
        Assert.Equal((0, 0), (journal.GetCurrency(-1), journal.GetCurrency(99)));
        Assert.Equal([(3, 50, 50, "chest"), (3, 50, 0, null), (0, 20, 20, "sale"), (0, -10, -30, "shop")], changes);
    }

    /// <summary>
    /// The document in memory has Pages 2, which a normal closing save would store over the raw
    /// text. The stored text must still say 9 after the quit, and after a removal the key must stay
    /// absent.
    /// </summary>
    [Fact]
    public void Raw_text_and_removal_reach_the_next_launch_untouched_by_the_closing_save()
    {
        Journal.Instance!.Pages = 2;
        Journal.WriteRawTextAndCloseApplication("{\"_pages\": 9}");
        Assert.True(Application.IsQuitRequested);
        _host.Step();
        Quit();
        Assert.Equal("{\"_pages\": 9}", Preferences.GetString(Key));

        Relaunch();
        Assert.Equal(9, Journal.Instance!.Pages);
        Journal.RemoveAndCloseApplication();
        Relaunch();
        Assert.False(Preferences.HasKey(Key));
    }

    [Fact]
    public void One_shared_document_is_installed_and_a_lookup_of_another_class_finds_none()
    {
        var journal = Journal.Instance!;

        // Journal's own installer is handed a Chart while a Journal is already shared; the
        // existing object has to win.
        var refused = Assert.Throws<InvalidOperationException>(() => Journal.Install(new Chart()));
        Assert.Equal("The singleton instance already exists and cannot be replaced.", refused.Message);
        Assert.Same(journal, PlumoGameSaveData.Instance);
        Assert.Null(Chart.Instance);
        // The key belongs to a Journal, so asking for it as a Logbook fails on the type, for a
        // lookup and for a load alike.
        Assert.Throws<InvalidCastException>(() => GameDataManager.Instance.GetData<Logbook>(Key));
        Assert.Throws<InvalidCastException>(() => GameDataManager.Instance.Load<Logbook>(Key));
        Assert.False(GameDataManager.Instance.Save("Nothing"));
    }

    [Fact]
    public void A_failing_write_is_logged_and_the_other_objects_are_still_written()
    {
        // Makes the Cover getter throw while the Logbook is being serialized.
        Logbook.Instance.IsTorn = true;
        Logbook.Instance.Entries = 4;
        Journal.Instance!.Pages = 3;

        Lifecycle.SetPaused(true);

        Assert.Equal(LogLevel.Exception, Assert.Single(_host.TakeErrors()).Level);
        // The failed object leaves no partial text under its key, and the Journal is stored all
        // the same.
        Assert.False(Preferences.HasKey(typeof(Logbook).FullName!));
        Assert.Equal(3, (int)JObject.Parse(Preferences.GetString(Key))["_pages"]!);

        // Once the getter works again the same object can be saved, and Entries still holds the 4
        // set before the failure.
        Logbook.Instance.IsTorn = false;
        Logbook.Instance.Save();
        Relaunch();
        Assert.Equal(4, Logbook.Instance.Entries);
    }

    /// <summary>Ends the run as the desktop does, the preferences reaching the disk after the last save.</summary>
    private void Quit()
    {
        _host.Dispose();
        Preferences.Save();
    }

    /// <summary>
    /// The old run must end and flush first, since the new host reads its documents from that disk.
    /// References taken earlier still point to the old run's objects, so fetch Instance again
    /// afterwards.
    /// </summary>
    private void Relaunch()
    {
        Quit();
        _host = new HeadlessHost();
        Preferences.Open(_disk, folder: "");
    }
}
