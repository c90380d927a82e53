/*
 * Checks what the shop offers, pays and leaves behind when rows are sold. Each test fills the bag
 * first and then shows the screen, since the rows are built from what is held at opening. Sales go
 * through a row or through the sell-all action, and the results are read back from the save.
 */
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Screens.Shop;

namespace Quillmoor.Game.Tests.Screens.Shop;

public sealed class ShopScreenTests : ShopStage
{
    [Fact]
    public void It_offers_whole_batches_of_what_has_a_price_and_pays_by_the_batch()
    {
        Fill(ResourceType.Wood, 25);
        Fill(ResourceType.Stone, 24);
        Fill(ResourceType.Fish, 40);
        var shop = Show(ResourceType.Wood, ResourceType.Stone, ResourceType.Fish);

        // 25 wood hold two batches of 10, so 20 are offered for 2 x 20 = 40 coins. Stone is one
        // short of its batch of 25 and fish has no rate, so neither gets a row.
        var row = Assert.Single(shop.ShopElements);
        Assert.Equal((ResourceType.Wood, 20, "20", "40"),
            (row.ResourceType, row.ValueToSell, row.SellValue!.Text, row.BuyValue!.Text));
    }

    [Fact]
    public void The_slider_chooses_a_part_and_returns_to_the_rest_after_the_sale()
    {
        Fill(ResourceType.Wood, 20);
        var row = Assert.Single(Show(ResourceType.Wood).ShopElements);
        row.Slider.Value = 0.5f;
        Assert.Equal(10, row.ValueToSell);

        row.Sell();
        Assert.Equal((10, 20), (Save.GetResource(Bag, ResourceType.Wood), Save.GetMoney()));
        // The slider is back at its full end, now standing for the 10 wood that remain, so the row
        // is not sold out.
        Assert.Equal((1f, 10, false), (row.Slider.Value, row.ValueToSell, row.IsSold));
    }

    [Fact]
    public void A_stock_spent_after_opening_is_sold_only_as_far_as_it_is_still_held()
    {
        Fill(ResourceType.Wood, 30);
        var row = Assert.Single(Show(ResourceType.Wood).ShopElements);
        // The row still offers 30, but 5 are left. Those 5 are sold although they are no whole
        // batch, for 5 x 20 / 10 = 10 coins.
        Save.RemoveResource(Bag, ResourceType.Wood, 25, placement: null);

        row.Sell();
        Assert.Equal((0, 10), (Save.GetResource(Bag, ResourceType.Wood), Save.GetMoney()));
        Assert.True(row.IsSold);
        row.Sell();
        Assert.Equal(10, Save.GetMoney());
    }

    [Fact]
    public void A_pay_in_the_bag_stops_where_the_bag_is_full()
    {
        // Each wood brings two diamonds; the bag holds 100, of which 90 are wood.
        Fill(ResourceType.Wood, 90);
        var row = Assert.Single(Show(new ShopScreen.Parameters
        {
            ResourceTypes = [ResourceType.Wood],
            MoneyType = ResourceType.Diamond,
        }).ShopElements);

        // Wood sold frees room for its pay: with n sold, 90 - n + 2n may reach 100, so the sale
        // stops at n = 10 with 20 diamonds.
        row.Sell();
        Assert.Equal((80, 20), (Save.GetResource(Bag, ResourceType.Wood), Save.GetResource(Bag, ResourceType.Diamond)));
        Assert.Equal(100, Save.GetResourcesTotal(Bag));
    }

    [Fact]
    public void Selling_all_with_nothing_chosen_moves_nothing_and_stays_and_selling_out_closes_it_once()
    {
        Fill(ResourceType.Wood, 10);
        Fill(ResourceType.Stone, 25);
        var shop = Show(ResourceType.Wood, ResourceType.Stone);
        foreach (var row in shop.ShopElements)
        {
            row.Slider.Value = 0;
        }

        shop.OnSellAll();
        // A second is longer than the delay before a sold-out shop leaves, so a wrong close would
        // have shown by now.
        Host.Run(seconds: 1);
        Assert.Equal((0, 2), (Save.GetMoney(), shop.ShopElements.Count));
        Assert.Same(shop, Open);

        foreach (var row in shop.ShopElements)
        {
            row.Slider.Value = 1;
        }

        shop.OnSellAll();
        Assert.Equal(30, Save.GetMoney());
        // The shop lingers after selling out: it still stands at 0.45 seconds and is leaving by
        // 0.55. The Close that follows comes on top of that and must do no harm.
        Host.Run(seconds: 0.45f);
        Assert.False(shop.IsLeaving);
        Host.Run(seconds: 0.1f);
        Assert.True(shop.IsLeaving);
        shop.Close();
        Host.RunUntil(() => Open is null);
        Assert.False(shop.IsAlive);
    }
}
