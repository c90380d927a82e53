/*
 * Exercises the booth's trade from the player's side: logs sold for coins, the bubble for an empty
 * bag, and the closing of the booth once stone is owned. The constructor finishes the application
 * host, registers a scene that builds the island with the booth in it, and loads it. Tests then
 * fill the bag through the save and move the hero onto the pad, leaving the rest to the stepping
 * host.
 */
using Corvane;
using PlumoTools;
using Quillmoor.Content.Locations.Level;
using Quillmoor.Content.Screens.Bubbles;
using Quillmoor.Content.Templates.Production;
using Quillmoor.Content.Templates.Zones;
using Quillmoor.Content.Tests.Locations;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Bubbles;
using Quillmoor.Game.Resources.Pickups;
using Quillmoor.Game.Resources.Production;
using Quillmoor.Game.Resources.Storages;

namespace Quillmoor.Content.Tests.Templates.Production;

/// <summary>The wood booth stood on the island the walking tests use, in front of its own stall, with the bubbles.</summary>
public sealed class BoothTests : LevelRun
{
    private const string Bag = ResourceStorage.PlayerStorageName;

    /// <summary>
    /// Assigned inside the scene callback, so it is null until the scene has been built.
    /// </summary>
    private ResourceConverter _booth = null!;

    public BoothTests()
    {
        // Bagging plays its feedback with haptics, which the running host's services provide.
        var run = AppHost.CreateDefault().AddPlumoTools().Build().RunAsync(CancellationToken.None);
        Host.RunUntil(() => run.IsCompleted);
        Stage.Register(LevelScene.Name, scene =>
        {
            LevelScene.Build(scene, Walked);
            BubbleTemplates.AddTo(scene);
            scene.Add("Resource views").Add(new ResourceViewFactory { Templates = ZoneTemplates.Views });
            // The booth is placed relative to its stall, so it follows if the stall moves on the
            // map. First throws if there is no stall.
            var stall = Walked.Things.First(thing => thing.Model == "Booth");
            _booth = BoothTemplate.AddTo(scene, stall.Position + new Vector3(0, 0, -7), yaw: 180);
        });
        Load();
    }

    [Fact]
    public void Walking_onto_the_pad_with_logs_sells_them_all_at_the_shipped_rate_with_logs_and_coins_flying()
    {
        Save.AddResource(Bag, ResourceType.Wood, count: 30, placement: null);
        var money = Save.GetMoney();
        var rate = Game.Core.Settings.GameSettings.Instance!.GetResourceExchangeRate(ResourceType.Wood)!;
        Player.Transform.Position = _booth.Transform.Position;
        // The highest number in flight during any frame, because views that have landed are gone
        // by the time the loop ends.
        var flying = 0;
        for (var frame = 0; frame < 180; frame++)
        {
            Host.Step();
            flying = Math.Max(flying, ResourceViewFactory.Instance!.ActiveProducts.Count);
        }

        // Logs are sold in whole lots. At a rate of 4 logs for 3 coins, 30 logs would leave 2 and
        // earn 7 lots, or 21 coins; the division must come before the multiplication to drop the
        // remainder.
        Assert.Equal(30 % rate.Count, Save.GetResource(Bag, ResourceType.Wood));
        Assert.Equal(money + 30 / rate.Count * rate.Price, Save.GetMoney());
        Assert.True(flying >= 2, "Logs fly to the booth and coins to the hero.");
        Assert.Equal("10", _booth.FromIndicator!.Counter.Text);
    }

    [Fact]
    public void An_empty_bag_on_the_pad_gets_the_bubble_and_stepping_off_takes_it_away()
    {
        Player.Transform.Position = _booth.Transform.Position;
        Host.Run(seconds: 0.5f);
        var bubble = Assert.Single(MessageInfoFactory.Instance!.ActiveProducts);
        Assert.Equal($"<b>{ResourceConverter.NeedMoreWoodKey}</b>", bubble.Text!.Text);

        Player.Transform.Position = _booth.Transform.Position + new Vector3(0, 0, -6);
        Host.Run(seconds: 0.5f);
        Assert.Empty(MessageInfoFactory.Instance.ActiveProducts);
    }

    [Fact]
    public void The_first_stone_in_the_bag_closes_the_booth_for_good_and_its_pad_sells_nothing_more()
    {
        Save.AddResource(Bag, ResourceType.Stone, count: 1, placement: null);
        Assert.True(_booth.MultyConverterView!.Active);
        Assert.False(_booth.FromIndicator!.SceneObject.Active);

        // These logs arrive after the closing, so finding all ten still in the bag shows that the
        // pad sold none.
        Save.AddResource(Bag, ResourceType.Wood, count: 10, placement: null);
        Player.Transform.Position = _booth.Transform.Position;
        Host.Run(seconds: 2);
        Assert.Equal(10, Save.GetResource(Bag, ResourceType.Wood));
    }
}
