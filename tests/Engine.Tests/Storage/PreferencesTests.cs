/*
 * Checks that preferences survive a save and reopening, a power cut in the middle of a save, and
 * files that cannot be read. Preferences is static: Open points it at a file system and folder and
 * loads what is there, so a second Open acts as a restart of the game. The power cut test runs on
 * CrashingFileSystem, the test of value types on the real disk, and the test of unreadable files
 * on plain memory files.
 */
using System.Text;
using Quillmoor.Engine.Storage;

namespace Quillmoor.Engine.Tests.Storage;

public sealed class PreferencesTests : IDisposable
{
    private const string Folder = "data";
    private const string MainPath = "data/preferences.json";
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Pairs each kind of damage with and without an earlier save, which makes six cases from three
    /// kinds.
    /// </summary>
    public static TheoryData<Damage, bool> Crashes()
    {
        var cases = new TheoryData<Damage, bool>();
        foreach (var damage in Enum.GetValues<Damage>())
        {
            cases.Add(damage, false);
            cases.Add(damage, true);
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Crashes))]
    public void A_power_cut_at_any_operation_of_a_save_leaves_the_previous_or_the_new_preferences(
        Damage damage, bool hasPrevious)
    {
        // The cut falls one operation later in each round, on a new disk. The first save that gets
        // through uncut ends the loop, so the test need not know how many operations a save takes.
        for (var crashAt = 0; ; crashAt++)
        {
            var disk = new CrashingFileSystem(damage);
            Preferences.Open(disk, Folder);
            if (hasPrevious)
            {
                Keep(coins: 1, name: "old");
                Preferences.Save();
            }

            // A stale file from an older cut must not confuse the save either.
            disk.Write(MainPath + ".new", "{\"coins\":"u8);
            Keep(coins: 2, name: "new");
            // CrashAt counts from the disk's first operation, so those already done are added.
            // With crashAt at 2, two operations of the save succeed and the third is cut.
            disk.CrashAt = disk.Operations + crashAt;
            var cut = Record.Exception(() => Preferences.Save());
            // An uncut save leaves the cut still armed, and it would then fall on the reads of the
            // next Open.
            disk.CrashAt = int.MaxValue;
            // Record.Exception catches everything, so any exception other than the cut has to fail
            // the test here.
            Assert.True(cut is null or PowerCut, cut?.ToString());

            Preferences.Open(disk, Folder);
            var found = (Preferences.GetInt("coins"), Preferences.GetString("name"));
            (int, string)[] allowed = hasPrevious ? [(1, "old"), (2, "new")] : [(0, ""), (2, "new")];
            // Both values are compared as a pair, so a mixture such as 2 with "old" fails too.
            Assert.Contains(found, allowed);
            // Neither the cut nor the stale file may leave something that loading takes for a
            // broken file and moves aside.
            Assert.DoesNotContain(disk.Files.Keys, path => path.Contains("unreadable"));

            Keep(coins: 3, name: "after");
            // Whatever the cut left behind must not block the next save.
            Assert.True(Preferences.Save());
            Preferences.Open(disk, Folder);
            Assert.Equal((3, "after"), (Preferences.GetInt("coins"), Preferences.GetString("name")));

            if (cut is null)
            {
                return;
            }
        }
    }

    [Fact]
    public void Each_type_reads_back_from_the_disk_and_another_type_gives_the_fallback()
    {
        using var folder = new TemporaryFolder();
        Preferences.Open(DiskFileSystem.Instance, folder.Path);
        Preferences.SetString("name", "Ada \"the\" Brave");
        Preferences.SetInt("coins", -42);
        Preferences.SetFloat("volume", 0.1f);
        Preferences.SetBool("music", true);
        Preferences.SetInt("gone", 1);
        Preferences.DeleteKey("gone");
        Assert.True(Preferences.Save());

        Preferences.Open(DiskFileSystem.Instance, folder.Path);
        // Keys come back in the order they were first set, without the deleted one.
        Assert.Equal(["name", "coins", "volume", "music"], Preferences.Keys);
        Assert.Equal("Ada \"the\" Brave", Preferences.GetString("name"));
        Assert.Equal(-42, Preferences.GetInt("coins"));
        Assert.Equal(0.1f, Preferences.GetFloat("volume"));
        // A whole number can be read as a float, but the float "volume" below does not pass for an
        // int and gives the fallback.
        Assert.Equal(-42f, Preferences.GetFloat("coins"));
        Assert.True(Preferences.GetBool("music"));
        Assert.False(Preferences.HasKey("gone"));
        Assert.Equal(7, Preferences.GetInt("name", fallback: 7));
        Assert.Equal(7, Preferences.GetInt("volume", fallback: 7));
        Assert.Equal("x", Preferences.GetString("coins", fallback: "x"));
        Assert.False(Preferences.GetBool("missing"));
        Assert.Throws<ArgumentOutOfRangeException>(() => Preferences.SetFloat("volume", float.NaN));
        // Nothing was set successfully since Open, and the refused NaN must not count as a change.
        Assert.False(Preferences.IsDirty);
    }

    /// <summary>
    /// In turn: a main file cut short, JSON that is not an object, a key given twice, both files
    /// broken, and a missing main file with a broken backup. Without a readable backup, coins falls
    /// back to 0.
    /// </summary>
    [Theory]
    [InlineData("{\"coins\": 5", "{\"coins\": 4}", 4, new[] { MainPath })]
    [InlineData("[1, 2]", null, 0, new[] { MainPath })]
    [InlineData("{\"coins\": 1, \"coins\": 2}", "{\"coins\": 4}", 4, new[] { MainPath })]
    [InlineData("\0\0\0\0", "{\"coins\":", 0, new[] { MainPath, MainPath + ".bak" })]
    [InlineData(null, "not json", 0, new[] { MainPath + ".bak" })]
    public void An_unreadable_file_is_moved_aside_intact_and_the_backup_loads(
        string? main, string? backup, int coins, string[] unreadable)
    {
        var disk = new MemoryFileSystem();
        var planted = new Dictionary<string, string?> { [MainPath] = main, [MainPath + ".bak"] = backup };
        foreach (var (path, text) in planted.Where(pair => pair.Value is not null))
        {
            disk.Write(path, Encoding.UTF8.GetBytes(text!));
        }

        Preferences.Open(disk, Folder);
        Assert.Equal(coins, Preferences.GetInt("coins"));

        // Saving writes the main file anew, after which the files moved aside must still hold the
        // planted text.
        Preferences.SetInt("coins", coins + 100);
        Assert.True(Preferences.Save());
        foreach (var path in unreadable)
        {
            var aside = $"{path}.unreadable-20260101T120000Z";
            Assert.Equal(planted[path], Encoding.UTF8.GetString(disk.Files[aside]));
        }

        // The exact count catches a readable backup that was moved aside as well.
        Assert.Equal(unreadable.Length, disk.Files.Keys.Count(path => path.Contains("unreadable")));
        Preferences.Open(disk, Folder);
        Assert.Equal(coins + 100, Preferences.GetInt("coins"));
    }

    private static void Keep(int coins, string name)
    {
        Preferences.SetInt("coins", coins);
        Preferences.SetString("name", name);
    }
}
