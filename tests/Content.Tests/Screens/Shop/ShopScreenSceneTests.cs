/*
 * Plays the shop screen over a prepared save: selling a row, selling the rest, finding nothing to
 * sell, and closing by the button. Each test waits until the shop can be found, then runs another
 * half second before it reads or clicks. Sales are judged by the resources and money in the save,
 * not by what the screen shows.
 */
using PlumoTools.Ui.Screens;
using Quillmoor.Content.Tests.Screens.Settings;
using Quillmoor.Game.Core.Save.Records;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Collecting;
using Quillmoor.Game.Screens.Shop;

namespace Quillmoor.Content.Tests.Screens.Shop;

public sealed class ShopScreenSceneTests
{
    private const string Bag = ResourceStorageContainer.Placement;

    [Fact]
    public void A_row_sells_by_its_button_and_selling_the_last_row_closes_the_shop()
    {
        using var run = new ScreensRun();
        run.Save.SetResourcesLimit(Bag, 200);
        run.Save.AddResource(Bag, ResourceType.Wood, 25, placement: null);
        run.Save.AddResource(Bag, ResourceType.Stone, 10, placement: null);
        ShopScreen.Show(new ShopScreen.Parameters { ResourceTypes = [ResourceType.Wood, ResourceType.Stone] });
        run.Host.RunUntil(() => UIScreenLayout.FindScreen<ShopScreen>() is not null);
        run.Host.Run(seconds: 0.5f);
        var shop = UIScreenLayout.FindScreen<ShopScreen>()!;
        // The 25 wood are offered as 20, so the sale brings 40 and leaves 5 in the bag.
        Assert.Equal([20, 10], shop.ShopElements.Select(row => row.Offered));
        Assert.Equal("40", shop.ShopElements[0].BuyValue!.Text);

        run.Click(shop.ShopElements[0].Button.SceneObject);
        Assert.Equal((5, 40), (run.Save.GetResource(Bag, ResourceType.Wood), run.Save.GetMoney()));
        Assert.Same(shop, UIScreenLayout.FindScreen<ShopScreen>());

        // The 10 stone add 30 to the 40 already earned, which makes 70. The 5 leftover wood must
        // not keep the shop open.
        run.Click(shop.SellAll.SceneObject);
        Assert.Equal((0, 70), (run.Save.GetResource(Bag, ResourceType.Stone), run.Save.GetMoney()));
        run.RunUntilClosed();
    }

    [Fact]
    public void A_counter_walked_up_to_with_nothing_it_buys_says_so_and_offers_no_sell_all()
    {
        using var run = new ScreensRun();
        run.Save.SetResourcesLimit(Bag, 200);
        // The bag holds something, but not what the counter buys, so the fish must produce no row.
        run.Save.AddResource(Bag, ResourceType.Fish, 5, placement: null);
        var counter = Stage.ActiveScene.Add(new SceneObject("Counter"))
            .Add(new ShopScreenTrigger { ForceMultyConverter = true, ResourceTypes = [ResourceType.Wood] });
        run.Host.Step();
        // The interaction is started by hand with a collector that has no storage, so opening the
        // shop must not depend on one.
        counter.OnBeginInteraction(new ResourceCollector { ResourceStorage = null! });
        run.Host.RunUntil(() => UIScreenLayout.FindScreen<ShopScreen>() is not null);
        run.Host.Run(seconds: 0.5f);
        var shop = UIScreenLayout.FindScreen<ShopScreen>()!;

        Assert.Empty(shop.ShopElements);
        Assert.True(shop.EmptyIllustration!.IsActive);
        Assert.False(shop.SellAll.SceneObject.IsActive);
    }

    [Fact]
    public void The_close_button_leaves_the_shop()
    {
        using var run = new ScreensRun();
        ShopScreen.Show(new ShopScreen.Parameters { ResourceTypes = [ResourceType.Wood] });
        run.Host.RunUntil(() => UIScreenLayout.FindScreen<ShopScreen>() is not null);
        run.Host.Run(seconds: 0.5f);
        run.Click(UIScreenLayout.FindScreen<ShopScreen>()!.CloseButton!.SceneObject);
        run.RunUntilClosed();
    }
}
