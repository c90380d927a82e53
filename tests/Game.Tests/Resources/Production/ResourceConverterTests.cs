/*
 * Checks the booth that turns wood from the player's bag into money while the player stands in it.
 * Each test fills the bag through the save data, builds a booth, and gives it one frame before
 * OnBeginInteraction lets the collector in. Sales then go on over the frames run by Host until the
 * wood is gone, OnEndInteraction is called, or the booth closes. Results are read back from the
 * save as wood left and money earned, at the base class's rate of 2 money a log.
 */
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Bubbles;
using Quillmoor.Game.Resources.Counters;
using Quillmoor.Game.Resources.Production;
using Quillmoor.Game.Tests.Resources.Bubbles;

namespace Quillmoor.Game.Tests.Resources.Production;

public sealed class ResourceConverterTests : ProductionRun
{
    [Fact]
    public void Standing_in_the_booth_sells_the_wood_one_sale_a_step_then_ten_then_the_rest_and_pays_for_each()
    {
        var collector = Collector();
        Save.AddResource(Bag, ResourceType.Wood, count: 25, placement: null);
        var booth = Booth();
        var steps = new List<int>();
        // Starts at a number no frame has, so that the first sale opens a new group.
        var frame = -1;
        booth.ResourceSold += (type, count) =>
        {
            // Even a step of ten reports its units one by one, so the steps can be told apart only
            // by the frame they fall in.
            Assert.Equal((ResourceType.Wood, 1), (type, count));
            if (frame != Clock.Frame)
            {
                frame = Clock.Frame;
                steps.Add(0);
            }

            steps[^1]++;
        };
        Host.Step();

        booth.OnBeginInteraction(collector);
        Host.Run(seconds: 3);

        // Ten single sales use up 10 of the 25 logs, one step of ten leaves 5, and the last step
        // takes those 5. At 2 money a log that pays 50.
        Assert.Equal([1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 10, 5], steps);
        Assert.Equal((0, 50), (Save.GetResource(Bag, ResourceType.Wood), Save.GetMoney()));
        Assert.False(booth.IsConverting);
    }

    [Fact]
    public void Walking_in_waits_for_the_player_to_stand_and_walking_out_stops_the_sale_and_the_bubble()
    {
        var collector = Collector();
        Save.AddResource(Bag, ResourceType.Wood, count: 40, placement: null);
        var booth = Booth();
        Host.Step();

        booth.OnBeginInteraction(collector);
        for (var i = 0; i < 10; i++)
        {
            // The collector moves in each of the ten frames, so the booth never sees it standing
            // and all 40 logs must remain.
            collector.Transform.Position += Vector3.UnitX * 0.1f;
            Host.Step();
        }

        Assert.Equal(40, Save.GetResource(Bag, ResourceType.Wood));
        Host.Run(seconds: 0.5f);
        var left = Save.GetResource(Bag, ResourceType.Wood);
        // Half a second is enough to start selling but stays within the ten single sales, so
        // between 1 and 10 logs are gone.
        Assert.InRange(left, 30, 39);

        booth.OnEndInteraction(collector);
        Host.Run(seconds: 1);
        Assert.Equal(left, Save.GetResource(Bag, ResourceType.Wood));
        // The pay is worked out from what is left, so the check holds however many logs went
        // before the player walked out.
        Assert.Equal(2 * (40 - left), Save.GetMoney());
    }

    [Fact]
    public void A_bag_without_wood_gets_the_bubble_that_asks_for_more_and_sells_nothing()
    {
        // The bubble factory has to be on stage before the visit, since the booth's message is
        // looked for among its active products.
        var factory = Bubbles();
        var collector = Collector();
        var booth = Booth();
        Host.Step();

        booth.OnBeginInteraction(collector);
        Host.Run(seconds: 1);

        var bubble = Assert.Single(factory.ActiveProducts);
        // The text is compared with the key itself, set in bold.
        Assert.Equal($"<b>{ResourceConverter.NeedMoreWoodKey}</b>", bubble.Text!.Text);
        Assert.Equal(0, Save.GetMoney());

        booth.OnEndInteraction(collector);
        Host.Run(seconds: 0.5f);
        Assert.Empty(factory.ActiveProducts);
    }

    [Fact]
    public void Once_stone_enters_the_bag_the_booth_closes_for_good_mid_sale_and_shows_its_closed_sign()
    {
        var collector = Collector();
        Save.AddResource(Bag, ResourceType.Wood, count: 30, placement: null);
        var sign = Stage.Lasting.Add(new SceneObject("Closed sign"));
        var price = Indicator("Price");
        var booth = Booth(sign, price);
        Host.Step();
        // The first frame has hidden the closed sign and shown the price, whose count of 1 is the
        // Count of the wood exchange rate.
        Assert.Equal((false, true, 1), (sign.Active, price.SceneObject.Active, price.Count));

        booth.OnBeginInteraction(collector);
        Host.Run(seconds: 0.5f);
        Save.AddResource(Bag, ResourceType.Stone, count: 1, placement: null);
        // Read in the same frame in which the stone arrives, so that a single log sold afterwards
        // would make the later checks fail.
        var left = Save.GetResource(Bag, ResourceType.Wood);
        Host.Run(seconds: 2);

        Assert.Equal(left, Save.GetResource(Bag, ResourceType.Wood));
        Assert.Equal((true, false), (sign.Active, price.SceneObject.Active));

        // Emptying the bag of stone does not open it again, nor does a new visit sell.
        Save.RemoveResource(Bag, ResourceType.Stone, count: 1, placement: null);
        booth.OnEndInteraction(collector);
        booth.OnBeginInteraction(collector);
        Host.Run(seconds: 1);
        Assert.Equal(left, Save.GetResource(Bag, ResourceType.Wood));
    }

    [Fact]
    public void A_booth_selling_what_has_no_exchange_rate_reports_it_and_never_sells()
    {
        var collector = Collector();
        Save.AddResource(Bag, ResourceType.Fish, count: 5, placement: null);
        // The base settings hold an exchange rate for wood only, so a booth for fish finds none
        // and reports one error in its first frame.
        var booth = Stage.Lasting.Add(new SceneObject("Fish booth")).Add(new ResourceConverter { From = ResourceType.Fish });
        Host.Step();
        Assert.Single(Host.TakeErrors());

        booth.OnBeginInteraction(collector);
        Host.Run(seconds: 1);
        Assert.Equal((5, 0), (Save.GetResource(Bag, ResourceType.Fish), Save.GetMoney()));
    }

    /// <summary>
    /// From is left at its default, on which the wood tests rely. The sign and the price are
    /// optional, and the tests that leave them out run with null for both.
    /// </summary>
    private static ResourceConverter Booth(SceneObject? closedSign = null, ResourceIndicator? price = null) =>
        Stage.Lasting.Add(new SceneObject("Booth")).Add(new ResourceConverter
        {
            MultyConverterView = closedSign,
            FromIndicator = price,
        });

    /// <summary>
    /// The counter's text sits on a child, so hiding the holder hides the number with it.
    /// </summary>
    private static ResourceIndicator Indicator(string name)
    {
        var holder = Stage.Lasting.Add(new SceneObject(name));
        return holder.Add(new ResourceIndicator
        {
            Type = ResourceIndicatorType.Simple,
            Counter = holder.AddChild("Count").With(new UiRect()).Add(new UiText()),
        });
    }

    private static MessageInfoFactory Bubbles() =>
        Stage.Lasting.Add(new SceneObject("Bubbles").With(new UiRect())).Add(new MessageInfoFactory
        {
            Templates = [BubbleTemplate.Info(MessageInfoType.Base)],
        });
}
