using PlumoTools.Data;
using Quillmoor.Engine.Navigation;
using Quillmoor.Game.Characters.Player;
using Quillmoor.Game.Resources.Production;
using Quillmoor.Game.Screens.Hud;
using Quillmoor.Game.World.Camera;
using Quillmoor.Game.World.Zones;

namespace Quillmoor.Game.World.Islands;

/// <summary>
/// The root of every playable location: its flags, its player character, and the notice that the location is
/// ready to play. When the location starts it builds its navigation, then creates the player, credits its mines and
/// factories with the time the player was away, then tells.
/// </summary>
public sealed class Island : Singleton<Island>
{
    private static readonly Func<bool> IsPlayerSpawned = () => Instance is { PlayerCharacter: not null };

    private Zone[]? _zones;

    /// <summary>Raised once, when the location has built its navigation and placed the player.</summary>
    public event Action? WasLoaded;

    /// <summary>The grids rebuilt, in order, when the location starts.</summary>
    public IReadOnlyList<NavGridBuilder> NavMeshSurfaces { get; init; } = [];

    public required PlayerCharacterSpawnPoint PlayerCharacterSpawnPoint { get; init; }

    /// <summary>A combat location, such as a cave.</summary>
    public bool BattleZone { get; init; }

    public bool IntroScene { get; init; }

    /// <summary>A location whose production earns while the player is away.</summary>
    public bool IsIsland { get; init; }

    /// <summary>The home interior.</summary>
    public bool Home { get; init; }

    /// <summary>Suppresses the stick's swaying hint.</summary>
    public bool HideTutorial { get; init; }

    /// <summary>How far back the camera follows the player here.</summary>
    public float PlayerCameraDistance { get; init; } = 24;

    /// <summary>What the camera clears to here.</summary>
    public Color BackgroundColor { get; init; } = new(0.2274f, 0.247f, 0.3764f, 1);

    /// <summary>The player made by the start, once it has run.</summary>
    public PlayerCharacter? PlayerCharacter { get; private set; }

    /// <summary>
    /// The zones of the location: those on active objects of its scene when first asked for, kept from then on.
    /// </summary>
    public IReadOnlyList<Zone> Zones => _zones ??= [.. SceneObject.Scene?.FindAll<Zone>() ?? []];

    /// <summary>Whether <see cref="WasLoaded"/> has been raised.</summary>
    public bool IsLoaded { get; private set; }

    public bool IsDistantIsland =>
        SceneObject.Scene?.Name.Contains(GameSaveData.DistantIslandMask, StringComparison.Ordinal) ?? false;

    /// <summary>Where the player starts here: where it was last, or the spawn point. Writing keeps a place.</summary>
    public Vector3 PlayerCurrentPosition
    {
        get => GameSaveData.Instance?.GetCurrentPosition(PlayerCharacterSpawnPoint.Transform.Position,
            PlayerCharacterSpawnPoint.FixedPosition) ?? PlayerCharacterSpawnPoint.Transform.Position;
        set => GameSaveData.Instance?.SetCurrentPosition(value);
    }

    public Vector3 PlayerPositionRightNow =>
        PlayerCharacter.Exists() ? PlayerCharacter.Transform.Position : PlayerCurrentPosition;

    /// <summary>A wait that ends once a location has created its player.</summary>
    public static Wait WaitForSpawnPlayer => Wait.Until(IsPlayerSpawned);

    public Transform? TryGetArrivalPoint() => PlayerCharacterSpawnPoint.ArrivalPoint;

    /// <summary>Builds every grid of the location again from what stands there now.</summary>
    public void RebuildNavMesh()
    {
        foreach (var surface in NavMeshSurfaces)
        {
            surface.Rebuild();
        }
    }

    protected override void OnCreate()
    {
        GameHudManager.Instance?.NewIslandWasLoaded(IntroScene || Home);
        if (GameplayCamera.Instance is { } camera)
        {
            camera.StopSeaRollen();
            camera.MoveToPosition(PlayerCharacterSpawnPoint.Transform.Position);
            camera.Camera.Background = BackgroundColor;
        }
    }

    protected override void OnStart() => Run(Begin());

    /// <summary>
    /// Credits the time since the save's offline stamp to every mine and then every factory standing here, once:
    /// the stamp is moved on to now, so that a second call, or a resume that follows no pause, credits nothing twice.
    /// </summary>
    public void FillMines()
    {
        if (!IsIsland || GameSaveData.Instance is not { } save)
        {
            return;
        }

        var seconds = save.IslandOfflineTime.TotalSeconds;
        save.UpdateIslandOfflineTime();
        foreach (var mine in Stage.FindAll<ResourceMine>())
        {
            mine.AddOfflineResources(seconds);
        }

        foreach (var factory in Stage.FindAll<ResourceProcessingFactory>())
        {
            factory.AddOfflineResources(seconds);
        }
    }

    // Paused, the save stamps the time; coming back credits the time away.
    protected override void OnPause(bool paused)
    {
        if (!paused && IsLoaded)
        {
            FillMines();
        }
    }

    protected override void OnDisable()
    {
        if (IsIsland)
        {
            GameSaveData.Instance?.UpdateIslandOfflineTime();
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        PlayerCharacter = null;
    }

    private IEnumerator<Wait> Begin()
    {
        RebuildNavMesh();
        yield return Wait.NextFrame;
        if (SceneObject.Scene is { } scene)
        {
            Stage.ActiveScene = scene;
        }

        PlayerCharacter = PlayerCharacter.Create();
        FillMines();
        IsLoaded = true;
        RaiseWasLoaded();
    }

    private void RaiseWasLoaded() => Log.Guard(WasLoaded);
}
