using Corvane;
using Corvane.Ioc;
using PlumoTools;
using PlumoTools.Localization;
using PlumoTools.Ui.Buttons;
using Quillmoor.Engine.Input;
using Quillmoor.Engine.Platform;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Flow;
using Quillmoor.Game.Core.Save.Records;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Quests.Cards;
using Quillmoor.Game.Quests.Hints;
using Quillmoor.Game.Quests.Steps;
using Quillmoor.Game.Screens.Bars;
using Quillmoor.Game.Tests.Core.Flow;
using Quillmoor.Game.World.Camera;

namespace Quillmoor.Game.Tests.Quests;

/// <summary>
/// A headless run whose "Level" holds a quest line, a HUD with a plain task card and a pool of hint arrows. The
/// line is built afresh from <see cref="QuestRun(Func{SceneObject, IEnumerable{IslandTutorial}}, GameSettings?)"/>'s
/// steps on every load, so that leaving and coming back starts from the save as the game does.
/// </summary>
public sealed class QuestRun : IDisposable
{
    public const string Bag = ResourceStorageContainer.Placement;

    private readonly Func<SceneObject, IEnumerable<IslandTutorial>> _steps;

    /// <param name="steps">Puts the line's steps under the set's object and returns them in order.</param>
    public QuestRun(Func<SceneObject, IEnumerable<IslandTutorial>> steps, GameSettings? settings = null)
    {
        _steps = steps;
        Flow = new FlowRun(settings ?? DefaultSettings(), BuildLevel);
    }

    public FlowRun Flow { get; }

    /// <summary>The settings of a run: rewards of the first steps come after an interstitial, as in the game.</summary>
    public static GameSettings DefaultSettings() =>
        new() { StartingMoney = 150, UseIntro = false, ShowRateAppAfterLevel = 5 };

    public HeadlessHost Host => Flow.Host;

    public static GameSaveData Save => GameSaveData.Instance!;

    public static IslandTutorialSet Set => IslandTutorialSet.Instance!;

    public static TaskCard Card => FlowRun.Session!.TaskCard!;

    public static IReadOnlyList<HintArrow> Arrows => HintArrowFactory.Instance!.ActiveProducts;

    /// <summary>The id of the running step, or none.</summary>
    public static string? Current => Set.Current?.Id;

    /// <summary>The card's counter as the player reads it once it has stopped counting.</summary>
    public string Counter
    {
        get
        {
            Host.Run(UIProgressBar.MoveSeconds + 0.1f);
            return Card.ProgressBar.XpCounter!.Text;
        }
    }

    /// <summary>Boots, lets the line start its first step and starts the run, as the player's first drag does.</summary>
    public void Start()
    {
        Flow.Start();
        Settle();
        FlowRun.Manager.RunLevel();
        Host.Run(seconds: 1);
    }

    /// <summary>Lets the set's start-up pass and what it started settle.</summary>
    public void Settle() => Host.Run(seconds: 0.5f);

    /// <summary>Goes to the small cave location and back to "Level", loading the line anew.</summary>
    public void LeaveAndReturn(Action? away = null)
    {
        FlowRun.Manager.CurrentLevelName = FlowRun.Cave;
        FlowRun.Manager.RestartLevel();
        Flow.Settle();
        away?.Invoke();
        FlowRun.Manager.CurrentLevelName = GameSaveData.LevelName;
        FlowRun.Manager.RestartLevel();
        Flow.Settle();
        FlowRun.Manager.RunLevel();
        Host.Run(seconds: 1);
    }

    public static void Gather(ResourceType type, int count, string placement = "collect_resource") =>
        Save.AddResource(Bag, type, count, placement);

    public static void Spend(ResourceType type, int count, string placement = "shop_screen_convert") =>
        Save.RemoveResource(Bag, type, count, placement);

    /// <summary>Waits for the reward face, then taps the card's claim button, the taps a frame apart.</summary>
    public void Claim(int taps = 1)
    {
        Host.RunUntil(() => Card.RewardView.IsActive, seconds: 3);
        Host.Run(seconds: 0.3f);
        for (var tap = 0; tap < taps; tap++)
        {
            Click(Card.RewardViewButton.SceneObject);
        }

        Host.Run(seconds: 0.5f);
    }

    /// <summary>Starts a bare host whose advertising service is the returned fake.</summary>
    public static FakeAds StartAds(HeadlessHost host)
    {
        var ads = new FakeAds();
        var run = AppHost.CreateDefault().Build().RunAsync(CancellationToken.None);
        host.RunUntil(() => run.IsCompleted);
        AppHost.ServiceContainer.CreateService<IAdsService>(ads).ExclusivelyBindTo<IAdsService>().AsSingleton();
        return ads;
    }

    public void Dispose() => Flow.Dispose();

    /// <summary>Presses and releases over the middle of a widget within one frame, and runs that frame.</summary>
    private void Click(SceneObject node)
    {
        UiLayout.RebuildIfDirty();
        Span<Vector3> corners = stackalloc Vector3[4];
        node.Require<UiRect>().WorldCorners(corners);
        var pixel = Screen.ToPixel(new Vector2((corners[0].X + corners[2].X) / 2, (corners[0].Y + corners[2].Y) / 2));
        InputQueue.Post(InputEvent.Down(pixel));
        InputQueue.Post(InputEvent.Up(pixel));
        Host.Step();
    }

    private void BuildLevel(Scene scene)
    {
        var canvas = UiCanvas.CreateScreen("Level HUD");
        var group = canvas.AddChild(new SceneObject("Run").With(new UiRect().Stretch())).Add(new UiGroup());
        var card = PlainCard(group.SceneObject);
        scene.Add(canvas);
        scene.Add(new SceneObject("Session").With(new GameSession { CanvasGroups = [group], TaskCard = card }));
        scene.Add(new SceneObject("Hint arrows").With(new HintArrowFactory
        {
            Template = new Template<HintArrow>(() => new SceneObject("Arrow").Add(new HintArrow())),
        }));

        AddCamera(scene);
        var line = new SceneObject("Quests");
        var set = new IslandTutorialSet();
        scene.Add(line);
        foreach (var step in _steps(line))
        {
            if (step.SceneObject.Parent != line)
            {
                line.AddChild(step.SceneObject);
            }
        }

        line.Add(set);
    }

    /// <summary>The gameplay camera following a stand-in for the hero at the middle of the island.</summary>
    private static void AddCamera(Scene scene)
    {
        var rig = scene.Add("Camera rig");
        var pitch = rig.AddChild("Pitch");
        pitch.Transform.LocalRotation = Quaternion.FromAngles(52, 0, 0);
        var anchor = pitch.AddChild("Anchor");
        var camera = rig.Add(new GameplayCamera
        {
            Camera = anchor.Add(new Engine.Graphics.Camera()),
            Anchor = anchor.Transform,
            ShakeAnchor = anchor.Transform,
            Distance = 24,
        });
        var hero = scene.Add("Hero").Add(new Followed());
        rig.Add(new FollowAtStart { Camera = camera, Hero = hero });
    }

    /// <summary>The card's working parts, unpainted: its faces, buttons, picture, text and bar.</summary>
    private static TaskCard PlainCard(SceneObject parent)
    {
        var root = Node(parent, "Task card", new UiRect().Place(new Vector2(0.5f, 1), new Vector2(600, 180)));
        var group = root.Add(new UiGroup());
        var task = Node(root, "Task", new UiRect().Stretch());
        var reward = Node(root, "Reward", new UiRect().Stretch());
        var icon = Node(task, "Icon", new UiRect()).Add(new UiImage());
        var text = Node(task, "Text", new UiRect()).With(new UiText()).Add(new LocalizedTextModule());
        var fill = new UiImage { Kind = ImageKind.Filled };
        var counter = new UiText();
        var trough = Node(task, "Bar", new UiRect()).With(fill);
        Node(trough, "Counter", new UiRect()).Add(counter);
        var bar = trough.Add(new UIProgressBar { ProgressRoot = trough.Transform, ProgressImage = fill, XpCounter = counter });
        var tip = Node(task, "Tip", new UiRect().Place(Vector2.One, new Vector2(100))).With(new UiImage())
            .Add(new PlumoButton());
        var claim = Node(reward, "Claim", new UiRect().Stretch()).With(new UiImage()).Add(new PlumoButton());
        return root.Add(new TaskCard
        {
            Canvas = group,
            TaskView = task,
            RewardView = reward,
            TipButton = tip,
            RewardViewButton = claim,
            Icon = icon,
            Description = text,
            ProgressBar = bar,
        });
    }

    private sealed class Followed : Component, ICameraTarget
    {
        public float Distance => 24;
    }

    private sealed class FollowAtStart : Component
    {
        public required GameplayCamera Camera { get; init; }

        public required Followed Hero { get; init; }

        protected override void OnStart() => Camera.Target = Hero;
    }

    private static SceneObject Node(SceneObject parent, string name, UiRect rect) =>
        parent.AddChild(new SceneObject(name).With(rect));
}
