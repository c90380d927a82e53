/*
 * Opens the converter's screen on a headless host and checks which rows it offers, what a sale
 * pays and when the screen closes. The constructor prepares settings, save data and a scene
 * builder; a test then fills the bag, calls Show with the kinds to take and the kind to pay in,
 * and sells through the rows or the screen. Results are read both from the widgets and from the
 * save. The bag must be filled before Show for the rows to have stock to offer.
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
using Quillmoor.Game.Screens.Change;
using Quillmoor.Game.Screens.Shop;

using Quillmoor.Game.Tests.Screens.Shop;

namespace Quillmoor.Game.Tests.Screens.Change;

/// <summary>
/// The converter's screen over prices for wood (20 per 10), stone (10 per 25) and fish (a broken batch of none),
/// and diamond prices for wood (2 per 100) and gold (1 per 5), with a bag of 1000 places and a strip of three slots.
/// </summary>
public sealed class ChangeScreenTests : IDisposable
{
    private const string Bag = ResourceStorageContainer.Placement;
    private readonly HeadlessHost _host = new();

    /// <summary>
    /// The order matters: preferences and the settings asset must be in place before the
    /// application starts, the save is used only once that run has completed, and the scene must be
    /// declared before a test shows the screen.
    /// </summary>
    public ChangeScreenTests()
    {
        // Storage in memory keeps the tests off the disk and apart from one another.
        Preferences.Open(new MemoryFileSystem(), folder: "");
        var settings = new GameSettings
        {
            ResourceExchanges = [ShopRowParts.Rate(ResourceType.Wood, 10, 20), ShopRowParts.Rate(ResourceType.Stone, 25, 10),
                ShopRowParts.Rate(ResourceType.Fish, 0, 5)],
            ResourceExchangesToDiamond = [ShopRowParts.Rate(ResourceType.Wood, 100, 2), ShopRowParts.Rate(ResourceType.Gold, 5, 1)],
        };
        Assets.Register(GameSettings.AssetName, () => settings);
        settings.InstallSaveRules();
        var run = AppHost.CreateDefault().AddPlumoTools().Build().RunAsync(CancellationToken.None);
        // Steps the host until start-up completes instead of blocking on the task.
        _host.RunUntil(() => run.IsCompleted);
        Save.SetResourcesLimit(Bag, 1000);
        ChangeScreen.DeclareScene(Build);
    }

    private static GameSaveData Save => GameSaveData.Instance!;

    /// <summary>
    /// Null while no such screen is open, which the tests use to wait for its opening and closing.
    /// </summary>
    private static ChangeScreen? Open => UIScreenLayout.FindScreen<ChangeScreen>();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Rows_pay_whole_batches_at_their_full_price_and_a_record_without_a_batch_is_left_out()
    {
        // 25 wood hold two batches of 10, so 20 are offered; 25 stone are exactly one batch. Fish
        // has stock but a batch of 0, and iron ore has no price at all, so neither gets a row.
        Fill(ResourceType.Wood, 25);
        Fill(ResourceType.Stone, 25);
        Fill(ResourceType.Fish, 40);
        var screen = Show(ResourceType.Money, ResourceType.Wood, ResourceType.Stone, ResourceType.Fish,
            ResourceType.IronOre);

        Assert.Equal([(ResourceType.Wood, 20), (ResourceType.Stone, 25)],
            screen.ShopElements.Select(row => (row.ResourceType, row.Offered)));
        // Ten per twenty-five is 0.4 a unit, which as a fraction multiplied back comes to 9.99...
        screen.ShopElements[1].Sell();
        Assert.Equal(10, Save.GetMoney());
    }

    [Fact]
    public void For_diamonds_only_the_diamond_list_counts_and_a_stock_under_a_batch_shows_its_cross()
    {
        // 250 wood give two batches of 100, and 3 gold fall short of the batch of 5 but keep their
        // row with an offer of 0. Stone has a price in money only and is left out.
        Fill(ResourceType.Wood, 250);
        Fill(ResourceType.Stone, 100);
        Fill(ResourceType.Gold, 3);
        var screen = Show(ResourceType.Diamond, ResourceType.Wood, ResourceType.Stone, ResourceType.Gold);

        Assert.Equal([(ResourceType.Wood, 200), (ResourceType.Gold, 0)],
            screen.ShopElements.Select(row => (row.ResourceType, row.Offered)));
        var gold = screen.ShopElements[1];
        Assert.True(gold.Cross!.Active);
        Assert.False(gold.Arrow!.Active);

        // Sells 200 wood for 2 × 2 = 4 diamonds and leaves 50; the gold row adds nothing.
        screen.OnSellAll();
        Assert.Equal((50, 4), (Save.GetResource(Bag, ResourceType.Wood), Save.GetResource(Bag, ResourceType.Diamond)));
    }

    [Fact]
    public void The_strip_follows_every_sale_and_selling_the_last_row_out_closes_the_screen_half_a_second_later()
    {
        Fill(ResourceType.Wood, 40);
        Fill(ResourceType.Stone, 50);
        var screen = Show(ResourceType.Money, ResourceType.Wood, ResourceType.Stone);
        Assert.Equal(["40", "50", ""], screen.PreviewElements.Select(slot => slot.Value.Text));
        // Two kinds fill two of the three slots, and the spare one is hidden.
        Assert.False(screen.PreviewElements[2].SceneObject.Active);

        var wood = screen.ShopElements[0];
        // Even with the slider first set to half, two sales must bring the wood down to zero.
        wood.Slider.Value = 0.5f;
        wood.Sell();
        wood.Sell();
        Assert.Equal("0", screen.PreviewElements[0].Value.Text);
        screen.ShopElements[1].Sell();
        Assert.Equal("0", screen.PreviewElements[1].Value.Text);

        // The two checks, at 0.45 s and 0.55 s, stand on either side of the half-second wait.
        _host.Run(seconds: 0.45f);
        Assert.False(screen.IsLeaving);
        _host.Run(seconds: 0.1f);
        Assert.True(screen.IsLeaving);
        _host.RunUntil(() => Open is null);
    }

    /// <summary>
    /// Shows the screen, waits until it can be found and lets 0.4 s more pass for it to open before
    /// a test acts on it.
    /// </summary>
    private ChangeScreen Show(ResourceType pays, params ResourceType[] takes)
    {
        ChangeScreen.Show(new ChangeScreen.Parameters { ResourceTypes = takes, ResourceTypeToConvert = pays });
        _host.RunUntil(() => Open is not null);
        _host.Run(seconds: 0.4f);
        return Open!;
    }

    /// <summary>
    /// Adds to what the bag already holds, so two calls for one kind sum up.
    /// </summary>
    private static void Fill(ResourceType type, int count) => Save.AddResource(Bag, type, count, placement: null);

    private static void Build(Scene scene)
    {
        var canvas = scene.Add(UiCanvas.CreateScreen(nameof(ChangeScreen)).With(new UiGroup()));
        var content = new UiGroup();
        var panel = canvas.AddChild(new SceneObject("Panel").With(new UiRect().Stretch(), content));
        var rows = panel.AddChild(new SceneObject("Rows").With(new UiRect()));
        // The screen's CanvasGroup is the panel's group, not the one on the canvas. Rows are built
        // with marks because a test reads their cross and arrow.
        canvas.Add(new ChangeScreen
        {
            CanvasGroup = content,
            CloseButton = ShopRowParts.Button(panel, "Close"),
            SellAll = ShopRowParts.Button(panel, "Sell all"),
            RowTemplate = new Template<ShopElement>(() => ShopRowParts.Row(marks: true)),
            Container = rows.Transform,
            PreviewElements = [.. Enumerable.Range(0, 3).Select(index => Slot(panel, index))],
        });
    }

    /// <summary>
    /// Icon and value sit on the slot's own object, so deactivating the slot hides both.
    /// </summary>
    private static ChangePreviewElement Slot(SceneObject parent, int index)
    {
        var slot = parent.AddChild(new SceneObject($"Slot {index}").With(new UiRect()));
        return slot.Add(new ChangePreviewElement { Icon = slot.Add(new UiImage()), Value = slot.Add(new UiText()) });
    }
}
