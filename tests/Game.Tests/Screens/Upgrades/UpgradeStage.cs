/*
 * Prepares the upgrade tests' shared ground: a host, settings with small known tables, an app host
 * that uses the test's own ads service, and a scene built from bare parts. A derived test sets its
 * balances in Save, calls Show, then finds cards with Card and taps them with Click. A purchase
 * that shows an interstitial stays pending until the test ends it through Ads.
 */
using Corvane;
using PlumoTools;
using PlumoTools.Ui.Buttons;
using PlumoTools.Ui.Buttons.Modules;
using PlumoTools.Ui.Screens;
using Quillmoor.Engine.Input;
using Quillmoor.Engine.Platform;
using Quillmoor.Engine.Storage;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Screens.Upgrades;

namespace Quillmoor.Game.Tests.Screens.Upgrades;

/// <summary>
/// A headless run with a bare upgrade screen in a column of cards, the axe (level 1, 100 coins next), the pickaxe
/// (level 0, 120 coins) and the sickle (level 1, 150 coins), experience of 4, 6 and 8 for levels 1 to 3, and
/// interstitials that end when the test says so.
/// </summary>
public abstract class UpgradeStage : IDisposable
{
    /// <summary>
    /// Settings are registered and the save rules installed before start-up, and start-up has
    /// completed before the scene is declared. The tests' numbers follow from these tables, so a
    /// change here changes what they expect.
    /// </summary>
    protected UpgradeStage()
    {
        Host = new HeadlessHost();
        Preferences.Open(new MemoryFileSystem(), folder: "");
        Settings = new GameSettings
        {
            UpgradeEconomyDescriptors = [Economy(UpgradeType.Axe, 1, 100), Economy(UpgradeType.Pickaxe, 0, 120),
                Economy(UpgradeType.Sickle, 1, 150)],
            XpForUpgrade = [0, 4, 6, 8],
            UpgradeScreenTypes = [UpgradeType.Pickaxe, UpgradeType.Axe, UpgradeType.Sickle],
            DistanIslandUpgradeScreenTypes = [UpgradeType.Sickle],
        };
        Assets.Register(GameSettings.AssetName, () => Settings);
        Settings.InstallSaveRules();
        // The ads plugin is added ahead of the framework, so its exclusive binding is the one that
        // holds.
        var run = AppHost.CreateDefault().AddPlugin(new AdsPlugin(Ads)).AddPlumoTools().Build()
            .RunAsync(CancellationToken.None);
        Host.RunUntil(() => run.IsCompleted);
        UpgradeScreen.DeclareScene(Build);
    }

    protected HeadlessHost Host { get; }

    protected GameSettings Settings { get; }

    /// <summary>
    /// The initializer runs before the constructor body, which passes this object to the plugin. It
    /// is internal because its type is, and a protected member of a public class could not expose
    /// it.
    /// </summary>
    internal HeldInterstitials Ads { get; } = new();

    protected static GameSaveData Save => GameSaveData.Instance!;

    protected static UpgradeScreen? Open => UIScreenLayout.FindScreen<UpgradeScreen>();

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected UpgradeScreen Show()
    {
        UpgradeScreen.Show(new UpgradeScreen.Parameters { Upgrades = Settings.UpgradeScreenTypes });
        Host.RunUntil(() => Open is not null);
        // Gives the screen time to finish coming in; a tap sent at once could meet one that does
        // not take input yet.
        Host.Run(seconds: 0.4f);
        return Open!;
    }

    /// <summary>
    /// Looks in the screen that is open now, and throws if there is none or if it has no card of
    /// that type. Call it only after Show.
    /// </summary>
    protected static UpgradeElement Card(UpgradeType type) =>
        Open!.Elements.First(card => card.Type == type);

    /// <summary>
    /// Goes through real input and not through the button's own methods, so a covered or disabled
    /// button behaves as it would for a player. The layout is rebuilt first because the pixel is
    /// worked out from the button's corners.
    /// </summary>
    protected void Click(UiButton button)
    {
        UiLayout.RebuildIfDirty();
        Span<Vector3> corners = stackalloc Vector3[4];
        button.SceneObject.Require<UiRect>().WorldCorners(corners);
        var pixel = Screen.ToPixel(new Vector2((corners[0].X + corners[2].X) / 2, (corners[0].Y + corners[2].Y) / 2));
        InputQueue.Post(InputEvent.Down(pixel));
        InputQueue.Post(InputEvent.Up(pixel));
        Host.Step();
    }

    /// <summary>
    /// Adding 0 and multiplying by 1 keeps the price the same at each level, so two axe levels cost
    /// 100 each.
    /// </summary>
    private static GameSettings.UpgradeEconomyDescriptor Economy(UpgradeType type, int start, float price) => new()
    {
        UpgradeType = type,
        InitialLevel = start,
        ValueProgression = new() { InitialValue = 10, ValueToAdd = 2 },
        PriceProgression = new() { InitialValue = price, ValueToAdd = 0, ValueToMul = 1 },
    };

    private static void Build(Scene scene)
    {
        var canvas = scene.Add(UiCanvas.CreateScreen(nameof(UpgradeScreen)).With(new UiGroup()));
        var content = new UiGroup();
        var panel = canvas.AddChild(new SceneObject("Panel").With(new UiRect().Stretch(), content));
        // The spacing of 20 and the card height of 200 in CardTree add up to the CardStep of 220
        // below; change them together.
        var column = panel.AddChild(new SceneObject("Cards").With(new UiRect().Stretch(),
            new VerticalLayout { Spacing = 20 }));
        canvas.Add(new UpgradeScreen
        {
            CanvasGroup = content,
            CloseButton = Button(panel, "Close", new UiRect().Place(Vector2.Zero, new Vector2(120))),
            CardTemplate = new Template<UpgradeElement>(CardTree),
            Cards = column.Require<UiRect>(),
            CardStep = 220,
        });
    }

    /// <summary>
    /// The template calls this to make a card, so the parts are created afresh inside it and no two
    /// cards share a node. The module goes on the button's own node, and the shade is a separate
    /// child stretched over the whole card, so it can be switched without touching the rest.
    /// </summary>
    private static UpgradeElement CardTree()
    {
        var card = new SceneObject("Card").With(new UiRect(), new LayoutHint { PreferredSize = new Vector2(-1, 200) });
        var button = Button(card, "Buy", new UiRect().Place(new Vector2(1, 0.5f), new Vector2(240, 110)));
        var module = button.SceneObject.Add(new CurrencyButtonModule { CostText = new UiText() });
        var shade = card.AddChild(new SceneObject("Shade").With(new UiRect().Stretch(), new UiImage()));
        return card.Add(new UpgradeElement
        {
            Icon = new UiImage(),
            PriceButton = button,
            CurrencyButtonModule = module,
            Shade = shade,
        });
    }

    /// <summary>
    /// The caller supplies the rect, which gives the button its place and size, and Click later
    /// aims at its corners.
    /// </summary>
    private static PlumoButton Button(SceneObject parent, string name, UiRect rect)
    {
        var button = new PlumoButton();
        parent.AddChild(new SceneObject(name).With(rect, new UiImage(), button));
        return button;
    }
}
