/*
 * Starts the game over damaged preferences or a damaged remote configuration, one case at a time,
 * and checks both what it logs and what is left on its disk. Each row of the table is written to
 * disk as it stands; the game is then relaunched, booted, run for two seconds and quit. Only after
 * that are the log and the files examined. A row either names a fragment its save must still hold
 * or, if it has preferences but no fragment, leaves it to a search of the disk for the old values.
 */
using System.Text.Json.Nodes;
using Quillmoor.Engine.Storage;

namespace Quillmoor.Content.Tests.Boot;

/// <summary>
/// Whatever stands in the preferences or the remote configuration, the game starts on an island, says in its log
/// what was wrong, and keeps what it could not read.
/// </summary>
public sealed class DamagedDataTests
{
    /// <summary>What is wrong, the preferences, the remote text, what the log says, what must survive.</summary>
    public static TheoryData<string, string?, string?, string, string?> Cases => new()
    {
        { "truncated preferences", """{"GameSaveData": "{\"_currencies\":[4""", null, "could not be read", null },
        { "preferences not an object", "[1, 2, 3]", null, "could not be read", null },
        { "save of the wrong type", """{"GameSaveData": 42}""", null, "cannot be read", null },
        {
            "save members of the wrong types", Save("""{"_currencies": "lots", "_levelIndex": 3}"""), null,
            "cannot be read", null
        },
        {
            "save with nulls",
            Save("""
                {"_currencies": null, "_resourceStorages": null, "_currentLocation": null, "_upgradeLevels": null,
                "_locationPositions": null, "_xp": 4}
                """),
            null, "null", "\"_xp\":4"
        },
        {
            "save with unknown ids and members",
            Save("""{"_currentLocation": "Atlantis", "_upgradeLevels": {"Laser": 3}, "_bogus": [1]}"""), null,
            "Laser", null
        },
        {
            "save with unknown scene",
            Save("""{"_isFirstLaunch": false, "_currentLocation": "../Levels/Atlantis", "_currencies": [42]}"""),
            null, "Atlantis", "\"_currencies\":[42]"
        },
        {
            "save with huge numbers", Save("""{"_currencies": [1e40], "_levelIndex": 99999999999}"""), null,
            "cannot be read", null
        },
        { "truncated remote configuration", null, """{"_startingMoney": 5""", "cannot be read", null },
        { "remote configuration not an object", null, "\"text\"", "not a JSON object", null },
        {
            "remote members of the wrong types", null, """{"_startingMoney": "many", "_useIntro": 3}""",
            "remote config", null
        },
        {
            "remote nulls", null,
            """
            {"_introFirstScene": null, "_debugLevels": null, "_upgradeEconomyDescriptors": null,
            "_startingMoney": null}
            """,
            "null", null
        },
        {
            "remote unknown ids and members", null,
            """{"_nothing": 1, "_useIntro": true, "_introFirstScene": "Nowhere", "_upgradeScreenTypes": ["Laser"]}""",
            "Nowhere", null
        },
        {
            "remote huge numbers", null, """{"_startingMoney": 1e40, "_defaultLevelReward": 99999999999}""",
            "remote config", null
        },
    };

    /// <summary>
    /// The texts have to be on the disk before the relaunch, since the boot that follows is the one
    /// under test. A null text writes no file, so each row damages one source and leaves the other
    /// alone.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void The_game_starts_says_what_was_wrong_and_destroys_nothing(
        string what, string? preferences, string? remote, string logged, string? survives)
    {
        using var run = new BootRun();
        if (preferences is not null)
        {
            run.Write(Preferences.FileName, preferences);
        }

        if (remote is not null)
        {
            run.Write(KelvoKit.KelvoKit.RemoteConfigFileName, remote);
        }

        run.Relaunch();
        run.Boot();
        run.Host.Run(seconds: 2);
        // Read while the game is still running; the assertion waits until after the quit, so that
        // the log and the files of the whole session are there to be examined.
        var started = BootRun.IsLevelLoaded;
        run.Quit();
        // Copied into a list at once, because a lazy query would run again at each assertion,
        // after TakeErrors has been called.
        var said = run.Host.Entries.Where(entry => entry.Level >= LogLevel.Warning).Select(entry => entry.ToString())
            .ToList();
        run.Host.TakeErrors();

        Assert.True(started, what);
        Assert.Contains(said, line => line.Contains(logged, StringComparison.OrdinalIgnoreCase));
        // An exception over a null would also put a line in the log, but it would mean that the
        // bad value was run into, not recognised.
        Assert.DoesNotContain(said, line => line.Contains("NullReference") || line.Contains("ArgumentNull"));
        // The fragments are compact JSON, while the texts put in have a space after the colon:
        // "_xp": 4 goes in and "_xp":4 is looked for. A match therefore needs a save that was
        // written anew with the value in it, not one left as it was. The remote rows have neither
        // a fragment nor preferences, so they skip both branches.
        if (survives is not null)
        {
            var save = (string)JsonNode.Parse(run.Read(Preferences.FileName))![BootRun.SaveKey]!;
            Assert.Contains(survives, save, StringComparison.Ordinal);
        }
        else if (preferences is not null)
        {
            Assert.True(Kept(run, preferences), $"{what}: what the preferences held is lost.");
        }
    }

    /// <summary>
    /// The save is a JSON document held as a string inside the preferences document, so it is
    /// escaped a second time here. That lets a row damage the inner document while the outer one
    /// still parses.
    /// </summary>
    private static string Save(string document) => new JsonObject { [BootRun.SaveKey] = document }.ToJsonString();

    /// <summary>Whether the text is still on the disk: as a file, or each of its entries under some key.</summary>
    private static bool Kept(BootRun run, string preferences)
    {
        // The backup is replaced by the next save, so it keeps nothing for long.
        var files = run.Disk.Files.Where(file => !file.Key.EndsWith(".bak", StringComparison.Ordinal))
            .Select(file => System.Text.Encoding.UTF8.GetString(file.Value)).ToList();
        // Preferences that are no JSON object have to be found here, as a whole file. Further
        // down, the truncated text would throw in Parse and [1, 2, 3] would throw in AsObject, so
        // the test would end in an exception without its own message.
        if (files.Contains(preferences))
        {
            return true;
        }

        var now = JsonNode.Parse(run.Read(Preferences.FileName))!.AsObject();
        var then = JsonNode.Parse(preferences)!.AsObject();
        // Keys are left out of the comparison, as a value may have been moved under another one.
        // It counts as kept if it is equal, or if a string holds its JSON text: for
        // {"GameSaveData": 42}, either the number 42 or the string "42" will do.
        return then.All(entry => now.Any(kept => JsonNode.DeepEquals(kept.Value, entry.Value)
            || kept.Value?.GetValueKind() == System.Text.Json.JsonValueKind.String
            && (string)kept.Value! == entry.Value?.ToJsonString()));
    }
}
