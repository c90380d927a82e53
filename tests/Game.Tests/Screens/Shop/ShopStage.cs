/*
 * Prepares the shop tests' shared ground: a host, settings with known rates, a started app host
 * and a scene built from bare parts. A derived test fills the bag with Fill, opens the shop with
 * Show and reads the outcome from Save and Open. Because Save is reached through a static instance
 * and not held by the stage, each test gets its state from the constructor's set-up.
 */
using Corvane;
using PlumoTools;
using PlumoTools.Ui.Buttons;
using PlumoTools.Ui.Screens;
using Quillmoor.Engine.Storage;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Save.Records;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Screens.Shop;

namespace Quillmoor.Game.Tests.Screens.Shop;

/// <summary>
/// A headless run with a bare shop scene and prices for wood (20 per 10), stone (10 per 25) and diamonds (100
/// each), and a bag of 100 places.
/// </summary>
public abstract class ShopStage : IDisposable
{
    public const string Bag = ResourceStorageContainer.Placement;

    /// <summary>
    /// The order matters: the host exists before it is asked to run, the settings are registered
    /// before start-up, and the save rules are installed before the bag's limit is set. The scene
    /// is declared last, but still before a test can show the shop.
    /// </summary>
    protected ShopStage()
    {
        Host = new HeadlessHost();
        Preferences.Open(new MemoryFileSystem(), folder: "");
        Settings = new GameSettings
        {
            ResourceExchanges = [ShopRowParts.Rate(ResourceType.Wood, 10, 20), ShopRowParts.Rate(ResourceType.Stone, 25, 10),
                ShopRowParts.Rate(ResourceType.Diamond, 1, 100)],
            MainShopResourceTypes = [ResourceType.Wood, ResourceType.Stone],
        };
        Assets.Register(GameSettings.AssetName, () => Settings);
        Settings.InstallSaveRules();
        var run = AppHost.CreateDefault().AddPlumoTools().Build().RunAsync(CancellationToken.None);
        Host.RunUntil(() => run.IsCompleted);
        Save.SetResourcesLimit(Bag, 100);
        ShopScreen.DeclareScene(Build);
    }

    protected HeadlessHost Host { get; }

    protected GameSettings Settings { get; }

    protected static GameSaveData Save => GameSaveData.Instance!;

    /// <summary>
    /// Null while no shop is in the layout, which lets tests wait for both its arrival and its
    /// going.
    /// </summary>
    protected static ShopScreen? Open => UIScreenLayout.FindScreen<ShopScreen>();

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected ShopScreen Show(params ResourceType[] types) => Show(new ShopScreen.Parameters { ResourceTypes = types });

    protected ShopScreen Show(ShopScreen.Parameters parameters)
    {
        ShopScreen.Show(parameters);
        Host.RunUntil(() => Open is not null);
        // Lets the screen finish coming in, so that tests act on one that already takes input.
        Host.Run(seconds: 0.4f);
        return Open!;
    }

    protected static void Fill(ResourceType type, int count) => Save.AddResource(Bag, type, count, placement: null);

    private static void Build(Scene scene)
    {
        var canvas = scene.Add(UiCanvas.CreateScreen(nameof(ShopScreen)).With(new UiGroup()));
        var content = new UiGroup();
        var panel = canvas.AddChild(new SceneObject("Panel").With(new UiRect().Stretch(), content));
        var rows = panel.AddChild(new SceneObject("Rows").With(new UiRect()));
        // Added after the panel and rows exist, since it is handed references to them. Its group
        // is the panel's, not the one on the canvas root. The template gets a factory, and Row
        // without marks leaves the arrow and cross null.
        canvas.Add(new ShopScreen
        {
            CanvasGroup = content,
            CloseButton = ShopRowParts.Button(panel, "Close"),
            SellAll = ShopRowParts.Button(panel, "Sell all"),
            RowTemplate = new Template<ShopElement>(() => ShopRowParts.Row()),
            Rows = rows.Transform,
        });
    }
}
