using PlumoTools.Ui.Buttons;
using PlumoTools.Ui.Hud;
using PlumoTools.Ui.Images;
using Quillmoor.Engine.Storage;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Flow;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Stats;
using Quillmoor.Game.Quests.Tutorial;
using Quillmoor.Game.Screens.Hud;
using Quillmoor.Game.Tests.Screens.Hud;

namespace Quillmoor.Game.Tests.Core.Flow;

/// <summary>
/// A headless run with a boot scene that holds the game manager and a HUD with its transit shadow, and two small
/// locations, "Level" and "Cave", each with its session. The manager is started directly, without the host.
/// </summary>
public class FlowRun : IDisposable
{
    public const string Boot = "Main";
    public const string Cave = "Cave";

    private static readonly SlabPainting Hand = new(Color.Hex(0xFFFFFF), Color.Hex(0xEEEEEE), Color.Hex(0xAAAAAA));

    private readonly Action<Scene>? _level;

    /// <param name="level">Builds "Level" in place of the small location, for runs that need more of it.</param>
    public FlowRun(GameSettings? settings = null, Action<Scene>? level = null)
    {
        _level = level;
        Host = new HeadlessHost();
        Preferences.Open(Disk, folder: "");
        Settings = settings ?? new GameSettings { StartingMoney = 150, UseIntro = false };
        Register();
    }

    public MemoryFileSystem Disk { get; } = new();

    public HeadlessHost Host { get; private set; }

    public GameSettings Settings { get; }

    public static GameManager Manager => GameManager.Instance!;

    public static GameSaveData Save => GameSaveData.Instance!;

    public static GameSession? Session => Manager.LevelLoader?.CurrentSession;

    public static UIShadow Shadow => Manager.HudManager.Shadow;

    /// <summary>Every call of a location's session, in order, with the shadow's fade at that moment.</summary>
    public static List<string> Diary { get; } = [];

    /// <summary>Loads the boot scene, starts the manager and runs until its start has finished.</summary>
    public void Start()
    {
        Stage.Load(Boot);
        Host.RunUntil(() => GameManager.Instance is not null);
        var init = Manager.Init(CancellationToken.None);
        Host.RunUntil(() => init.IsCompleted);
        init.GetAwaiter().GetResult();
    }

    /// <summary>Runs until no reload is under way and no load is pending.</summary>
    public void Settle() => Host.RunUntil(() => !Manager.IsReloading && !Stage.IsBusy);

    /// <summary>Quits and launches again at the same moment over the same disk.</summary>
    public void Relaunch()
    {
        var now = Host.Time.Now;
        Host.Dispose();
        Preferences.Save();
        Host = new HeadlessHost();
        Host.Time.Now = now;
        Preferences.Open(Disk, folder: "");
        Register();
    }

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    private void Register()
    {
        Diary.Clear();
        Assets.Register(GameSettings.AssetName, () => Settings);
        Settings.InstallSaveRules();
        Stage.Register(Boot, BuildBoot);
        Stage.Register(GameSaveData.LevelName, _level ?? BuildLocation);
        Stage.Register(Cave, scene => BuildLocation(scene));
    }

    private static void BuildBoot(Scene scene)
    {
        GameSaveData.Preload();
        var cover = new UiImage { Color = Color.Black, Enabled = false };
        var shadow = new UIShadow { Shadow = cover };
        var canvas = UiCanvas.CreateScreen("Hud");
        canvas.AddChild(new SceneObject("Shadow").With(new UiRect().Stretch(), cover, shadow));
        var hud = new GameHudManager
        {
            Shadow = shadow,
            CurrencyDefinitions = [new CurrencyDefinition("Money", null), new CurrencyDefinition("Bucks", null)],
            CurrencyControls =
            [
                HudStage.Counter(canvas, "Money", HudStage.CounterTop),
                HudStage.Counter(canvas, "Bucks", HudStage.CounterTop - 150),
            ],
            SettingButton = HudStage.Button(canvas, "Settings"),
            PauseButton = HudStage.Button(canvas, "Pause"),
            LevelProgressBar = canvas.AddChild(new SceneObject("Level bar").With(new UiRect())),
        };
        scene.Add(canvas.With(hud));
        scene.Add(Tutorial(out var tutorial));
        scene.Add(new SceneObject("Manager").With(
            new GameManager { HudManager = hud, TutorialController = tutorial }, new GameplayData()));
    }

    /// <summary>The overlay with its three pieces, hidden, as the boot scene holds it.</summary>
    private static SceneObject Tutorial(out TutorialController controller)
    {
        var canvas = UiCanvas.CreateScreen("Tutorial");
        var image = new RectHoleImage();
        var shade = new TutorialShade { Image = image };
        canvas.AddChild(new SceneObject("Shade").With(new UiRect().Stretch(), image, shade)).Active = false;
        var handImage = new UiImage();
        var click = new ClickTutorial { Image = handImage, HandNormal = Hand, HandPress = Hand };
        canvas.AddChild(new SceneObject("Tapping hand").With(new UiRect(), handImage, click)).Active = false;
        var slideImage = new UiImage();
        var slide = new SlideTutorial { HandImage = slideImage };
        canvas.AddChild(new SceneObject("Sliding hand").With(new UiRect(), slideImage, slide)).Active = false;
        controller = new TutorialController
        {
            Canvas = canvas.Require<UiCanvas>(),
            Shade = shade,
            ClickTutorial = click,
            SlideTutorial = slide,
        };
        return canvas.With(controller);
    }

    private static void BuildLocation(Scene scene)
    {
        var canvas = UiCanvas.CreateScreen("Level HUD");
        var group = canvas.AddChild(new SceneObject("Group").With(new UiRect().Stretch())).Add(new UiGroup());
        scene.Add(canvas);
        scene.Add(new SceneObject("Session").With(new GameSession { CanvasGroups = [group] }, new SessionSpy()));
    }
}
