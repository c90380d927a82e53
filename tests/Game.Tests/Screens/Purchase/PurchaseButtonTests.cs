/*
 * Checks how price buttons react to the save: whether a price looks affordable, and what a tap
 * takes. The constructor opens in-memory preferences, registers settings, installs the save rules
 * and gives the bag 100 places, after which the tests change balances through the shared save. One
 * test watches a currency view directly; the others build a button with a resource module and tap
 * it through the input queue, counting the module's success and shortfall events.
 */
using PlumoTools.Ui.Buttons;
using Quillmoor.Engine.Input;
using Quillmoor.Engine.Platform;
using Quillmoor.Engine.Storage;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Save.Records;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Screens.Purchase;

namespace Quillmoor.Game.Tests.Screens.Purchase;

public sealed class PurchaseButtonTests : IDisposable
{
    private const string Bag = ResourceStorageContainer.Placement;

    private readonly HeadlessHost _host = new();

    public PurchaseButtonTests()
    {
        Preferences.Open(new MemoryFileSystem(), folder: "");
        var settings = new GameSettings();
        Assets.Register(GameSettings.AssetName, () => settings);
        // This comes before the first use of Save, so the rules are in place when the limit and
        // the balances are set.
        settings.InstallSaveRules();
        Save.SetResourcesLimit(Bag, 100);
    }

    private static GameSaveData Save => GameSaveData.Instance!;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_price_look_follows_its_own_currency_without_another_init()
    {
        var back = new UiImage();
        var view = Stage.ActiveScene.Add(new SceneObject("Price")).Add(new CurrencyButtonView
        {
            Back = back,
            ActiveBackColor = Color.White,
            InactiveBackColor = Color.Black,
        });
        // One coin short of the price of 100, so the view starts inactive and black.
        Save.SetMoney(99, placement: null);
        view.Init((int)Currency.Money, cost: 100);
        Assert.Equal((false, Color.Black), (view.IsActive, back.Color));

        // Bucks far above the price must not light a button priced in money. The one coin added
        // next makes 99 + 1 = 100, which shows that an exact match is enough and that the view
        // follows the save after a single Init.
        Save.SetBucks(500, placement: null);
        Assert.False(view.IsActive);
        Save.ChangeMoney(1, placement: null);
        Assert.Equal((true, Color.White), (view.IsActive, back.Color));
    }

    [Fact]
    public void A_resource_price_is_taken_on_every_tap_while_held_and_the_shortfall_is_told()
    {
        var (button, module) = Module();
        var missing = new List<int>();
        var bought = 0;
        module.NotEnough += missing.Add;
        module.SuccessPurchase += () => bought++;
        Save.AddResource(Bag, ResourceType.Wood, 30, placement: null);
        module.Initialize(ResourceType.Wood, amount: 50, placement: "bridge");

        Tap(button);
        // 50 asked less 30 held leaves 20 missing, and a failed tap must leave the 30 untouched.
        Assert.Equal([20], missing);
        Assert.Equal((0, 30), (bought, Save.GetResource(Bag, ResourceType.Wood)));
        // 30 + 70 fills the bag to its limit of 100, enough for exactly two taps at 50; no new
        // Initialize is needed between them.
        Save.AddResource(Bag, ResourceType.Wood, 70, placement: null);
        Tap(button);
        Tap(button);
        Assert.Equal((2, 0), (bought, Save.GetResource(Bag, ResourceType.Wood)));
    }

    [Theory]
    [InlineData(ResourceType.Wood, 0)]
    [InlineData(ResourceType.None, 10)]
    public void Without_a_price_a_tap_takes_nothing_and_succeeds(ResourceType type, int amount)
    {
        var (button, module) = Module();
        var bought = 0;
        module.SuccessPurchase += () => bought++;
        // The five wood are there so that a wrongly taken price would show in the balance.
        Save.AddResource(Bag, ResourceType.Wood, 5, placement: null);
        module.Initialize(type, amount, placement: "free");
        Tap(button);
        Assert.Equal((1, 5), (bought, Save.GetResource(Bag, ResourceType.Wood)));
        // Either a zero amount or the type None makes the purchase free, and then the price label
        // is hidden too.
        Assert.False(module.PriceText!.SceneObject.Active);
    }

    /// <summary>
    /// Button and module sit on one node, while the price text has a child node of its own, so
    /// hiding the price leaves the button in place to be tapped.
    /// </summary>
    private static (PlumoButton Button, ResourceButtonModule Module) Module()
    {
        var canvas = Stage.ActiveScene.Add(UiCanvas.CreateScreen("Canvas"));
        var button = new PlumoButton();
        var price = new UiText();
        var node = canvas.AddChild(new SceneObject("Pay").With(
            new UiRect().Place(new Vector2(0.5f), new Vector2(300, 120)), new UiImage(), button));
        node.AddChild(new SceneObject("Price").With(new UiRect(), price));
        return (button, node.Add(new ResourceButtonModule { PriceText = price }));
    }

    /// <summary>
    /// Press and release are posted at the same pixel and handled in one step, so events have been
    /// raised by the time this returns.
    /// </summary>
    private void Tap(PlumoButton button)
    {
        UiLayout.RebuildIfDirty();
        Span<Vector3> corners = stackalloc Vector3[4];
        button.SceneObject.Require<UiRect>().WorldCorners(corners);
        var pixel = Screen.ToPixel(new Vector2((corners[0].X + corners[2].X) / 2,
            (corners[0].Y + corners[2].Y) / 2));
        InputQueue.Post(InputEvent.Down(pixel));
        InputQueue.Post(InputEvent.Up(pixel));
        _host.Step();
    }
}
