/*
 * Gives tests a playable location built in code and the means to drive it. The constructor
 * prepares the host, storage, settings and save; Load then registers Build as the scene's recipe,
 * loads it and steps until the island is ready. After that, Press, Drag and Release post pointer
 * events in canvas units and step the host so that each event is handled in a frame of its own.
 * Derived tests shape the location through settable properties, which Build and its helpers read,
 * so they must be set before Load.
 */
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Input;
using Quillmoor.Engine.Navigation;
using Quillmoor.Engine.Platform;
using Quillmoor.Engine.Storage;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Characters.Animation;
using Quillmoor.Game.Characters.Joystick;
using Quillmoor.Game.Characters.Player;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.World.Camera;
using Quillmoor.Game.World.Islands;

namespace Quillmoor.Game.Tests.World;

/// <summary>
/// A location as small as the rules allow: a square of flat ground, a spawn point, a player of boxes, the stick, a
/// camera rig and the island root, over default settings and a fresh save in memory. Driven by the pointer.
/// </summary>
public abstract class TinyLocation : IDisposable
{
    public const string SceneName = "Tiny";

    /// <summary>Half the side of the square of ground around the origin.</summary>
    public const float Reach = 10;

    public static readonly Vector3 SpawnAt = new(2, 0, -3);

    private static readonly Vector2 Middle = new(540, 900);

    protected TinyLocation()
        : this(new GameSettings { UseIntro = false })
    {
    }

    /// <summary>A location over settings of the test's own, for rules that read tables the defaults leave empty.</summary>
    protected TinyLocation(GameSettings settings)
    {
        Settings = settings;
        Host = new HeadlessHost();
        // Storage and settings have to be in place before Preload reads the save. With an empty
        // file system in memory, each test starts from a fresh one.
        Preferences.Open(new MemoryFileSystem(), folder: "");
        Assets.Register(GameSettings.AssetName, () => Settings);
        Settings.InstallSaveRules();
        GameSaveData.Preload();
        Save.IntroWasPassed = true;
    }

    protected HeadlessHost Host { get; }

    protected GameSettings Settings { get; }

    protected static GameSaveData Save => GameSaveData.Instance!;

    /// <summary>
    /// The island, player, stick and camera exist only once Load has returned; reading them earlier
    /// yields null despite the types. The save is there from the constructor on.
    /// </summary>
    protected static Island Island => Island.Instance!;

    protected static PlayerCharacter Player => Island.PlayerCharacter!;

    protected static Joystick Joystick => Joystick.Instance!;

    protected static GameplayCamera Camera => GameplayCamera.Instance!;

    /// <summary>
    /// The last pointer position in canvas units. Press sets it, Drag carries on from it and
    /// Release lifts at it.
    /// </summary>
    protected Vector2 Finger { get; private set; }

    /// <summary>Whether the player always starts on the spawn point.</summary>
    protected bool FixedSpawn { get; set; }

    /// <summary>What the island does as it starts, in order.</summary>
    protected List<string> Happenings { get; } = [];

    /// <summary>The flags of the island root; the defaults unless a test says otherwise.</summary>
    protected Func<PlayerCharacterSpawnPoint, NavGridBuilder, Island> MakeIsland { get; set; } =
        (spawn, ground) => new Island { NavMeshSurfaces = [ground], PlayerCharacterSpawnPoint = spawn };

    /// <summary>What a test sets down in the location besides, before the island root.</summary>
    protected Action<Scene>? AddToScene { get; set; }

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Load(string sceneName = SceneName)
    {
        Stage.Register(sceneName, Build);
        // The handler is added before the scene loads, so the very first grid is recorded as well.
        // A null grid means that it was taken down.
        NavGround.GridChanged += () => Happenings.Add(NavGround.Grid is null ? "grid gone" : "grid");
        Stage.Load(sceneName);
        Host.RunUntil(() => Island.Instance is { IsLoaded: true });
    }

    protected void Press(Vector2? canvas = null)
    {
        Finger = canvas ?? Middle;
        InputQueue.Post(InputEvent.Down(Screen.ToPixel(Finger)));
        Host.Step();
    }

    protected void Drag(Vector2 offset, int frames = 4)
    {
        // The start is kept apart because the offset is the whole way, not a step: 200 over 4
        // frames gives 50, 100, 150 and 200. With no frames the loop does not run and the finger
        // stays put.
        var from = Finger;
        for (var frame = 1; frame <= frames; frame++)
        {
            Finger = from + offset * frame / frames;
            InputQueue.Post(InputEvent.Move(Screen.ToPixel(Finger)));
            Host.Step();
        }
    }

    protected void Release()
    {
        InputQueue.Post(InputEvent.Up(Screen.ToPixel(Finger)));
        Host.Step();
    }

    /// <summary>
    /// The island root goes in last, so the ground, spawn point, player factory, camera, stick and
    /// a test's additions are already in the scene when it is added.
    /// </summary>
    private void Build(Scene scene)
    {
        // The bounds reach one unit past the ground on each side, so the edge lies inside the
        // sampled area. The comparison is strict: 9.9 is ground and 10 is not.
        var ground = scene.Add("Ground").Add(new NavGridBuilder
        {
            Bounds = new Bounds(new Vector3(-Reach - 1, -1, -Reach - 1), new Vector3(Reach + 1, 1, Reach + 1)),
            Sampler = point => MathF.Abs(point.X) < Reach && MathF.Abs(point.Z) < Reach
                ? NavSample.Ground()
                : NavSample.None,
        });
        var spawn = scene.Add("Spawn").Add(new PlayerCharacterSpawnPoint { FixedPosition = FixedSpawn });
        spawn.Transform.Position = SpawnAt;
        scene.Add("Factory").Add(new PlayerCharacterFactory { Template = new Template<PlayerCharacter>(MakePlayer) });
        AddCamera(scene);
        AddJoystick(scene);
        AddToScene?.Invoke(scene);
        var island = scene.Add("Island").Add(MakeIsland(spawn, ground));
        // Subscribing while the scene is built catches the first loading. With no player the value
        // is null and prints as nothing, so the entry differs from both True and False.
        island.WasLoaded += () => Happenings.Add(
            $"loaded with player {(Island.Instance?.PlayerCharacter is { } player ? player.Agent.IsOnGrid : null)}");
    }

    private PlayerCharacter MakePlayer()
    {
        // Noting the grid at the moment the factory calls this lets a test prove that the ground
        // came before the player.
        Happenings.Add($"player made on {(NavGround.Grid is null ? "no grid" : "the grid")}");
        var root = new SceneObject("Player");
        var agent = root.Add(new NavAgent { UpdateRotation = false });
        var machine = new StateMachine().Float(CharacterAnimator.Direct).Float(CharacterAnimator.Speed);
        machine.Base.State("Idle");
        machine.Base.State(CharacterAnimator.ArrivalPose);
        var animator = root.Add(new CharacterAnimator { Animator = root.Add(new Animator { Machine = machine }) });
        var anchor = root.AddChild("Anchor", new Vector3(0, 3, 0));
        return root.Add(new PlayerCharacter { Agent = agent, Animator = animator, MessageAnchor = anchor.Transform });
    }

    /// <summary>
    /// Each movement has a transform of its own, nested as rig, pitch, roll and shake: following
    /// moves the rig, the sea roll moves Anchor and a shake moves ShakeAnchor. They add up at the
    /// camera without overwriting each other.
    /// </summary>
    private static void AddCamera(Scene scene)
    {
        var rig = scene.Add("Camera rig");
        var pitch = rig.AddChild("Pitch");
        pitch.Transform.LocalRotation = Quaternion.FromAngles(52, 0, 0);
        var roll = pitch.AddChild("Roll");
        var shake = roll.AddChild("Shake");
        rig.Add(new GameplayCamera
        {
            Camera = shake.Add(new Engine.Graphics.Camera()),
            Anchor = roll.Transform,
            ShakeAnchor = shake.Transform,
            Distance = 24,
        });
    }

    private static void AddJoystick(Scene scene)
    {
        var canvas = scene.Add(UiCanvas.CreateScreen("Joystick"));
        // The area stretches over the whole canvas, so the default press lands on it. The handle
        // is a child of the stick and so moves along with it.
        var area = canvas.AddChild(new SceneObject("Area").With(new UiRect().Stretch(), new UiImage()));
        var stick = new UiRect().Place(Vector2.Zero, new Vector2(300), new Vector2(300, 330), new Vector2(0.5f));
        var stickObject = area.AddChild(new SceneObject("Stick").With(stick));
        var handle = new UiRect().Place(new Vector2(0.5f), new Vector2(100));
        stickObject.AddChild(new SceneObject("Handle").With(handle));
        area.Add(new Joystick { UiRect = area.Require<UiRect>(), Stick = stick, StickHandle = handle });
    }
}
