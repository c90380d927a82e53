using System.Diagnostics;
using Mivek.Extensions;
using PlumoTools;
using Quillmoor.Content;
using Quillmoor.Content.Boot;
using Quillmoor.Engine.Storage;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Flow;
using Quillmoor.Game.World.Islands;

namespace Quillmoor.Workbench.Benches;

/// <summary>
/// Times a first launch headless, in real time from the boot scene's request to the first frame in which the
/// player can act on the home island: the island is loaded with its session, its root (when it has one) has
/// reported itself ready, and the splash no longer holds the pointer. Frames run at most 60 a second, each moving
/// the game's clock on by the real time it took, so the splash's minimum stands in the figure as it does in the window.
/// </summary>
internal sealed class StartBench : IBench
{
    private const double TimeOutSeconds = 20;

    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(Clock.StepLength);

    private double _levelLoadedAt = double.NaN;
    private bool _islandReady;

    public IEnumerable<(string Name, string Value)> Run()
    {
        using var host = new HeadlessHost();
        Preferences.Open(new MemoryFileSystem(), folder: "");
        var watch = Stopwatch.StartNew();
        GameContent.Register();
        Stage.SceneLoaded += OnSceneLoaded;
        Stage.Load(BootScene.Name);
        var frames = 0;
        var last = TimeSpan.Zero;
        while (!IsControllable(watch) && watch.Elapsed.TotalSeconds < TimeOutSeconds)
        {
            var now = watch.Elapsed;
            var elapsed = now - last;
            last = now;
            host.Time.Advance(elapsed);
            FrameLoop.Step((float)elapsed.TotalSeconds);
            frames++;

            // As the window does, a frame lasts at least one step.
            while (watch.Elapsed - now < FrameTime)
            {
                Thread.Yield();
            }
        }

        var startMilliseconds = watch.Elapsed.TotalMilliseconds;
        return
        [
            ("start_ms", startMilliseconds.ToString("0")),
            ("start_level_loaded_ms", _levelLoadedAt.ToString("0")),
            ("start_frames", frames.ToString()),
        ];
    }

    private bool IsControllable(Stopwatch watch)
    {
        if (GameManager.Instance?.LevelLoader is not { IsLoaded: true, CurrentSession: not null })
        {
            return false;
        }

        if (double.IsNaN(_levelLoadedAt))
        {
            _levelLoadedAt = watch.Elapsed.TotalMilliseconds;
        }

        // The pointer passes through the splash from the start of its fade.
        var splash = Stage.Find<PlumoAppSplash>();
        return _islandReady && (splash is null || splash.SceneObject.Get<UiGroup>() is { BlocksPointer: false });
    }

    private void OnSceneLoaded(Scene scene)
    {
        if (scene.Name != GameSaveData.LevelName)
        {
            return;
        }

        if (scene.GetRootComponent<Island>() is { } island)
        {
            island.WasLoaded += () => _islandReady = true;
        }
        else
        {
            _islandReady = true;
        }
    }
}
