using System.Text.Json;
using PlumoTools;
using Quillmoor.Content;
using Quillmoor.Content.Boot;
using Quillmoor.Engine.Platform;
using Quillmoor.Engine.Storage;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Flow;
using Quillmoor.Game.World.Islands;

namespace Quillmoor.Workbench.Playthrough;

/// <summary>
/// The real game started headless from its boot scene over a fresh data folder in memory, stepped a frame at a
/// time as fast as the machine goes, and quit and launched again over the same folder as a player would. It keeps
/// the game time played across launches, fails on any logged error and, while a watch is set, on a stretch of
/// game time in which the watched progress does not grow.
/// </summary>
internal sealed class GameRun : IDisposable
{
    /// <summary>The file the game keeps its preferences and its save in.</summary>
    public const string PreferencesFile = "preferences.json";

    /// <summary>The preference that holds the save document.</summary>
    public const string SaveKey = "GameSaveData";

    private const float BootSeconds = 30;

    private readonly long _seed;
    private Measure? _progress;
    private Measure? _headway;
    private string _watched = "";
    private int _errorsSeen;

    /// <summary>A run over a fresh data folder, or over one that holds a save document already.</summary>
    public GameRun(long seed = 1, string? save = null)
    {
        _seed = seed;
        if (save is not null)
        {
            Disk.Write(PreferencesFile,
                JsonSerializer.SerializeToUtf8Bytes(new Dictionary<string, string> { [SaveKey] = save }));
        }

        Host = new HeadlessHost(seed);
        Open();
    }

    /// <summary>What the game keeps on disk, shared by every launch of this run.</summary>
    public MemoryFileSystem Disk { get; } = new();

    public HeadlessHost Host { get; private set; }

    /// <summary>Game seconds played over all launches.</summary>
    public double GameTime { get; private set; }

    /// <summary>How many times the game has been started.</summary>
    public int Launches { get; private set; }

    /// <summary>Whether the home island is loaded with its player, so that a hand can play.</summary>
    public static bool IsPlayable
    {
        get
        {
            if (GameManager.Instance?.LevelLoader is not { IsLoaded: true, CurrentSession: not null }
                || Island.Instance is not { IsLoaded: true, PlayerCharacter: not null })
            {
                return false;
            }

            // The pointer passes through the splash from the start of its fade.
            return Stage.Find<PlumoAppSplash>() is not { } splash
                || splash.SceneObject.Get<UiGroup>() is { BlocksPointer: false };
        }
    }

    /// <summary>Loads the boot scene and plays until the island can be played.</summary>
    public void Boot()
    {
        Launches++;
        Stage.Load(BootScene.Name);
        RunUntil(() => IsPlayable, BootSeconds, "the island to be playable");
    }

    /// <summary>One frame of the game.</summary>
    public void Step()
    {
        Host.Step();
        GameTime += Clock.StepLength;
        CheckErrors();
        CheckProgress();
    }

    public void Run(float seconds)
    {
        for (var frames = (int)MathF.Round(seconds * Clock.StepsPerSecond); frames > 0; frames--)
        {
            Step();
        }
    }

    /// <summary>Plays until the condition holds; a budget of game seconds running out is a failure.</summary>
    /// <exception cref="PlaythroughFailure">The budget ran out, an error was logged or progress stalled.</exception>
    public void RunUntil(Func<bool> condition, float seconds, string what)
    {
        var end = GameTime + seconds;
        while (!condition())
        {
            if (GameTime >= end)
            {
                throw new PlaythroughFailure($"Waited {seconds:0.#} s of game time for {what} in vain.");
            }

            Step();
        }
    }

    /// <summary>Plays while the condition holds, for at most some game seconds; false if it still holds then.</summary>
    public bool RunWhile(Func<bool> condition, float seconds)
    {
        var end = GameTime + seconds;
        while (condition())
        {
            if (GameTime >= end)
            {
                return false;
            }

            Step();
        }

        return true;
    }

    /// <summary>
    /// Watches a measure of progress from now on: when it has not grown for the given game seconds, the run is
    /// stuck and the next frame fails. A second, stricter measure of headway may be watched over a longer stretch:
    /// play that keeps busy without ever getting anywhere is stuck as well.
    /// </summary>
    public void Watch(string what, Func<double> progress, float stuckAfter, Func<double>? headway = null,
        float loopAfter = float.PositiveInfinity)
    {
        _watched = what;
        _progress = new Measure(progress, stuckAfter, GameTime);
        _headway = headway is null ? null : new Measure(headway, loopAfter, GameTime);
    }

    public void Unwatch()
    {
        _progress = null;
        _headway = null;
    }

    /// <summary>Ends the run as closing the window does, then starts the game again from what it left.</summary>
    public void Relaunch()
    {
        var now = Host.Time.Now;
        Quit();
        Host.Dispose();
        _errorsSeen = 0;
        Host = new HeadlessHost(_seed + Launches);
        Host.Time.Now = now;
        Open();
        Boot();
    }

    /// <summary>
    /// Leaves the game and comes back, as minimising and restoring the window does: the game saves, and the wall
    /// clock moves on by the time away.
    /// </summary>
    public void LeaveAndComeBack(TimeSpan away = default)
    {
        Lifecycle.SetPaused(true);
        Preferences.Save();
        Host.Time.Advance(away);
        Lifecycle.SetPaused(false);
        Step();
    }

    /// <summary>The save document as the game last wrote it into its preferences; empty before any write.</summary>
    public string SaveDocument()
    {
        if (!Disk.Exists(PreferencesFile))
        {
            return "";
        }

        using var preferences = JsonDocument.Parse(Disk.Read(PreferencesFile));
        return preferences.RootElement.TryGetProperty(SaveKey, out var save) ? save.GetString() ?? "" : "";
    }

    public void Dispose()
    {
        Host.TakeErrors();
        Host.Dispose();
    }

    private static void Quit()
    {
        Lifecycle.End();
        Preferences.Save();
    }

    private void Open()
    {
        Application.Files = Disk;
        Application.DataFolder = "";
        Preferences.Open(Disk, folder: "");
        GameContent.Register();
    }

    private void CheckErrors()
    {
        var entries = Host.Entries;
        for (; _errorsSeen < entries.Count; _errorsSeen++)
        {
            if (entries[_errorsSeen].IsError)
            {
                throw new PlaythroughFailure($"The game logged an error: {entries[_errorsSeen]}");
            }
        }
    }

    private void CheckProgress()
    {
        if (_progress is { } progress && progress.HasStalled(GameTime))
        {
            throw new PlaythroughFailure(
                $"Stuck: {_watched} made no progress for {progress.Within:0.#} s of game time (at "
                + $"{progress.Last:0.##}); the hero stands at {Sight.HeroPosition}, the bag holds {Sight.BagContents}.");
        }

        if (_progress is not null && _headway is { } headway && headway.HasStalled(GameTime))
        {
            throw new PlaythroughFailure(
                $"Stuck in a loop: {_watched} kept busy for {headway.Within:0.#} s of game time without its count, "
                + $"what it paid in or the wallet's best growing; the hero stands at {Sight.HeroPosition}, the bag "
                + $"holds {Sight.BagContents}, the wallet {Sight.Money}.");
        }
    }

    /// <summary>A watched measure, with its best value so far and when it last grew.</summary>
    private sealed class Measure(Func<double> read, float within, double now)
    {
        private double _grewAt = now;

        /// <summary>The game seconds it may go without growing.</summary>
        public float Within { get; } = within;

        private double _best = read();

        /// <summary>The value read last.</summary>
        public double Last { get; private set; }

        /// <summary>Reads the measure; true when it has not grown for longer than it may.</summary>
        public bool HasStalled(double now)
        {
            Last = read();
            if (Last > _best)
            {
                _best = Last;
                _grewAt = now;
                return false;
            }

            return now - _grewAt > Within;
        }
    }
}
