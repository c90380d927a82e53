/*
 * Checks on the real disk that a refused data folder gives a reason and leaves the files there as
 * they were.
 */
using Quillmoor.Engine.Storage;

namespace Quillmoor.Engine.Tests.Storage;

public sealed class DataFolderTests
{
    [Fact]
    public void A_second_copy_is_refused_and_changes_nothing_until_the_first_lets_go()
    {
        using var temporary = new TemporaryFolder();
        var path = System.IO.Path.Combine(temporary.Path, "saves");
        var first = DataFolder.Open(path);
        File.WriteAllText(first.PathOf(Preferences.FileName), "{}");
        // Taken while the first copy is open, so whatever that copy keeps in the folder belongs to
        // the expected state.
        var before = Snapshot(path);

        var refused = Assert.Throws<DataFolderException>(() => DataFolder.Open(path));
        Assert.Contains("Another copy", refused.Message);
        Assert.Equal(before, Snapshot(path));

        first.Dispose();
        DataFolder.Open(path).Dispose();
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_refused_with_a_reason()
    {
        using var temporary = new TemporaryFolder();
        var file = System.IO.Path.Combine(temporary.Path, "plain-file");
        File.WriteAllText(file, "mine");

        // A plain file stands where the parent folder should be, so creation fails whatever the
        // user's permissions are.
        var refused = Assert.Throws<DataFolderException>(() => DataFolder.Open(System.IO.Path.Combine(file, "saves")));
        Assert.Contains("cannot write", refused.Message);
        Assert.Equal("mine", File.ReadAllText(file));
        Assert.Single(Directory.GetFileSystemEntries(temporary.Path));
    }

    /// <summary>
    /// Names are sorted because Directory.GetFiles promises no order, and lengths are compared
    /// without opening the files.
    /// </summary>
    private static string[] Snapshot(string folder) =>
        [.. Directory.GetFiles(folder).Order(StringComparer.Ordinal)
            .Select(file => $"{System.IO.Path.GetFileName(file)}={new FileInfo(file).Length}")];
}
