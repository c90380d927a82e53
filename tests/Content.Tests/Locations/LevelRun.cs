using Corvane;
using PlumoTools;
using Quillmoor.Content.Locations;
using Quillmoor.Content.Locations.Level;
using Quillmoor.Engine.Storage;
using Quillmoor.Game.Characters.Player;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Stats;
using Quillmoor.Game.World.Camera;
using Quillmoor.Game.World.Islands;

namespace Quillmoor.Content.Tests.Locations;

/// <summary>
/// The "Level" scene loaded on its own over the shipped settings and a fresh save in memory, played through the
/// pointer as the window would.
/// </summary>
public abstract class LevelRun : IDisposable
{
    private readonly PointerHand _hand;

    protected LevelRun()
    {
        Host = new HeadlessHost();
        _hand = new PointerHand(Host);
        Preferences.Open(new MemoryFileSystem(), folder: "");
        GameContent.Register();

        // The walking tests measure against the sample island's coast and pier, which stay as they are while the
        // home island grows.
        Stage.Register(LevelScene.Name, scene => LevelScene.Build(scene, Walked));
        _ = GameSettings.Instance;
        GameSaveData.Preload();
    }

    /// <summary>The land the tests walk: the sample island, whatever the home island becomes.</summary>
    protected static Location Walked => SampleIsland.Location;

    protected HeadlessHost Host { get; }

    protected static GameSaveData Save => GameSaveData.Instance!;

    protected static Island Island => Island.Instance!;

    protected static PlayerCharacter Player => Island.PlayerCharacter!;

    protected static GameplayCamera Camera => GameplayCamera.Instance!;

    /// <summary>Where the pointer is held, in canvas units, between a press and its release.</summary>
    protected Vector2 Finger => _hand.Finger;

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Runs the application host's services, as the boot scene does (bagging plays its feedback with haptics, which
    /// they provide), and keeps the player's figures, which the tools' damage comes from.
    /// </summary>
    protected void StartServices()
    {
        var run = AppHost.CreateDefault().AddPlumoTools().Build().RunAsync(CancellationToken.None);
        Host.RunUntil(() => run.IsCompleted);
        Assert.True(run.IsCompletedSuccessfully, run.Exception?.ToString());
        Stage.Lasting.Add("Stats").Add(new GameplayData()).Initialize();
    }

    /// <summary>Loads the scene and runs until the island says it is ready.</summary>
    protected void Load(bool introPassed = true)
    {
        Save.IntroWasPassed = introPassed;
        Stage.Load(LevelScene.Name);
        Host.RunUntil(() => Island.Instance is { IsLoaded: true });
    }

    /// <summary>
    /// Starts the run with a nudge of the stick and lets the camera show the first quest step's goal and come back,
    /// as it does once the player first moves, so that the stick is the player's again.
    /// </summary>
    protected void WatchFirstStep()
    {
        Press(PointerHand.StickGrab);
        Drag(new Vector2(0, 30), frames: 2);
        Release();
        Host.RunUntil(() => Camera.IsFocusing, seconds: 5);
        Host.RunUntil(() => !Camera.IsFocusing);
    }

    protected void Press(Vector2 canvas) => _hand.Press(canvas);

    /// <summary>Moves the held pointer by an offset, over a few frames as a hand would.</summary>
    protected void Drag(Vector2 offset, int frames = 4) => _hand.Drag(offset, frames);

    protected void Release() => _hand.Release();

    /// <summary>Walks the hero towards a point with the stick, straight, until it is within reach.</summary>
    protected void WalkTo(Vector3 target, float within = 1.3f, int frames = 60 * 30, bool mustReach = true,
        Action? everyFrame = null)
    {
        _hand.WalkTo(target, within, frames, everyFrame);
        Assert.True(!mustReach || (target - Player.Transform.Position).Flat.Length() < within + 0.2f,
            $"stopped at {Player.Transform.Position}, {target} wanted");
    }
}
