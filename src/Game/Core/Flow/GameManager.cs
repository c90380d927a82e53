using Corvane.Ioc;
using Corvane.Threading;
using Mivek.Extensions;
using PlumoTools;
using PlumoTools.Data;
using PlumoTools.Ui.Hud;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Platform;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Stats;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Quests.Tutorial;
using Quillmoor.Game.Screens.Hud;
using Quillmoor.Game.Screens.Settings;
using Quillmoor.Game.World.Islands;

namespace Quillmoor.Game.Core.Flow;

/// <summary>
/// The boot scene's owner of the level flow. It starts the game once the start-up has run, and every change of
/// location goes through it: gates, the home door, the end of the intro and the player's death set the current
/// location and call <see cref="RestartLevel"/>. It also starts and stops the location's run.
/// </summary>
public sealed partial class GameManager : Singleton<GameManager>, IBackButtonHandler
{
    public const string StartingMoneyPlacement = "starting_money";

    private GameInputActions? _input;
    private SceneLevelLoader? _levelLoader;
    private int _uiCullingMask;
    private bool _isReloading;

    public required GameHudManager HudManager { get; init; }

    public required TutorialController TutorialController { get; init; }

    /// <summary>The task card's reward tutorial has been shown in this run.</summary>
    public bool IsGetRewardTutorialWasShown { get; set; }

    /// <summary>The islands map's tutorial has been shown in this run.</summary>
    public bool IsMapIslandTutorialWasShown { get; set; }

    public static Camera? UiCamera => UICamera.Instance?.Camera;

    /// <summary>The input actions, from <see cref="Init"/> on.</summary>
    public GameInputActions? InputActions => _input;

    /// <summary>The loader of location scenes, from <see cref="Init"/> on.</summary>
    public SceneLevelLoader? LevelLoader => _levelLoader;

    public bool IsLevelRunning => _levelLoader?.CurrentSession is { IsRunning: true };

    /// <summary>Whether a reload is under way, from the transit shadow to the location's being ready.</summary>
    public bool IsReloading => _isReloading;

    /// <summary>Hides the interface through what its camera draws; false puts back what it drew at creation.</summary>
    public bool HideUI
    {
        get => UiCamera is { } camera && camera.LayerMask != _uiCullingMask;
        set
        {
            if (UiCamera is { } camera)
            {
                camera.LayerMask = value ? 0 : _uiCullingMask;
            }
        }
    }

    /// <summary>The scene of the location to load, as the save keeps it; the same name again changes nothing.</summary>
    public string CurrentLevelName
    {
        get => Save.CurrentLocation;
        set
        {
            if (Save.CurrentLocation != value)
            {
                Save.CurrentLocation = value;
            }
        }
    }

    private static GameSaveData Save => GameSaveData.Instance!;

    /// <summary>
    /// Starts the game: the input actions, the derived numbers, the starting money on a first launch, the location
    /// to start in, and its first load.
    /// </summary>
    public async Task Init(CancellationToken cancellationToken)
    {
        _input = new GameInputActions();
        _input.Enable();
        (GameplayData.Instance ?? throw new InvalidOperationException("The boot scene holds no GameplayData."))
            .Initialize();

        if (Save.IsFirstLaunch)
        {
            Save.SetMoney(GameSettings.Instance!.StartingMoney, StartingMoneyPlacement);
            Save.EndFirstLaunch();
        }

        HudManager.SetCurrency(Currency.Money, Save.GetMoney(), duration: 0);
        Save.ResetCurrentIslandPosition();
        TutorialController.GameCamera = Camera.Main;
        _levelLoader = new SceneLevelLoader();
        await LoadLevelAsync(loadAsync: false, cancellationToken);
        Log.Info($"The game starts in '{CurrentLevelName}'.");
        ShowStartScreen();

        // Beneath every screen, Escape opens the settings.
        ServiceNullableSingleton<IUserInputService>.Instance?.AddBackButtonHandler(this);
    }

    /// <summary>Loads the current location and completes once it has loaded, or as cancelled.</summary>
    public async Task LoadLevelAsync(bool loadAsync, CancellationToken cancellationToken)
    {
        if (cancellationToken == CancellationToken.None)
        {
            cancellationToken = EngineCancellationTokenSource.GlobalToken;
        }

        var loaded = new TaskCompletionSource<Scene>();
        using (cancellationToken.Register(() => loaded.TrySetCanceled(cancellationToken)))
        {
            LoadLevel(loadAsync, scene => loaded.TrySetResult(scene));
            await loaded.Task;
        }
    }

    public void LoadLevel(Action<Scene>? callback) => LoadLevel(loadAsync: true, callback);

    /// <summary>
    /// Loads the current location with the player's actions off. A location that no scene has is replaced by the
    /// home island, in the save too.
    /// </summary>
    /// <exception cref="InvalidOperationException">Another load or unload is under way.</exception>
    public void LoadLevel(bool loadAsync, Action<Scene>? callback)
    {
        var loader = RequireLoader();
        _input?.Player.Disable();
        if (loader.CurrentState == SceneLevelLoader.State.Ready)
        {
            CurrentLevelName = SceneLevelLoader.Resolve(CurrentLevelName);
        }

        loader.Load(CurrentLevelName, loadAsync, callback);
    }

    /// <exception cref="InvalidOperationException">Another load or unload is under way.</exception>
    public void UnloadLevel(Action? callback) => RequireLoader().Unload(callback);

    /// <summary>
    /// Unloads the current location and loads the one the save names. With the transition the screen is covered
    /// first and uncovered once the new location's island reports itself ready. A reload asked for while another
    /// is under way is dropped, so the first one finishes and uncovers the screen.
    /// </summary>
    public void ReloadLevel(bool showTransition, Action? callback)
    {
        if (_isReloading || RequireLoader().CurrentState != SceneLevelLoader.State.Ready)
        {
            Log.Warning($"A reload of '{CurrentLevelName}' was asked for while a location loaded, and is dropped.");
            return;
        }

        _isReloading = true;
        if (showTransition)
        {
            HudManager.ShowTransitShadow(() => Reload(scene => WaitForIsland(scene, callback)), delay: 0);
        }
        else
        {
            Reload(_ => Finish(callback));
        }
    }

    /// <summary>The way from one location to another: under the transit shadow, ending at the start screen.</summary>
    public void RestartLevel() => ReloadLevel(showTransition: true, ShowStartScreen);

    /// <summary>Starts the location's run, with the player's actions on.</summary>
    public void RunLevel()
    {
        if (IsLevelRunning)
        {
            return;
        }

        HudManager.SettingsButtonMode = SettingsScreen.Mode.Pause;
        _input?.Player.Enable();
        _levelLoader?.CurrentSession?.RunLevel();
    }

    public void StopLevel()
    {
        if (!IsLevelRunning)
        {
            return;
        }

        _input?.Player.Disable();
        _levelLoader!.CurrentSession!.StopLevel();
    }

    /// <summary>The state a location waits in before its run: the HUD offers the settings, not a pause.</summary>
    public void ShowStartScreen() => HudManager.SettingsButtonMode = SettingsScreen.Mode.Settings;

    /// <summary>
    /// Escape beneath every screen opens the settings, as a pause while the run is under way; the window's close
    /// button leaves the game.
    /// </summary>
    public void OnBackButtonPressed(IBackButtonPressedEventArgs args)
    {
        args.Suppress();
        if (!_isReloading)
        {
            SettingsScreen.Show(HudManager.SettingsButtonMode);
        }
    }

    protected override void OnCreate() => _uiCullingMask = UiCamera?.LayerMask ?? 0;

    protected override void OnDestroy()
    {
        ServiceNullableSingleton<IUserInputService>.Instance?.RemoveBackButtonHandler(this);
        base.OnDestroy();
    }

    private void Reload(Action<Scene> completion)
    {
        StopLevel();
        UnloadLevel(() => LoadLevel(loadAsync: true, completion));
    }

    private void WaitForIsland(Scene scene, Action? callback)
    {
        if (scene.GetRootComponent<Island>() is not { } island)
        {
            Uncover(callback);
            return;
        }

        void Loaded()
        {
            island.WasLoaded -= Loaded;
            Uncover(callback);
        }

        island.WasLoaded += Loaded;
    }

    private void Uncover(Action? callback)
    {
        HudManager.HideTransitShadow(delay: 0);
        Finish(callback);
    }

    private void Finish(Action? callback)
    {
        _isReloading = false;
        callback?.Invoke();
    }

    private SceneLevelLoader RequireLoader() =>
        _levelLoader ?? throw new InvalidOperationException("The game manager has not been initialized.");
}
