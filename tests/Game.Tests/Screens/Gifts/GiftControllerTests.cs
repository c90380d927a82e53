/*
 * Checks the two ways a gift is shown and the lookup behind them: an item view that writes its
 * progress as a percentage, a box that lights up in bands and then gives way to the gift, and
 * GiftUtils, which turns a gift type and view kind into data or a resource path. The constructor
 * opens preferences and registers the settings before a view is built. Item, View and Cube build
 * the smallest scene objects the controllers need, and the tests drive fills by running the host.
 */
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;
using Quillmoor.Engine.Storage;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Screens.Gifts;

namespace Quillmoor.Game.Tests.Screens.Gifts;

public sealed class GiftControllerTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public GiftControllerTests()
    {
        // Preferences live in memory, so a run neither reads nor leaves files on disk.
        Preferences.Open(new MemoryFileSystem(), folder: "");
        var settings = new GameSettings();
        // The factory hands out this one instance, so the save rules installed on it below belong
        // to the same object that a lookup returns.
        Assets.Register(GameSettings.AssetName, () => settings);
        settings.InstallSaveRules();
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// 0.999 is 99.9 percent and shows as 99%; rounding would claim 100% for a gift that is not yet
    /// complete. The stored progress keeps its full value.
    /// </summary>
    [Theory]
    [InlineData(0.999f, "99%")]
    [InlineData(0.5f, "50%")]
    [InlineData(0, "0%")]
    public void The_percentage_is_cut_down_never_rounded_up(float progress, string shown)
    {
        var gift = Item();
        gift.Progress = progress;
        Assert.Equal(shown, gift.ProgressView!.Text);
        Assert.Equal(progress, gift.Gift!.Progress);
    }

    /// <summary>
    /// A target of 1.2 is held to 1 and completes the gift, while 0.999 stays short of it.
    /// </summary>
    [Theory]
    [InlineData(0.999f, 0.999f, false)]
    [InlineData(1.2f, 1, true)]
    public void Only_a_fill_to_the_whole_completes_and_either_way_the_caller_hears_a_moment_after_the_fill(
        float target, float reached, bool completes)
    {
        var gift = Item();
        gift.SetGift(template: null, title: "gift_lighthouse_name");
        var called = false;
        gift.SetProgressWithAnimation(target, duration: 0.5f, callback: () => called = true);
        // The fill ends at 0.5 seconds. The callback is still silent at 0.75 and has come by 0.85,
        // so it follows the fill by roughly 0.25 to 0.35 seconds.
        _host.Run(seconds: 0.75f);
        Assert.Equal(reached, gift.Progress, precision: 3);
        Assert.False(called);
        _host.Run(seconds: 0.1f);
        Assert.True(called);
        _host.Run(seconds: 0.5f);
        // The title given to SetGift reaches the caption on completion; a fill that stops short
        // leaves the caption empty.
        Assert.Equal(completes ? "gift_lighthouse_name" : "", gift.Caption!.Text);
    }

    [Fact]
    public void Opening_the_item_view_calls_back_at_once()
    {
        // No host step follows the call, so the callback has to be synchronous.
        var called = false;
        Item().OpenGiftBoxWithAnimation(() => called = true);
        Assert.True(called);
    }

    [Fact]
    public void A_gift_the_table_lacks_fails_loudly_and_so_does_a_view_of_no_known_kind()
    {
        // An enum value without a name prints as its number, which is why the messages contain 7
        // and 5.
        var missing = Assert.Throws<KeyNotFoundException>(() => GiftUtils.GetGiftAssetData((GiftType)7));
        Assert.Equal("Gift type '7' not found.", missing.Message);
        var view = Assert.Throws<NotImplementedException>(() =>
            GiftUtils.GetGiftResourcePath(GiftType.TempGift1, (GiftViewType)5));
        Assert.Equal("Not implemented for gift type view '5'.", view.Message);
        Assert.Equal(("Gift/GiftItem_TempGift2", "Gift/GiftBox_TempGift2"),
            (GiftUtils.GetGiftResourcePath(GiftType.TempGift2, GiftViewType.GiftItem),
                GiftUtils.GetGiftResourcePath(GiftType.TempGift2, GiftViewType.GiftBox)));
    }

    [Fact]
    public void The_box_lights_from_the_bottom_and_opening_it_reveals_the_gift_in_its_place()
    {
        // The name follows the path pattern checked above, so SetGift can find it. The registered
        // asset is itself a function that builds the model, hence one function inside another.
        Assets.Register("Gift/GiftBox_TempGift1", () => (Func<SceneObject>)(() => new SceneObject("Lamp")));
        var root = Stage.Lasting.Add(new SceneObject("Box view"));
        // ToList runs the query once. Enumerating it again would add four more children to the
        // root.
        var bands = Enumerable.Range(0, 4).Select(band => root.AddChild($"Band {band}")
            .Add(new ModelRenderer(Cube(), new Material("Box")))).ToList();
        var box = root.Add(new GiftBox { Bands = bands });
        var holder = root.AddChild("Holder");
        var gift = root.Add(new GiftBoxController { GiftBox = box, GiftHolder = holder });
        gift.SetGift(GiftType.TempGift1);
        // The model is already built at this point but stays hidden with its holder until the box
        // has opened.
        Assert.False(holder.Active);
        Assert.Equal("Lamp", gift.GiftModel!.Name);

        gift.Progress = 0.5f;
        _host.Step();
        // Half of four bands is two: the first two in the list turn white and the others keep the
        // tint of an unlit band.
        Assert.Equal([Color.White, Color.White, box.ProgressionTint, box.ProgressionTint],
            bands.Select(band => band.Values.Tint));

        var opened = false;
        gift.OpenGiftBoxWithAnimation(() => opened = true);
        // Opening fills the box from 0.5 to whole without a further change to Progress.
        Assert.True(box.IsFilled);
        // Called by hand instead of waiting for the opening to play out. The repeated call must
        // neither throw nor undo the swap checked below.
        box.DoOpenCallback();
        box.DoOpenCallback();
        Assert.True(opened);
        Assert.False(box.SceneObject.Active);
        Assert.True(holder.Active);
    }

    /// <summary>An item view under a screen canvas, past its start, which gives it the default gift.</summary>
    private GiftItemController Item()
    {
        var canvas = Stage.Lasting.Add(UiCanvas.CreateScreen("Gift"));
        var node = canvas.AddChild(new SceneObject("Gift").With(new UiRect()));
        // The caption has to exist before the controller, whose initialiser looks it up by name.
        node.AddChild("Caption").Add(new UiText());
        var gift = node.Add(new GiftItemController
        {
            DefaultGift = new Template<UI3DGiftView>(View),
            Caption = node.FindNamed("Caption")!.Require<UiText>(),
            ProgressView = node.AddChild("Progress").Add(new UiText()),
        });
        // The controller takes its default gift when it starts, so without this step Gift would
        // still be null.
        _host.Step();
        Assert.NotNull(gift.Gift);
        return gift;
    }

    /// <summary>
    /// Builds the view that the template hands out. The fill image is a child of the masked node,
    /// and FillMask is the very rectangle on that node, so resizing the mask acts on the fill's
    /// parent.
    /// </summary>
    private static UI3DGiftView View()
    {
        var root = new SceneObject("View").With(new UiRect());
        var mask = new UiRect();
        var masked = root.AddChild(new SceneObject("Mask").With(mask));
        var stage = root.AddChild("Stage");
        return root.Add(new UI3DGiftView
        {
            Image = root.Add(new UiImage()),
            FillImage = masked.AddChild(new SceneObject("Fill").With(new UiRect())).Add(new UiImage()),
            FillMask = mask,
            Camera = stage.AddChild("Camera").Add(new Camera()),
            Holder = stage.AddChild("Holder").Transform,
        });
    }

    /// <summary>
    /// A bevel of zero gives a plain box, and white vertices leave the colour to the tint the test
    /// reads.
    /// </summary>
    private static Mesh Cube()
    {
        var builder = new ShapeBuilder();
        builder.BevelledBox(Vector3.Zero, Vector3.One, bevel: 0, Color.White);
        return builder.ToMesh("Cube");
    }
}
