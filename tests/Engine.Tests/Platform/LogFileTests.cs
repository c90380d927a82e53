/*
 * Writes more than a small log may hold and checks that the newest entry stays in the main file
 * while the oldest is gone from both limits' worth of text.
 */
using Quillmoor.Engine.Platform;
using Quillmoor.Engine.Tests.Storage;

namespace Quillmoor.Engine.Tests.Platform;

public sealed class LogFileTests
{
    [Fact]
    public void A_full_log_moves_to_the_older_name_and_keeps_both_files_under_the_limit()
    {
        const int Limit = 200;
        using var folder = new TemporaryFolder();
        var path = System.IO.Path.Combine(folder.Path, "game.log");
        using (var log = new LogFile(path, Limit))
        {
            for (var i = 0; i < 20; i++)
            {
                // A line has at least the 16 characters of "[Info] entry 19" and its newline, so
                // 20 lines need 320 or more.
                log.Write(new LogEntry(LogLevel.Info, $"entry {i:D2}"));
            }
        }

        Assert.InRange(new FileInfo(path).Length, 1, Limit);
        Assert.InRange(new FileInfo(path + ".1").Length, 1, Limit);
        Assert.EndsWith("[Info] entry 19\n", File.ReadAllText(path));
        Assert.DoesNotContain("entry 00", File.ReadAllText(path + ".1"));
    }
}
