using Newtonsoft.Json.Linq;
using Quillmoor.Engine.Storage;
using Quillmoor.Game.Core.Save;

namespace Quillmoor.Game.Tests.Save;

/// <summary>
/// A headless run of the game over a disk in memory, which can pause (and so save), relaunch from what was written,
/// and read or replace the stored document.
/// </summary>
public abstract class SaveRun : IDisposable
{
    public const string Key = "GameSaveData";

    private readonly MemoryFileSystem _disk = new();

    protected SaveRun()
    {
        Host = new HeadlessHost();
        Preferences.Open(_disk, folder: "");
        SaveRules.Current = Rules;
    }

    internal TestRules Rules { get; private set; } = new();

    protected HeadlessHost Host { get; private set; }

    protected static GameSaveData Save => GameSaveData.Instance!;

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Pauses the game, which writes every save object, and returns the stored document's text.</summary>
    protected string Write()
    {
        GameSaveData.Preload();
        Lifecycle.SetPaused(true);
        Lifecycle.SetPaused(false);
        return Preferences.GetString(Key);
    }

    protected JObject WrittenJson() => JObject.Parse(Write());

    /// <summary>Ends the run and starts the next launch at the same moment, with the rules installed again.</summary>
    protected void Relaunch(bool installRules = true)
    {
        var now = Host.Time.Now;
        Host.Dispose();
        Preferences.Save();
        Host = new HeadlessHost();
        Host.Time.Now = now;
        Preferences.Open(_disk, folder: "");
        if (installRules)
        {
            Rules = new TestRules();
            SaveRules.Current = Rules;
        }
    }

    protected static void Store(string text) => Preferences.SetString(Key, text);
}
